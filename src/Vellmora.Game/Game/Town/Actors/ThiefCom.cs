/// <summary>
/// Drives a thief through a loop that OnUpdate steps by state. He walks to a standing point, looks
/// for a victim within 10 units about once a second, follows until he has been beside them for a
/// second, then makes off and can be tapped for 9 seconds before the next shop. hasArrivedRouters
/// grows with each shop chosen and is never emptied, so the loop ends when no unworked open shop is
/// left, and GoToDead takes him to a birth router, where he is destroyed. A tap answered in the
/// reward panel sends him there early.
/// </summary>
public enum eThiefState
{
    SearchTarget,
    Steal,
    ColdDown,
    MoveTo,
    GetOut,
}

/// <summary>A thief, who picks a pocket beside each open shop in turn and can be caught while he counts his loot.</summary>
public sealed class ThiefCom : Component
{
    private const float ArriveDistance = 0.3f;
    private const float SearchRadius = 10;
    private const float SearchGap = 1;
    private const float StealSec = 1;
    private const float ColdDownSec = 9;

    public eThiefState currentState = eThiefState.MoveTo;

    /// <summary>Shown while he can be tapped.</summary>
    public SceneObject thiefEff = null!;

    public bool canClick;
    public float normalSpeed = 3.5f;
    public SceneObject accGo = null!;

    private readonly List<RouterCom> hasArrivedRouters = [];
    private NavAgent agent = null!;
    private TownCom townCom = null!;
    /// <summary>
    /// Goal of MoveTo and GetOut, the states that end on arrival. ColdDown ends by time and leaves
    /// it untouched.
    /// </summary>
    private Vector3 targetPos;
    private BasePersonCom? currentTargetPerson;
    private float lastSearchTime;
    private float startColdDownTime;
    /// <summary>
    /// Seconds spent within reach of the victim, summed frame by frame in Follow; not a clock
    /// reading like startColdDownTime.
    /// </summary>
    private float startStealTime;
    /// <summary>
    /// Never cleared, not even by ResetThief, so one thief opens the panel once at most.
    /// </summary>
    private bool hasClicked;
    private float endAccSec;

    public void MoveToStandingPos()
    {
        HideClickEff();
        (currentState, canClick, agent.Speed) = (eThiefState.MoveTo, false, normalSpeed);
        targetPos = GetRandStandPos();
        // Zero stands for no shop left to work; the test allows for a length of up to about
        // 0.00001.
        if (targetPos.LengthSquared() < 1e-10f)
            GoToDead();
        else
            agent.GoTo(targetPos);
    }

    public void SearchTarget()
    {
        HideClickEff();
        if (currentTargetPerson is null)
            (currentState, currentTargetPerson) = (eThiefState.SearchTarget, SearchRandomPersonTarget());
        lastSearchTime = Clock.Time;
    }

    public void Steal()
    {
        HideClickEff();
        (currentState, startStealTime) = (eThiefState.Steal, 0);
    }

    public void ColdDown()
    {
        currentState = eThiefState.ColdDown;
        // Adds to the pace set by Follow: a victim walking at 3 is chased at 4, and the getaway is
        // made at 5.
        agent.Speed += 1;
        agent.GoTo(GetNearestStandingPoint());
        (startColdDownTime, canClick) = (Clock.Time, true);
        EvtDispatcher.Trigger(Events.OnThiefSuccess, this);
        ShowClickEff();
    }

    public void GoToDead()
    {
        HideClickEff();
        targetPos = GetDeadPoint();
        agent.GoTo(targetPos);
        currentState = eThiefState.GetOut;
    }

    public void ResetThief()
    {
        HideClickEff();
        (currentTargetPerson, canClick) = (null, false);
        startColdDownTime = startStealTime = lastSearchTime = 0;
    }

    public void Acc(float sec) => (accGo.IsActive, endAccSec) = (true, Clock.Time + sec);

    public bool IsArrive(Vector3 pos) => this.IsNear(pos, ArriveDistance);

    public BasePersonCom? SearchRandomPersonTarget() =>
        townCom.GetAllPersonNearBy(Position, SearchRadius) is [_, ..] near ? RandomUtils.GetRand(near) : null;

    /// <summary>A standing point beside an open shop that he has not worked yet; zero when there is none.</summary>
    public Vector3 GetRandStandPos()
    {
        var router = RandomUtils.FindInRandomOrder(
            townCom.routers,
            router =>
                router.routerType == eRouterType.Shop && router.shop!.IsOpen() && !hasArrivedRouters.Contains(router)
        );
        if (router is null)
            return Vector3.Zero;
        hasArrivedRouters.Add(router);
        return RandomUtils.GetRand(router.thiefStandingPoints).Position;
    }

    /// <summary>
    /// Counts closed and already worked shops too, each by its first standing point, so every shop
    /// router needs at least one.
    /// </summary>
    public Vector3 GetNearestStandingPoint() =>
        townCom
            .routers.Where(router => router.routerType == eRouterType.Shop)
            .Select(router => router.thiefStandingPoints[0].Position)
            .MinBy(point => EngineExtension.DistanceXZ(point, Position));

    public Vector3 GetDeadPoint() =>
        townCom.routers.Find(router => router.routerType == eRouterType.Birth)?.Position
        ?? throw new InvalidOperationException("Found no birth point!");

    public void ShowClickEff() => thiefEff.IsActive = true;

    public void HideClickEff() => thiefEff.IsActive = false;

    public void OnClick(Vector3 pos)
    {
        if (hasClicked || !canClick)
            return;
        Mgr.uiMgr.Add<RewardVideoGiftPanel>(
            playSound: true,
            panel =>
            {
                panel.SetType(eRewardVideoEventType.CatchThiefVideo);
                panel.quickCoinCb = OnClicked;
            }
        );
        hasClicked = true;
    }

    /// <summary>
    /// The result is not read: he leaves town whichever way the panel was answered.
    /// </summary>
    public void OnClicked(bool result)
    {
        // He does not wait for the dialog, and may have left town by the time it closes.
        if (IsRunning)
            GoToDead();
    }

    protected override void OnStart()
    {
        // MoveToStandingPos needs both townCom and agent, so they are fetched first.
        townCom = Scene.Find<TownCom>()!;
        agent = Owner.Require<NavAgent>();
        MoveToStandingPos();
    }

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case eThiefState.MoveTo when IsArrive(targetPos):
                SearchTarget();
                break;
            case eThiefState.MoveTo:
                RefreshWalkSpeed();
                break;
            case eThiefState.SearchTarget when currentTargetPerson is not null:
                Steal();
                break;
            case eThiefState.SearchTarget when Clock.Time - lastSearchTime > SearchGap:
                SearchTarget();
                break;
            case eThiefState.Steal:
                Follow(currentTargetPerson!);
                break;
            case eThiefState.ColdDown when Clock.Time - startColdDownTime > ColdDownSec:
                // Without the reset the old victim would still be set, and SearchTarget would then
                // leave the state at MoveTo.
                ResetThief();
                MoveToStandingPos();
                break;
            case eThiefState.GetOut when IsArrive(targetPos):
                Owner.Destroy();
                break;
        }
    }

    private void RefreshWalkSpeed()
    {
        var isHurried = endAccSec > Clock.Time;
        // Replaces the normalSpeed given by MoveToStandingPos while he is on the way; a walk speed
        // of 3 becomes 6 until endAccSec.
        agent.Speed = GameStatic.GetPersonWalkSpeed() * (isHurried ? 2 : 1);
        if (!isHurried)
            accGo.IsActive = false;
    }

    private void Follow(BasePersonCom victim)
    {
        agent.Speed = victim.GetAgent().Speed + 1;
        agent.GoTo(victim.Position);
        // The time is kept when the victim gets out of reach, so contact may come in pieces: 0.6 s
        // and later 0.5 s are enough.
        if (IsArrive(victim.Position))
            startStealTime += Clock.Delta;
        if (startStealTime > StealSec)
            ColdDown();
    }
}
