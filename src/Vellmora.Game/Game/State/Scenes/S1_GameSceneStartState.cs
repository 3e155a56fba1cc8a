using System.Globalization;

/// <summary>The running game: answers what concerns the whole scene, from a tapped shop to the move to another town.</summary>
public sealed class S1_GameSceneStartState(S1_GameScene scene) : BaseState
{
    private const float TutorialRetrySec = 1;
    private const float CurtainClosingSec = 1.9f;
    private const string ChangingTown = "changing town";

    // The rig stands 55 behind what it looks at on both axes. This puts the bakery a little below the middle of the
    // view, where the offers down the HUD's left side leave it in sight in a portrait window.
    private static readonly Vector3 OpeningCameraPos = new(-87, 0, -27);

    private readonly Subscriptions events = new();
    private TownCom town = null!;

    public override void Enter()
    {
        InitData();
        InitEvents();
        InitTutorial();
        InitCamera();
        GiftPackHandler.Init();
        OnBuyGiftPack();
        QuestHandler.Init();
        PaidDiamonds.AnnounceOwed();
    }

    public override void Execute()
    {
        scene.rewardVideoHandler?.OnUpdate();
        if (Keyboard.WentDown(Key.Escape))
            OnBackKey();
    }

    public override void Exit()
    {
        events.Clear();

        // Left pending, these would strike in the next town.
        foreach (var step in (Action[])[EndQuickProduce, EndQuickSell, OnSignupReady, SwitchTown])
            SupportBehavior.inst?.RemoveCb(step);
    }

    /// <summary>How many times richer the current town is than the one before it.</summary>
    public float GetNextTownMulti()
    {
        var towns = SaveStatic.GetAllTownModels();
        var index = towns.IndexOf(SaveStatic.GetCurrentTownModel());
        return index > 0 ? towns[index].GetProfitMulti() / towns[index - 1].GetProfitMulti() : 1;
    }

    private static void Schedule(float gameSec, Action step) =>
        SupportBehavior.inst?.AddCbAfter(gameSec, step, unscaleTime: false);

    private void InitData()
    {
        App.TargetFrameRate = Const.TARGET_FRAME_RATE;
        town = Scene.Find<TownCom>()!;
        scene.coinHandler = new GameCoinHandler();
        scene.rewardVideoHandler = new RewardVideoEventHandler(scene.pnl);
    }

    private void InitEvents() =>
        events
            .On(Events.OnSignupReady, _ => OnSignupReady())
            .On(Events.OnClickShop, args => OnClickShop((int)args[0]))
            .On(Events.OnQuickProduce, args => OnQuickProduce((float)args[0]))
            .On(Events.OnQuickSell, args => OnQuickSell((float)args[0]))
            .On(Events.OnMorePerson, args => OnMorePerson((int)args[0]))
            .On(Events.OnUnlockShop, _ => OnUnlockShop())
            .On(Events.OnCurrentTownIdChange, args => OnCurrentTownIdChange((int)args[0]))
            .On(Events.OnBuyGiftPack, _ => OnBuyGiftPack());

    private static void InitTutorial()
    {
        if (SaveStatic.HasShowNewTutorial() || DialogPanels.IsTutorialOpen)
            return;
        TutorialMgr.AddNewTutorial();
        SaveStatic.GetPlayerInfo().hasShowNewTutorial = true;
    }

    private static void InitCamera()
    {
        if (Scene.Find<ScreenControlCom>() is not { } control)
            return;
        control.isOrthographic = !Mgr.saveMgr.Peek<SettingInfo>().perspective;
        control.MoveCamToPos(OpeningCameraPos, nowait: true);
        control.SetCameraClamp(
            SaveStatic.GetCurrentTownXmin(),
            SaveStatic.GetCurrentTownXmax(),
            SaveStatic.GetCurrentTownZmin(),
            SaveStatic.GetCurrentTownZmax()
        );
    }

    private static void OnBackKey()
    {
        if (DialogPanels.AnyOpen)
            CloseUI();
        else
            Mgr.uiMgr.Add<QuitPanel>(playSound: true);
    }

    private static void CloseUI() => DialogPanels.CloseAll();

    private static void OnClickShop(int id) =>
        Mgr.uiMgr.Add<ShopInfoPanel>(
            playSound: true,
            panel => panel.InitData(SaveStatic.GetCurrentTownModel().RequireShop(id))
        );

    private static void OnQuickProduce(float sec)
    {
        GameStatic.quickProduce = true;
        Schedule(sec, EndQuickProduce);
    }

    private static void EndQuickProduce() => GameStatic.quickProduce = false;

    private static void OnQuickSell(float sec)
    {
        GameStatic.quickSell = true;
        Schedule(sec, EndQuickSell);
    }

    private static void EndQuickSell() => GameStatic.quickSell = false;

    private void OnMorePerson(int count) => town.CreateMorePerson(count);

    private void OnUnlockShop()
    {
        GiftPackHandler.CheckShowIcon(scene.pnl);
        if (SaveStatic.GetOpenShopNum() > 1 || SaveStatic.HasShownSignupTutorial())
            town.signupGo.IsActive = true;
    }

    private void OnBuyGiftPack()
    {
        GiftPackHandler.CheckShowIcon(scene.pnl);
        GiftPackHandler.RefreshEffect(town);
    }

    private static void OnSignupReady()
    {
        if (SaveStatic.HasShownSignupTutorial())
            return;
        if (DialogPanels.IsPlayerBusy)
        {
            Schedule(TutorialRetrySec, OnSignupReady);
            return;
        }
        TutorialMgr.AddSignupTutorial();
        SaveStatic.SetHasShownSignupTutorial(true);
    }

    // Begun, the move cannot be left half way: the town's number is already saved, and the curtain would stay down.
    private void OnCurrentTownIdChange(int id) => App.StopOnError(ChangingTown, () => BeginTownChange(id));

    private void BeginTownChange(int id)
    {
        var name = SaveStatic.GetTownById(id).GetName();
        Mgr.uiMgr.Add<CloudPanel>(playSound: false)
            .PlaySceneChangeAnim(name, GetNextTownMulti().ToString("0", CultureInfo.InvariantCulture));
        Mgr.saveMgr.OwesNewTownCoins = true;
        Mgr.saveMgr.AutoSave();
        Schedule(CurtainClosingSec, SwitchTown);
    }

    private void SwitchTown() => App.StopOnError(ChangingTown, LeaveForNewTown);

    private void LeaveForNewTown()
    {
        Mgr.uiMgr.ClearAll();

        // The old town goes on selling while the new one is built, and would be paid at the new town's prices.
        scene.coinHandler?.Dispose();
        SaveStatic.ResetPlayerCoin();
        Mgr.saveMgr.OwesNewTownCoins = false;
        GameStatic.ResetState();
        scene.StopCurrentState();
        SceneStatic.ChangeGameScene();
    }
}
