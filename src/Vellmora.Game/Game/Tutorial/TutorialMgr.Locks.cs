// The actions with which the scripts hold the player to one move at a time, and the two that undo them all.
// An action whose panel has gone does nothing: the next step that points at the panel ends the script.
public static partial class TutorialMgr
{
    private const float ShopInfoSettleSec = 0.05f;
    private const float GatePersonHurrySec = 3.5f;
    private const float FullZoomOut = 1;

    private static readonly Vector3 TownGate = new(-10, 0, -1);

    /// <summary>
    /// Like the other lookups below, this asks again at each use, so it yields null once the panel
    /// has closed and the actions can skip it.
    /// </summary>
    private static GamePanel? Hud => Mgr.uiMgr.Get<GamePanel>();
    private static TopBarPanel? TopBar => Mgr.uiMgr.Get<TopBarPanel>();
    private static ShopInfoPanel? ShopInfo => Mgr.uiMgr.Get<ShopInfoPanel>();
    private static ShopUnlockPanel? ShopUnlock => Mgr.uiMgr.Get<ShopUnlockPanel>();
    private static TownCom? Town => Scene.Find<TownCom>();
    private static ScreenControlCom? CameraRig => Scene.Find<ScreenControlCom>();

    // The town is emptied before this customer is let in, so there is no other.
    private static BasePersonCom? GatePerson => Scene.Find<BasePersonCom>();

    private static void OnFinishNewTutorial()
    {
        ClearUI();
        OnFinishEndUnlockTownTutorial();
    }

    /// <summary>
    /// Undoes the locks of all the scripts, whichever ran and however far it got, since a skip can
    /// come at any step. A new lock needs its release here. Open dialogs are left alone: the town
    /// unlock script ends with the panel it taught still open, and ClearUI would close it.
    /// </summary>
    private static void OnFinishEndUnlockTownTutorial()
    {
        EnableGoldMan(true);
        EnableUIButtons();
        EnableClickOtherShopExceptTownHall();
        EnableClickOtherShopExceptBakery();
        EnableCreatePersonAtTown();
        ReleaseStoppedCustomers();
        CameraRig?.ControlCam(false);
        CameraRig?.Zoom(FullZoomOut);
        TopBar?.Show();
        Hud?.ShowExceptScreenIcons();
        Close<TutorialPanel>();
    }

    private static void DisableCameraControl()
    {
        // True takes the camera from the player, and false in the finish action gives it back.
        CameraRig?.ControlCam(true);
        TopBar?.Hide();
        Hud?.HideExceptScreenIcons();
    }

    private static void DisableCreatePersonAtTown()
    {
        DisableCameraControl();
        // Turned off before the town is emptied, so that no new customer walks in behind those
        // being removed.
        Town?.autoRun = false;
        // Each person is reported as having reached the end of their walk, which leaves their
        // removal to the listeners of that event.
        foreach (var person in Scene.FindAll<BasePersonCom>())
            EvtDispatcher.Trigger(Events.OnPersonArriveDeadPos, person);
    }

    private static void EnableCreatePersonAtTown() => Town?.autoRun = true;

    private static void CreatePersonAtTownGate() => Town?.AddPerson(TownGate, ePersonComeFrom.Normal);

    /// <summary>
    /// A speed of 0 is also the mark by which ReleaseStoppedCustomers knows a held customer.
    /// </summary>
    private static void StopGatePerson() => GatePerson?.GetAgent().Speed = 0;

    private static void HurryGatePerson()
    {
        // StopGatePerson left the speed at 0, so the walking speed is put back before the hurry of
        // 3.5 seconds.
        GatePerson?.GetAgent().Speed = GameStatic.GetPersonWalkSpeed();
        GatePerson?.Acc(GatePersonHurrySec);
    }

    // A skip may come while the customer at the gate is being held.
    private static void ReleaseStoppedCustomers()
    {
        // Those still walking are passed over and keep the speed they have.
        foreach (var person in Scene.FindAll<BasePersonCom>().Where(person => person.GetAgent().Speed == 0))
            person.RefreshSpeed();
    }

    /// <summary>
    /// Takes only the town hall out of reach. The bakery and the other shops stay as they were.
    /// </summary>
    private static void DisableClickOtherShopExceptBakery() => MoveToLayer<TownHallCom>(Layer.Default);

    private static void EnableClickOtherShopExceptBakery() => MoveToLayer<TownHallCom>(Layer.Clickable);

    /// <summary>
    /// Puts every BaseShopCom out of reach, the bakery included, and the gold couriers with them.
    /// </summary>
    private static void DisableClickOtherShopExceptTownHall()
    {
        MoveToLayer<BaseShopCom>(Layer.Default);
        EnableGoldMan(false);
    }

    /// <summary>
    /// The couriers stay locked after this. They are released by the finish action.
    /// </summary>
    private static void EnableClickOtherShopExceptTownHall() => MoveToLayer<BaseShopCom>(Layer.Clickable);

    /// <summary>
    /// Reaches only the buildings present at the time of the call, so one built later keeps its own
    /// layer.
    /// </summary>
    private static void MoveToLayer<T>(Layer layer)
        where T : Component => Scene.FindAll<T>().ForEach(building => building.Owner.Layer = layer);

    private static void EnableGoldMan(bool flag) =>
        Scene.FindAll<GoldDeliverymanCom>().ForEach(courier => courier.canClick = flag);

    /// <summary>
    /// The panel is looked up after the wait, not before it, because this step follows the click
    /// that opens it. Real time makes the wait run even if the game is paused.
    /// </summary>
    private static void DisableOtherButtonsOnShopInfoPanel() =>
        Routine.After(
            Wait.RealSeconds(ShopInfoSettleSec),
            () => ShopInfo?.DisableOtherButtonExceptUpgradeShopLv(),
            owner: Mgr.uiMgr.Get<TutorialPanel>()?.m_go
        );

    private static void DisableAllButtonsOnShopInfoPanel() => ShopInfo?.DisableProfitBtn();

    private static void EnableCloseButtonsOnShopInfoPanel() => ShopInfo?.EnableCloseButtonsOnShopInfoPanel();

    private static void DisableOtherButtonExceptUpgradePerson() => ShopUnlock?.DisableOtherButtonExceptUpgradePerson();

    private static void EnableCloseButtonsOnShopUnlockPanel() => ShopUnlock?.EnableCloseButtonsOnShopUnlockPanel();

    private static void DisableUnlockPanelOtherBtns()
    {
        ShopUnlock?.DisableCloseBtn();
        ShopUnlock?.DisablePersonBtn();
    }

    private static void DisableUIBtns()
    {
        // The two calls together leave neither shops nor town hall clickable, so the town unlock
        // button is the move that remains.
        DisableClickOtherShopExceptTownHall();
        DisableClickOtherShopExceptBakery();
        ClearUI();
        TopBar?.DisableDiamondBtn();
        Hud?.DisableOtherBtnExceptTownUnlock();
    }

    private static void EnableUIButtons()
    {
        TopBar?.EnableDiamondBtn();
        Hud?.EnableOtherBtnExceptTownUnlock();
    }

    private static void ShowStockNotEnoughIcon() => Mgr.uiMgr.Get<TutorialPanel>()?.ShowStockNotEnoughIcon(true);
}
