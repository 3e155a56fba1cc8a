/// <summary>
/// Checks the shop panel: buying with the level button and the rows, the product popup, the
/// tutorial lock and the cost of refreshing. Most tests begin with Open, which starts the managers,
/// opens shops at a given level and shows the first of them. They then set coins or levels through
/// SaveStatic, which the open panel must follow, and compare its texts with the shop model. The
/// last two tests take in the town report as well, since it is refreshed in the same way.
/// </summary>
public class ShopInfoPanelTests
{
    [Fact]
    public void Holding_upgrade_buys_levels_up_to_a_new_product_and_stops_with_the_coins() =>
        Scenario.Play(
            Saves.Later(level: 8),
            game =>
            {
                game.Town.autoRun = false;
                game.TapWorld("Root/Logic/Bakery");
                game.Run(0.5);
                var panel = game.Panel<ShopInfoPanel>();
                // The sum pays for a few levels above 8 but not for a whole hold of 1.5 seconds,
                // so the coins are what ends the buying.
                SaveStatic.SetCoin(170);

                game.Hold(panel.GetUpgradeBtnTransform(), seconds: 1.5);

                Assert.InRange(SaveStatic.GetShopLv(0), 11, 14);
                Assert.True(SaveStatic.GetCoin() >= 0);
                Assert.Equal(("Baguette", "x2"), (panel.m_panel.ProductNameTxt.Text, panel.m_panel.MultiTxt.Text));
                // The hold passes several levels, but only level 10, where the new product comes
                // in, may be reported.
                Assert.Equal(["Data_ShopLevelUp_0_10"], game.AnalyticsNames.Where(name => name.Contains("LevelUp")));

                game.Tap(panel.GetCloseBtnTransform());
                // The panel takes some time to close, so the game runs on until the manager no
                // longer has it.
                game.RunUntil(() => Mgr.uiMgr.Get<ShopInfoPanel>() is null);
            }
        );

    [Fact]
    public void Each_row_sells_its_upgrade_for_exactly_its_price_and_follows_the_shop_shown() =>
        Scenario.Run(game =>
        {
            var panel = Open(game, shops: 2);
            var view = panel.m_panel;

            Buy(panel.produceItem!, SaveStatic.GetProduceUpgradeCostByShopId(0));
            Buy(panel.sell1Item!, SaveStatic.GetSellUpgradeCostByShopId(0, 0));
            // The second seller must be bought before sell2Item is used, as that row stands for
            // the seller bought here.
            Buy(panel.buySellItem!, panel.model.GetNextSellerPrice());
            Assert.Equal(("Lv.1", "+0%"), (panel.sell2Item!.lvTxt.Text, panel.sell2Item.percentageTxt.Text));
            Buy(panel.sell2Item, SaveStatic.GetSellUpgradeCostByShopId(0, 1));
            // The price is read again for this call, because the purchase before it raised the
            // seller's level.
            Buy(panel.sell2Item, SaveStatic.GetSellUpgradeCostByShopId(0, 1));

            Assert.Equal(
                (1, 1, 2),
                (panel.model.GetProduceSpdLv(), panel.model.GetSellerLv(0), panel.model.GetSellerLv(1))
            );
            // The model counts upgrades from 0 and the row shows one more, so one upgrade reads
            // Lv.2 and +5%.
            Assert.Equal(("Lv.2", "+5%"), (panel.produceItem!.lvTxt.Text, panel.produceItem.percentageTxt.Text));
            Assert.Contains("BakeryData_UnlockSeller", game.AnalyticsNames);
            Assert.True(view.PreCloseBtn.IsActive);

            game.Tap(view.NextOpenBtn);
            // The smithy has not hired its second seller, so its last row offers the hire; back at
            // the bakery the same place shows Seller 2 again.
            Assert.Equal(["Shop Level", "Production", "Seller 1", "Second Seller"], RowNames());
            Assert.Equal(("Smithy", true), (view.ShopNameTxt.Text, view.NextCloseBtn.IsActive));
            game.Tap(view.PreOpenBtn);
            Assert.Equal(["Shop Level", "Production", "Seller 1", "Seller 2"], RowNames());

            IEnumerable<string> RowNames() =>
                panel.m_go.GetAllBelow<ShopInfoUpgradeItemCom>().Select(row => row.itemNameTxt.Text);

            // One coin short the button must be off, and at the exact price the purchase must
            // leave zero. SetCoin replaces the balance, so nothing carries over from the row
            // before.
            void Buy(ShopInfoUpgradeItemCom row, BigInteger price)
            {
                SaveStatic.SetCoin(price - 1);
                Assert.False(row.btn.isActive);
                SaveStatic.SetCoin(price);
                game.Tap(row.btn.Owner);
                game.Step();
                Assert.Equal(0, SaveStatic.GetCoin());
            }
        });

    [Fact]
    public void The_popup_greys_later_products_and_the_top_level_fills_the_bar_and_ends_the_sale() =>
        Scenario.Run(game =>
        {
            var panel = Open(game, level: 25);
            game.Tap(panel.m_panel.ProductInfoBtn.Owner);
            // At level 25 the products for 50, 100 and 200 are still to come, and those alone are
            // drawn with the grey material.
            Assert.Equal(
                ["50", "100", "200"],
                panel.productItems.Where(item => item.iconImg.Material == item.grayMat).Select(item => item.lvTxt.Text)
            );
            game.Tap(panel.productItems[0].Owner);
            Assert.False(panel.m_panel.ProductInfoGo.IsActive);

            // With this many coins, only the top level can stop the buying.
            SaveStatic.SetCoin(BigInteger.Pow(10, 60));
            SaveStatic.SetShopLv(200, 0);
            Assert.Equal(1, panel.m_panel.ShopLvProgressBarItem.progressBar.currentProgress);
            // One level below the top, a hold of two seconds has time for many purchases, and the
            // level must still end at 1000.
            SaveStatic.SetShopLv(999, 0);
            game.Hold(panel.GetUpgradeBtnTransform(), seconds: 2);
            Assert.Equal(1000, SaveStatic.GetShopLv(0));
        });

    [Fact]
    public void The_tutorial_lock_outlasts_a_refresh_and_leaves_only_the_level_button() =>
        Scenario.Run(game =>
        {
            var panel = Open(game, shops: 2);
            panel.DisableOtherButtonExceptUpgradeShopLv();
            // The change in coins refreshes the panel and makes the rows affordable. A refresh
            // that worked out the buttons from the price alone would undo the lock.
            SaveStatic.SetCoin(1_000_000);

            foreach (var row in new[] { panel.profitItem, panel.produceItem, panel.sell1Item, panel.buySellItem })
                game.Tap(row!.btn.Owner);
            game.Tap(panel.m_panel.NextOpenBtn);
            game.Tap(panel.GetCloseBtnTransform());
            game.Run(0.5);

            var shop = game.Panel<ShopInfoPanel>().model;
            // Only the level went from 1 to 2. The shop is still the first one, so the arrow did
            // nothing, and reading the model from the open panel shows that the close button did
            // nothing either.
            Assert.Equal(
                (0, 2, 0, 0, 1),
                (shop.GetId(), shop.GetCurrentLv(), shop.GetProduceSpdLv(), shop.GetSellerLv(0), shop.GetSellerNum())
            );

            var closings = 0;
            EvtDispatcher.AddListener(Events.OnShopInfoPanelClose, _ => closings++);
            // The listener is added before the lock is lifted, so a close that slipped through
            // late would be counted too.
            panel.EnableCloseButtonsOnShopInfoPanel();
            game.Tap(panel.GetCloseBtnTransform());
            game.Run(0.5);
            Assert.Equal(1, closings);
        });

    [Fact]
    public void Events_that_change_nothing_on_show_allocate_nothing() =>
        Scenario.Run(game =>
        {
            var shop = Open(game, shops: 4, level: 500);
            SaveStatic.SetCoin(BigInteger.Pow(10, 30));
            var hall = Mgr.uiMgr.Add<ShopUnlockPanel>(playSound: false);
            var report = Mgr.uiMgr.Add<TownInfoPanel>(playSound: false);
            // The three refresh methods are joined in one delegate, so each call below goes
            // through the shop, the hall and the report in turn.
            Action<object[]> refreshAll = shop.RefreshInfos;
            refreshAll += hall.RefreshAllShops;
            refreshAll += report.RefreshInfos;

            // The first round fills the views, and the second makes the comparers that all later ones use.
            refreshAll([]);
            refreshAll([]);

            // The count is for this thread alone, so work on other threads does not disturb it.
            // The empty argument list is a shared array, which means that any bytes found come
            // from the refreshes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                refreshAll([]);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void Each_figure_of_the_shop_and_of_the_town_report_has_a_picture_of_its_own() =>
        Scenario.Run(game =>
        {
            var shop = Open(game);
            // The queue and seller figures are asked for by hand, so that their pictures are among
            // the five compared.
            shop.ShowQueueAttribute();
            shop.ShowSellerNumAttribute();
            var report = Mgr.uiMgr.Add<TownInfoPanel>(playSound: false);
            report.RefreshInfos([]);

            foreach (var panel in new[] { shop.m_go, report.m_go })
            {
                var pictures = panel
                    .GetAllBelow<ShopInfoAttributeItemCom>()
                    .Select(row => Assert.Single(row.Owner.Children, IsPicture).Get<UiImage>()!.Sprite!.Name)
                    .ToList();
                // Without the count an empty list would pass the check for distinct names.
                Assert.Equal(5, pictures.Count);
                Assert.Distinct(pictures);
            }

            static bool IsPicture(SceneObject part) => part.IsActive && part.Name.EndsWith("Icon");
        });

    /// <summary>
    /// The managers have to run before the shops are opened, and the shops must be open before the
    /// panel takes its model from them. The half second at the end gives the panel time to come up
    /// before a test taps it.
    /// </summary>
    private static ShopInfoPanel Open(GameDriver game, int shops = 1, int level = 1)
    {
        game.StartManagers();
        Saves.OpenShops(shops, level);
        var panel = Mgr.uiMgr.Add<ShopInfoPanel>(playSound: false);
        panel.InitData(SaveStatic.GetAllShopModels()[0]);
        game.Run(0.5);
        return panel;
    }
}
