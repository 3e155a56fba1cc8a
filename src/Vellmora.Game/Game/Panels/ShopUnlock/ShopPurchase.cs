/// <summary>Buys a shop of the current town, for the two dialogs that sell one.</summary>
public static class ShopPurchase
{
    public static bool CanBuy(int id, BigInteger price) =>
        SaveStatic.HasEnoughCoin(price) && SaveStatic.CurrentTownCanUnlockShop(id);

    /// <summary>Pays for the shop, opens it and closes the dialog; does nothing if it cannot be bought.</summary>
    public static void Buy<TDialog>(int id)
        where TDialog : UIObject
    {
        var shop = SaveStatic.GetCurrentTownModel().RequireShop(id);
        if (
            shop.IsOpen()
            || !SaveStatic.CurrentTownCanUnlockShop(id)
            || !SaveStatic.TrySpendCoin(shop.GetUnlockCostBigInt())
        )
            return;
        SaveStatic.UnlockShop(id);
        Mgr.uiMgr.Close<TDialog>(playSound: true, force: false);
        Mgr.analyMgr.Event($"{Const.UNLOCK_SHOP}_{SaveStatic.GetCurrentTownInfo().id}_{id}");
    }
}
