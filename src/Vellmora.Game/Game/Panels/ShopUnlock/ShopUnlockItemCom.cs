/// <summary>One shop in the town hall's list: open, for sale, or with the reason why it cannot be had yet.</summary>
public sealed class ShopUnlockItemCom : Component
{
    public UiImage shopIcon = null!;
    public UiText shopNameTxt = null!;
    public UiButton buyBtn = null!;
    public UiText priceTxt = null!;
    public UiText cntBuyNotificationTxt = null!;
    public UiText hasNoMoneyNotficationTxt = null!;
    public SceneObject hasBuyIcon = null!;
    public SceneObject readyNote = null!;

    /// <summary>
    /// Null before the first Set and after a click, in which case OnClickBuy does nothing.
    /// </summary>
    private Action<int>? callback;
    private int shopId;

    /// <summary>Fills the row, and arms it for one purchase.</summary>
    public void Set(int id, Sprite? iconSpt, string name, string price, Action<int> cb)
    {
        (callback, shopId) = (cb, id);
        shopIcon.Sprite = iconSpt;
        shopNameTxt.Text = name;
        priceTxt.Text = price;
    }

    public void SetHasBought(bool flag, bool canBuy, bool hasMoney, bool townCanUnlock)
    {
        // Both conditions are needed: the caller's order of purchase and the limit of the town.
        // Coins are kept apart, because lacking them has its own note.
        var isOffered = canBuy && townCanUnlock;
        hasBuyIcon.IsActive = flag;
        buyBtn.Owner.IsActive = !flag;
        buyBtn.Interactable = isOffered && hasMoney;
        // The town's limit takes precedence as the reason; the text is set in any case but shown
        // only while the shop is not on offer.
        cntBuyNotificationTxt.Text = Texts.Of(
            townCanUnlock ? "ShopUnlockPanelCantBuyNotification" : "ShopUnlockPanelGoToNextTownToUnlock"
        );
        cntBuyNotificationTxt.Owner.IsActive = !isOffered;
        hasNoMoneyNotficationTxt.Owner.IsActive = isOffered && !flag && !hasMoney;
        readyNote.IsActive = isOffered && !flag && hasMoney;
    }

    public void OnClickBuy()
    {
        callback?.Invoke(shopId);
        // Lets one Set lead to one purchase call at most; a further click has no effect until Set
        // is called again.
        callback = null;
    }

    /// <summary>
    /// Subscribed once per row, so that repeated calls of Set replace the callback without adding
    /// handlers.
    /// </summary>
    protected override void OnCreate() => buyBtn.Clicked += OnClickBuy;
}
