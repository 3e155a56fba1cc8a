/// <summary>Asks whether to buy the shop whose building site was tapped.</summary>
public sealed class SingleShopUnlockPanel : DialogPanel<SingleShopUnlockPanelCom>
{
    /// <summary>
    /// Both are filled by SetId, which must be called before the dialog can judge or make a
    /// purchase.
    /// </summary>
    private int id;
    private BigInteger unlockCost;

    public override void Init()
    {
        base.Init();
        InitEvents();
    }

    public void SetId(int id)
    {
        var shop = SaveStatic.GetCurrentTownModel().RequireShop(id);
        (this.id, unlockCost) = (id, shop.GetUnlockCostBigInt());
        Log.Info(shop.GetIcon());

        // Only the town's limit changes the wording; missing coins merely disable the button.
        var question = SaveStatic.CurrentTownCanUnlockShop(id)
            ? "SingleShopUnlockPanelUnlock"
            : "SingleShopUnlockPanelCantUnlock";
        m_panel.IconImg.ShowSprite(shop.GetIcon());
        m_panel.InfoTxt.Text = string.Format(Texts.Of(question), shop.GetName());
        m_panel.CoinTxt.Text = StringUtils.GetNumStr(unlockCost);
        // Sets the button at once, without waiting for the first change of coins; the id and the
        // cost must be stored by then.
        OnCoinChange([]);
    }

    public void OnCoinChange(object[] args) => m_panel.YesBtn.Interactable = ShopPurchase.CanBuy(id, unlockCost);

    /// <summary>
    /// The purchase looks up the shop and its cost again, so the stored cost serves only the text
    /// and the button.
    /// </summary>
    public void OnClickUnlock() => ShopPurchase.Buy<SingleShopUnlockPanel>(id);

    public override void OnClickClose() => Mgr.uiMgr.Close<SingleShopUnlockPanel>(playSound: true, force: false);

    private void InitEvents()
    {
        m_panel.YesBtn.Clicked += OnClickUnlock;
        events.On(Events.OnCoinChange, OnCoinChange);
    }
}
