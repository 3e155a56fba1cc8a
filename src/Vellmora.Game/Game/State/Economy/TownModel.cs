/// <summary>The raw economy of one town: its traffic, its multiplier and its shops.</summary>
public sealed class TownModel(TownData d, TownInfo i, List<TrafficData> ts)
{
    /// <summary>
    /// The setters below write through to these two objects, so whoever else holds the same data or
    /// info sees the change.
    /// </summary>
    public readonly TownData data = d;
    public readonly TownInfo info = i;

    private readonly List<TrafficData> traffics = [.. ts];
    /// <summary>
    /// Each saved shop is joined to its table row here, so building a town throws if a saved shop
    /// id has no row.
    /// </summary>
    private readonly List<ShopModel> shops = [.. i.shops.Select(CreateShop)];

    /// <summary>
    /// The saved level counts from 0 and the table's Level from 1, so personLv 0 reads the row with
    /// Level 1. A level without a row throws.
    /// </summary>
    private TrafficData Traffic =>
        traffics.FindByKey(info.personLv + 1, static row => row.Level)
        ?? throw new KeyNotFoundException($"Found no traffic by level:{info.personLv + 1}");

    public int GetId() => data.Id;

    public void SetId(int id) => data.Id = id;

    /// <summary>The text key of the town's name.</summary>
    public string GetName() => data.Name;

    public void SetName(string name) => data.Name = name;

    public string GetIconName() => data.IconName;

    public float GetProfitMulti() => data.ProfitMulti;

    public void SetProfitMulti(float multi) => data.ProfitMulti = multi;

    public string GetCost() => data.Cost;

    public void SetCost(string cost) => data.Cost = cost;

    public BigInteger GetUnlockCost() => Amount.FromTable(data.Cost);

    public int[] GetUnlockShops() => data.UnlockShops;

    public int GetXMin() => data.XMin;

    public int GetXMax() => data.XMax;

    public int GetZMin() => data.ZMin;

    public int GetZMax() => data.ZMax;

    public bool Unlocked() => info.unlocked;

    public int GetPersonLv() => info.personLv;

    /// <summary>
    /// A negative level becomes 0. The upper end is not checked here: the event's argument is
    /// looked up in the new level's row, so the table must hold Level lv + 1.
    /// </summary>
    public void SetPersonLv(int lv)
    {
        info.personLv = Math.Max(0, lv);
        EvtDispatcher.Trigger(Events.OnTownPersonNumChange, GetCurrentPersonNum());
    }

    /// <summary>The customers that come to town in a minute.</summary>
    public int GetCurrentPersonNum() => Traffic.Ppm;

    public int GetMaxPersonNum() => Traffic.TownNum;

    /// <summary>The price of the next traffic level; -1 at the highest.</summary>
    public BigInteger GetCurrentPersonCost() =>
        info.personLv < traffics.Count - 1 ? Amount.FromTable(Traffic.Price) : BigInteger.MinusOne;

    public List<ShopModel> GetAllShops() => shops;

    public ShopModel? GetShopModelById(int id) => shops.FindByKey(id, static shop => shop.GetId());

    /// <summary>Like <see cref="GetShopModelById"/>, for a shop that must be there.</summary>
    public ShopModel RequireShop(int id) =>
        GetShopModelById(id) ?? throw new KeyNotFoundException($"Cann't find the shop:{id}");

    public int GetOpendShopNum()
    {
        var open = 0;
        foreach (var shop in shops)
            open += shop.IsOpen() ? 1 : 0;
        return open;
    }

    public float GetCurrentProduceSecByShopId(int shopId) => RequireShop(shopId).GetCurrentProduceSec();

    public float GetCurrentSellSecByShopId(int shopId, int sellerId) => RequireShop(shopId).GetCurrentSellSec(sellerId);

    /// <summary>
    /// Averages over sellers, not shops, so a shop with three sellers weighs three times as much as
    /// a shop with one. Closed shops are included, and Average throws if there is no seller at all.
    /// </summary>
    public float GetAverServeSec() =>
        shops.SelectMany(shop => Enumerable.Range(0, shop.GetSellerNum()).Select(shop.GetSellSec)).Average();

    /// <summary>The coins of one sale, with the town's multiplier.</summary>
    public BigInteger GetShopProfitById(int shopId) =>
        NumberUtils.Mutifloat(RequireShop(shopId).GetCurrentProfit(), data.ProfitMulti);

    /// <summary>The coins per minute if every seller serves without a pause, before the profit upgrades.</summary>
    public BigInteger GetCurrentProfitPreMin()
    {
        BigInteger income = 0;
        foreach (var shop in shops)
        {
            // GetShopProfitById already holds the town's multiplier, so it must not be applied
            // again here. Closed shops add nothing.
            if (shop.IsOpen())
                income += NumberUtils.Mutifloat(GetShopProfitById(shop.GetId()), SalesPerMinute(shop));
        }
        return income;
    }

    /// <summary>
    /// Sums over the sellers, since each serves separately. With a reduction of 0.2 and a seller
    /// who takes 5 seconds, a sale lasts 0.8 * 5 = 4 seconds, which gives 60 / 4 = 15 sales a
    /// minute; two such sellers give 30. The reduction must stay below 1 for the result to make
    /// sense.
    /// </summary>
    private static float SalesPerMinute(ShopModel shop)
    {
        var timeShare = 1 - SaveStatic.GetDiamondShopAllSellReduce();
        var sales = 0f;
        for (var seller = 0; seller < shop.GetSellerNum(); seller++)
            sales += Const.SECONDS_PER_MINUTE / (timeShare * shop.GetCurrentSellSec(seller));
        return sales;
    }

    private static ShopModel CreateShop(ShopInfo saved) =>
        new(
            DicStatic.data.m_ShopData.FindByKey(saved.shopId, static row => row.Id)
                ?? throw new KeyNotFoundException("no find shopData!"),
            saved
        );
}
