using System.Globalization;

/// <summary>A quest that looks at its goal again whenever one event is raised.</summary>
public abstract class WatchingQuest(
    Events watched,
    int id,
    string text,
    int type,
    string value,
    string rewardNum,
    int rewardType
) : BaseQuest(id, text, type, value, rewardNum, rewardType)
{
    /// <summary>Whether the quest panel is told after each event.</summary>
    protected virtual bool RefreshesPanel => true;

    /// <summary>What the quest's line is filled in with.</summary>
    protected virtual object[] InfoArguments => [GetTargetValue()];

    /// <summary>The first number of the quest's value: the shop or town that it is about.</summary>
    protected int SubjectId => Number(0);

    protected ShopModel Shop => SaveStatic.GetCurrentTownModel().RequireShop(SubjectId);

    protected BigInteger SavedCount
    {
        get => QuestHandler.GetQuestValue(id);
        set => QuestHandler.SetQuestValue(id, value);
    }

    public override void Start(Action<BaseQuest> onFinishCb)
    {
        EvtDispatcher.AddListener(watched, OnWatchedEvent);
        base.Start(onFinishCb);
    }

    public override void OnFinish()
    {
        EvtDispatcher.RemoveListener(watched, OnWatchedEvent);
        base.OnFinish();
    }

    public override string GetInfoTxt() => string.Format(base.GetInfoTxt(), InfoArguments);

    public override bool IsFinish() => GetCurrentValue() >= GetTargetValue();

    public override float GetProgress() => Math.Clamp((float)GetCurrentValue() / GetTargetValue(), 0, 1);

    public override int GetTargetValue() => Number(0);

    /// <summary>Takes note of an event, before the goal is checked.</summary>
    protected virtual void Count(object[] args) { }

    /// <summary>One of the comma-separated numbers of the quest's value.</summary>
    protected int Number(int index)
    {
        foreach (var piece in valueStr.AsSpan().Split(','))
        {
            if (index-- == 0)
                return int.Parse(valueStr.AsSpan(piece), CultureInfo.InvariantCulture);
        }
        throw new FormatException($"The value of quest {id} has too few numbers: {valueStr}");
    }

    private void OnWatchedEvent(object[] args)
    {
        Count(args);
        ReportIfFinished();
        if (RefreshesPanel)
            EvtDispatcher.Trigger(Events.OnRefreshQuestUI);
    }
}
