/// <summary>A quest that is either done or not, with nothing in between.</summary>
public abstract class MilestoneQuest(
    Events watched,
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : WatchingQuest(watched, id, text, type, value, rewardNum, rewardType)
{
    public abstract override bool IsFinish();

    public override BigInteger GetCurrentValue() => IsFinish() ? 1 : 0;

    public override int GetTargetValue() => 1;
}
