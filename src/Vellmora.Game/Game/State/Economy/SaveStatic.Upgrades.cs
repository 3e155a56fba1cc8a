// The effects of the diamond upgrades, as fractions, and which upgrade belongs to which shop.
public static partial class SaveStatic
{
    private static DiamondShopModel Upgrades => Saves.GetDiamondModel();

    public static DiamondShopModel GetDiamondModel() => Upgrades;

    /// <summary>The stored level, which may be one periodic save behind the model's.</summary>
    public static int GetDiamondShopLv(int type) => Saves.Load<DiamondShopInfo>().GetLv((eDiamondType)type);

    public static int GetDiamondShopAllLv() => Saves.Peek<DiamondShopInfo>().GetAllLv();

    public static float GetShopDiscount(int shopId) =>
        Upgrades.GetCostLowPercent(GetCostLowTypeByShopType(Town.RequireShop(shopId).GetEShopType()));

    public static float GetDiamondShopProduceReduceById(int shopId) =>
        Upgrades.GetSpdUpPercent(GetProduceTimeReduceByShopType(Town.RequireShop(shopId).GetEShopType()));

    public static float GetDiamondShopAllSellReduce() => Upgrades.GetAllShopSellSpdUpPercent();

    public static float GetProduceUpgradeCostDiscount() => Upgrades.GetAllShopProduceCostLow();

    public static float GetSellUpgradeCostDiscount() => Upgrades.GetAllShopSellCostLow();

    public static float GetVIPShopProfitAdd() => Upgrades.GetAllShopProfitUp();

    public static float GetCurrentTownProfitPlus() => Upgrades.GetTownProfitUp();

    public static float GetDiamondProfitAdd() => GetVIPShopProfitAdd() + GetCurrentTownProfitPlus();

    public static float GetVIPHighPercentAdd() => Upgrades.GetVIPBounsUp();

    public static float GetIncreasePrecent(eDiamondType t, int lv) => Upgrades.GetIncreasePrecent(t, lv);

    public static eDiamondType GetCostLowTypeByShopType(eShopType kind) =>
        eDiamondType.BakeryCostLow + UpgradeOffset(kind);

    public static eDiamondType GetProduceTimeReduceByShopType(eShopType kind) =>
        eDiamondType.BakerySpdUp + UpgradeOffset(kind);

    public static int GetShopIdByShopType(eShopType kind) =>
        DicStatic.data.m_ShopData.FindByKey((int)kind, static row => row.ShopType)?.Id
        ?? throw new KeyNotFoundException($"no found this shop type!{kind}");

    /// <summary>The shop that an upgrade is for; -1 for one that is for the whole town.</summary>
    public static int GetShopIdByDiamondType(eDiamondType t) =>
        t.IsCostLow() ? GetShopIdByShopType(eShopType.Bakery + (t - eDiamondType.BakeryCostLow))
        : t.IsSpdUp() ? GetShopIdByShopType(eShopType.Bakery + (t - eDiamondType.BakerySpdUp))
        : -1;

    /// <summary>Both runs of per-shop upgrades stand in the order of the shop kinds.</summary>
    private static int UpgradeOffset(eShopType kind) =>
        kind switch
        {
            >= eShopType.Bakery and <= eShopType.Jewelry => kind - eShopType.Bakery,
            eShopType.Gem => eShopType.Stope - eShopType.Bakery,
            _ => throw new ArgumentException($"no found shoptype:{kind}"),
        };
}
