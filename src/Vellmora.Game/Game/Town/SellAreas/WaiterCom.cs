/// <summary>A waiter, who walks to a table, stays for the sale and walks home again.</summary>
public sealed class WaiterCom : Component
{
    private const float ArriveDistance = 1;

    private PubSellPos? currentServingPos;
    private Action<PubSellPos>? arriveCb;
    private Vector3 birthPos;
    private float serveSec;
    private bool isOpen;
    private bool isServing;
    private float startServeTime;

    private NavAgent agent => field ??= Owner.Require<NavAgent>();

    public void SetOpen(bool flag) => Owner.IsActive = isOpen = flag;

    public bool IsOpen() => isOpen;

    public bool IsFree() => currentServingPos is null;

    public void SetServeSec(float sec) => serveSec = sec;

    public float GetServeSec() => serveSec;

    /// <summary>Goes to a table, and calls back once on arriving there.</summary>
    public void Serve(PubSellPos pos, Action<PubSellPos> cb)
    {
        (currentServingPos, arriveCb) = (pos, cb);
        pos.SetServeSec(serveSec);
        RefreshTarget();
    }

    public void RefreshTarget()
    {
        if (currentServingPos is not null)
            agent.GoTo(currentServingPos.GetServePos());
    }

    /// <summary>Gives the waiter a new home spot and puts them there.</summary>
    public void SetBirthPos(Vector3 pos) => agent.WarpTo(birthPos = pos);

    protected override void OnStart() => birthPos = Position;

    protected override void OnUpdate()
    {
        if (currentServingPos is not { } table || !this.IsNear(table.GetServePos(), ArriveDistance))
            return;

        if (!isServing)
        {
            arriveCb?.Invoke(table);
            (arriveCb, isServing, startServeTime) = (null, true, Clock.Time);
        }
        else if (Clock.Time - startServeTime > table.GetServeSec())
        {
            (currentServingPos, isServing) = (null, false);
            agent.GoTo(birthPos);
        }
    }
}
