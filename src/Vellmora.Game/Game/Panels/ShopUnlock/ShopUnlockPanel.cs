/// <summary>The town hall's dialog: it sells the town's shops, and more customers.</summary>
public sealed class ShopUnlockPanel : DialogPanel<ShopUnlockPanelCom>
{
    /// <summary>
    /// Runs parallel to listings: the same index means the same shop, so both lists may only grow
    /// together, in AddShop.
    /// </summary>
    public readonly List<ShopUnlockItemCom> items = [];

    private readonly List<Listing> listings = [];
    private readonly Watched<(int TrafficLevel, int OpenShops)> shownTown = new();
    /// <summary>
    /// One delegate for all rows, made in the constructor and handed out again at every refresh.
    /// </summary>
    private readonly Action<int> unlock;
    private BigInteger trafficPrice;

    public ShopUnlockPanel() => unlock = OnClickUnlock;

    /// <summary>
    /// A price of -1 marks that no further level is for sale. The price is only meaningful once
    /// ShowTown has run.
    /// </summary>
    private bool HasNextTrafficLevel => trafficPrice != BigInteger.MinusOne;

    public override void Init()
    {
        base.Init();
        InitEvents();
        // Has to precede the search below, which finds nothing in an empty list.
        InitShops();
        // Brings the first shop that is not yet open into view: with shops 0 and 1 open that is
        // index 2. If all are open, the index is -1 and the list stays where it is.
        if (listings.FindIndex(listing => !listing.Shop.IsOpen()) is >= 0 and var next)
            m_panel.DrawRootSRct.Reveal(items[next].Owner);
    }

    public void InitEvents()
    {
        events
            .On(Events.OnUnlockShop, RefreshAllShops)
            .On(Events.OnCoinChange, RefreshAllShops)
            .On(Events.OnTownPersonNumChange, InitPersonData);
        m_panel.UpgradePersonBtn.SetCallback(OnClickUpgradePersonNum);
    }

    public void InitShops() => RefreshAllShops([]);

    public void RefreshAllShops(object[] args)
    {
        // The rows are made at the first refresh only; later ones update them in place.
        if (items.Count == 0)
            SaveStatic.GetAllShopModels().ForEach(AddShop);

        for (var i = 0; i < items.Count; i++)
        {
            var (shop, icon, name, price, priceText) = listings[i];
            // Repeated at each refresh, because a click uses up the row's callback.
            items[i].Set(shop.GetId(), icon, name, priceText, unlock);
            // Shops are sold in order: the first is always on offer as far as the order goes, and
            // each other one only after the shop before it is open.
            items[i]
                .SetHasBought(
                    shop.IsOpen(),
                    canBuy: i == 0 || listings[i - 1].Shop.IsOpen(),
                    SaveStatic.HasEnoughCoin(price),
                    SaveStatic.CurrentTownCanUnlockShop(shop.GetId())
                );
        }
        // Opening a shop changes the number of open buildings, and coins decide on the traffic
        // button, so this part follows every refresh.
        InitPersonData(args);
    }

    public void InitPersonData(object[] args)
    {
        var (level, opendBuildings) = (SaveStatic.GetPersonLv(), SaveStatic.GetOpenShopNum());
        // The texts and the price are renewed only when the level or the number of open shops
        // differs; the button below is judged on every call, as it also depends on the coins.
        if (shownTown.Changed((level, opendBuildings)))
            ShowTown(level, opendBuildings);
        m_panel.UpgradePersonBtn.SetActive(HasNextTrafficLevel && SaveStatic.HasEnoughCoin(trafficPrice));
    }

    public void OnClickUnlock(int id) => ShopPurchase.Buy<ShopUnlockPanel>(id);

    public void OnClickUpgradePersonNum()
    {
        // The check for a next level comes first, so that the marker -1 is never handed over as a
        // price.
        if (!HasNextTrafficLevel || !SaveStatic.TrySpendCoin(trafficPrice))
            return;
        var level = SaveStatic.GetPersonLv() + 1;
        SaveStatic.SetPersonLv(level);
        // The step from level 0 to 1 is not reported; the event starts with the step to level 2.
        if (level != 1)
            Mgr.analyMgr.Event(Const.NEW_HUMAN_TRAFFIC_UPGRADE);
    }

    public Sprite? GetShopIcon(string name) => Mgr.assetMgr.LoadFromResource<Sprite>(eAssetType.Texture, name);

    public override void OnClickClose() => Mgr.uiMgr.Close<ShopUnlockPanel>(playSound: true, force: false);

    public override void Close()
    {
        EvtDispatcher.Trigger(Events.OnShopUnlockPanelClose);
        base.Close();
    }

    public SceneObject GetTownUpgradePersonBtnTransform() => m_panel.UpgradePersonBtn.Owner;

    /// <summary>The buy button of the town's second shop, which is the first that a player buys.</summary>
    public SceneObject GetUnlockShopBtnTransform() => items[1].buyBtn.Owner;

    public SceneObject GetCloseBtnTransform() => m_panel.CloseBtn.Owner;

    public void DisableOtherButtonExceptUpgradePerson()
    {
        DisableCloseBtn();
        items.ForEach(item => item.buyBtn.Interactable = false);
    }

    public void DisableCloseBtn() => m_panel.CloseBtn.Interactable = false;

    public void DisablePersonBtn() => m_panel.UpgradePersonBtn.SetActive(false);

    public void EnableCloseButtonsOnShopUnlockPanel() => m_panel.CloseBtn.Interactable = true;

    private void AddShop(ShopModel shop)
    {
        items.Add(m_panel.shopUnlockItemPrefab.AddRow());
        // The price is kept twice: as a number to compare with the coins, and as the text shown in
        // the row.
        listings.Add(
            new(shop, GetShopIcon(shop.GetIcon()), shop.GetName(), shop.GetUnlockCostBigInt(), shop.GetUnlockCostStr())
        );
    }

    private void ShowTown(int level, int opendBuildings)
    {
        // Must be first, since HasNextTrafficLevel in the lines below reads this price.
        trafficPrice = SaveStatic.GetCurrentPersonCost();
        // With level 3 and 12 entries in the traffic data the bar stands at 0.25. Once no level is
        // left, the bar is full whatever the share.
        var share = (float)level / Mgr.protoMgr.GetData()!.m_TrafficData.Count;
        m_panel.PersonNumProgressBar.SetProgress(HasNextTrafficLevel ? share : 1);
        m_panel.UpgradePersonPriceTxt.Text = HasNextTrafficLevel ? StringUtils.GetNumStr(trafficPrice) : Texts.Max;
        m_panel.LvTxt.Text = HasNextTrafficLevel ? $"Lv.{level}" : Texts.Max;
        m_panel.PersonPerMinTxt.Text = SaveStatic.GetCurrentPersonNum().ToString();
        m_panel.BuildingsUnlockTxt.Text = $"{opendBuildings}/{SaveStatic.GetAllShopModels().Count}";
    }

    /// <summary>What a row says of its shop that no sale changes.</summary>
    private sealed record Listing(ShopModel Shop, Sprite? Icon, string Name, BigInteger Price, string PriceText);
}
