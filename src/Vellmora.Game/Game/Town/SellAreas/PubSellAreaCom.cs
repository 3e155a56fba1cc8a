/// <summary>A sell area whose customers sit at tables, and whose sellers are waiters who come to them.</summary>
public class PubSellAreaCom : BaseSellAreaCom
{
    public List<SceneObject> tables = [];
    public List<WaiterCom> waiters = [];

    /// <summary>The tables whose sale is being timed.</summary>
    public readonly List<PubSellPos> servingPos = [];

    /// <summary>The tables that wait for a waiter, the longest waiting first.</summary>
    public readonly List<PubSellPos> waitServePos = [];

    private Func<BaseSellPos, bool>? tableStep;

    /// <summary>
    /// Until a stage with tables has been set, every table counts as available.
    /// </summary>
    private int TablesInStage => (splitShop as PubSplitLevelShopCom)?.tablePos.Count ?? tables.Count;

    public override void InitSellArea(int sid, int num, int qNum, float sec1, float sec2)
    {
        base.InitSellArea(sid, num, qNum, sec1, sec2);
        InitQueue();
    }

    /// <summary>
    /// When no table is free the search gives null and the customer is not seated, so callers
    /// should ask IsFull first.
    /// </summary>
    public override void Join(BasePersonCom p) =>
        RandomUtils.FindInRandomOrder(sellers, static table => table.IsFree())?.AddPerson(p);

    /// <summary>
    /// Counts customers at open tables whose sale is not being timed, including those still on
    /// their way to the table.
    /// </summary>
    public override int GetCurrentQueueNum() =>
        sellers.Count(table => !table.IsEmpty() && table.IsOpen() && !table.IsServing());

    /// <summary>
    /// Both limits hold: with n = 6 and a stage of 4 tables, 4 are open.
    /// </summary>
    public override void SetMaxQueueNum(int n)
    {
        for (var i = 0; i < sellers.Count; i++)
            sellers[i].SetOpen(i < n && i < TablesInStage);
    }

    /// <summary>
    /// The time belongs to the waiter, who passes it to a table on being sent there. A change
    /// therefore applies from the waiter's next table on.
    /// </summary>
    public override void SetServeSec(int id, float sec) => waiters[id].SetServeSec(sec);

    public override bool IsFull() => !sellers.Exists(static table => table.IsFree());

    public override bool IsEmpty() => AreSellersIdle();

    public override void AddQuickSellEff(float sec)
    {
        foreach (var waiter in waiters)
            waiter.Owner.AddSpeedUpEffect(sec);
    }

    public override void SetShopModelLv(int lv, BaseSplitLevelShopCom sShop)
    {
        base.SetShopModelLv(lv, sShop);
        var stage = (PubSplitLevelShopCom)sShop;
        // Has to come before the waiters are sent on, since their targets are the service spots
        // that it moves.
        ArrangeTables(stage);
        foreach (var (index, waiter) in waiters.Index())
        {
            // This puts the waiter at the new home spot even in the middle of a job, so a busy one
            // must be sent to the table again below. The stage needs a spot for each waiter.
            waiter.SetBirthPos(stage.waiterBirthPos[index].Position);
            if (waiter.IsFree())
                continue;
            waiter.Owner.Rotation = stage.waiterBirthPos[index].Rotation;
            waiter.RefreshTarget();
        }
    }

    /// <summary>Empties a table without sending its customer anywhere.</summary>
    public void MoveOutPos(PubSellPos pos) => pos.MoveOutQueue();

    /// <summary>
    /// Replaces the base's update entirely, so its open check and its timed CheckQueue don't run
    /// here. Tables and waiters carry their own open state, and the queue is reported whenever
    /// waitServePos changes.
    /// </summary>
    protected override void OnUpdate() => ServeInPub();

    protected override void CheckQueue() => ReportQueue(waitServePos.Count);

    /// <summary>
    /// Opens waiters instead of tables, whose number is set by SetMaxQueueNum.
    /// </summary>
    protected override void RefreshSellers()
    {
        for (var i = 0; i < waiters.Count; i++)
            waiters[i].SetOpen(IsOnDuty(i));
    }

    protected void InitQueue()
    {
        if (hasInited)
            return;
        hasInited = true;
        sellers.Clear();
        sellers.AddRange(tables.Select(table => new PubSellPos(table)));
        RefreshSellers();
    }

    protected void ServeInPub()
    {
        if (IsEmpty())
            return;
        RandomUtils.RandomForeach(sellers, tableStep ??= WatchTable);
        RefreshWaiters();
    }

    private void ArrangeTables(PubSplitLevelShopCom stage)
    {
        foreach (var (index, table) in sellers.Cast<PubSellPos>().Index())
        {
            if (index < stage.tablePos.Count)
            {
                table.posTrans.PlaceOn(stage.tablePos[index]);
                // Placed after the table, because the spot is the table's child and would be
                // carried along by a later move.
                table.servePos.PlaceOn(stage.servicePos[index]);
            }
            table.SetOpen(index < stage.tablePos.Count);
            table.RefreshPos();
        }
    }

    private bool WatchTable(BaseSellPos pos)
    {
        if (pos.IsEmpty() || !pos.IsOpen())
            return false;

        var table = (PubSellPos)pos;
        if (table.CheckArrive())
        {
            table.RefreshPos();
            CallWaiter(table);
        }
        else if (table.HasArrive() && servingPos.Contains(table) && table.IsServeOver())
            FinishServePos(table);
        return false;
    }

    private void CallWaiter(PubSellPos pos)
    {
        waitServePos.Add(pos);
        ReportQueue(waitServePos.Count);
    }

    private void RefreshWaiters()
    {
        // At most one table is handed out in each update. Checking for an available waiter first
        // keeps the table in line when there is none, and lets the search below count on a result.
        if (waitServePos is not [var table, ..] || !waiters.Exists(IsAvailable))
            return;
        waitServePos.RemoveAt(0);
        RandomUtils.FindInRandomOrder(waiters, IsAvailable)!.Serve(table, StartServe);
        ReportQueue(waitServePos.Count);

        static bool IsAvailable(WaiterCom waiter) => waiter.IsFree() && waiter.IsOpen();
    }

    /// <summary>
    /// Called back by the waiter on reaching the table, so the walk is not part of the sale's time.
    /// A table already being timed keeps its start.
    /// </summary>
    private void StartServe(PubSellPos pos)
    {
        if (servingPos.Contains(pos))
            return;
        StartSale(pos);
        servingPos.Add(pos);
    }

    private void FinishServePos(PubSellPos pos)
    {
        // The table leaves both lists before the check below, so that nothing is left behind when
        // there is no customer to charge.
        servingPos.Remove(pos);
        waitServePos.Remove(pos);
        if (pos.IsEmpty() || !pos.IsOpen())
            return;
        var person = pos.MoveOutQueue();
        EndSale(person, person.Position);
    }
}
