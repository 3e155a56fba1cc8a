/// <summary>Finished by hiring a shop's second seller.</summary>
public sealed class UnlockSellerQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : MilestoneQuest(Events.OnSellerNumChange, id, text, type, value, rewardNum, rewardType)
{
    protected override object[] InfoArguments => [Shop.GetName()];

    /// <summary>
    /// Tests for exactly 2, so one seller gives a current value of 0 against the target of 1.
    /// </summary>
    public override bool IsFinish() => SaveStatic.GetShopSellerNum(SubjectId) == 2;
}
