/// <summary>The diamond shop: the store's diamond packs, and a few diamonds a day for videos.</summary>
public sealed class DallorShopPanel : StoreDialog<DallorShopPanelCom>
{
    public const int VideosPerDay = 3;

    /// <summary>The free diamonds come again this long after the first video of a round.</summary>
    public static readonly TimeSpan VideoWindow = TimeSpan.FromDays(1);

    /// <summary>
    /// The three lists run in parallel: one index gives the amount, the price text and the id of
    /// the same product. List adds to all of them together, and OnClickBuy relies on that.
    /// </summary>
    private readonly List<int> diamonds = [];
    private readonly List<string> dallors = [];
    private readonly List<string> itemnames = [];
    private DallorShopPanelItemCom itemCom = null!;

    public override void Init()
    {
        base.Init();
        // The first item is kept for the free videos, so the view must have at least one item.
        itemCom = m_panel.dallorItems[0];
        // The items stay hidden until OnInitProducts has data for them. The store check waits a
        // step because it may close this panel, which is still being opened here.
        InitProducts(show: false);
        AtNextStep(InitController);
    }

    public void InitProducts(bool show) => m_panel.dallorItems.ForEach(item => item.Owner.IsActive = show);

    public override void OnInitProducts(List<StoreProduct> products)
    {
        InitProducts(show: true);
        foreach (var product in OnSale(products, Const.GEM_ORDER_STR))
            List(product);
        RefreshVideoItem();

        // Item 0 is skipped, so product k goes to item k + 1. With four items and two products,
        // items 1 and 2 are filled and item 3 is hidden. Products beyond the last slot are not
        // shown.
        foreach (var (k, slot) in m_panel.dallorItems.Skip(1).Index())
        {
            if (k < itemnames.Count)
                slot.SetData(diamonds[k], dallors[k], itemnames[k], OnClickBuy);
            else
                slot.Owner.IsActive = false;
        }
    }

    public void RefreshVideoItem()
    {
        // The stored time is the end of the current round. Once it has passed, the result is held
        // at 0, the stored count is ignored and all 3 videos are offered. During a round with 2
        // videos counted, 3 - 2 = 1 is left.
        var lastSec = (int)Math.Max(0, (SaveStatic.GetFreeDiamondVideoTime() - Clock.Now).TotalSeconds);
        var left = lastSec == 0 ? VideosPerDay : VideosPerDay - SaveStatic.GetFreeDiamondVideoCount();
        // Passes itself along, so that the item can ask for fresh values when its countdown ends.
        itemCom.SetVideoData(Const.VIDEO_DIAMOND_NUM, lastSec, left, OnClickVideoDiamond, RefreshVideoItem);
    }

    public void OnClickBuy(string itemId)
    {
        Mgr.audioMgr.PlayClickSound();
        // The id must be one that List has added, because its index in itemnames finds the amount
        // of diamonds for the order.
        GamePayListenerCom.inst.Buy(new DiamondPayOrder(itemId, diamonds[itemnames.IndexOf(itemId)]));
    }

    public void OnClickVideoDiamond(string itemId)
    {
        if (Mgr.adMgr.IsRewardADReadyOrHasBoughtNoAD())
            Mgr.adMgr.ShowRewardADOrNoADPass(Const.VIDEO_SHOP_DIAMOND, OnVideoDiamondResult);
    }

    public void OnVideoDiamondResult(bool watched)
    {
        if (watched)
        {
            // The amount is handed on with the event, together with the button's position. No
            // balance is changed in this class.
            EvtDispatcher.Trigger(Events.OnDiamondAnim, itemCom.buyBtn.Position, Const.VIDEO_DIAMOND_NUM);
            CountVideo();
        }
        // Runs after a video that was not watched too, so the item shows the present state either
        // way.
        RefreshVideoItem();
    }

    public override void OnClickClose()
    {
        Mgr.audioMgr.PlayClickSound();
        Mgr.uiMgr.Close<DallorShopPanel>(playSound: true, force: false);
    }

    private static void CountVideo()
    {
        // Read before anything is stored, because both writes depend on it. A first video at 10:00
        // sets the count to 1 and the end to 10:00 the next day. A second at 12:00 raises the
        // count to 2 and leaves the end alone.
        var opensWindow = Clock.Now > SaveStatic.GetFreeDiamondVideoTime();
        SaveStatic.SetFreeDiamondVideoCount(opensWindow ? 1 : SaveStatic.GetFreeDiamondVideoCount() + 1);
        if (opensWindow)
            SaveStatic.SetFreeDiamondVideoTime(Clock.Now + VideoWindow);
    }

    private void List(StoreProduct product)
    {
        var amount = DiamondPayOrder.DiamondsIn(product.Id);
        // An amount of 0 marks an id without a usable number. Such a product enters none of the
        // lists, so they stay in step.
        if (amount == 0)
        {
            Log.Warning($"The product \"{product.Id}\" names no amount of diamonds, so it is not sold.");
            return;
        }
        Log.Info($"{product.Id}..{amount}");
        diamonds.Add(amount);
        dallors.Add(PriceOf(product));
        itemnames.Add(product.Id);
    }
}
