/*
 * Sets up the game scene and hands it to its running state. SceneStatic calls Init once loading is
 * done; OnUpdate then waits until the town reports itself ready and enters S1_GameSceneStartState
 * a single time. That state creates the two handlers, which OnDestroy disposes. Pausing or
 * quitting leaves reminders, and coming back clears them.
 */
using System.Globalization;

/// <summary>The game scene: it opens the HUD, starts the town, and reminds a player who has left to come back.</summary>
public sealed class S1_GameScene : BaseFSMCom
{
    private const int TownOfOldSaves = 3;
    private const int SecondsPerHour = 3600;
    private const int DayOffSec = 24 * SecondsPerHour;

    public GameCoinHandler? coinHandler;
    public RewardVideoEventHandler? rewardVideoHandler;
    public GamePanel pnl = null!;
    public TownCom? town;
    public bool inited;
    public bool hasNotification;

    public void Init()
    {
        // Comes before the panels and the town are set up, so that they find the corrected town
        // number.
        CheckOldUsersSave();
        CleanNotification();
        InitPnl();
        town = Scene.Find<TownCom>() ?? throw new InvalidOperationException("The loaded scenes hold no town.");
        town.Init();
    }

    /// <summary>A save with more open shops than its town has room for dates from when there was only one town.</summary>
    public void CheckOldUsersSave()
    {
        if (SaveStatic.GetOpenShopNum() > SaveStatic.GetCurrentTownModel().GetUnlockShops().Length)
            SaveStatic.SetCurrentTownIdAndUnlockWithoutEvent(TownOfOldSaves);
    }

    public void InitPnl()
    {
        pnl = Mgr.uiMgr.Add<GamePanel>(playSound: false);
        Mgr.uiMgr.Add<TopBarPanel>(playSound: false);
    }

    public void InitData() => CleanNotification();

    public void StartGame() =>
        App.StopOnError(SceneStatic.OpeningTown, () => ChangeState(new S1_GameSceneStartState(this)));

    public void CleanNotification()
    {
        Mgr.notificationMgr.CleanMessage();
        hasNotification = false;
    }

    public void HandleNotification(bool paused)
    {
        if (!paused)
            CleanNotification();
        else if (Mgr.localizationMgr.IsInited() && Mgr.protoMgr.IsInited() && !hasNotification)
            RecordNotification();
    }

    public void RecordNotification()
    {
        hasNotification = true;
        var offlineSec = SaveStatic.GetLimitedOfflineSec();
        Remind("NotificationOfflineRewardTitle", "NotificationOfflineRewardMsg", offlineSec);
        Remind("NotificationDayOffTitle", "NotificationDayOffMsg", DayOffSec);

        // Both messages are given the paid offline limit in whole hours, whatever their own delay:
        // 5400 seconds would show as 1.
        void Remind(string titleKey, string messageKey, int sec) =>
            Mgr.notificationMgr.CreateMessage(
                Texts.Of(titleKey),
                string.Format(CultureInfo.InvariantCulture, Texts.Of(messageKey), offlineSec / SecondsPerHour),
                sec
            );
    }

    protected override void OnUpdate()
    {
        if (!inited && town is { isInited: true })
        {
            // Set before the start, so a start that fails is not tried again in the next frame.
            inited = true;
            StartGame();
        }
        base.OnUpdate();
    }

    protected override void OnPause(bool paused) => HandleNotification(paused);

    protected override void OnQuit() => HandleNotification(paused: true);

    protected override void OnDestroy()
    {
        // The state goes first, since it uses the handlers. A move to another town has already
        // disposed coinHandler without clearing it, so its Dispose must bear a second call.
        StopCurrentState();
        coinHandler?.Dispose();
        rewardVideoHandler?.Dispose();
        (coinHandler, rewardVideoHandler) = (null, null);
    }
}
