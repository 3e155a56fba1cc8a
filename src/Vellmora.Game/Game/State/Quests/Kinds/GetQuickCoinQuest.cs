/// <summary>Finished by meeting the courier a number of times.</summary>
public sealed class GetQuickCoinQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnQuickCoin, id, text, type, value, rewardNum, rewardType);
