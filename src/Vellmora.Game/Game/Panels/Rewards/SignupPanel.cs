/// <summary>The recruiting dialog: it sends the soldiers out, counts down to their return and pays what they bring.</summary>
public sealed class SignupPanel : RewardDialog<SignupPanelCom>
{
    /// <summary>
    /// The hours from a yes to the soldiers' return: accepted at 10:00, the reward falls due at
    /// 16:00.
    /// </summary>
    public const int CampaignHours = 6;
    private const int HoursOffPerVideo = 2;
    /// <summary>
    /// The base reward is this many minutes of current income: at 100 a minute it is 500, doubled
    /// to 1000 by a video and tripled to 1500 by diamonds.
    /// </summary>
    private const int MinutesOfIncome = 5;

    /// <summary>Lets the army react when the player says yes, and when the reward has been taken.</summary>
    public Action? commanderCb;

    /// <summary>
    /// Set only on entering the Get page, so the sum on show and the sum paid stay the same even if
    /// income changes meanwhile.
    /// </summary>
    private BigInteger reward;
    private eSignupPanelType currentType;
    private CountdownText countdown = null!;

    protected override int DiamondCost => Const.SIGNUP_DIAMOND_COST;

    public override void Init()
    {
        base.Init();
        // Must exist before InitData runs, because opening on the Wait page calls Show on it at
        // once.
        countdown = new(m_panel.WaitInfoTxt, Texts.Of("SignupPanelWaitInfo"));
        InitData();
        InitEvents();
    }

    /// <summary>
    /// The collected flag is tested first, so a finished campaign leads to Ask whatever its old
    /// return time says. Otherwise time left means Wait, and zero or less means Get.
    /// </summary>
    public void InitData() =>
        SetType(
            SaveStatic.HasGetSignupReward() ? eSignupPanelType.Ask
            : SaveStatic.GetSecToGetSignupReward() > 0 ? eSignupPanelType.Wait
            : eSignupPanelType.Get
        );

    public void InitEvents()
    {
        m_panel.YesBtn.Clicked += OnClickYes;
        m_panel.NoBtn.Clicked += OnClickNo;
        m_panel.Reduce2HBtn.Clicked += OnClickReduce2H;
        m_panel.VideoBtn.Clicked += OnClickVideo;
        m_panel.DiamondBtn.Clicked += OnClickDiamond;
        EveryFrame(OnUpdate);
    }

    public void SetType(eSignupPanelType t)
    {
        currentType = t;
        m_panel.WaitGo.IsActive = t == eSignupPanelType.Wait;
        m_panel.GetGo.IsActive = t == eSignupPanelType.Get;
        m_panel.AskGo.IsActive = t == eSignupPanelType.Ask;
        // Both video buttons take their state here, so a page never appears with a stale one. The
        // argument array is ignored.
        OnRewardVideoReady([]);
        switch (t)
        {
            case eSignupPanelType.Wait:
                countdown.Show(SaveStatic.GetSecToGetSignupReward());
                break;
            case eSignupPanelType.Get:
                reward = NumberUtils.Mutifloat(SaveStatic.GetCurrentProfitPreMin(), MinutesOfIncome);
                m_panel.GetInfoTxt.Text = string.Format(
                    Texts.Of("SignupPanelRewardInfo"),
                    StringUtils.GetNumStr(reward)
                );
                m_panel.DiamondBtn.Interactable = CanPayDiamonds;
                break;
            case eSignupPanelType.Ask:
                m_panel.AskInfoTxt.Text = Texts.Of("SignupPanelInfo");
                break;
        }
    }

    /// <summary>
    /// Runs in every frame but works only on the Wait page. The page turns once the time left is
    /// below zero; at exactly zero it stays for now.
    /// </summary>
    public void OnUpdate()
    {
        if (currentType != eSignupPanelType.Wait)
            return;
        var left = SaveStatic.GetSecToGetSignupReward();
        countdown.Show(left);
        if (left < 0)
            SetType(eSignupPanelType.Get);
    }

    public override void OnRewardVideoReady(object[] args) =>
        m_panel.VideoBtn.Interactable = m_panel.Reduce2HBtn.Interactable = IsVideoReady;

    public void OnClickYes()
    {
        commanderCb?.Invoke();
        // Clearing the flag and storing the return time belong together: with the flag still set,
        // InitData would offer the campaign again instead of the wait.
        SaveStatic.SetGetSignupReward(false);
        SaveStatic.SetSignupRewardAt(Clock.Now.AddHours(CampaignHours));
        Dismiss();
        Mgr.analyMgr.Event(Const.SIGNUP_YES);
    }

    public void OnClickNo()
    {
        Mgr.analyMgr.Event(Const.SIGNUP_NO);
        Dismiss();
    }

    /// <summary>
    /// HastenReturn moves the stored time; the last callback then brings the buttons and the
    /// countdown up to date without waiting for a frame.
    /// </summary>
    public void OnClickReduce2H() =>
        WatchVideo(
            Const.VIDEO_REDUCE_2HOUR,
            HastenReturn,
            () =>
            {
                OnRewardVideoReady([]);
                OnUpdate();
            }
        );

    /// <summary>
    /// Closing the Get page still pays the plain reward, so leaving does not forfeit it. The
    /// Dismiss below serves the other pages, and a payout that TryCollect turns down.
    /// </summary>
    public override void OnClickClose()
    {
        if (currentType == eSignupPanelType.Get)
            OnGetNormalMoney();
        Dismiss();
    }

    public void OnGetNormalMoney() => GetMoney(reward, Vector3.Zero);

    public void OnClickVideo() =>
        WatchVideo(Const.VIDEO_SIGNUP_DOUBLE_REWARD, () => GetMoney(2 * reward, Vector3.Zero));

    public void OnClickDiamond()
    {
        if (TryPayDiamonds(Const.DIAMOND_SIGNUP_DIAMOND_X3))
            GetMoney(3 * reward, m_panel.DiamondBtn.Position);
    }

    public void GetMoney(BigInteger coin, Vector3 moneyPos)
    {
        // The plain, video and diamond payouts all meet here. When TryCollect refuses, no coins
        // are announced and the flag stays as it was.
        if (!TryCollect())
            return;
        SaveStatic.SetGetSignupReward(true);
        // The amount travels with the event; this class adds no coins to the save itself.
        EvtDispatcher.Trigger(Events.OnCoinAnim, moneyPos, coin);
        Dismiss();
        commanderCb?.Invoke();
    }

    private static void Dismiss() => Mgr.uiMgr.Close<SignupPanel>(playSound: true, force: false);

    /// <summary>
    /// Rebuilds the return time from the seconds left, less two hours. With five hours left it
    /// becomes three; with one hour left it lands an hour in the past, which makes OnUpdate open
    /// the Get page.
    /// </summary>
    private static void HastenReturn() =>
        SaveStatic.SetSignupRewardAt(
            Clock.Now.AddSeconds(SaveStatic.GetSecToGetSignupReward()).AddHours(-HoursOffPerVideo)
        );
}
