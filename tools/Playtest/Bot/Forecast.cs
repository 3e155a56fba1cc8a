/// <summary>A player's reckoning of what the town earns, and of how soon each purchase would pay for itself.</summary>
public sealed class Forecast
{
    /// <summary>A new shop is judged by what it will earn at this level, which soon follows.</summary>
    private const int SettledLevel = 25;

    private readonly ShopForecast[] shops = [.. SaveStatic.GetUnlockedShopModels().Select(ShopForecast.Of)];
    private readonly double visitors = SaveStatic.GetCurrentPersonNum();

    private Forecast() => Income = IncomeWith(visitors);

    /// <summary>The coins a minute.</summary>
    public double Income { get; }

    public static Forecast OfTown() => new();

    public double MinutesToAfford(double price) => Math.Max(0, price - (double)SaveStatic.GetCoin()) / Income;

    /// <summary>The minutes until a purchase has been saved for and has earned its price back.</summary>
    public double MinutesToProfit(Purchase purchase)
    {
        var price = (double)purchase.Price;
        return purchase.Ware switch
        {
            Ware.Town => MinutesToAfford(price),
            Ware.Traffic => Minutes(price, IncomeWith(VisitorsAtNextLevel()) - Income),
            Ware.Shop => MinutesForShop(SaveStatic.GetShopModelById(purchase.Subject)!, price),
            Ware.ShopLevel => MinutesForLevels(SaveStatic.GetShopModelById(purchase.Subject)!, price),
            _ => Minutes(price, Faster(purchase).Income(visitors) - shops[purchase.Subject].Income(visitors)),
        };
    }

    private static double VisitorsAtNextLevel() => DicStatic.data.m_TrafficData[SaveStatic.GetPersonLv() + 1].Ppm;

    private static double PriceOfLevels(ShopModel shop, double firstPrice, int lastLevel)
    {
        var growth = shop.GetPFITUpPow();
        return firstPrice * (Math.Pow(growth, lastLevel - shop.GetCurrentLv()) - 1) / (growth - 1);
    }

    private static double ProfitFactor(ShopModel shop, int level) =>
        (double)shop.GetProfit(level) / (double)shop.GetCurrentProfit();

    private double IncomeWith(double customers) => shops.Sum(shop => shop.Income(customers));

    private double Minutes(double price, double gain) =>
        gain > 0 ? MinutesToAfford(price) + price / gain : double.PositiveInfinity;

    private double MinutesForShop(ShopModel shop, double price)
    {
        var levels = PriceOfLevels(shop, (double)SaveStatic.GetCurrentShopUpgradeCost(shop.GetId()), SettledLevel);
        var gain = ShopForecast.Of(shop).Income(visitors) * ProfitFactor(shop, SettledLevel);
        return MinutesToAfford(price) + (price + levels) / gain;
    }

    /// <summary>A level pays by itself, or as one of those that lead to the next product.</summary>
    private double MinutesForLevels(ShopModel shop, double price)
    {
        var income = shops[shop.GetId()].Income(visitors);
        var nextProduct = Math.Min(shop.GetNextProductShopLv(), shop.GetMaxProfitLvl());
        return Math.Min(UpTo(shop.GetCurrentLv() + 1), UpTo(nextProduct));

        double UpTo(int level) => Minutes(PriceOfLevels(shop, price, level), income * (ProfitFactor(shop, level) - 1));
    }

    private ShopForecast Faster(Purchase purchase)
    {
        var shop = shops[purchase.Subject];
        return purchase.Ware switch
        {
            Ware.Production => shop with { ProduceSec = shop.ProduceSec * Const.UPGRADE_SPEED_POW },
            Ware.FirstSeller => shop with { FirstSellSec = shop.FirstSellSec * Const.UPGRADE_SPEED_POW },
            Ware.SecondSeller => shop with { SecondSellSec = shop.SecondSellSec * Const.UPGRADE_SPEED_POW },
            _ => shop with { SecondSellSec = SaveStatic.GetShopModelById(purchase.Subject)!.GetSPersonSec() },
        };
    }
}
