/// <summary>Lists the running quests and pays out those that are done.</summary>
public sealed class QuestPanel : DialogPanel<QuestPanelCom>
{
    private const float RefreshDelaySec = 0.01f;
    private const float LeaveSec = 0.5f;
    private const float LeaveRise = 100;
    /// <summary>
    /// The highest share shown for an unfinished quest. It has to stay below 1, which QuestItemCom
    /// takes as finished.
    /// </summary>
    private const float NearlyDone = 0.99f;

    /// <summary>
    /// The rows by quest id. A row that is fading away is no longer in here.
    /// </summary>
    public readonly Dictionary<int, QuestItemCom> itemDic = [];

    /// <summary>
    /// The count last drawn for each quest, with which ShowProgress skips rows that have not
    /// changed.
    /// </summary>
    private readonly Dictionary<int, BigInteger> shownCounts = [];
    /// <summary>
    /// Held in a field so that the delegate scheduled in OnRefreshQuestUI is the one that Close
    /// removes.
    /// </summary>
    private readonly Action refreshDic;
    private bool isRefreshDue;

    public QuestPanel() => refreshDic = RefreshDic;

    /// <summary>
    /// Expects min not to exceed max. With bounds of 0 and 100, a value of 120 gives 100 and -5
    /// gives 0.
    /// </summary>
    public static BigInteger ClampBigInt(BigInteger x, BigInteger min, BigInteger max) =>
        x < min ? min : BigInteger.Min(x, max);

    public override void Init()
    {
        base.Init();
        InitData(QuestHandler.GetCurrentQuest());
        InitEvents();
    }

    public void InitData(List<BaseQuest> quests) => quests.ForEach(AddQuestById);

    public void InitEvents() => events.On(Events.OnRefreshQuestUI, OnRefreshQuestUI);

    public void AddQuestById(BaseQuest quest)
    {
        var item = itemDic[quest.id] = m_panel.prefabItem.AddRow();
        item.Set(
            quest.id,
            quest.IsFinish(),
            QuestHandler.GetQuestHasGotReward(quest.id),
            Texts.Of($"QuestPanel_{quest.questType}"),
            quest.GetInfoTxt(),
            StringUtils.GetNumStr(Amount.Parse(quest.rewardNumStr)),
            isDiamond: quest.rewardType == BaseQuest.DiamondReward,
            OnFinish
        );
        // Has to follow Set. A new quest has no entry in shownCounts, so its progress is drawn at
        // once.
        ShowProgress(item, quest);
    }

    /// <summary>Has the rows refreshed shortly, once for a whole burst of events.</summary>
    public void OnRefreshQuestUI(object[] args)
    {
        // Three events within the delay schedule one refresh: the first sets the flag, and the
        // other two find it set.
        if (!isRefreshDue)
            SupportBehavior.inst?.AddCbAfter(RefreshDelaySec, refreshDic, unscaleTime: false);
        isRefreshDue = true;
    }

    public void RefreshDic()
    {
        // Lowered as the refresh begins, so that the next event can schedule another one.
        isRefreshDue = false;
        foreach (var (id, item) in itemDic)
            ShowProgress(item, QuestHandler.GetQuestById(id));
    }

    public void OnFinish(int questId, Vector3 pos)
    {
        // If the handler refuses, the row stays in the list and no new quest is looked for.
        if (!QuestHandler.GetRewardAndStartNext(questId, pos))
            return;
        RemoveItem(questId);
        // Looks for the first running quest that has no row yet, which is the one that follows. If
        // there is none, the list becomes shorter.
        if (QuestHandler.GetCurrentQuest().Find(quest => !itemDic.ContainsKey(quest.id)) is { } next)
            AddQuestById(next);
    }

    /// <summary>Lets a row float up and fade away.</summary>
    public void RemoveItem(int id)
    {
        // Taken out of the dictionary before the animation starts, so a refresh cannot touch the
        // leaving row. A second call for the same id finds nothing and returns.
        if (!itemDic.Remove(id, out var item))
            return;
        shownCounts.Remove(id);
        var row = item.Owner;
        row.GetMissingComponent<UiGroup>().FadeTo(0, LeaveSec);
        // The move and the fade both take half a second, and the row is destroyed when the move
        // ends.
        row.MoveLocalTo(row.LocalPosition + new Vector3(0, LeaveRise, 0), LeaveSec).Then(row.Destroy);
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<QuestPanel>(playSound: true, force: false);

    public override void Close()
    {
        // A refresh that is still waiting must not run on the rows of a closed panel.
        SupportBehavior.inst?.RemoveCb(refreshDic);
        base.Close();
    }

    private void ShowProgress(QuestItemCom item, BaseQuest quest)
    {
        var target = quest.GetTargetValue();
        // A value beyond the goal is shown as the goal: 130 of 100 reads 100/100.
        var count = ClampBigInt(quest.GetCurrentValue(), 0, target);
        if (shownCounts.TryGetValue(quest.id, out var shown) && shown == count)
            return;
        shownCounts[quest.id] = count;

        // Just short of a large goal the share rounds to 1, and a claim then would drop the quest unpaid.
        item.SetProgress($"{count}/{target}", quest.IsFinish() ? 1 : Math.Min(quest.GetProgress(), NearlyDone));
    }
}
