/// <summary>Sells the permanent upgrades: those for every town, and those for each kind of shop that is open here.</summary>
public sealed class DiamondUpgradePanel : DialogPanel<DiamondUpgradePanelCom>
{
    /// <summary>
    /// Holds a row for each upgrade that was on offer when the panel opened; the event handler
    /// redraws these and adds none.
    /// </summary>
    public readonly Dictionary<eDiamondType, DiamondUpgradeItemCom> dics = [];

    private DiamondShopModel model = null!;

    public override void Init()
    {
        base.Init();
        // The model and the rows must be in place before the events are subscribed, because the
        // handler reads both.
        InitData();
        InitEvents();
    }

    public void InitData()
    {
        model = SaveStatic.GetDiamondModel();
        foreach (var row in model.GetAllShopDatas().Where(IsOffered))
        {
            var item = GetNewItem();
            RefreshItem(item, row);
            item.SetIcon(row.IconName);
            dics[item.diamondType] = item;
        }
    }

    public void InitEvents() =>
        events
            .On(Events.OnDiamondShopItemLvChange, OnDiamondShopItemLvChange)
            .On(Events.OnDiamondChange, OnDiamondShopItemLvChange);

    public DiamondUpgradeItemCom GetNewItem() => m_panel.itemPrefab.AddRow();

    public void RefreshItem(DiamondUpgradeItemCom item, DiamondShopData row)
    {
        // The type, level and price are read afresh on each call, so the same method fills a new
        // row and redraws an old one.
        var type = (eDiamondType)row.DiamondType;
        var (lv, cost) = (model.GetLv(type), model.GetCurrentDiamondCost(type));
        var isFull = lv >= row.MaxLv;

        (item.diamondType, item.onClickCallback) = (type, OnClickUpgrade);
        item.infoTxt.Text = Texts.Of(row.InfoTxt);
        item.lvTxt.Text = isFull ? Texts.Max : lv.ToString();
        // The increase is a fraction shown as a whole percentage, so 0.25 becomes 25%. At level 0
        // there is nothing to show yet.
        item.increaseTxt.Text = lv == 0 ? "" : $"{SaveStatic.GetIncreasePrecent(type, lv) * 100:0}%";
        item.diamondCostTxt.Text = cost.ToString();
        // The cast keeps the division from dropping its fraction: level 3 of 10 gives 0.3.
        item.progressBar.SetProgress((float)lv / row.MaxLv);
        item.upgradeBtn.Interactable = !isFull && SaveStatic.HasEnoughDiamond(cost);
        item.SetIsFullLv(isFull);
    }

    /// <summary>
    /// Serves both the level and the balance event and ignores their arguments. A change of balance
    /// may make any row affordable or not, so all of them are redrawn.
    /// </summary>
    public void OnDiamondShopItemLvChange(object[] args)
    {
        foreach (var (type, item) in dics)
            RefreshItem(item, model.GetDataByType(type));
    }

    public void OnClickUpgrade(eDiamondType t)
    {
        Mgr.audioMgr.PlayClickSound();
        // The price is that of the level before the rise, so it is paid before SetLv. If the
        // payment fails, the level stays as it was.
        if (!SaveStatic.TrySpendDiamond(model.GetCurrentDiamondCost(t)))
            return;
        model.SetLv(t, model.GetLv(t) + 1);

        // The reports count a new player's upgrades as level 1.
        Mgr.analyMgr.Event(Const.DIAMOND_UPGRADE + t, $"{model.GetLv(t) + 1}", isYB: false);
    }

    public override void OnClickClose()
    {
        Mgr.audioMgr.PlayClickSound();
        Mgr.uiMgr.Close<DiamondUpgradePanel>(playSound: true, force: false);
    }

    private static bool IsOffered(DiamondShopData row)
    {
        // A negative id means that the upgrade belongs to no shop, so it is offered everywhere.
        // Otherwise the shop must have a model here and be open.
        var shopId = SaveStatic.GetShopIdByDiamondType((eDiamondType)row.DiamondType);
        return shopId < 0 || SaveStatic.GetShopModelById(shopId)?.IsOpen() == true;
    }
}
