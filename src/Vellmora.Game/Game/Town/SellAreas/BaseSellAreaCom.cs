/// <summary>Where a shop's customers wait and are served. This base times the sales; its variants do the queueing.</summary>
public class BaseSellAreaCom : Component
{
    private const float CheckQueueGap = 0.1f;
    private const string NoImplementation = "No implement for this func!";
    private const string NoImplementationInBase = "no impl in base sell area";

    private static readonly Vector3 ProgressOffset = new(0, 3, 0);
    private static readonly Vector3 SaleOffset = new(0, 2, 0);

    /// <summary>Where arriving customers stand before they join.</summary>
    public List<SceneObject> waitPos = [];

    /// <summary>
    /// A seller's index is their id: SetServeSec looks them up by it, and IsOnDuty compares it with
    /// the number on duty. In a shop with tables the entries are the tables, and waiters are
    /// numbered apart from them.
    /// </summary>
    public readonly List<BaseSellPos> sellers = [];
    /// <summary>
    /// Read only when a sale ends, so a customer whose sale has already begun can still leave
    /// empty-handed.
    /// </summary>
    public bool hasNoGood;

    protected bool hasInited;
    protected bool isOpen;
    protected int shopId;
    protected int sellerNum;
    protected int splitLvlModelLv;
    protected int queueNum;
    protected BaseSplitLevelShopCom? splitShop;

    private readonly List<float> sellSecs = [];
    /// <summary>
    /// Kept in a field because ServeNextBuyer runs on every update, and a new delegate each time
    /// would be garbage.
    /// </summary>
    private Func<BaseSellPos, bool>? servingStep;
    private float lastCheckTime;

    /// <summary>
    /// The seconds are only stored here, as the variants build their sellers after this base call.
    /// InitServSec hands them out later. The refresh inside SetOpenedSellerNum finds no sellers on
    /// the first call.
    /// </summary>
    public virtual void InitSellArea(int sid, int num, int qNum, float sec1, float sec2)
    {
        (queueNum, shopId, sellerNum) = (qNum, sid, num);
        sellSecs.AddRange(sec1, sec2);
        SetOpenedSellerNum(num);
    }

    /// <summary>
    /// Call it after InitSellArea. It sets ids 0 and 1 whatever the number on duty, so a shop with
    /// one open seller still needs a second entry, or the index is out of range.
    /// </summary>
    public void InitServSec()
    {
        SetServeSec(0, sellSecs[0]);
        SetServeSec(1, sellSecs[1]);
    }

    public virtual void Join(BasePersonCom p) => throw new NotImplementedException(NoImplementation);

    public virtual int GetCurrentQueueNum() => throw new NotImplementedException(NoImplementation);

    public virtual void SetMaxQueueNum(int n) => throw new NotImplementedException(NoImplementation);

    public virtual bool IsFull() => throw new NotImplementedException(NoImplementationInBase);

    public virtual bool IsEmpty() => throw new NotImplementedException(NoImplementationInBase);

    public virtual void SetServeSec(int id, float sec) => sellers[id].SetServeSec(sec);

    public virtual Vector3 GetRandomWaitPos() =>
        waitPos.Count == 0 ? Vector3.Zero : RandomUtils.GetRand(waitPos).Position;

    public virtual void SetOpenedSellerNum(int num)
    {
        sellerNum = num;
        RefreshSellers();
    }

    public virtual void AddQuickSellEff(float sec)
    {
        foreach (var seller in sellers)
            seller.posTrans.AddSpeedUpEffect(sec);
    }

    public virtual void SetShopModelLv(int lv, BaseSplitLevelShopCom sShop) =>
        (splitShop, splitLvlModelLv) = (sShop, lv);

    public virtual void SetOpen(bool flag)
    {
        isOpen = flag;
        RefreshSellers();
    }

    public void SetNoStockGoods(bool flag) => hasNoGood = flag;

    /// <summary>Gives every seller a turn, in a random order so that none is favoured.</summary>
    public void ServeNextBuyer()
    {
        if (!IsEmpty())
            RandomUtils.RandomForeach(sellers, servingStep ??= Serve);
    }

    protected override void OnUpdate()
    {
        if (!isOpen)
            return;
        // Serving runs on each update while open, so a sale ends promptly. Only the arrival check
        // below is held back to one in CheckQueueGap seconds.
        ServeNextBuyer();
        if (Clock.Time - lastCheckTime < CheckQueueGap)
            return;
        lastCheckTime = Clock.Time;
        CheckQueue();
    }

    protected virtual void CheckQueue() => throw new NotImplementedException("No Impl In Func: CheckQueue()");

    protected virtual void ServeNext(BaseSellPos pos) => throw new NotImplementedException("No Impl!");

    protected virtual void RefreshSellers()
    {
        for (var i = 0; i < sellers.Count; i++)
            sellers[i].SetOpen(IsOnDuty(i));
    }

    /// <summary>
    /// With sellerNum 2 in an open shop, indexes 0 and 1 are on duty and 2 is not. In a closed shop
    /// nobody is.
    /// </summary>
    protected bool IsOnDuty(int seller) => isOpen && seller < sellerNum;

    protected bool AreSellersIdle() => sellers.TrueForAll(static seller => seller.IsEmpty());

    /// <summary>
    /// The payload order matters: the shop's listener finds its id at index 0 and the count at
    /// index 1.
    /// </summary>
    protected void ReportQueue(int count) => EvtDispatcher.Trigger(Events.OnQueueNumChange, shopId, count);

    /// <summary>Reports the queue's length for each customer who has just reached their place.</summary>
    protected void ReportArrivals(QueueLine line)
    {
        for (var i = 0; i < line.Places.Count; i++)
        {
            if (line.Places[i].CheckArrive())
                ReportQueue(GetCurrentQueueNum());
        }
    }

    protected static void StartSale(BaseSellPos pos)
    {
        pos.StartServe();
        // The bar is given the same seconds that IsServeOver compares with, so that it fills as
        // the sale ends.
        EvtDispatcher.Trigger(Events.OnCreateProgress, pos.posTrans, ProgressOffset, pos.GetServeSec());
    }

    /// <summary>Takes the customer's money at a spot, or sends them on empty-handed when the stock has run out.</summary>
    protected void EndSale(BasePersonCom person, Vector3 spot)
    {
        // The flag is set by the shop when its stock runs out. The stock itself is not touched
        // here: the shop takes the goods when it hears OnFinishSell, where it looks for the shop
        // id at index 2.
        if (hasNoGood)
        {
            person.GoShopping();
            EvtDispatcher.Trigger(Events.OnLeaveBecauseNoGoods, person);
        }
        else
            EvtDispatcher.Trigger(Events.OnFinishSell, person, this, shopId, spot + SaleOffset);
    }

    /// <summary>
    /// Takes one seller one step further: an empty place calls the next customer, an arrival starts
    /// the sale, and a sale whose time is up is closed. It returns false on every path, so the
    /// round goes on to the other sellers.
    /// </summary>
    private bool Serve(BaseSellPos pos)
    {
        if (!pos.IsOpen())
            return false;

        if (pos.IsEmpty())
            ServeNext(pos);
        else if (pos.CheckArrive())
            StartSale(pos);
        else if (pos.IsServing() && pos.IsServeOver())
        {
            // The customer has to be moved out before ServeNext, which puts the next one into the
            // same place. Moving out also clears the serving state, so the newcomer's sale waits
            // for their arrival.
            EndSale(pos.MoveOutQueue(), pos.posTrans.Position);
            ServeNext(pos);
        }
        return false;
    }
}
