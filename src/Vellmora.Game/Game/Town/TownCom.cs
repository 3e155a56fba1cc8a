/// <summary>The town's controller: it knows everything in the scene, starts it up and reacts to the game's events.</summary>
public sealed partial class TownCom : BaseFSMCom
{
    private const int ChestsShown = 2;
    public const int ChestHours = 3;
    private const float GroundTapRadius = 10;
    private const float GroundTapBoostSec = 2;

    /// <summary>From the point that the camera looks at to its rig.</summary>
    public static readonly Vector3 CameraOffset = new(-55, 0, -55);

    public List<RouterCom> routers = [];
    public List<BaseShopCom> shops = [];
    public PersonFactory factory = null!;
    public ShipCom ship = null!;
    public SceneObject armyGo = null!;
    public ClickableSoliderCom clickSolider = null!;
    public SceneObject armyBirthPos = null!;
    public GoldDeliverymanCom gold = null!;

    /// <summary>Scenery by town id.</summary>
    public List<TownSplitLevelGo> splitLevels = [];

    /// <summary>The market stalls, in the order in which the towns open them.</summary>
    public List<SceneObject> miniShops = [];

    /// <summary>Treasure chests by town id.</summary>
    public List<TownSplitLevelGo> chests = [];

    public SceneObject unlockShopExclamationGo = null!;
    public SceneObject normalStatue = null!;
    public SceneObject goldStatue = null!;
    public SceneObject goldShoesStatue = null!;
    public SceneObject signupGo = null!;
    public ThiefCom? thiefCom;
    public DragonCom dragon = null!;

    /// <summary>While false, no customers or thieves are added.</summary>
    public bool autoRun = true;

    /// <summary>
    /// Set by TownStartState when it is entered, not by Init itself.
    /// </summary>
    public bool isInited;

    /// <summary>
    /// Holds the handlers that InitEvents adds, so that OnDestroy can drop them together and no
    /// event reaches a destroyed town.
    /// </summary>
    private readonly Subscriptions events = new();

    private static int TownId => SaveStatic.GetCurrentTownModel().GetId();

    /// <summary>
    /// The order matters: shops take their saved state before RefreshForUnlockedShops asks which
    /// are open, and StartGame comes last because its state fills the town with people, who are
    /// handed the shops.
    /// </summary>
    public void Init()
    {
        Mgr.audioMgr.PlayBGM();
        InitEvents();
        InitChest();
        Mgr.assetMgr.LoadFromResource<SceneObject>(eAssetType.Prefab, "CamRoot")!
            .Copy(Vector3.Zero, Quaternion.Identity);
        InitShops();
        InitSplitLevels();
        RefreshForUnlockedShops();
        StartGame();
    }

    public void StartGame() => ChangeState(new TownStartState(this));

    /// <summary>Takes the camera from the player and glides it to look at a point.</summary>
    public void ControlCam(Vector3 pos, bool zoom)
    {
        var control = Scene.Find<ScreenControlCom>()!;
        control.ControlCam(true);
        // To look at (10, 0, 10) the rig is sent to (-45, 0, -45). The Y given here does not
        // count, as the rig keeps its own height.
        control.MoveCamToPos(pos + CameraOffset, nowait: false);
        // The argument is a change, not a level: 0 leaves the zoom progress as it is and applies
        // it to the camera again.
        if (zoom)
            control.Zoom(0);
    }

    public void SetStatueGold(bool flag) => (normalStatue.IsActive, goldStatue.IsActive) = (!flag, flag);

    public void SetGoldShoesActive(bool flag) => goldShoesStatue.IsActive = flag;

    public void InitChest()
    {
        // The position in the list is the town id. Other towns' chests are hidden even when no new
        // ones are due.
        foreach (var (id, group) in chests.Index())
        {
            if (id != TownId)
                group.Show(false);
        }
        if (SaveStatic.GetNextShowChestTime() > Clock.Now)
            return;

        // Drawing from a copy lets each drawn chest be removed, so none is picked twice and the
        // town's own list stays whole. A town with one chest shows just that one.
        List<SceneObject> candidates = [.. chests[TownId].gos];
        for (var shown = 0; shown < ChestsShown && candidates.Count > 0; shown++)
        {
            var chest = RandomUtils.GetRand(candidates).Require<ChestCom>();
            chest.SetEnable(true);
            chest.ShowAnimOn();
            candidates.Remove(chest.Owner);
        }
        // The wait starts when chests are laid out, not when they are opened: laid out at 10:00,
        // the next are due at 13:00.
        SaveStatic.SetNextShowChestTime(Clock.Now.AddHours(ChestHours));
    }

    /// <summary>
    /// Skipping the base update stops the state machine, and with it all that TownStartState does
    /// in Execute, not just the adding of people.
    /// </summary>
    protected override void OnUpdate()
    {
        if (autoRun)
            base.OnUpdate();
    }

    protected override void OnDestroy()
    {
        Mgr.effectMgr.Dispose();
        events.Clear();
        Mgr.uiMgr.ClearAll();
    }

    /// <summary>
    /// Arguments are cast by position, so whoever triggers an event must pass these types in this
    /// order: OnCreatePersonAtPos needs a Vector3 and then an ePersonComeFrom.
    /// </summary>
    private void InitEvents() =>
        events
            .On(Events.OnClickGround, args => HurryPeopleAround((Vector3)args[0]))
            .On(Events.OnPersonArriveDeadPos, args => factory.DespawnNormalPerson((BasePersonCom)args[0]))
            .On(Events.OnCreatePersonAtPos, args => AddPerson((Vector3)args[0], (ePersonComeFrom)args[1]))
            .On(Events.OnShowRewardEvent, args => OnShowRewardEvent((eRewardVideoEventType)args[0]))
            .On(Events.OnUnlockShop, args => OnUnlockShop((int)args[0]))
            .On(Events.OnCoinChange, _ => OnCoinChange())
            .On(Events.OnBuyGiftPack, _ => factory.activePersons.ForEach(person => person.RefreshSpeed()));

    private void InitShops()
    {
        foreach (var shop in shops)
        {
            // A shop that the save does not know is closed rather than left as the scene has it.
            if (SaveStatic.GetShopModelById(shop.dataId) is { } model)
                shop.SetData(model);
            else
                shop.SetOpen(false);
        }
    }

    private void InitSplitLevels()
    {
        // Hiding comes first, so that an object listed both for this town and for another ends up
        // visible.
        splitLevels.ForEach(group => group.Show(false));
        splitLevels[TownId].Show(true);
    }

    private void InitMiniShop()
    {
        // Stalls add up from town to town: town 0 has the first one, town 2 the first three.
        foreach (var (index, stall) in miniShops.Index())
            stall.IsActive = index <= TownId;
    }

    /// <summary>
    /// Brings whatever depends on the set of open shops up to date, both at the start and after an
    /// unlock. It does not wait for the interval that limits checks on coin changes.
    /// </summary>
    private void RefreshForUnlockedShops()
    {
        InitMiniShop();
        CheckUnlockShopPrice();
        CheckNextUnlockShop();
        UpdateUnlockArrowGuide();
    }

    private void OnUnlockShop(int id)
    {
        OpenShop(id);
        RefreshForUnlockedShops();
    }

    private void OnShowRewardEvent(eRewardVideoEventType type)
    {
        // The other reward types need nothing from the town.
        if (type == eRewardVideoEventType.QuickCoinVideo)
            CreateGoldDeliveryman();
    }

    private void HurryPeopleAround(Vector3 point)
    {
        var persons = GetAllPersonNearBy(point, GroundTapRadius);
        // The thief is not made by the factory and so is missing from its active persons; it has
        // to be tested separately.
        if (thiefCom.Exists() && thiefCom.IsNear(point, GroundTapRadius))
            thiefCom.Acc(GroundTapBoostSec);
        persons.ForEach(person => person.Acc(GroundTapBoostSec));
    }
}
