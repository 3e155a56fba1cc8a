// The dialogs that a script waits for or clears away.
public static partial class TutorialMgr
{
    /// <summary>Whether any dialog is open. The overlay is none.</summary>
    public static bool HasOtherUI() => DialogPanels.AnyOpen;

    private static void ClearUI()
    {
        Close<ConfigPanel>();
        Close<DallorShopPanel>();
        Close<DiamondUpgradePanel>();
        Close<DoubleRewardPanel>();
        Close<OfflineRewardPanel>();
        Close<RateusPanel>();
        Close<RewardVideoGiftPanel>();
        Close<ScholarPanel>();
        Close<ShopInfoPanel>();
        Close<ShopUnlockPanel>();
        Close<TownInfoPanel>();
        Close<TownUnlockPanel>();
        Close<GiftPackPanel>();
        Close<QuestPanel>();
    }

    private static void Close<T>()
        where T : UIObject => Mgr.uiMgr.Close<T>(playSound: false, force: false);
}
