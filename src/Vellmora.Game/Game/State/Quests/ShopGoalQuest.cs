/// <summary>A quest whose value is "shop id,target".</summary>
public abstract class ShopGoalQuest(
    Events watched,
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : WatchingQuest(watched, id, text, type, value, rewardNum, rewardType)
{
    protected override object[] InfoArguments => [Shop.GetName(), GetTargetValue()];

    /// <summary>
    /// A value of "3,25" means shop 3 and target 25; with only one number, Number(1) throws a
    /// FormatException.
    /// </summary>
    public override int GetTargetValue() => Number(1);
}
