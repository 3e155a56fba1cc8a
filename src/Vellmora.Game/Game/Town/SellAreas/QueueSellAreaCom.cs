/// <summary>A sell area with one queue, from whose front every seller takes the next customer.</summary>
public class QueueSellAreaCom : BaseSellAreaCom
{
    /// <summary>The index of the last queue point that is used.</summary>
    public int maxQueueNum = 2;

    public List<SceneObject> queuePos = [];

    /// <summary>Where each seller's customer stands.</summary>
    public List<SceneObject> sellerPos = [];

    /// <summary>The sellers' figures.</summary>
    public List<SceneObject> sellerTrans = [];

    public QueueLine queue { get; private set; } = new([]);

    public override void InitSellArea(int sid, int num, int qNum, float sec1, float sec2)
    {
        base.InitSellArea(sid, num, qNum, sec1, sec2);
        InitQueue();
    }

    public override void Join(BasePersonCom p)
    {
        if (queue.FirstFree is { } place)
            place.AddPerson(p);
        else
            ReportQueue(GetCurrentQueueNum());
    }

    public override int GetCurrentQueueNum() => queue.CountArrived(openOnly: false);

    public override void SetMaxQueueNum(int n) => queue.Open(n);

    public override bool IsFull() => queue.FirstFree is null;

    public override bool IsEmpty() => queue.IsEmpty && AreSellersIdle();

    protected override void CheckQueue() => ReportArrivals(queue);

    protected override void ServeNext(BaseSellPos pos)
    {
        queue.MoveUp(pos);
        ReportQueue(GetCurrentQueueNum());
    }

    protected virtual void InitQueue()
    {
        if (hasInited)
            return;
        hasInited = true;
        queue = new QueueLine(queuePos.Take(maxQueueNum + 1));
        sellers.Clear();
        sellers.AddRange(sellerPos.Select((point, i) => new BaseSellPos(point, sellerTrans[i], IsOnDuty(i))));
    }

    protected virtual void PlayServeAnim() { }
}
