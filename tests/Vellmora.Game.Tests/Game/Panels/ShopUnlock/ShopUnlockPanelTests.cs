/// <summary>
/// Tests the panels that sell shops, by setting coins and open shops through SaveStatic and Saves,
/// tapping or holding the real buttons, and reading the result from the rows, the save and the
/// analytics names. The managers are started first, because the panels show what the loaded save
/// holds. A purchase counts as finished when no dialog is open, so the tests run the game until
/// then before they compare shops and coins.
/// </summary>
public class ShopUnlockPanelTests
{
    [Fact]
    public void The_town_hall_sells_only_the_next_shop_and_says_why_not_the_others() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            Saves.OpenShops(2);
            var panel = game.Open<ShopUnlockPanel>();
            // With two shops open, ids 0 and 1 are taken, so index 2 is the next shop and the one
            // row that may be sold.
            var price = SaveStatic.GetAllShopModels()[2].GetUnlockCostBigInt();
            var figures = panel
                .m_go.GetAllBelow<UiImage>()
                .Where(image => image.Owner.Parent!.Name == "BuildingUnlocked");
            Assert.DoesNotContain(
                Assert.Single(figures).Sprite!.Name,
                panel.items.Select(row => row.shopIcon.Sprite!.Name)
            );

            // One coin short: row 2 must blame the money, while rows 3 to 6 must blame the order
            // or the town.
            SaveStatic.SetCoin(price - 1);
            Assert.Equal([2], RowsWhere(row => row.hasNoMoneyNotficationTxt.IsRunning));
            Assert.Equal([3, 4, 5, 6], RowsWhere(row => row.cntBuyNotificationTxt.IsRunning));
            Assert.Equal([4, 5, 6], RowsWhere(row => row.cntBuyNotificationTxt.Text.Contains("later town")));
            SaveStatic.SetCoin(BigInteger.Pow(10, 30));
            Assert.Equal([2], RowsWhere(row => row.buyBtn is { IsRunning: true, Interactable: true }));

            // Exactly the price shows that equality is enough, and the balance of 0 afterwards
            // shows that it is charged once.
            SaveStatic.SetCoin(price);
            game.Tap(panel.items[2].buyBtn.Owner);
            game.RunUntil(() => !DialogPanels.AnyOpen);
            Assert.Equal((3, 0), (SaveStatic.GetOpenShopNum(), SaveStatic.GetCoin()));
            Assert.Contains("Data_UnlockShop_0_2", game.AnalyticsNames);

            IEnumerable<int> RowsWhere(Func<ShopUnlockItemCom, bool> test) =>
                panel.items.Index().Where(row => test(row.Item)).Select(row => row.Index);
        });

    [Fact]
    public void Holding_the_traffic_button_buys_every_level_and_ends_at_the_last() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // So many coins that the end of the table, not the purse, stops the upgrades.
            SaveStatic.SetCoin(BigInteger.Pow(10, 40));
            var view = game.Open<ShopUnlockPanel>().m_panel;
            Assert.Equal(("Lv.0", "1/7"), (view.LvTxt.Text, view.BuildingsUnlockTxt.Text));

            game.Hold(view.UpgradePersonBtn.Owner, seconds: 8);

            var last = DicStatic.data.m_TrafficData.Count - 1;
            Assert.Equal(last, SaveStatic.GetPersonLv());
            Assert.Equal(
                ("MAX", "MAX", false),
                (view.LvTxt.Text, view.UpgradePersonPriceTxt.Text, view.UpgradePersonBtn.isActive)
            );
            Assert.Equal(last - 1, game.AnalyticsNames.Count(name => name == Const.NEW_HUMAN_TRAFFIC_UPGRADE));
        });

    [Fact]
    public void A_building_site_sells_its_shop_once_the_coins_are_there_unless_the_town_lacks_it() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var panel = game.Open<SingleShopUnlockPanel>();
            var yes = panel.m_panel.YesBtn;

            // Ample coins rule out the price, so shop 6 can be refused just because the town lacks
            // it.
            SaveStatic.SetCoin(BigInteger.Pow(10, 30));
            panel.SetId(6);
            Assert.False(yes.Interactable);

            SaveStatic.SetCoin(0);
            panel.SetId(1);
            Assert.False(yes.Interactable);
            // SetId is not called again: the open panel has to enable its button from the coin
            // change alone.
            SaveStatic.SetCoin(SaveStatic.GetAllShopModels()[1].GetUnlockCostBigInt());
            game.Tap(yes.Owner);
            game.RunUntil(() => !DialogPanels.AnyOpen);
            Assert.Equal((2, 0), (SaveStatic.GetOpenShopNum(), SaveStatic.GetCoin()));
        });
}
