/// <summary>Walks a worker round a loop of way points, with a pause at each.</summary>
public sealed class ShopMoveAnimCom : BaseShopAnimCom
{
    private const float ArriveDistance = 0.1f;
    private const float PauseSpread = 0.5f;

    public NavAgent agent = null!;
    public List<SceneObject> wayPoints = [];

    /// <summary>The mean pause at each way point. One without an entry is passed without waiting.</summary>
    public List<float> delaySecs = [];

    public List<WayPointEvent> events = [];
    public int currentWay;
    public bool isOnTheWay = true;
    public bool startPlay;

    private float arrivedTime;
    private float nextRandWaitSec;

    public override void Play()
    {
        startPlay = true;
        // The walker jumps to the point it was heading for, so if Stop cut a walk short, the next
        // update counts as an arrival there.
        agent.WarpTo(wayPoints[currentWay].Position);
    }

    /// <summary>
    /// The way point and the walking state are kept for the next Play.
    /// </summary>
    public override void Stop() => startPlay = false;

    public override void Reset() => agent.WarpTo(wayPoints[0].Position);

    /// <summary>
    /// Begins as if standing at a point, so the first change of state is MoveOn, not Arrive. An
    /// empty list gives a wait of 0.
    /// </summary>
    protected override void OnStart() => (isOnTheWay, nextRandWaitSec) = (false, delaySecs.FirstOrDefault());

    protected override void OnUpdate()
    {
        if (!startPlay)
            return;
        if (isOnTheWay && agent.IsNear(wayPoints[currentWay].Position, ArriveDistance))
            Arrive();
        else if (!isOnTheWay && Clock.Time - arrivedTime > nextRandWaitSec)
            MoveOn();
    }

    private void Arrive()
    {
        agent.IsStopped = true;
        agent.Owner.Rotation = wayPoints[currentWay].Rotation;
        TellProps("DOPlay");
        arrivedTime = Clock.Time;
        // A delay of 2 gives a wait from 1.5 to 2.5. A delay below 0.5 can come out negative,
        // which the comparison in OnUpdate treats as no wait.
        nextRandWaitSec =
            currentWay < delaySecs.Count ? delaySecs[currentWay] + Chance.Between(-PauseSpread, PauseSpread) : 0;
        isOnTheWay = false;
    }

    private void MoveOn()
    {
        agent.IsStopped = false;
        // Sent before currentWay changes, so that the props of the point being left get it, not
        // those of the next.
        TellProps("DOPause");
        currentWay = (currentWay + 1) % wayPoints.Count;
        isOnTheWay = true;
        agent.GoTo(wayPoints[currentWay].Position);
    }

    private void TellProps(string message)
    {
        // Several entries may share an id, and each of them is told.
        foreach (var wayPointEvent in events)
        {
            if (wayPointEvent.id == currentWay)
                wayPointEvent.anim?.Send(message);
        }
    }
}
