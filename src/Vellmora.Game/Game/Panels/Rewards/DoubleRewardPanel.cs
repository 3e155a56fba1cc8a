/// <summary>The dialog in which each video buys an hour of doubled income, and six of them a gift of diamonds.</summary>
public sealed class DoubleRewardPanel : RewardDialog<DoubleRewardPanelCom>
{
    public const int MAX_REWARD_VIDEO_NUM = 6;
    /// <summary>
    /// Sent along with the OnDiamondAnim event when the gift is claimed; the panel does not touch
    /// the diamond balance itself.
    /// </summary>
    public const int DIAMOND_ADD = 40;

    /// <summary>
    /// 6 * 3,600 = 21,600 seconds. It is both the cap on stored time and the full length of the
    /// income bar. The 6 is independent of MAX_REWARD_VIDEO_NUM, so changing one leaves the other
    /// as it is.
    /// </summary>
    public const float LongestSpell = 6 * SecondsPerVideo;

    private const float SecondsPerVideo = 3_600;

    /// <summary>How long a player who needs no videos waits for the next gift of diamonds.</summary>
    public static readonly TimeSpan GemWait = TimeSpan.FromDays(1);

    private float doubleRewardLastSec;
    private int watchedADNum;
    private CountdownText spellCountdown = null!;
    private CountdownText giftCountdown = null!;

    private static PlayerInfo Player => SaveStatic.GetPlayerInfo();

    public override void Init()
    {
        base.Init();
        // Both countdowns must exist before InitDatas, which calls OnUpdate and writes to them
        // straight away.
        spellCountdown = new(m_panel.LastTimeTxt);
        giftCountdown = new(m_panel.GetGemRemainTimeTxt);
        InitDatas();
        InitEvents();
        RefreshVideoBtn();
        EveryFrame(OnUpdate);
    }

    public void InitDatas()
    {
        // The handler ignores its arguments, so an empty array serves for a direct call.
        RefreshADGemsProgress([]);
        OnUpdate();
    }

    public void InitEvents()
    {
        events.On(Events.OnFinishRewardVideo, RefreshADGemsProgress);
        m_panel.VideoBtn.Clicked += OnClickVideo;
        m_panel.GetGemBtn.Clicked += OnClickGetGem;
    }

    public void OnUpdate()
    {
        RefreshIncomeDoubleProgress();
        RefreshGetGemContainer();
    }

    public override void OnRewardVideoReady(object[] args) => RefreshVideoBtn();

    public void RefreshVideoBtn() => m_panel.VideoBtn.Interactable = IsVideoReady;

    public void RefreshADGemsProgress(object[] args)
    {
        watchedADNum = Player.sumWatchedVideoNum;
        // The cast keeps the division from being whole-numbered: 3 videos of 6 give 0.5, not 0.
        m_panel.GemProgress.SetProgress((float)watchedADNum / MAX_REWARD_VIDEO_NUM);
    }

    public void RefreshIncomeDoubleProgress()
    {
        doubleRewardLastSec = SaveStatic.GetRemainDoubleRewardSec();
        spellCountdown.Show(doubleRewardLastSec);
        m_panel.IncomeDoubleProgress.SetProgress(doubleRewardLastSec / LongestSpell);
    }

    public void RefreshGetGemContainer()
    {
        var isFull = Player.sumWatchedVideoNum >= MAX_REWARD_VIDEO_NUM;
        // Below six videos the wait is taken as 0 without asking the save, which hides both the
        // button and the countdown.
        var wait = isFull ? SaveStatic.GetRemainReceive40GemSec() : 0;
        var isDue = isFull && wait == 0;
        // Once a claimed gift's wait has run out, a new round starts from zero videos. InitDatas
        // leads back into this method, but the count is now 0, so the nested call cannot come here
        // again. The return keeps the outer call from drawing its outdated isFull and wait.
        if (isDue && SaveStatic.HasGotGem())
        {
            (Player.hasGet40Gem, Player.sumWatchedVideoNum) = (false, 0);
            InitDatas();
            return;
        }

        m_panel.GemFullGo.IsActive = isFull;
        m_panel.GetGemBtn.Owner.IsActive = isDue;
        m_panel.GetGemRemainTimeGo.IsActive = wait > 0;
        giftCountdown.Show(wait);
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<DoubleRewardPanel>(playSound: true, force: false);

    /// <summary>
    /// TryCollect is not used in this dialog, so hasCollect stays false and several videos can be
    /// watched in one visit.
    /// </summary>
    public void OnClickVideo()
    {
        Mgr.audioMgr.PlayClickSound();
        if (IsVideoReady)
            WatchVideo(Const.VIDEO_DOUBLE_REWARD, CountVideo, RefreshVideoBtn);
    }

    public void Add1HDoubleReward()
    {
        doubleRewardLastSec = SaveStatic.GetRemainDoubleRewardSec();
        // With 5.5 hours left, 19,800 + 3,600 = 23,400 is cut to 21,600, so the last video adds
        // only half an hour.
        var spell = Math.Clamp(doubleRewardLastSec + SecondsPerVideo, 0, LongestSpell);
        // The save receives the moment at which the spell ends, not its length.
        SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddSeconds(spell));
        EvtDispatcher.Trigger(Events.OnDoubleReward);
    }

    public void OnClickGetGem()
    {
        // The video count stays at six or more here, so the refresh below swaps the button for the
        // countdown; the count is cleared only when the wait is over.
        Player.hasGet40Gem = true;
        SaveStatic.SetReceive40GemTime(Clock.Now + GemWait);
        Mgr.audioMgr.PlayClickSound();
        Mgr.analyMgr.Event(Const.DOUBLE_REWARD_GET_DIAMOND);
        EvtDispatcher.Trigger(Events.OnDiamondAnim, m_panel.GetGemBtn.Position, DIAMOND_ADD);
        RefreshGetGemContainer();
    }

    private void CountVideo()
    {
        // The count must rise before InitDatas redraws from it. It has no cap here, which is why
        // the gift is tested with >= and not ==.
        Player.sumWatchedVideoNum++;
        Add1HDoubleReward();
        InitDatas();
    }
}
