namespace CFramework;

/// <summary>The panels that slide and scale in and out. All others simply appear and go.</summary>
public static class UIConfig
{
    private static readonly Type[] Dialogs =
    [
        typeof(ConfigPanel),
        typeof(DallorShopPanel),
        typeof(DiamondUpgradePanel),
        typeof(DoubleRewardPanel),
        typeof(OfflineRewardPanel),
        typeof(RateusPanel),
        typeof(RewardVideoGiftPanel),
        typeof(ScholarPanel),
        typeof(ShopInfoPanel),
        typeof(ShopUnlockPanel),
        typeof(SignupPanel),
        typeof(TownInfoPanel),
        typeof(TownUnlockPanel),
        typeof(SingleShopUnlockPanel),
        typeof(GiftPackPanel),
        typeof(QuestPanel),
    ];

    public static readonly Dictionary<Type, UIConfigData> m_uiConfigDict = Dialogs.ToDictionary(
        type => type,
        SlideAndScale
    );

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
