/// <summary>Finished by doubling the income a number of times.</summary>
public sealed class GetDoubleRewardQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : HeldCounterQuest(Events.OnDoubleReward, id, text, type, value, rewardNum, rewardType);
