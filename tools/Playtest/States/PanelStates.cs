/*
 * Lays out the panels' states as tours, most of which start from a save of their own and go
 * through their moments in order. Many moments need what an earlier one did: the clouds need the
 * open list of towns, and the free gifts need the ads bought off two moments before. Moving,
 * adding or removing a moment can thus change those after it, even where a dialog closes
 * everything first. The names end up in the picture files' names, so they must differ across all
 * tours, or a later picture would overwrite an earlier one.
 */
using Vellmora.Content;
using static eRewardVideoEventType;
using static PanelMoves;

/// <summary>Every state of every panel, in tours through the four towns.</summary>
public static class PanelStates
{
    /// <summary>
    /// The coins of the last town's tour, a number of 63 digits, far beyond what a long can hold.
    /// It is a double, exact to about 16 digits, so only the leading digits can be relied on and
    /// not the zeros after them. At this size even the dearest purchases should leave the shown
    /// amount long.
    /// </summary>
    private const double Fortune = 8.8888e62;
    /// <summary>
    /// The diamonds that go with it, six digits against the 500 of the second town. They are an
    /// int, unlike the coins, so a larger figure has to stay below about 2.1 billion.
    /// </summary>
    private const int ManyDiamonds = 888_888;

    /// <summary>
    /// The tours are built anew at each read, and every tour is played once per language as a
    /// sitting with a device of its own. What one tour does to its save or its services therefore
    /// need not be undone for the next. Within a tour it must be: refused saves are allowed again
    /// before the shop is shown, while the replaced save, which cannot be mended, comes last in its
    /// tour. The order of this list also sets the sittings' indexes, by which they are looked up,
    /// so it must not vary between reads.
    /// </summary>
    public static Tour[] Tours => [Loading, Newcomer, Trader, Patron, Magnate, Unsaved, .. TutorialStates.Tours];

    /// <summary>
    /// This tour loads the first scene itself instead of starting from a prepared save, as it must
    /// catch the game before play begins. Early on there may be no panel manager, and then no
    /// loading panel; the progress is null in both cases, and null &gt; 0.3f is false, so the game
    /// simply runs on. The picture comes at the first progress above 0.3, with the bar partly
    /// filled.
    /// </summary>
    private static Tour Loading =>
        new(
            _ => Scene.Load(GameContent.FirstScene),
            new GameMoment("loading", game => game.RunUntil(() => Mgr.uiMgr?.Get<LoadingPanel>()?.GetProgress() > 0.3f))
        );

    /// <summary>The first town, with no money for anything.</summary>
    private static Tour Newcomer =>
        Tour.From(
            Saves.Later(coins: 0),
            Then("hud-new", game => game.Run(5)),
            Then("hud-offers-new", ShowOffers),
            Dialog("shop-new", _ => OpenShop(0)),
            Then("shop-products", game => game.Tap(game.Panel<ShopInfoPanel>().m_panel.ProductInfoBtn.Owner)),
            Dialog<ShopUnlockPanel>("town-hall-poor"),
            Dialog("building-site-poor", _ => Open<SingleShopUnlockPanel>().SetId(1)),
            Dialog("building-site-elsewhere", _ => Open<SingleShopUnlockPanel>().SetId(6)),
            HudDialog("town-report-new", hud => hud.TownInfoBtn),
            HudDialog("towns-poor", hud => hud.TownUnlockBtn),
            HudDialog("quests-new", hud => hud.QuestBtn),
            HudDialog("upgrades-poor", hud => hud.DiamondUpgradeBtn),
            HudDialog("double-income-new", hud => hud.DoubleRewardBtn),
            HudDialog("store", hud => hud.ShopBtn),
            HudDialog("no-ads", hud => hud.NoADBtn),
            HudDialog("scholar", hud => hud.ScholarBtn),
            HudDialog("settings", hud => hud.ConfigBtn),
            Then("settings-privacy", game => game.Panel<ConfigPanel>().OnClickEnterPrivacy()),
            Dialog<RateusPanel>("rating"),
            Then("rating-chosen", game => game.Panel<RateusPanel>().OnClickStar5()),
            Dialog("quit", game => game.Press(Key.Escape)),
            Dialog("link-page", _ => Open<LinkPanel>().Show("https://example.com/vellmora/privacy-policy-in-full")),
            Dialog("link-mail", _ => Open<LinkPanel>().Show("mailto:support@example.com?subject=from%20Vellmora")),
            Dialog(
                "tip",
                _ => Open<TipPanel>().ShowNotification(Texts.Of("ConfigPanelRestoreFail"), TipPanel.UsualSec)
            ),
            Dialog<WaitingPanel>("waiting"),
            Dialog<TutorialHandPanel>("pointing-hand"),
            Dialog("gift-video-loading", GiftWithoutVideo)
        );

    /// <summary>The second town, with money to spend and offers to take.</summary>
    private static Tour Trader =>
        Tour.From(
            Saves.Later(town: 1, shops: 3, level: 30, coins: 8e15, diamonds: 500),
            Then("hud-offers", ShowOffers),
            Then("hud-not-saved", game => game.RefuseSaves(true)),
            Dialog("quit-not-saved", game => game.Press(Key.Escape)),
            Dialog("hud-saved-again", game => game.RefuseSaves(false)),
            Dialog("shop", _ => OpenShop(1)),
            Dialog<ShopUnlockPanel>("town-hall"),
            Dialog("building-site", _ => Open<SingleShopUnlockPanel>().SetId(3)),
            HudDialog("quests", hud => hud.QuestBtn),
            HudDialog("upgrades", hud => hud.DiamondUpgradeBtn),
            Dialog("double-income-running", _ => DoubleIncome(videos: 3)),
            Dialog("double-income-diamonds", _ => DoubleIncome(DoubleRewardPanel.MAX_REWARD_VIDEO_NUM)),
            Then("double-income-collected", game => game.Panel<DoubleRewardPanel>().OnClickGetGem()),
            Gift("gift-production", QuickProduceVideo),
            Gift("gift-selling", QuickSellVideo),
            Gift("gift-ship", MorePersonVideo),
            Dialog("gift-diamonds", DiamondGift),
            Dialog("gift-pack-0", _ => GiftPack(0)),
            Dialog("gift-pack-1", _ => GiftPack(1)),
            Dialog("store-video-waiting", StoreWithoutFreeVideo),
            Dialog("purchase-sheet", _ => GiftPackHandler.Buy(1)),
            Dialog("video", PlayVideo),
            Dialog("ad-debugger", game => game.Ads.ShowDebugger()),
            HudDialog("towns", hud => hud.TownUnlockBtn),
            Then("clouds", MoveToNextTown)
        );

    /// <summary>The third town, for a player who has bought the ads off, with gifts that are not split.</summary>
    private static Tour Patron =>
        Tour.From(
            Saves.Later(town: 2, shops: 6, level: 120, coins: 5e17, diamonds: 50) + (() => SaveStatic.SetScholar(true)),
            Gift("gift-whole", CatchThiefVideo),
            Dialog("hud-no-ads", _ => SaveStatic.SetNoAD(true)),
            Gift("gift-free", QuickSellVideo),
            Gift("gift-whole-free", QuickCoinVideo),
            HudDialog("double-income-free", hud => hud.DoubleRewardBtn),
            HudDialog("store-free", hud => hud.ShopBtn),
            Recruiting("recruiting-free", hoursLeft: 3),
            Away("offline-scholar-short", hours: 1.5),
            Away("offline-scholar-long", hours: 9)
        ) with
        {
            RemoteConfig = $$"""{ "{{RemoteConfigManager.OPEN_X10_MODE}}": "0" }""",
        };

    /// <summary>
    /// A town that the game fails to save for an error of its own, and then one whose save's place another file takes,
    /// which lasts for the rest of the run. Their reasons are the longest, and their notice stands over the dialogs, the
    /// tallest among them.
    /// </summary>
    private static Tour Unsaved =>
        Tour.From(
            Saves.Later(town: 1, shops: 3, level: 30, coins: 8e15, diamonds: 500),
            Then("hud-game-error", game => game.BreakSaving(true)),
            Dialog("quit-game-error", game => game.Press(Key.Escape)),
            Dialog("hud-game-error-mended", game => game.BreakSaving(false)),
            Then("hud-save-replaced", game => game.ReplaceSave()),
            Dialog("quit-save-replaced", game => game.Press(Key.Escape)),
            Dialog("shop-save-replaced", _ => OpenShop(1)),
            Away("offline-save-replaced", hours: 3)
        );

    /// <summary>The last town at its top, where the amounts are longest.</summary>
    private static Tour Magnate =>
        Tour.From(
            Saves.Later(town: 3, shops: 7, level: 999, coins: Fortune, diamonds: ManyDiamonds) + StaffFully,
            Then("hud-rich", game => game.Run(30)),
            Then("profits", game => game.Tap(game.Panel<TopBarPanel>().m_panel.CoinBtn.Owner)),
            HudDialog("town-report", hud => hud.TownInfoBtn),
            Dialog("shop-rich", _ => OpenShop(6)),
            Dialog("shop-complete", _ => OpenShop(0)),
            Dialog("shop-longest-product", ShopWithLongestProduct),
            Dialog("quests-longest", LongestQuests),
            Dialog<ShopUnlockPanel>("town-hall-complete"),
            Then("town-hall-rich", _ => SaveStatic.SetPersonLv(SaveStatic.GetPersonLv() - 1)),
            HudDialog("towns-complete", hud => hud.TownUnlockBtn),
            HudDialog("upgrades-complete", hud => hud.DiamondUpgradeBtn),
            Gift("gift-coins", QuickCoinVideo),
            Gift("gift-thief", CatchThiefVideo),
            Dialog<SignupPanel>("recruiting-ask"),
            Recruiting("recruiting-away", hoursLeft: 5.9),
            Recruiting("recruiting-back", hoursLeft: -1),
            Away("offline-short", hours: 1.5),
            Away("offline-long", hours: 23)
        );
}
