/*
 * Ties panel types to the methods that build their scene objects. Register passes those methods to
 * the catalog as delegates and calls none of them itself. AddView forms the key from the type
 * argument, "UI/" followed by the type's name in lower case, so TutorialPanel is listed as
 * "UI/tutorialpanel", and renaming a panel type changes its key.
 */
namespace Vellmora.Content;

/// <summary>The views of the panels. Each file beside this one declares those of one family.</summary>
public static partial class Views
{
    /// <summary>
    /// The compiler does not check that a panel and its method belong together, since all the
    /// methods have the same signature. A swapped pair would still build, and list the wrong view
    /// under the panel's key.
    /// </summary>
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddView<TutorialPanel>(Tutorial);
        catalog.AddView<TutorialHandPanel>(TutorialHand);
        catalog.AddView<ShopInfoPanel>(ShopInfoDialog);
        catalog.AddView<ShopUnlockPanel>(TownHallDialog);
        catalog.AddView<SingleShopUnlockPanel>(BuildingSiteDialog);
        catalog.AddView<TownInfoPanel>(TownReportDialog);
        catalog.AddView<TownUnlockPanel>(TownListDialog);
        catalog.AddView<QuestPanel>(QuestDialog);
        catalog.AddView<DiamondUpgradePanel>(DiamondUpgradeDialog);
        catalog.AddView<LoadingPanel>(Loading);
        catalog.AddView<CloudPanel>(Clouds);
        catalog.AddView<TipPanel>(Tip);
        catalog.AddView<WaitingPanel>(Waiting);
        catalog.AddView<GamePanel>(Hud);
        catalog.AddView<TopBarPanel>(Balances);
        catalog.AddView<RewardVideoGiftPanel>(GiftOffer);
        catalog.AddView<DoubleRewardPanel>(DoubleIncome);
        catalog.AddView<OfflineRewardPanel>(OfflineEarnings);
        catalog.AddView<SignupPanel>(Recruiting);
        catalog.AddView<DallorShopPanel>(DiamondStore);
        catalog.AddView<NoADPanel>(NoAdsOffer);
        catalog.AddView<ScholarPanel>(ScholarOffer);
        catalog.AddView<GiftPackPanel>(GiftPackOffer);
        catalog.AddView<ConfigPanel>(Settings);
        catalog.AddView<RateusPanel>(Rating);
        catalog.AddView<QuitPanel>(Quit);
        catalog.AddView<LinkPanel>(LinkNotice);
    }

    /// <summary>Lists a view under the name by which the UI manager asks for it.</summary>
    private static void AddView<TPanel>(this AssetCatalog catalog, Func<SceneObject> view) =>
        catalog.Add($"UI/{typeof(TPanel).Name.ToLowerInvariant()}", view);
}
