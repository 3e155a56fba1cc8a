/// <summary>A quest that counts its event directly in the saved progress.</summary>
public abstract class StoredCounterQuest(
    Events watched,
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : WatchingQuest(watched, id, text, type, value, rewardNum, rewardType)
{
    public override BigInteger GetCurrentValue() => SavedCount;

    protected override void Count(object[] args) => SavedCount++;
}
