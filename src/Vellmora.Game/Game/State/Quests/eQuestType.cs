/// <summary>The kinds of quest. The table holds these numbers, and the names are parts of text keys.</summary>
public enum eQuestType
{
    ShopAchieveLv = 1,
    ShopServeNum = 2,
    TrafficLv = 3,
    UnlockShop = 4,
    UnlockSeller = 5,
    UnlockTown = 6,
    ReviceCoinFromMarket = 7,
    DiamondUpgradeToLv = 8,
    GetThiefReward = 9,
    GetMorePersonReward = 10,
    GetQuickProduce = 11,
    GetQuickSell = 12,
    GetDoubleReward = 13,
    GetQuickCoin = 14,
    GetCoin = 15,
    UpgradeSellLv = 16,
    UpgradeProduceLv = 17,
}
