/// <summary>A quest that keeps its count in memory, and saves it whenever it grows.</summary>
public abstract class HeldCounterQuest(
    Events watched,
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : WatchingQuest(watched, id, text, type, value, rewardNum, rewardType)
{
    protected BigInteger count;

    public override void Start(Action<BaseQuest> onFinishCb)
    {
        count = SavedCount;
        base.Start(onFinishCb);
    }

    public override BigInteger GetCurrentValue() => count;

    protected override void Count(object[] args) => SavedCount = ++count;
}
