// The three marks that lead the player to the next shop: the exclamation mark, the for-sale sign and the arrow.
public sealed partial class TownCom
{
    /// <summary>
    /// Least time between two checks that coin changes set off, in the units of Clock.Time.
    /// </summary>
    public const float UNLOCK_ARROW_CHECK_INTERVAL = 1;

    /// <summary>
    /// Starts far in the past, so that the first coin change passes the interval check at once.
    /// </summary>
    private float lastUnlockArrowCheckTime = -999;

    private void OnCoinChange()
    {
        // A change inside the interval is dropped, not put off: after a check at 5.0, one at 5.4
        // does nothing and one at 6.0 checks again.
        if (Clock.Time - lastUnlockArrowCheckTime < UNLOCK_ARROW_CHECK_INTERVAL)
            return;
        lastUnlockArrowCheckTime = Clock.Time;
        CheckUnlockShopPrice();
        UpdateUnlockArrowGuide();
    }

    private void CheckUnlockShopPrice()
    {
        var coin = SaveStatic.GetCoin();
        // Looks at all shop models, not just the next in order, so the exclamation mark can show
        // while the arrow has no shop to point at.
        var canAffordOne = SaveStatic
            .GetAllShopModels()
            .Any(model => !model.IsOpen() && model.GetUnlockCostBigInt() <= coin);
        if (canAffordOne)
            AddUnlockShopTutorial();
        unlockShopExclamationGo.IsActive = canAffordOne;
    }

    private static void AddUnlockShopTutorial()
    {
        // The flag is saved only after the tutorial has been added, so a player who is busy now
        // gets it at a later check.
        if (SaveStatic.HasShowUnlockShopTutorial() || DialogPanels.IsPlayerBusy || App.IsQuitting)
            return;
        TutorialMgr.AddUnlockShopTutorial();
        SaveStatic.SetShowUnlockShopTutorial(true);
    }

    private void CheckNextUnlockShop()
    {
        BaseShopCom? before = null;
        foreach (var shop in ShopsById())
        {
            // The first shop by id has none before it and so gets no sign here, although the arrow
            // may point at it.
            shop.SetForSell(before is not null && IsNextToUnlock(shop, before));
            before = shop;
        }
    }

    private void UpdateUnlockArrowGuide()
    {
        if (Mgr.uiMgr.Get<GamePanel>() is not { } hud)
            return;
        if (GetUnlockableShopForArrow() is { } shop)
            hud.ShowUnlockArrow(shop.LookPoint);
        else
            hud.ClearUnlockArrow();
    }

    private BaseShopCom? GetUnlockableShopForArrow()
    {
        var coin = SaveStatic.GetCoin();
        BaseShopCom? before = null;
        foreach (var shop in ShopsById())
        {
            // A shop without a saved model gives null here, and null compared with the coins is
            // false, so it is passed over.
            if (
                IsNextToUnlock(shop, before)
                && SaveStatic.GetShopModelById(shop.GetId())?.GetUnlockCostBigInt() <= coin
            )
                return shop;
            before = shop;
        }
        return null;
    }

    /// <summary>
    /// No shop before counts as an open one: null is not false.
    /// </summary>
    private static bool IsNextToUnlock(BaseShopCom shop, BaseShopCom? before) =>
        before?.IsOpen() != false && !shop.IsOpen() && SaveStatic.CurrentTownCanUnlockShop(shop.GetId());

    private IEnumerable<BaseShopCom> ShopsById() => shops.OrderBy(shop => shop.GetId());
}
