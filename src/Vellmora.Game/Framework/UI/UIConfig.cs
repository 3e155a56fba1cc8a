namespace CFramework;

/// <summary>The panels that slide and scale in and out. All others simply appear and go.</summary>
public static class UIConfig
{
    // WIRE(QuestPanel): once all sixteen classes exist, list them with typeof and drop the look-up by name
    private static readonly string[] Dialogs =
    [
        "ConfigPanel",
        "DallorShopPanel",
        "DiamondUpgradePanel",
        "DoubleRewardPanel",
        "OfflineRewardPanel",
        "RateusPanel",
        "RewardVideoGiftPanel",
        "ScholarPanel",
        "ShopInfoPanel",
        "ShopUnlockPanel",
        "SignupPanel",
        "TownInfoPanel",
        "TownUnlockPanel",
        "SingleShopUnlockPanel",
        "GiftPackPanel",
        "QuestPanel",
    ];

    public static readonly Dictionary<Type, UIConfigData> m_uiConfigDict = Dialogs
        .Select(typeof(UIConfig).Assembly.GetType)
        .OfType<Type>()
        .ToDictionary(type => type, SlideAndScale);

    public static UIConfigData? GetUIConfig<T>() => m_uiConfigDict.GetValueOrDefault(typeof(T));

    /// <summary>The row of a dialog that drops in from above while it grows, and leaves the way it came.</summary>
    public static UIConfigData SlideAndScale(Type type) =>
        new(
            [eUIEffect.TweenVerticalIn, eUIEffect.TweenScaleIn],
            [eUIEffect.TweenVecticalOut, eUIEffect.TweenScaleOut],
            mask: false,
            type
        );
}
