/// <summary>The kinds of permanent upgrade. Saves and tables hold these numbers.</summary>
public enum eDiamondType
{
    BakeryCostLow = 0,
    WeaponCostLow = 1,
    TavernCostLow = 2,
    ArmorCostLow = 3,
    FishCostLow = 4,
    StopeCostLow = 5,
    JewelryCostLow = 6,
    BakerySpdUp = 9,
    WeaponSpdUp = 10,
    TavernSpdUp = 11,
    ArmorSpdUp = 12,
    FishSpdUp = 13,
    StopeSpdUp = 14,
    JewelrySpdUp = 15,
    AllShopSellSpdUp = 18,
    VIPBouns = 19,
    AllShopProduceCostLow = 20,
    AllShopSellCostLow = 21,
    AllShopProfitUp = 22,
    TownProfitUp = 23,
}

/// <summary>Tells the two runs of per-shop upgrades from the rest.</summary>
public static class DiamondTypeGroups
{
    public static bool IsCostLow(this eDiamondType t) =>
        t is >= eDiamondType.BakeryCostLow and <= eDiamondType.JewelryCostLow;

    public static bool IsSpdUp(this eDiamondType t) =>
        t is >= eDiamondType.BakerySpdUp and <= eDiamondType.JewelrySpdUp;
}
