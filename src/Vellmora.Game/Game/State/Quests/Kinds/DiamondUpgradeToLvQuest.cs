/// <summary>Finished by buying a number of diamond upgrades, of any kind.</summary>
public sealed class DiamondUpgradeToLvQuest(
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : StoredCounterQuest(Events.OnDiamondShopItemLvChange, id, text, type, value, rewardNum, rewardType);
