/// <summary>The permanent diamond upgrades: their levels and prices, and their effects as fractions.</summary>
public sealed class DiamondShopModel(List<DiamondShopData> d, DiamondShopInfo i)
{
    public readonly List<DiamondShopData> data = d;
    public readonly DiamondShopInfo info = i;

    public List<DiamondShopData> GetAllShopDatas() => data;

    /// <summary>
    /// The enum's number is the key of the row, so the two must be kept in step; a type without a
    /// row throws.
    /// </summary>
    public DiamondShopData GetDataByType(eDiamondType t) =>
        data.FindByKey((int)t, static row => row.DiamondType) ?? throw new KeyNotFoundException($"No Such Type:{t}");

    public string GetIconName(eDiamondType t) => GetDataByType(t).IconName;

    public int GetMaxLv(eDiamondType t) => GetDataByType(t).MaxLv;

    public int GetLv(eDiamondType t) => info.GetLv(t);

    /// <summary>
    /// The caller keeps the level within GetMaxLv; it is passed on as given.
    /// </summary>
    public void SetLv(eDiamondType t, int lv) => info.SetLv(t, lv);

    /// <summary>The price of the next level; 0 at the highest.</summary>
    public int GetCurrentDiamondCost(eDiamondType t)
    {
        var row = GetDataByType(t);
        var next = GetLv(t) + 1;
        // With a highest level of 3, level 2 asks for the price of level 3, and level 3 gives 0,
        // which means that nothing is left to buy.
        return next > row.MaxLv ? 0 : row.GetPrice(next);
    }

    /// <summary>
    /// Grows in a straight line: an Upgrade of 0.05 at level 4 gives 0.2. The level is a parameter,
    /// so a level not yet bought can be asked for too.
    /// </summary>
    public float GetIncreasePrecent(eDiamondType t, int lv) => GetDataByType(t).Upgrade * lv;

    public float GetCostLowPercent(eDiamondType t)
    {
        var lv = GetLv(t);
        return t.IsCostLow()
            ? GetIncreasePrecent(t, lv)
            : throw new ArgumentException($"No such cost low selection:{t}");
    }

    /// <summary>
    /// Accepts the per-shop speed upgrades only. SaveStatic takes the result off the production
    /// time, so 0.2 turns 10 seconds into 8.
    /// </summary>
    public float GetSpdUpPercent(eDiamondType t)
    {
        var lv = GetLv(t);
        return t.IsSpdUp()
            ? GetIncreasePrecent(t, lv)
            : throw new ArgumentException($"No such prod spdup selection:{t}");
    }

    /// <summary>
    /// Also taken off a time, that of a sale, so it must stay below 1.
    /// </summary>
    public float GetAllShopSellSpdUpPercent() => Effect(eDiamondType.AllShopSellSpdUp);

    public float GetVIPBounsUp() => Effect(eDiamondType.VIPBouns);

    public float GetAllShopProduceCostLow() => Effect(eDiamondType.AllShopProduceCostLow);

    public float GetAllShopSellCostLow() => Effect(eDiamondType.AllShopSellCostLow);

    public float GetAllShopProfitUp() => Effect(eDiamondType.AllShopProfitUp);

    public float GetTownProfitUp() => Effect(eDiamondType.TownProfitUp);

    private float Effect(eDiamondType t) => GetIncreasePrecent(t, GetLv(t));
}
