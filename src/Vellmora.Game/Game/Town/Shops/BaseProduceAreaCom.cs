/// <summary>A shop's production clock, and the workers who are seen at it.</summary>
public class BaseProduceAreaCom : Component
{
    private const float QuickProduceSec = 0.5f;

    public float prodPreSec;
    public List<BaseShopWorkerCom> workers = [];

    /// <summary>How many workers each visual stage shows.</summary>
    public List<int> unlockWorkerNum = [];

    /// <summary>The anchor of the progress bar.</summary>
    public SceneObject progressTrans = null!;

    /// <summary>Where that anchor stands at each visual stage.</summary>
    public List<SceneObject> progressList = [];

    private int workerNum;
    private int shopId;
    private float prodSec;
    private int splitLvlModelLv;
    private float lastProduceTime;
    private bool isOpen;

    /// <summary>
    /// The stage has to be stored before the workers are refreshed, as it decides how many of them
    /// are shown.
    /// </summary>
    public void SetShop(int sid, float psec, int modelLvl)
    {
        (shopId, prodSec, splitLvlModelLv) = (sid, psec, modelLvl);
        RefreshProducerNum();
        prodPreSec = prodSec;
    }

    public void SetProduceSec(float s) => prodPreSec = s;

    /// <summary>
    /// Asked again on each update, so a new speed also applies to the product in progress.
    /// </summary>
    public float GetProduceSec() => GameStatic.quickProduce ? QuickProduceSec : prodPreSec;

    public virtual void SetShopModelLv(int lv, BaseSplitLevelShopCom splitShop)
    {
        splitLvlModelLv = lv;
        RefreshProducerNum();
        RefreshProgressTransform();
    }

    public virtual void SetOpen(bool flag)
    {
        isOpen = flag;
        RefreshProducerNum();
    }

    public void AddQuickProduceEff(float sec)
    {
        // Speeds up only the first active figure that can walk, and skips a worker without one.
        foreach (var worker in workers)
            worker.activeGos.Find(go => go.Get<NavAgent>() is not null)?.AddSpeedUpEffect(sec);
    }

    /// <summary>
    /// Announces one finished product, then starts the bar for the next. The shop adds a single
    /// item whatever workerNum says, and looks for its id at index 2.
    /// </summary>
    public void MakeOneProduct()
    {
        EvtDispatcher.Trigger(Events.OnFinishProduce, workerNum, this, shopId);
        EvtDispatcher.Trigger(Events.OnCreateProgress, progressTrans, Vector3.Zero, GetProduceSec());
    }

    public void RefreshProducerNum()
    {
        // Needs an entry for the current stage. If that entry is 2, workers 0 and 1 are active
        // while the shop is open, and all the others are not.
        workerNum = unlockWorkerNum[splitLvlModelLv];
        for (var i = 0; i < workers.Count; i++)
            workers[i].SetShopModelAndAnimLv(splitLvlModelLv, active: isOpen && i < workerNum);
    }

    public void RefreshProgressTransform()
    {
        // A stage without an entry leaves the anchor where it was.
        if (splitLvlModelLv < progressList.Count)
            progressTrans.Position = progressList[splitLvlModelLv].Position;
    }

    protected override void OnUpdate()
    {
        // The time of the last product stands still while the shop is closed. A shop closed for
        // longer than one interval therefore produces on its first update after opening.
        if (!isOpen || Clock.Time - lastProduceTime < GetProduceSec())
            return;
        // Set to the present moment, so a long frame yields one product and the surplus time is
        // dropped.
        lastProduceTime = Clock.Time;
        MakeOneProduct();
    }
}
