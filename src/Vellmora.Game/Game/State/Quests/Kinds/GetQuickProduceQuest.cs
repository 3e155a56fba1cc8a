/// <summary>Finished by starting quick production a number of times.</summary>
public sealed class GetQuickProduceQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnQuickProduce, id, text, type, value, rewardNum, rewardType);
