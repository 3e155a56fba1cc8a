/// <summary>Finished by collecting from market stalls a number of times.</summary>
public sealed class ReviceCoinFromMarketQuest(
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : StoredCounterQuest(Events.OnClickMiniShop, id, text, type, value, rewardNum, rewardType);
