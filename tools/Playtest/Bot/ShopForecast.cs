/// <summary>A player's reckoning of one shop, from the figures that its dialog shows.</summary>
public readonly record struct ShopForecast(double Profit, double ProduceSec, double FirstSellSec, double SecondSellSec)
{
    /// <summary>The time that the next customer takes to step up to a seller.</summary>
    private const double HandoverSec = 1;

    /// <summary>Customers come in bursts, so a limit begins to tell before it is reached; the higher, the later.</summary>
    private const double Sharpness = 8;

    public static ShopForecast Of(ShopModel shop)
    {
        var id = shop.GetId();
        return new(
            (double)SaveStatic.GetShopProfitById(id),
            SaveStatic.GetCurrentProduceSecByShopId(id),
            SaveStatic.GetCurrentSellSecByShopId(id, 0),
            shop.GetSellerNum() > 1 ? SaveStatic.GetCurrentSellSecByShopId(id, 1) : double.PositiveInfinity
        );
    }

    /// <summary>The coins a minute, with so many visitors a minute.</summary>
    public double Income(double visitors)
    {
        var made = Const.SECONDS_PER_MINUTE / ProduceSec;
        var served = Served(FirstSellSec) + Served(SecondSellSec);
        return Profit * Math.Pow(Strain(visitors) + Strain(made) + Strain(served), -1 / Sharpness);
    }

    private static double Served(double sellSec) => Const.SECONDS_PER_MINUTE / (sellSec + HandoverSec);

    private static double Strain(double limit) => Math.Pow(limit, -Sharpness);
}
