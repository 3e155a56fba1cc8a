/// <summary>Finished by opening a shop.</summary>
public sealed class UnlockShopQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : MilestoneQuest(Events.OnUnlockShop, id, text, type, value, rewardNum, rewardType)
{
    protected override bool RefreshesPanel => false;

    protected override object[] InfoArguments => [Shop.GetName()];

    /// <summary>
    /// Reads the shop's state rather than the event's arguments, so opening any shop merely prompts
    /// a look at this one.
    /// </summary>
    public override bool IsFinish() => Shop.IsOpen();
}
