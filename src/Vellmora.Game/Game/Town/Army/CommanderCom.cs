/// <summary>
/// Takes an army in and out of town, with the commander's state deciding what each update checks.
/// GoToBirthPoint starts the march in; on arrival he waits, and a tap opens the signup panel, whose
/// commanderCb is set to GoingOut. Each march moves him at once and starts a routine that sends the
/// team after him one by one. At targetPoint he is destroyed, while each soldier looks after his
/// own arrival.
/// </summary>
public enum eArmyState
{
    ComingIn,
    Wait,
    GoOut,
}

/// <summary>Leads the army to the meeting point, waits there for the player's word, and leads it off again.</summary>
public sealed class CommanderCom : Component
{
    private const float HeadStartSec = 1.5f;
    private const float SoldierGapSec = 1;

    public Animator anim = null!;
    public SceneObject shineEff = null!;

    /// <summary>Where the army marches off to.</summary>
    public SceneObject targetPoint = null!;

    /// <summary>The meeting point.</summary>
    public SceneObject birthPoint = null!;

    public eArmyState state;
    public List<SoliderCom> team = [];
    public ClickableSoliderCom? clickSolider;

    private NavAgent agent = null!;

    public void GoToBirthPoint() => March(eArmyState.ComingIn, birthPoint, MoveArmyToBirth());

    public void StartWait()
    {
        state = eArmyState.Wait;
        anim.Trigger("Idle");
        shineEff.IsActive = true;
        EvtDispatcher.Trigger(Events.OnSignupReady);
    }

    public void GoingOut()
    {
        clickSolider?.SetClickable(canClk: true, ready: false);
        March(eArmyState.GoOut, targetPoint, MoveArmyToTarget());
    }

    public void Dead() => Owner.Destroy();

    public IEnumerable<Wait> MoveArmyToBirth() => SendOneByOne(soldier => soldier.GoToBirth());

    public IEnumerable<Wait> MoveArmyToTarget() => SendOneByOne(soldier => soldier.GoToTarget());

    public void OnClick(Vector3 pos)
    {
        if (state != eArmyState.Wait)
            return;
        var panel = Mgr.uiMgr.Add<SignupPanel>(playSound: true);
        EvtDispatcher.Trigger(Events.OnClickSignup);
        panel.commanderCb = GoingOut;
    }

    protected override void OnCreate() => agent = Owner.Require<NavAgent>();

    protected override void OnUpdate()
    {
        if (state == eArmyState.ComingIn && this.IsNear(birthPoint.Position, SoliderCom.ArriveDistance))
        {
            // Within 0.1 he is set exactly on the point; StartWait then changes the state, so this
            // runs once per march.
            Owner.PlaceOn(birthPoint);
            StartWait();
        }
        else if (state == eArmyState.GoOut && this.IsNear(targetPoint.Position, SoliderCom.ArriveDistance))
        {
            // GoingOut made the same call; clickSolider may have switched itself off since,
            // through OnClickCb, and can be tapped again from here.
            clickSolider?.SetClickable(canClk: true, ready: false);
            Dead();
        }
    }

    private void March(eArmyState marching, SceneObject destination, IEnumerable<Wait> soldiersFollowing)
    {
        shineEff.IsActive = false;
        state = marching;
        anim.Trigger("Walk");
        agent.GoTo(destination.Position);

        // The army as a whole owns the routine: the commander may be gone before his last soldier sets off.
        Routine.Start(soldiersFollowing, Owner.Parent ?? Owner);
    }

    /// <summary>
    /// Runs only as the routine is stepped: three soldiers set off about 1.5, 2.5 and 3.5 seconds
    /// after the start. Each is checked when his turn comes, and the first who no longer exists
    /// ends the line. The team list must not change meanwhile, or the loop throws.
    /// </summary>
    private IEnumerable<Wait> SendOneByOne(Action<SoliderCom> order)
    {
        yield return Wait.RealSeconds(HeadStartSec);
        foreach (var soldier in team.TakeWhile(soldier => soldier.Exists()))
        {
            soldier.Owner.IsActive = true;
            order(soldier);
            yield return Wait.RealSeconds(SoldierGapSec);
        }
    }
}
