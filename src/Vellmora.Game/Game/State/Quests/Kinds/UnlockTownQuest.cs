/// <summary>Finished by moving to a town.</summary>
public sealed class UnlockTownQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
    : MilestoneQuest(Events.OnCurrentTownIdChange, id, text, type, value, rewardNum, rewardType)
{
    protected override bool RefreshesPanel => false;

    /// <summary>
    /// The town's name goes through the localization manager as a key, where the shop quests use
    /// the name as it comes.
    /// </summary>
    protected override object[] InfoArguments => [Mgr.localizationMgr.GetStr(Town.GetName())];

    private TownModel Town => SaveStatic.GetTownById(SubjectId);

    /// <summary>
    /// PlayerInfo raises the watched event only after it has set the town's unlocked flag.
    /// </summary>
    public override bool IsFinish() => Town.Unlocked();
}
