/// <summary>A shop building. It keeps its looks, its sell area and its produce area in step with the shop's model.</summary>
public class BaseShopCom : Component
{
    public int dataId = -1;

    /// <summary>One building for each visual stage.</summary>
    public List<BaseSplitLevelShopCom> splitLevelShops = [];

    public List<SmallSplitLvModel> smallLvModels = [];
    public BaseSellAreaCom sellArea = null!;
    public BaseProduceAreaCom produceArea = null!;
    public List<SceneObject> openGoRoot = [];
    public List<SceneObject> closeGoRoot = [];
    public List<SceneObject> forSellGoRoot = [];
    public bool forSell;
    public SceneObject? cameraLookPoint;

    private readonly Subscriptions events = new();
    private ShopModel? data;
    /// <summary>
    /// Null until the first RefreshLevel, which makes that call show a stage whatever the level is.
    /// </summary>
    private BaseSplitLevelShopCom? lastSplitLevelShop;

    /// <summary>Where the camera, the arrow and the opening's effects aim.</summary>
    public Vector3 LookPoint => cameraLookPoint?.Position ?? Position;

    private ShopInfo Info => GetData().info;

    public ShopModel GetData() => data ?? throw new InvalidOperationException($"{Owner.Name} has no shop model.");

    /// <summary>
    /// Falls back to dataId until SetData has supplied a model.
    /// </summary>
    public int GetId() => data?.GetId() ?? dataId;

    public bool IsOpen() => data?.IsOpen() == true;

    public bool NoStockGoods() => Info.stock <= 0;

    public BaseSellAreaCom GetSellArea() => sellArea;

    public int GetCurrentShopModelLv() => GetData().GetCurrentShopModelLv();

    public BaseSplitLevelShopCom GetCurrentSplitShop() => splitLevelShops[GetCurrentShopModelLv()];

    public void SetData(ShopModel d)
    {
        data = d;
        InitEvents();

        // The order matters. The open state comes first, so that InitSellArea builds sellers who
        // are already on duty, and InitServSec comes after it because it needs those sellers.
        sellArea.SetOpen(IsOpen());
        sellArea.InitSellArea(GetId(), Info.sellEmployeeNum, d.GetCurrentMaxQueueNum(), ServeSec(0), ServeSec(1));
        sellArea.SetShopModelLv(GetCurrentShopModelLv(), GetCurrentSplitShop());
        sellArea.InitServSec();

        produceArea.SetOpen(IsOpen());
        produceArea.SetShop(GetId(), SaveStatic.GetCurrentProduceSecByShopId(GetId()), GetCurrentShopModelLv());

        // Comes last, as it works on areas that must already be set up. It also shows the
        // building, since no stage has been recorded yet.
        RefreshLevel();
        RefreshOpenObjects();
    }

    public void SetOpen(bool flag)
    {
        sellArea.SetOpen(flag);
        produceArea.SetOpen(flag);
        // This reads the model and not the flag, so the model must hold the new state before
        // SetOpen is called.
        RefreshOpenObjects();
        RefreshQueueCapacity();
    }

    public void SetForSell(bool flag)
    {
        forSell = flag;
        forSellGoRoot.ShowAll(flag);
    }

    public void OnClick(Vector3 pos)
    {
        // A shop that is neither open nor for sale ignores the click.
        if (IsOpen())
            EvtDispatcher.Trigger(Events.OnClickShop, GetId());
        else if (forSell)
            Mgr.uiMgr.Add<SingleShopUnlockPanel>(playSound: true, panel => panel.SetId(GetId()));
    }

    protected override void OnDestroy() => events.Clear();

    /// <summary>
    /// idAt is where each event's payload carries the shop id: OnFinishSell sends the customer, the
    /// area and then the id, hence 2. Events wired without IfMine are acted on by every shop that
    /// has a model.
    /// </summary>
    private void InitEvents() =>
        events
            .On(Events.OnShopLvChange, _ => RefreshLevel())
            .On(Events.OnSellerNumChange, IfMine(idAt: 0, args => sellArea.SetOpenedSellerNum((int)args[2])))
            .On(Events.OnSellSecLvChange, IfMine(idAt: 0, args => RefreshServeSec((int)args[1])))
            .On(Events.OnProduceSpeedLvChange, IfMine(idAt: 0, _ => RefreshProduceSec()))
            .On(Events.OnDiamondShopItemLvChange, _ => RefreshAllSecs())
            .On(Events.OnFinishProduce, IfMine(idAt: 2, _ => AddProduct()))
            .On(Events.OnShopStockNumChange, IfMine(idAt: 0, _ => RefreshGoodsDisplay()))
            .On(Events.OnFinishSell, IfMine(idAt: 2, _ => TakeSoldProduct()))
            .On(Events.OnQueueNumChange, IfMine(idAt: 0, args => GetData().queueNum = (int)args[1]))
            .On(Events.OnQuickProduce, args => produceArea.AddQuickProduceEff((float)args[0]))
            .On(Events.OnQuickSell, args => sellArea.AddQuickSellEff((float)args[0]));

    /// <summary>A listener that acts only when the payload's shop id is this shop's.</summary>
    private Action<object[]> IfMine(int idAt, Action<object[]> listener) =>
        args =>
        {
            // An old town runs on behind the curtain, when its shop ids already mean the shops of the new one.
            if ((int)args[idAt] == GetId() && SaveStatic.GetShopModelById(GetId()) == data)
                listener(args);
        };

    private void RefreshLevel()
    {
        // The level can rise without a change of building, and then the stage is left alone.
        if (GetCurrentSplitShop() != lastSplitLevelShop)
            ShowStage(GetCurrentShopModelLv());

        // Has to follow ShowStage, where a shop with tables opens every table of the stage. This
        // closes those beyond the capacity.
        RefreshQueueCapacity();
        RefreshGoodsDisplay();
        sellArea.SetOpenedSellerNum(Info.sellEmployeeNum);
        foreach (var decoration in smallLvModels)
            decoration.SetOpen(Info.lv >= decoration.lv);
        RefreshQueueCapacity();
    }

    private void ShowStage(int lv)
    {
        lastSplitLevelShop = splitLevelShops[lv];
        // Opens one building and closes the others, but calls Init on them all.
        for (var i = 0; i < splitLevelShops.Count; i++)
        {
            splitLevelShops[i].SetOpen(i == lv);
            splitLevelShops[i].Init();
        }
        sellArea.SetShopModelLv(lv, lastSplitLevelShop);
        produceArea.SetShopModelLv(lv, lastSplitLevelShop);
    }

    private void RefreshOpenObjects()
    {
        openGoRoot.ShowAll(IsOpen());
        closeGoRoot.ShowAll(!IsOpen());
    }

    private void RefreshQueueCapacity()
    {
        // SetOpen also comes through here, possibly before there is a model to ask for the
        // capacity.
        if (data is not null)
            sellArea.SetMaxQueueNum(data.GetCurrentMaxQueueNum());
    }

    /// <summary>
    /// The stock level is used as the index of the last item shown: 0 shows one item, 2 shows
    /// three, and a negative level none.
    /// </summary>
    private void RefreshGoodsDisplay() =>
        GetCurrentSplitShop().SetStoredGoodsEff(ShopModel.GetStockLv(Info.stock, GetData().GetCurrentMaxGoodStore()));

    private float ServeSec(int seller) => SaveStatic.GetCurrentSellSecByShopId(GetId(), seller);

    private void RefreshServeSec(int seller) => sellArea.SetServeSec(seller, ServeSec(seller));

    private void RefreshProduceSec() => produceArea.SetProduceSec(SaveStatic.GetCurrentProduceSecByShopId(GetId()));

    private void RefreshAllSecs()
    {
        // Sellers 0 and 1 are both refreshed, on duty or not, so the second has the right time
        // when they start work.
        RefreshProduceSec();
        RefreshServeSec(0);
        RefreshServeSec(1);
    }

    private void AddProduct()
    {
        SaveStatic.SetShopStock(GetId(), SaveStatic.GetShopStock(GetId()) + 1);
        // Clears the flag only once the stock is above zero. If it stood at -1, one product would
        // bring it to 0 and the shop would still count as sold out.
        if (!NoStockGoods())
            sellArea.SetNoStockGoods(false);
    }

    /// <summary>
    /// Stock is taken when a sale ends, not when it begins. If two customers are being served and
    /// the first takes the last goods, the flag set here sends the second away without any.
    /// </summary>
    private void TakeSoldProduct()
    {
        SaveStatic.SetShopStock(GetId(), SaveStatic.GetShopStock(GetId()) - GameStatic.sellPrePerson);
        if (NoStockGoods())
            sellArea.SetNoStockGoods(true);
    }
}
