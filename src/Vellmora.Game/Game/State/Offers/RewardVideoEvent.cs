/// <summary>One timed offer: it rests, is shown, and is either taken or runs out.</summary>
public sealed class RewardVideoEvent
{
    /// <summary>The showing time of an offer that stays until it is taken.</summary>
    public const float UntilTaken = -1;

    private const float QUICK_PRODUCE_GAP = 10;
    private const float QUICK_SELL_GAP = 10;
    private const float QUICK_COIN_GAP = 10;
    private const float MORE_PERSON = 40;

    public readonly eRewardVideoEventType type;
    public eRewardVideoState state;
    public float lastShownSec;
    public float lastClickedSec;
    public float lastHideSec;

    private readonly GamePanel panel;
    private readonly float shownDuration;
    private readonly float clickDuration;
    private readonly bool shownInPnl;

    /// <param name="sd">The seconds for which it is shown.</param>
    /// <param name="cd">The seconds from being taken to being hidden.</param>
    /// <param name="show">Whether it has an icon on the HUD; otherwise it is announced to the town.</param>
    public RewardVideoEvent(GamePanel p, eRewardVideoEventType t, float sd, float cd, bool show)
    {
        (panel, type, shownDuration, clickDuration, shownInPnl) = (p, t, sd, cd, show);
        Hide();
    }

    public enum eRewardVideoState
    {
        Hide,
        Show,
        Clicked,
    }

    public void Hide()
    {
        panel.RemoveEventVideoRewardBtn(type);
        (state, lastHideSec) = (eRewardVideoState.Hide, Clock.Time);
    }

    public void ShowBtn()
    {
        if (state != eRewardVideoState.Hide)
            return;
        lastShownSec = Clock.Time;
        if (shownInPnl)
            panel.AddEventVideoRewardBtn(type);
        else
            EvtDispatcher.Trigger(Events.OnShowRewardEvent, type);
        state = eRewardVideoState.Show;
    }

    public void Click()
    {
        if (shownInPnl)
            panel.RemoveEventVideoRewardBtn(type);
        (state, lastClickedSec) = (eRewardVideoState.Clicked, Clock.Time);
    }

    public void Refresh()
    {
        var isOver = state switch
        {
            eRewardVideoState.Clicked => Clock.Time - lastClickedSec > clickDuration,
            eRewardVideoState.Show => shownDuration != UntilTaken && Clock.Time - lastShownSec > shownDuration,
            _ => false,
        };
        if (isOver)
            Hide();
    }

    public bool CanShow() => state == eRewardVideoState.Hide && Clock.Time - GetShownGap() > lastHideSec;

    public float GetShownGap() =>
        type switch
        {
            eRewardVideoEventType.QuickProduceVideo => QUICK_PRODUCE_GAP,
            eRewardVideoEventType.QuickSellVideo => QUICK_SELL_GAP,
            eRewardVideoEventType.QuickCoinVideo => QUICK_COIN_GAP,
            eRewardVideoEventType.MorePersonVideo => MORE_PERSON,
            _ => 0,
        };
}
