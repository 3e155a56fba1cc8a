/// <summary>The HUD: the buttons around the town, its countdowns and signals, and the overlays that hang over it.</summary>
public sealed partial class GamePanel : UIObject
{
    /// <summary>
    /// OnUpdate is called far more often than the HUD needs redrawing, so its work is done about
    /// twice a second.
    /// </summary>
    private const float updateDataGap = 0.5f;

    private static readonly Vector2 DoubleRewardBGSize = new(190, 60);

    public GamePanelCom m_panel = null!;

    private readonly Subscriptions events = new();
    private float lastUpdateDataTime;
    /// <summary>
    /// Seconds left of each boost. They go on falling below zero after the end, and anything not
    /// above zero counts as over.
    /// </summary>
    private float quickSellSec;
    private float quickProduceSec;

    public override void Init()
    {
        base.Init();
        // Everything after this reads m_panel, so it must be found first.
        m_panel = m_go.Require<GamePanelCom>();
        InitData();
        InitEvts();
        InitScreen();
    }

    public override void Hide() => m_go.IsActive = false;

    public override void Show() => m_go.IsActive = true;

    /// <summary>
    /// Undoes InitEvts before the base closes the panel. The update callback and the delayed
    /// tutorial are held by SupportBehavior, and if left there they would still call this panel
    /// after it had closed.
    /// </summary>
    public override void Close()
    {
        Mgr.uiMgr.Close<TopBarPanel>(playSound: true, force: false);
        events.Clear();
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
        SupportBehavior.inst?.RemoveCb(ShowNoGoodsTutorial);
        base.Close();
    }

    public bool HasOtherUI() => DialogPanels.IsPlayerBusy;

    public void HideExceptScreenIcons() => ShowControls(false);

    public void ShowExceptScreenIcons() => ShowControls(true);

    private static void ShowCountdown(SceneObject go, UiText txt, float sec)
    {
        // The text is written only while time remains; a hidden countdown keeps its last text.
        go.IsActive = sec > 0;
        if (sec > 0)
            txt.Text = TimeUtils.GetTimeStrExact(sec);
    }

    private static void RefreshOfflineRewardPanel()
    {
        if (PlayerStatic.GetOfflineMins() > Const.OFFLINE_SHOW_MIN)
            Mgr.uiMgr.Add<OfflineRewardPanel>(playSound: true);
    }

    private void InitData()
    {
        ShowScholar(!SaveStatic.HasScholar());
        ShowNOAD(!SaveStatic.HasBoughtNoAd());
        RefreshOfflineRewardPanel();
        RefreshTownSignal();
        // A gap of 0 takes nothing off and just brings the icons in line with the counters, which
        // hides them while no boost is running.
        RefreshQuickIcons(0);
    }

    private void InitEvts()
    {
        // Collected in one Subscriptions object, so that Close can drop them all with a single
        // Clear.
        events
            .On(Events.OnQuickProduce, OnQuickProduce)
            .On(Events.OnQuickSell, OnQuickSell)
            .On(Events.OnLeaveBecauseFullQueue, OnLeaveBecauseFullQueue)
            .On(Events.OnThiefSuccess, OnThiefSuccess)
            .On(Events.OnLeaveBecauseNoGoods, OnLeaveBecauseNoGoods)
            .On(Events.OnCreateProgress, OnCreateProgress)
            .On(Events.OnBuyScholar, OnBuyScholar)
            .On(Events.OnBuyNoAD, OnBuyNoAD)
            .On(Events.OnShowCoinNumEff, OnShowCoinNumEff)
            .On(Events.OnCoinChange, OnCoinChange)
            .On(Events.OnFinishQuest, OnFinishQuest);
        InitButtons();
        SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
    }

    /// <summary>
    /// Replaces the time left instead of adding to it: a 60 second boost that arrives with 20 left
    /// gives 60, not 80.
    /// </summary>
    private void OnQuickProduce(object[] args) => quickProduceSec = (float)args[0];

    private void OnQuickSell(object[] args) => quickSellSec = (float)args[0];

    /// <summary>
    /// The argument tells whether the scholar is now owned, and an owned one needs no button.
    /// </summary>
    private void OnBuyScholar(object[] args) => ShowScholar(!(bool)args[0]);

    private void OnBuyNoAD(object[] args) => ShowNOAD(!(bool)args[0]);

    private void OnCoinChange(object[] args) => RefreshTownSignal();

    /// <summary>
    /// Shifts the root from where it stands, so it must run only once for each panel.
    /// </summary>
    private void InitScreen() => m_panel.ScreenRootGo.LocalPosition -= DeviceStatic.GetUGUIIOSSHapedScreenPos(m_go);

    /// <summary>
    /// The overlay root is left alone, so faces, bars and numbers stay visible while the controls
    /// are hidden.
    /// </summary>
    private void ShowControls(bool flag) =>
        m_panel.TopGo.IsActive = m_panel.BottomGo.IsActive = m_panel.MsgLeftBarGo.IsActive = flag;

    private void OnUpdate()
    {
        // The time that really passed, not the nominal half second, is taken off the countdowns. A
        // refresh after 0.52 seconds takes off 0.52, so late frames do not make a boost last
        // longer.
        var gap = Clock.Time - lastUpdateDataTime;
        if (gap <= updateDataGap)
            return;

        lastUpdateDataTime = Clock.Time;
        // Must come before RecordLastLeaveGame below, which renews the moment that time away is
        // counted from; the other way round, a long pause would go unnoticed.
        RefreshOfflineRewardPanel();
        RefreshIconLayers();
        RefreshDoubleRewardTime();
        PlayerStatic.RecordLastLeaveGame();
        RefreshQuickIcons(gap);
        // A finished quest waits here until no dialog is open, so that its tip is not shown behind
        // one.
        if (needShowQuest && !HasOtherUI())
            ShowQuestComplete();
    }

    private void RefreshDoubleRewardTime()
    {
        var sec = SaveStatic.GetRemainDoubleRewardSec();
        ShowCountdown(m_panel.DoubleRewardRemainTimeTxt.Owner, m_panel.DoubleRewardRemainTimeTxt, sec);
        // The background is not hidden with the label but narrowed to zero width, keeping its
        // height of 60.
        m_panel.DoubleRewardBGImg.Owner.Rect.Size = sec > 0 ? DoubleRewardBGSize : DoubleRewardBGSize with { X = 0 };
    }

    private void RefreshQuickIcons(float gap)
    {
        // The subtraction also stores the new value. With 0.8 left and a gap of 0.5, 0.3 is shown;
        // the next such gap gives -0.2 and hides the icon.
        ShowCountdown(m_panel.QuickSellGo, m_panel.QuickSellSecTxt, quickSellSec -= gap);
        ShowCountdown(m_panel.QuickProduceGo, m_panel.QuickProduceSecTxt, quickProduceSec -= gap);
    }
}
