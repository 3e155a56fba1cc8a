/*
 * Makes the named moments from which the panel tours are put together, and holds the longer steps
 * that lead to them. Every moment ends with a short run that lets its panel open. A dialog first
 * closes what is open, while a state made by Then builds on the screen before it. Closing does not
 * undo changes to the save, the clock or the services' faults, so these carry over to the later
 * moments of a tour.
 */
using Vellmora.LocalServices;
using static eRewardVideoEventType;

/// <summary>The ways into the panels' states.</summary>
public static class PanelMoves
{
    private const double OpeningSec = 0.6;
    private const double CoinFlightSec = 3;

    /// <summary>A state that goes on from the one before.</summary>
    public static GameMoment Then(string name, Action<GameDriver> enter) =>
        new(name, enter + (game => game.Run(OpeningSec)));

    /// <summary>A state that starts with nothing open.</summary>
    public static GameMoment Dialog(string name, Action<GameDriver> open) => Then(name, CloseEverything + open);

    public static GameMoment Dialog<T>(string name)
        where T : UIObject, new() => Dialog(name, _ => Open<T>());

    /// <summary>
    /// The panel and its button are looked up when the moment is entered, not when the tour is
    /// built, since no game runs at that time.
    /// </summary>
    public static GameMoment HudDialog(string name, Func<GamePanelCom, UiButton> button) =>
        Dialog(name, game => game.Tap(button(game.Panel<GamePanel>().m_panel).Owner));

    public static GameMoment Gift(string name, eRewardVideoEventType kind) =>
        Dialog(
            name,
            game =>
            {
                // The video has to be ready before the panel opens, or the gift would show the
                // state that GiftWithoutVideo is for.
                game.WaitForVideo();
                Open<RewardVideoGiftPanel>().SetType(kind);
            }
        );

    public static GameMoment Recruiting(string name, double hoursLeft) =>
        Dialog(
            name,
            _ =>
            {
                SaveStatic.SetGetSignupReward(false);
                // Counted from the game's clock at entry. Negative hours put the time in the past,
                // as -1 does for a recruit who is already back.
                SaveStatic.SetSignupRewardAt(Clock.Now.AddHours(hoursLeft));
                Open<SignupPanel>();
            }
        );

    public static GameMoment Away(string name, double hours) =>
        Dialog(
            name,
            game =>
            {
                game.StayAway(TimeSpan.FromHours(hours));
                // The panel comes up by itself after the return, so the moment waits for it
                // instead of opening it.
                game.RunUntil(() => Mgr.uiMgr.Get<OfflineRewardPanel>() is not null);
            }
        );

    public static T Open<T>()
        where T : UIObject, new() => Mgr.uiMgr.Add<T>(playSound: false);

    public static void OpenShop(int id) => EvtDispatcher.Trigger(Events.OnClickShop, id);

    public static void ShowOffers(GameDriver game)
    {
        var hud = game.Panel<GamePanel>();
        SaveStatic.ShowGiftPacketIcon(0);
        SaveStatic.ShowGiftPacketIcon(1);
        GiftPackHandler.CheckShowIcon(hud);
        SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(3));
        // A boost that starts takes its own offer away, so the offers come after the boosts, to show the HUD at its fullest.
        EvtDispatcher.Trigger(Events.OnQuickProduce, GameStatic.GetQuickProduceSec());
        EvtDispatcher.Trigger(Events.OnQuickSell, GameStatic.GetQuickSellSec());
        foreach (var kind in new[] { QuickProduceVideo, QuickSellVideo, MorePersonVideo })
            hud.AddEventVideoRewardBtn(kind);
        // Entered through Then, the picture is taken 1.1 seconds after the quest event: 0.5 here
        // and 0.6 for the opening.
        game.Run(8);
        EvtDispatcher.Trigger(Events.OnFinishQuest, 0);
        game.Run(0.5);
    }

    public static void DoubleIncome(int videos)
    {
        SaveStatic.SetWatchedVideoNum(videos);
        Open<DoubleRewardPanel>();
    }

    public static void DiamondGift(GameDriver game)
    {
        SaveStatic.SetCoinFromVIPNum(1 / RewardVideoGiftPanel.DIAMOND_PERCENT);
        Open<RewardVideoGiftPanel>().SetType(QuickCoinVideo);
    }

    public static void GiftWithoutVideo(GameDriver game)
    {
        // Loading stalls first, so that once the video already loaded has been watched no other
        // can replace it. Nothing here lifts the stall, so later moments of the same tour would
        // find no video either.
        game.Ads.Loading.Fault = Fault.Stall;
        PlayVideo(game);
        game.WatchVideo();
        Open<RewardVideoGiftPanel>().SetType(QuickCoinVideo);
    }

    public static void GiftPack(int id)
    {
        var seconds = (int)TimeSpan.FromHours(GiftPackHandler.GetDurationHour(id)).TotalSeconds;
        Open<GiftPackPanel>().SetPack(id, seconds, GiftPackHandler.GetPriceByPackId(id));
    }

    public static void StoreWithoutFreeVideo(GameDriver game)
    {
        SaveStatic.SetFreeDiamondVideoCount(DallorShopPanel.VideosPerDay);
        SaveStatic.SetFreeDiamondVideoTime(Clock.Now.AddHours(4));
        Open<DallorShopPanel>();
    }

    public static void ShopWithLongestProduct(GameDriver game)
    {
        var product = DicStatic.data.m_ProductData.MaxBy(row => row.English.Length)!.Id;
        var shop = DicStatic.data.m_ShopData.Single(row => row.Products.Contains(product));
        // The unlock levels run parallel to the products: the product at index 2 needs the level
        // at index 2. With less than that level the shop would not yet show it unlocked.
        SaveStatic.SetShopLv(shop.UnlockStoreLvl[shop.Products.IndexOf(product)], shop.Id);
        OpenShop(shop.Id);
    }

    /// <summary>Lists the quest of each kind that has the most to say, and the one that pays most.</summary>
    public static void LongestQuests(GameDriver game)
    {
        var rows = DicStatic.data.m_QuestData;
        // The reward is compared by its number of characters, so "1000" beats "999". Union drops a
        // quest that was already picked as the longest of its kind, so none is listed twice.
        var longest = rows.GroupBy(row => row.Type)
            .Select(kind => kind.MaxBy(row => QuestKinds.Create(row).GetInfoTxt().Length)!)
            .Union([rows.MaxBy(row => row.RewardNum.Length)!]);
        Mgr.saveMgr.Save(new QuestInfo { currentQuests = [.. longest.Select(row => new QuestProgress(row.Id, "0"))] });
        QuestHandler.Init();
        Open<QuestPanel>();
    }

    public static void PlayVideo(GameDriver game)
    {
        game.WaitForVideo();
        Open<DoubleRewardPanel>().OnClickVideo();
        // The dialog only serves to start the video, and is forced shut so that it does not stay
        // open behind it.
        Mgr.uiMgr.Close<DoubleRewardPanel>(playSound: false, force: true);
    }

    public static void MoveToNextTown(GameDriver game)
    {
        // The panel must already be open, so this has to follow a state that shows it and cannot
        // start from a closed screen.
        game.Panel<TownUnlockPanel>().OnClickBuy();
        game.RunUntil(() => game.Panel<CloudPanel>().m_panel.CoinTxt.Owner.IsActive, seconds: 120);
    }

    /// <summary>Buys every upgrade but the last of each shop, and those too for the bakery.</summary>
    public static void StaffFully()
    {
        foreach (var shop in SaveStatic.GetAllShopModels())
        {
            // Shop 0 is the one left with nothing to buy. With a top level of 50 it gets 50 and
            // the others 49.
            var (id, left) = (shop.GetId(), shop.GetId() == 0 ? 0 : 1);
            SaveStatic.SetShopLv(shop.GetMaxProfitLvl() - left, id);
            SaveStatic.SetShopProduceSpeedLv(shop.GetMaxProduceLv() - left, id);
            SaveStatic.SetShopSellerNum(2, id);
            SaveStatic.SetShopSellLv(shop.GetMaxSellLv() - left, 0, id);
            SaveStatic.SetShopSellLv(shop.GetMaxSellLv() - left, 1, id);
        }
        SaveStatic.SetPersonLv(DicStatic.data.m_TrafficData.Count - 1);
        // Rows with an even index are at their top and odd ones a level below, so the list shows
        // both complete and buyable upgrades.
        foreach (var (row, kind) in Enum.GetValues<eDiamondType>().Index())
            SaveStatic.GetDiamondModel().SetLv(kind, SaveStatic.GetDiamondModel().GetMaxLv(kind) - row % 2);
    }

    private static void CloseEverything(GameDriver game)
    {
        // Escape goes first, to whatever holds the keys, and only then are the dialogs and the
        // three loose panels closed. The run at the end gives coins still in flight time to land,
        // so that they do not show in the next picture.
        if (Scene.Find<KeyGrab>() is not null)
            game.Press(Key.Escape);
        DialogPanels.CloseAll();
        Mgr.uiMgr.Close<TipPanel>(playSound: false, force: true);
        Mgr.uiMgr.Close<WaitingPanel>(playSound: false, force: true);
        Mgr.uiMgr.Close<TutorialHandPanel>(playSound: false, force: true);
        game.Run(CoinFlightSec);
    }
}
