// What the tutorial points at and locks.
public sealed partial class ShopInfoPanel
{
    /// <summary>While it is set, only the profit row is kept up to date, so that the others stay locked.</summary>
    public bool isTutorial;

    // It outlasts every refresh: further levels would take the coins that the rest of the tutorial needs.
    private bool isProfitLocked;

    public SceneObject GetUpgradeBtnTransform() => profitItem!.btn.Owner;

    public SceneObject GetCloseBtnTransform() => m_panel.CloseBtn.Owner;

    public void DisableProfitBtn()
    {
        isProfitLocked = true;
        profitItem?.btn.SetActive(false);
    }

    public void DisableOtherButtonExceptUpgradeShopLv()
    {
        foreach (
            var button in new[] { m_panel.ProductInfoBtn, m_panel.CloseBtn, m_panel.NextShopBtn, m_panel.PreShopBtn }
        )
            button.Interactable = false;
        foreach (var row in new[] { produceItem, sell1Item, sell2Item, buySellItem })
            row?.btn.SetActive(false);
        isTutorial = true;
    }

    public void EnableCloseButtonsOnShopInfoPanel()
    {
        DisableProfitBtn();
        m_panel.CloseBtn.Interactable = true;
    }
}
