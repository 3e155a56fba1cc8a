/// <summary>The dialog of one open shop: its figures, its products and its upgrades.</summary>
public sealed partial class ShopInfoPanel : DialogPanel<ShopInfoPanelCom>
{
    /// <summary>
    /// Set by InitData, which must run before anything that reads ShopId or refreshes the dialog.
    /// </summary>
    public ShopModel model = null!;

    private int ShopId => model.GetId();

    public override void Init()
    {
        base.Init();
        InitEvents();
    }

    /// <summary>Shows a shop, in place of the one that was shown.</summary>
    public void InitData(ShopModel d)
    {
        // Must come first, because the steps below read the shop through this field.
        model = d;
        RefreshInfos([]);
        ShowNeighbours();
        // Closes the popup, which would otherwise go on showing the products of the shop before.
        OnClickCloseProductInfo();
    }

    /// <summary>
    /// The arguments are there to fit the event handlers and are not read, so an empty array will
    /// do.
    /// </summary>
    public void RefreshInfos(object[] args) => Refresh(dataRefresh: false);

    /// <summary>
    /// A new shop level differs from the other events only in the flag that is passed on to
    /// InitShopMainInfo.
    /// </summary>
    public void RefreshInfoBecauseLvChange(object[] args) => Refresh(dataRefresh: true);

    public void OnShopStockNumChange(object[] args)
    {
        // The event carries the shop's id as its first argument; changes in the stock of other
        // shops are ignored.
        if ((int)args[0] == ShopId)
            RefreshInfos(args);
    }

    /// <summary>
    /// Neighbours are found by id, so the ids of a town's shops have to follow one another without
    /// gaps.
    /// </summary>
    public void MoveToNextShop() => MoveToShop(ShopId + 1);

    public void MoveToPreShop() => MoveToShop(ShopId - 1);

    public override void OnClickClose() => Mgr.uiMgr.Close<ShopInfoPanel>(playSound: true, force: false);

    public override void Close()
    {
        EvtDispatcher.Trigger(Events.OnShopInfoPanelClose);
        base.Close();
    }

    protected override void DisposeEvents()
    {
        // Mirrors the Clicked lines of InitEvents: a handler added there has to be taken off here
        // as well.
        base.DisposeEvents();
        m_panel.NextShopBtn.Clicked -= MoveToNextShop;
        m_panel.PreShopBtn.Clicked -= MoveToPreShop;
        m_panel.ProductInfoBtn.Clicked -= OnClickProductInfo;
        m_panel.CloseProductInfoBtn.Clicked -= OnClickCloseProductInfo;
    }

    private void InitEvents()
    {
        events
            .On(Events.OnCoinChange, RefreshInfos)
            .On(Events.OnShopStockNumChange, OnShopStockNumChange)
            .On(Events.OnShopLvChange, RefreshInfoBecauseLvChange)
            .On(Events.OnProduceSpeedLvChange, RefreshInfos)
            .On(Events.OnQueueNumChange, RefreshInfos)
            .On(Events.OnSellSecLvChange, RefreshInfos)
            .On(Events.OnSellerNumChange, RefreshInfos);
        m_panel.NextShopBtn.Clicked += MoveToNextShop;
        m_panel.PreShopBtn.Clicked += MoveToPreShop;
        m_panel.ProductInfoBtn.Clicked += OnClickProductInfo;
        m_panel.CloseProductInfoBtn.Clicked += OnClickCloseProductInfo;
    }

    private void Refresh(bool dataRefresh)
    {
        // Taken once, so that the main figures and the upgrade rows are judged by the same state
        // of the shop.
        var standing = ShopStanding.Of(model);
        InitShopMainInfo(standing, dataRefresh);
        InitShopUpgradeInfo(standing);
    }

    private void ShowNeighbours()
    {
        // A next shop that does not exist counts as closed, just like one not yet bought. On the
        // other side only the id is checked: shop 0 has no predecessor, while shop 1 and those
        // after it show the open button.
        var hasNext = SaveStatic.GetShopModelById(ShopId + 1)?.IsOpen() == true;
        (m_panel.NextOpenBtn.IsActive, m_panel.NextCloseBtn.IsActive) = (hasNext, !hasNext);
        (m_panel.PreOpenBtn.IsActive, m_panel.PreCloseBtn.IsActive) = (ShopId > 0, ShopId == 0);
    }

    private void MoveToShop(int id)
    {
        Mgr.audioMgr.PlayClickSound();
        InitData(SaveStatic.GetCurrentTownModel().RequireShop(id));
    }
}
