/// <summary>A sell area whose customers look round the displays first, and then queue at one of the sellers.</summary>
public class ClothSellAreaCom : BaseSellAreaCom
{
    private const float BrowseCheckGap = 0.5f;
    private const float DisplayRadius = 0.5f;
    private const float ArriveDistance = 1;

    /// <summary>Those who have joined and are walking to a display.</summary>
    public readonly List<BasePersonCom> comingShoppingQueue = [];

    /// <summary>Those who are looking round.</summary>
    public readonly List<ShoppingPerson> arrivedShoppingQueue = [];

    public List<ClothQueueNSell> sellQueues = [];

    /// <summary>How long a customer looks round before they may queue.</summary>
    public float shoppingSec = 2;

    /// <summary>
    /// Pairs each seller with their own line. InitQueue fills it in the same order as sellers.
    /// </summary>
    public readonly OrderedDictionary<BaseSellPos, QueueLine> queue = [];

    private Func<BaseSellPos, bool>? browsingStep;
    private float lastRefreshComingShoppingQueueTime;

    public override void InitSellArea(int sid, int num, int qNum, float sec1, float sec2)
    {
        base.InitSellArea(sid, num, qNum, sec1, sec2);
        // Comes after the base call, because building the sellers needs sellerNum, and sharing out
        // the places needs queueNum.
        InitQueue();
    }

    public override void Join(BasePersonCom p)
    {
        // A customer turned away here is neither moved nor recorded.
        if (IsFull())
            return;

        // Only a customer who has a path is recorded. One without would never reach a display and
        // would hold a place among the walkers for good.
        if (p.MoveTo(RandomUtils.GetRandomVector3InCircle(GetRandomWaitPos(), DisplayRadius)))
            comingShoppingQueue.Add(p);
        else
        {
            Log.Error($"Dont has Path!!{shopId}");
            p.GoShopping();
        }
    }

    public override int GetCurrentQueueNum() => queue.Values.Sum(line => line.CountArrived(openOnly: true));

    /// <summary>Splits the capacity between the open sellers; the first gets the smaller half.</summary>
    public override void SetMaxQueueNum(int n)
    {
        queueNum = n;
        // With two sellers and n = 5 the shares are 2 and 3. The rank counts open sellers only,
        // and Math.Min gives any rank past the second the last share instead of running off the
        // array.
        int[] shares = sellerNum == 1 ? [n] : [n / 2, n - n / 2];
        foreach (var (rank, seller) in sellers.Where(seller => seller.IsOpen()).Index())
            queue[seller].Open(shares[Math.Min(rank, shares.Length - 1)]);
    }

    /// <summary>
    /// Two limits apply. With queueNum 3 the area is full once 7 customers are walking to displays,
    /// as 7 &gt; 6. It is also full when no line has a free place, which holds too before any
    /// seller is built. Those looking round are not counted.
    /// </summary>
    public override bool IsFull() => comingShoppingQueue.Count > 2 * queueNum || sellers.TrueForAll(IsQueueFull);

    /// <summary>
    /// Looks only at sellers and their lines. Customers at the displays don't count, since this
    /// decides whether there is anyone to serve, and browsing is driven separately in OnUpdate.
    /// </summary>
    public override bool IsEmpty()
    {
        foreach (var (seller, line) in queue)
        {
            if (!seller.IsEmpty() || !line.IsEmpty)
                return false;
        }
        return true;
    }

    /// <summary>Now and then lets the first customer who has reached a display start looking round.</summary>
    public void RefreshComingShoppingQueue()
    {
        if (Clock.Time - lastRefreshComingShoppingQueueTime < BrowseCheckGap)
            return;
        lastRefreshComingShoppingQueueTime = Clock.Time;

        // Takes the first match in joining order and leaves the others for later checks, so
        // customers start looking round one at a time, at least BrowseCheckGap seconds apart.
        if (comingShoppingQueue.Find(IsAtDisplay) is not { } person)
            return;
        comingShoppingQueue.Remove(person);
        arrivedShoppingQueue.Add(new ShoppingPerson(person));
        ReportQueue(arrivedShoppingQueue.Count);
    }

    /// <summary>Sends at most one customer who has seen enough to a queue with room.</summary>
    public void RefreshArrivedShoppingQueue()
    {
        if (arrivedShoppingQueue.Count > 0)
            RandomUtils.RandomForeach(sellers, browsingStep ??= TryQueueAt);
    }

    protected override void OnUpdate()
    {
        // The browsing steps come before the base's test for an open shop, so walkers still settle
        // at displays while it is closed. They can't queue then, as TryQueueAt wants an open
        // seller.
        RefreshComingShoppingQueue();
        RefreshArrivedShoppingQueue();
        base.OnUpdate();
    }

    protected override void CheckQueue()
    {
        foreach (var (_, line) in queue)
            ReportArrivals(line);
    }

    protected override void ServeNext(BaseSellPos pos) => queue[pos].MoveUp(pos);

    protected override void RefreshSellers()
    {
        base.RefreshSellers();
        // Runs over sellQueues and not sellers, so the figures are right even before InitQueue has
        // built the sellers.
        foreach (var (index, entry) in sellQueues.Index())
            entry.sellerTrans.IsActive = IsOnDuty(index);
        // Closes the lines of sellers who are off duty, which SetMaxQueueNum would leave alone
        // because it visits open sellers only. That call then cuts the open lines, opened in full
        // here, down to their shares.
        foreach (var (seller, line) in queue)
            line.Open(seller.IsOpen() ? line.Places.Count : 0);
        SetMaxQueueNum(queueNum);
    }

    private void InitQueue()
    {
        // A second run would replace the sellers and lines, and the customers standing in them
        // would be lost.
        if (hasInited)
            return;
        hasInited = true;
        queue.Clear();
        sellers.Clear();
        foreach (var (index, entry) in sellQueues.Index())
        {
            var seller = new BaseSellPos(entry.sellPos, entry.sellerTrans, open: index < sellerNum);
            sellers.Add(seller);
            queue[seller] = new QueueLine(entry.queuePos);
        }
        // The refresh made by the base's InitSellArea came before these sellers existed, so the
        // lines get their capacity only here.
        RefreshSellers();
    }

    private bool IsQueueFull(BaseSellPos pos) => queue[pos].FirstFree is null;

    /// <summary>
    /// Any display will do, not just the one the customer was sent to.
    /// </summary>
    private bool IsAtDisplay(BasePersonCom person) =>
        waitPos.Exists(point => person.IsNear(point.Position, ArriveDistance));

    private bool TryQueueAt(BaseSellPos seller)
    {
        if (!seller.IsOpen() || queue[seller].FirstFree is not { } place)
            return false;

        foreach (var browser in arrivedShoppingQueue)
        {
            browser.sec += Clock.Delta;
            if (browser.sec <= shoppingSec)
                continue;
            // Removing during the loop works only because the method returns before the list is
            // read again.
            arrivedShoppingQueue.Remove(browser);
            place.AddPerson(browser.person);
            // True ends the round over the sellers, which limits it to one customer for each
            // update.
            return true;
        }
        return false;
    }
}
