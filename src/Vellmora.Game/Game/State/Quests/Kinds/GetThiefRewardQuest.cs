/// <summary>Finished by catching a number of thieves.</summary>
public sealed class GetThiefRewardQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnThiefReward, id, text, type, value, rewardNum, rewardType);
