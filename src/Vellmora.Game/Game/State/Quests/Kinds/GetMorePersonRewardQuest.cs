/// <summary>Finished by welcoming a number of ships.</summary>
public sealed class GetMorePersonRewardQuest(
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : HeldCounterQuest(Events.OnMorePerson, id, text, type, value, rewardNum, rewardType);
