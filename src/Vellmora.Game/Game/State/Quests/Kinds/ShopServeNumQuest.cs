/// <summary>Finished by a number of sales in one shop.</summary>
public sealed class ShopServeNumQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : ShopGoalQuest(Events.OnFinishSell, id, text, type, value, rewardNum, rewardType)
{
    /// <summary>
    /// Off because Count raises the refresh itself, and only for sales in this quest's own shop.
    /// </summary>
    protected override bool RefreshesPanel => false;

    public override BigInteger GetCurrentValue() => SavedCount;

    protected override void Count(object[] args)
    {
        // Other shops' sales leave the count as it was.
        if ((int)args[2] != SubjectId)
            return;
        EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
        SavedCount++;
    }
}
