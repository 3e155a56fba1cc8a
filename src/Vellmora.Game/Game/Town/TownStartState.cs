/// <summary>Keeps the town populated: a first crowd, then customers at the traffic level's rate, thieves and the army.</summary>
public sealed class TownStartState(TownCom town) : BaseState
{
    private const float ThiefGapDrift = 2;

    private float lastAddPersonTime;
    /// <summary>
    /// Seconds between two rounds of Execute, worked out from the customers per minute.
    /// </summary>
    private float addPersonCD;
    private int addPersonPreMin = 10;
    private int maxPersonInTown;
    private float thiefGap = 40;
    private float lastCreateThiefTime;

    private static bool IsSignupRewardDue => SaveStatic.GetSecToGetSignupReward() <= 0;

    public override void Enter()
    {
        // Must come first, as InitAllPerson sizes the crowd by the rate read here.
        RefreshPersonCD();
        // Entering the state again with people still in town adds no second crowd.
        if (town.GetActivePersonNum() == 0)
            InitAllPerson();
        InitSignup();
        town.isInited = true;
    }

    public override void Execute()
    {
        // This wait paces everything below, not just new customers: stalls, sign-up, thief and
        // soldier are looked at once per round, so a higher traffic level also checks them more
        // often.
        if (Clock.Time - lastAddPersonTime < addPersonCD)
            return;

        RefreshPersonCD();
        lastAddPersonTime = Clock.Time;
        RefreshPersonToMiniShop();
        InitSignup();
        RefreshThief();
        // Also reaches the case where InitSignup returned early because the sign-up object is
        // hidden.
        if (!SaveStatic.HasGetSignupReward() && IsSignupRewardDue)
            town.clickSolider.SetClickable(canClk: true, ready: true);
        if (town.GetNormalBirthPersonNum() < maxPersonInTown)
            town.RandomAddPerson();
    }

    public override void Exit() { }

    private static bool HasCommander() => Scene.Find<CommanderCom>() is not null;

    private void RefreshPersonCD()
    {
        addPersonPreMin = SaveStatic.GetCurrentPersonNum();
        // The float literal keeps fractions: 20 customers a minute give 3 seconds, 25 give 2.4.
        addPersonCD = 60f / addPersonPreMin;
        maxPersonInTown = SaveStatic.GetMaxPersonInTown();
    }

    // The first crowd counts as come by ship, so that it does not keep walking customers out.
    private void InitAllPerson()
    {
        // Whole-number division: a rate of 60 with 10 routers gives 60 / 10 / 2 = 3 people per
        // street, while 10 with 10 routers would give 0 and is raised to 1.
        var perStreet = Math.Max(1, addPersonPreMin / town.routers.Count / 2);
        // Works from each router that is not a shop to its neighbours, so a street whose two ends
        // list each other is filled from both.
        foreach (var from in town.routers.Where(router => router.routerType != eRouterType.Shop))
        {
            foreach (var to in from.nearRouters)
            {
                for (var i = 0; i < perStreet; i++)
                    town.AddPerson(
                        RandomUtils.GetRandomVector3InLine(from.Position, to.Position),
                        ePersonComeFrom.Ship
                    );
            }
        }
    }

    private void InitSignup()
    {
        town.signupGo.IsActive = SaveStatic.GetOpenShopNum() > 1 || SaveStatic.HasShownSignupTutorial();
        if (!town.signupGo.IsActive)
            return;

        // Before the reward is taken the soldier can be clicked even when it is not due yet; only
        // the ready flag waits. Afterwards the army comes in, and the search for a commander keeps
        // later rounds from sending another.
        if (!SaveStatic.HasGetSignupReward())
            town.clickSolider.SetClickable(canClk: true, IsSignupRewardDue);
        else if (!HasCommander())
            town.ArmyComingIn();
    }

    private void RefreshPersonToMiniShop()
    {
        var stalls = town.miniShops.ConvertAll(go => go.Require<MiniShopCom>());
        foreach (var person in town.GetAllIdlePersons().Where(person => !person.hasArriveMinishop))
        {
            // The first open, empty stall is taken. When there is none, the remaining people need
            // no look either, so the method ends.
            if (stalls.Find(stall => stall is { hasPerson: false, isOpen: true }) is not { } stall)
                return;
            stall.WaitForPerson(person);
            person.MoveToMiniShop(stall);
        }
    }

    private void RefreshThief()
    {
        // Both must hold: more than the gap since the last thief was made, and no thief still
        // around. As the last time starts at 0, the first comes after 40 on the clock.
        if (Clock.Time - lastCreateThiefTime <= thiefGap || town.thiefCom.Exists())
            return;
        // The drift adds up instead of swinging around 40: a gap of 40 may become 41.5 and then
        // anything from 39.5 to 43.5.
        thiefGap += Chance.Between(-ThiefGapDrift, ThiefGapDrift);
        town.CreateThief();
        lastCreateThiefTime = Clock.Time;
    }
}
