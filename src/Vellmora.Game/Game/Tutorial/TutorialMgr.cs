/// <summary>The game's six tutorial scripts. Whoever starts one checks and sets its saved flag.</summary>
public static partial class TutorialMgr
{
    private const string BakeryPath = "Root/Logic/Bakery";
    private const string TownHallPath = "Root/Logic/TownHall";
    private const string HarbourPath = "Root/ShipWays/6";
    private const string RecruitingPostPath = "Root/SignUp/ClickableSolider";
    private const string CommanderPath = "Root/SignUp/Models(Clone)/Commander";
    /// <summary>
    /// Compared with the third argument of OnShopLvChange, so levels 2 to 4 keep the hand on the
    /// upgrade button.
    /// </summary>
    private const int BakeryLevelToReach = 5;
    /// <summary>
    /// Gives the new customer a second to walk in from the gate before StopGatePerson holds them.
    /// </summary>
    private const float FollowFromGateSec = 1;

    public static void AddNewTutorial()
    {
        Mgr.analyMgr.TutorialStart();
        // The calls run from the inside out: customers, then upgrading, then visitors. The order
        // matters, as the visitors' part unlocks the town hall that the customers' part locked.
        Play(script => TeachVisitors(TeachUpgrading(TeachCustomers(script))), OnFinishNewTutorial);
    }

    /// <summary>
    /// The other shops are locked before the hand points at the town hall, and the other buttons of
    /// its panel before the hand points at unlocking. Each lock must come ahead of the step that
    /// relies on it.
    /// </summary>
    public static void AddUnlockShopTutorial() =>
        Play(
            script =>
                script
                    .Do(DisableCameraControl)
                    .Say("Tutorial11")
                    .LookAt(TownHallPath)
                    .Do(DisableClickOtherShopExceptTownHall)
                    .PointInTown(TownHallPath, Events.OnClickTownHall)
                    .Do(DisableUnlockPanelOtherBtns)
                    .PointAtControl(() => ShopUnlock?.GetUnlockShopBtnTransform(), Events.OnUnlockShop),
            OnFinishNewTutorial
        );

    /// <summary>
    /// Dialogs are cleared at the start by DisableUIBtns and not at the end, so that the town
    /// unlock panel opened on the way stays open for the player.
    /// </summary>
    public static void AddUnlockTownTutorial() =>
        Play(
            script =>
                script
                    .Do(DisableUIBtns)
                    .Say("Tutorial12")
                    .PointAtControl(() => Hud?.GetTownUnlockBtnTransform(), Events.OnUnlockTownPanelOpen)
                    .Say("Tutorial13"),
            OnFinishEndUnlockTownTutorial
        );

    /// <summary>
    /// The icon is turned on between two texts, so it is in view while the second and third are
    /// read.
    /// </summary>
    public static void AddStockNotEnoughTutorial() =>
        Play(
            script =>
                script.Do(ClearUI).Say("Tutorial14").Do(ShowStockNotEnoughIcon).Say("Tutorial15").Say("Tutorial16"),
            OnFinishNewTutorial
        );

    public static void AddShipTutorial() => Play(script => script.LookAt(HarbourPath), OnFinishNewTutorial);

    public static void AddSignupTutorial() =>
        Play(
            script =>
                script
                    .LookAt(RecruitingPostPath)
                    .PointInTown(CommanderPath, Events.OnClickSignup)
                    .Say("Tutorial18")
                    .Say("Tutorial19")
                    .Say("Tutorial20"),
            OnFinishNewTutorial
        );

    /// <summary>
    /// The customer does not exist while the script is being written, so the steps get a function
    /// that finds them later. They are followed for a second, held still during a text, released by
    /// a tap on the ground and followed until the sale is done.
    /// </summary>
    private static TutorialScript TeachCustomers(TutorialScript script) =>
        script
            .Do(DisableCreatePersonAtTown)
            .Say("Tutorial1")
            .Say("Tutorial2")
            .Say("Tutorial3")
            .Do(CreatePersonAtTownGate)
            .Follow(() => GatePerson?.Owner, FollowFromGateSec)
            .Do(DisableClickOtherShopExceptBakery)
            .Do(StopGatePerson)
            .Say("Tutorial17")
            .PointInTown(() => GatePerson?.Owner, Events.OnClickGround)
            .Do(HurryGatePerson)
            .Follow(() => GatePerson?.Owner, Events.OnFinishSell)
            .Say("Tutorial4");

    /// <summary>
    /// The upgrade button has to be pressed until the bakery reaches level 5. Closing is allowed
    /// again just before the hand points at the close button, since that step could not finish with
    /// the button disabled.
    /// </summary>
    private static TutorialScript TeachUpgrading(TutorialScript script) =>
        script
            .Say("Tutorial5")
            .PointInTown(BakeryPath, Events.OnClickShop)
            .Do(DisableOtherButtonsOnShopInfoPanel)
            .PointAtControl(
                () => ShopInfo?.GetUpgradeBtnTransform(),
                Events.OnShopLvChange,
                args => (int)args[2] >= BakeryLevelToReach
            )
            .Do(DisableAllButtonsOnShopInfoPanel)
            .Say("Tutorial6")
            .Do(EnableCloseButtonsOnShopInfoPanel)
            .PointAtControl(() => ShopInfo?.GetCloseBtnTransform(), Events.OnShopInfoPanelClose);

    /// <summary>
    /// The town hall is unlocked before the shops are locked, which leaves it as the one building
    /// to click. Reporting the finish is a step of the script and not part of the finish action, so
    /// a player who skips is not reported as having finished.
    /// </summary>
    private static TutorialScript TeachVisitors(TutorialScript script) =>
        script
            .Say("Tutorial7")
            .LookAt(TownHallPath)
            .Do(EnableClickOtherShopExceptBakery)
            .Do(DisableClickOtherShopExceptTownHall)
            .PointInTown(TownHallPath, Events.OnClickTownHall)
            .Do(DisableOtherButtonExceptUpgradePerson)
            .PointAtControl(() => ShopUnlock?.GetTownUpgradePersonBtnTransform(), Events.OnTownPersonNumChange)
            .Say("Tutorial8")
            .Do(EnableCloseButtonsOnShopUnlockPanel)
            .PointAtControl(() => ShopUnlock?.GetCloseBtnTransform(), Events.OnShopUnlockPanelClose)
            .Do(EnableClickOtherShopExceptTownHall)
            .Say("Tutorial9")
            .Say("Tutorial10")
            .Do(Mgr.analyMgr.TutorialFinish);

    /// <summary>
    /// All the work sits inside the function handed to the queue, so a script that has to wait is
    /// written and shown only when its turn comes.
    /// </summary>
    private static void Play(Func<TutorialScript, TutorialScript> write, Action finish) =>
        TutorialQueue.StartOrWait(() =>
        {
            // Done at the start of the turn, to catch dialogs opened while the script was waiting.
            ClearUI();
            Mgr.uiMgr.Add<TutorialPanel>(
                playSound: false,
                panel =>
                {
                    // The script is written here because its steps need the panel they draw on.
                    // The steps and the finish action must be handed over before Start runs them.
                    panel.ShowTutorial(write(new TutorialScript(panel)).Steps, finish);
                    panel.Start();
                }
            );
        });
}
