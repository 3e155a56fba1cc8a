/// <summary>A ship that sails to the landing place, lets its passengers off one by one, backs out and sails home.</summary>
public sealed class ShipCom : Component
{
    private const float ArriveDistance = 1;

    /// <summary>The route, which ends at the landing place.</summary>
    public List<SceneObject> routers = [];

    public float speed = 5;
    public float releasePersonGap = 1;
    public SceneObject personReleasePoint = null!;

    private int sumPersonNum;
    private int currentPersonNum;
    private int currentIndex;
    private bool runBack;
    private float lastReleasePersonTime;
    private Vector3 lastPos;
    private bool startPlay;
    private bool cantTurnRound;

    public void PlayAndCreatePerson(int n) => (sumPersonNum, startPlay, currentIndex) = (n, true, 0);

    public void ReleasePerson()
    {
        currentPersonNum++;
        EvtDispatcher.Trigger(Events.OnCreatePersonAtPos, personReleasePoint.Position, ePersonComeFrom.Ship);
    }

    protected override void OnCreate() => lastPos = Position;

    protected override void OnUpdate()
    {
        if (!startPlay)
            return;

        if (currentIndex == routers.Count)
            LieAtLanding();
        else if (this.IsNear(routers[currentIndex].Position, ArriveDistance))
            HeadForNextPoint();
        else
            Position = Position.StepToward(routers[currentIndex].Position, speed * Clock.Delta);

        if (!cantTurnRound)
            Owner.TurnWithCourse(ref lastPos);
    }

    private void LieAtLanding()
    {
        if (currentPersonNum >= sumPersonNum)
            (cantTurnRound, runBack, currentIndex) = (true, true, routers.Count - 1);
        else if (Clock.Time - lastReleasePersonTime > releasePersonGap)
        {
            lastReleasePersonTime = Clock.Time;
            ReleasePerson();
        }
    }

    private void HeadForNextPoint()
    {
        currentIndex += runBack ? -1 : 1;
        if (!runBack)
            return;

        // The last leg is sailed stern first; after it there is room to turn.
        if (currentIndex == routers.Count - 3)
            cantTurnRound = false;
        if (currentIndex < 0)
        {
            startPlay = runBack = false;
            Owner.Destroy();
        }
    }
}
