using System.Globalization;

/// <summary>A running quest: its row of the table and its reward. The kinds add the goal.</summary>
public class BaseQuest(int id, string text, int type, string value, string rewardNum, int rewardType)
{
    public const int CoinReward = 1;
    public const int DiamondReward = 2;

    public readonly int id = id;
    public readonly string valueStr = value;
    public readonly eQuestType questType = (eQuestType)type;
    public readonly string rewardNumStr = rewardNum;
    public readonly int rewardType = rewardType;
    public readonly string questStr = text;

    private Action<BaseQuest>? onFinishCb;

    /// <summary>Begins to watch the goal. If it is met already, the callback runs at once.</summary>
    public virtual void Start(Action<BaseQuest> onFinishCb)
    {
        this.onFinishCb = onFinishCb;
        ReportIfFinished();
    }

    public virtual string GetInfoTxt() => Mgr.localizationMgr.GetStr($"QuestPanel_Info_{questType}");

    public virtual bool IsFinish() => false;

    /// <summary>Stops the quest: from now on it neither counts nor reports.</summary>
    public virtual void OnFinish() => onFinishCb = null;

    /// <summary>From 0 to 1.</summary>
    public virtual float GetProgress() => 0;

    public virtual BigInteger GetCurrentValue() => 0;

    public virtual int GetTargetValue() => 0;

    /// <summary>Sends the reward flying from a place on the screen to the top bar, which credits it.</summary>
    public void GetReward(Vector3 pos)
    {
        if (rewardType == DiamondReward)
            EvtDispatcher.Trigger(Events.OnDiamondAnim, pos, int.Parse(rewardNumStr, CultureInfo.InvariantCulture));
        else if (rewardType == CoinReward)
            EvtDispatcher.Trigger(Events.OnCoinAnim, pos, Amount.Parse(rewardNumStr));
    }

    protected void ReportIfFinished()
    {
        if (IsFinish())
            onFinishCb?.Invoke(this);
    }
}
