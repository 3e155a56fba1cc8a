/// <summary>Finished by starting quick selling a number of times.</summary>
public sealed class GetQuickSellQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnQuickSell, id, text, type, value, rewardNum, rewardType);
