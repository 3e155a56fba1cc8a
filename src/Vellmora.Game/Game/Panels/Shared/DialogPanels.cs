/// <summary>The panels that take the player's attention: the back key closes them, and tutorials wait for them.</summary>
public static class DialogPanels
{
    // A tutorial leads the player into some of them, and points into them from above.
    private static readonly (Func<bool> IsOpen, Action Close, bool IsLedTo)[] All =
    [
        Dialog<DoubleRewardPanel>(),
        Dialog<ConfigPanel>(),
        Dialog<DallorShopPanel>(),
        Dialog<DiamondUpgradePanel>(),
        Dialog<OfflineRewardPanel>(),
        Dialog<RewardVideoGiftPanel>(),
        Dialog<ScholarPanel>(),
        Dialog<NoADPanel>(),
        Dialog<ShopInfoPanel>(isLedTo: true),
        Dialog<ShopUnlockPanel>(isLedTo: true),
        Dialog<TownUnlockPanel>(isLedTo: true),
        Dialog<TownInfoPanel>(),
        Dialog<SignupPanel>(isLedTo: true),
        Dialog<GiftPackPanel>(),
        Dialog<QuestPanel>(),
        Dialog<SingleShopUnlockPanel>(),
        Dialog<RateusPanel>(),
        Dialog<QuitPanel>(),
        Dialog<LinkPanel>(),
    ];

    // No script clears these away or leads to them: a link's address, an offer or a question that the player asked
    // for, beside the tutorial rather than for it.
    private static readonly Func<bool>[] BesideTutorials =
    [
        IsOpen<LinkPanel>,
        IsOpen<NoADPanel>,
        IsOpen<SingleShopUnlockPanel>,
        IsOpen<QuitPanel>,
    ];

    public static bool AnyOpen => Array.Exists(All, static dialog => dialog.IsOpen());

    /// <summary>Whether a dialog is open that a tutorial would leave standing over itself: none begins while one is.</summary>
    public static bool IsBesideTutorialOpen => Array.Exists(BesideTutorials, static isOpen => isOpen());

    /// <summary>
    /// Whether a dialog is open that no tutorial leads to, such as one opened through its overlay or one that answers
    /// late: a running tutorial steps aside for it.
    /// </summary>
    public static bool IsOverTutorialOpen => Array.Exists(All, static dialog => !dialog.IsLedTo && dialog.IsOpen());

    public static bool IsTutorialOpen => Mgr.uiMgr.Get<TutorialPanel>() is not null;

    /// <summary>Whether a dialog, a tutorial or the curtain between two towns is on the screen.</summary>
    public static bool IsPlayerBusy => AnyOpen || IsTutorialOpen || Mgr.uiMgr.Get<CloudPanel>() is not null;

    public static void CloseAll() => Array.ForEach(All, static dialog => dialog.Close());

    private static (Func<bool>, Action, bool) Dialog<T>(bool isLedTo = false)
        where T : UIObject => (IsOpen<T>, () => Mgr.uiMgr.Close<T>(playSound: true, force: false), isLedTo);

    private static bool IsOpen<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() is not null;
}
