/// <summary>The dialog that pays for time away: twice for a video, three times for diamonds, otherwise once.</summary>
public sealed class OfflineRewardPanel : RewardDialog<OfflineRewardPanelCom>
{
    /// <summary>
    /// Read once in InitData and kept, so the sum shown, the sum set aside and the sum taken off
    /// again in Pay are the same.
    /// </summary>
    private BigInteger offlineReward;

    /// <summary>
    /// Both the button's state and the actual charge read this property, so the two cannot disagree
    /// on the price.
    /// </summary>
    protected override int DiamondCost => Const.OFFLINE_TRIPLE_DIAMOND;

    public override void Init()
    {
        base.Init();
        InitData();
        InitEvents();
        // This comes last because InitData must read the earnings and the minutes away before the
        // leaving time is recorded anew.
        SetEarningsAside();
    }

    public void InitData()
    {
        offlineReward = SaveStatic.GetOfflineReward();
        m_panel.CoinTxt.Text = StringUtils.GetNumStr(offlineReward);
        ShowScholar(PlayerStatic.GetOfflineMins());
        m_panel.CollectBtn.Interactable = CanPayDiamonds;
        m_panel.VideoBtn.Interactable = IsVideoReady;
    }

    public void InitEvents()
    {
        m_panel.CollectBtn.Clicked += OnClickDiamondCollect;
        m_panel.GoScholarBtn.Clicked += OnClickGoScholar;
        m_panel.VideoBtn.Clicked += OnClickVideo;
        m_panel.Quitting += PayOnce;
    }

    /// <summary>
    /// Mirrors InitEvents line by line; a handler added there needs its removal here.
    /// </summary>
    public void DisopseEvents()
    {
        m_panel.CollectBtn.Clicked -= OnClickDiamondCollect;
        m_panel.GoScholarBtn.Clicked -= OnClickGoScholar;
        m_panel.VideoBtn.Clicked -= OnClickVideo;
        m_panel.Quitting -= PayOnce;
    }

    /// <summary>
    /// The event has to carry a bool as its first argument, or the cast throws.
    /// </summary>
    public override void OnRewardVideoReady(object[] args) => m_panel.VideoBtn.Interactable = (bool)args[0];

    public override void OnClickClose() => Take(times: 1, Vector3.Zero);

    public void OnClickVideo() =>
        WatchVideo(
            Const.VIDEO_OFFLINE_X2_REWARD,
            () => Take(times: 2, Vector3.Zero),
            () => m_panel.VideoBtn.Interactable = false
        );

    public void OnClickDiamondCollect()
    {
        // The diamonds are spent before the claim is marked. TryPayDiamonds refuses once
        // hasCollect is set, so nobody is charged for a reward already taken.
        if (TryPayDiamonds(Const.DIAMOND_OFFLINE_X3_REWARD))
            Take(times: 3, m_panel.CollectBtn.Position);
    }

    public void OnClickGoScholar() => Mgr.uiMgr.Add<ScholarPanel>(playSound: true);

    /// <summary>The earnings are offered only this once, so a close from outside pays them too.</summary>
    public override void Close()
    {
        // After a claim this does nothing, because TryCollect answers false. With earnings of 500,
        // a watched video pays 1,000 and the close that follows adds no further 500.
        PayOnce();
        DisopseEvents();
        base.Close();
    }

    private void ShowScholar(int minutesAway)
    {
        // The cast keeps the fraction: 90 minutes become 1.5 hours, not 1.
        var hours = ((float)minutesAway / TimeSpan.MinutesPerHour).ToString("0.0");
        // The comparison is strict, so a time exactly at the limit gets the shorter-absence texts.
        var (hint, praise) =
            minutesAway > Const.NO_SCHOLAR_OFFLINE_MIN
                ? ("OfflineRewardPanelScholarMoreThan2H", "OfflineRewardPanelOfflineHourMoreThan2H")
                : ("OfflineRewardPanelScholarLessThan2H", "OfflineRewardPanelOfflineHourLessThan2H");
        m_panel.ScholarNoBuyNotificationTxt.Text = string.Format(Texts.Of(hint), hours);
        m_panel.OfflineHourTxt.Text = string.Format(Texts.Of(praise), hours);
        // Both texts are filled, but only one of the two containers is active, depending on
        // whether the scholar is owned.
        m_panel.hasBoughtScholarGo.IsActive = SaveStatic.HasScholar();
        m_panel.hasnotBuyScholarGo.IsActive = !SaveStatic.HasScholar();
    }

    /// <summary>Trades the time away for its earnings in one save, so that a kill neither loses nor repeats them.</summary>
    private void SetEarningsAside()
    {
        PlayerStatic.RecordLastLeaveGame();
        Mgr.saveMgr.CoinsOnTheirWay += offlineReward;
        Mgr.saveMgr.AutoSave();
    }

    private void Take(int times, Vector3 from)
    {
        // Paying must come before closing, since Close itself pays the single amount if nothing
        // has been claimed yet.
        Pay(times, from);
        Mgr.uiMgr.Close<OfflineRewardPanel>(playSound: true, force: false);
    }

    private void Pay(int times, Vector3 from)
    {
        if (!TryCollect())
            return;
        // Only the single amount was set aside, so only that is released, whatever the multiplier.
        Mgr.saveMgr.CoinsOnTheirWay -= offlineReward;

        // Coins that fly are credited by the top bar, and only while there are frames left to fly in.
        if (App.IsQuitting || Mgr.uiMgr.Get<TopBarPanel>() is null)
            SaveStatic.SetCoin(SaveStatic.GetCoin() + offlineReward * times);
        else
            EvtDispatcher.Trigger(Events.OnCoinAnim, from, offlineReward * times);
    }

    /// <summary>
    /// Pays without closing, unlike Take, because Close calls it and must not ask for another
    /// close. Being a named method, it can also be unsubscribed from Quitting.
    /// </summary>
    private void PayOnce() => Pay(times: 1, Vector3.Zero);
}
