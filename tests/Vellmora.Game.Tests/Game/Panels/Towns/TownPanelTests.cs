/// <summary>
/// Tests the town list, where the next town is bought, and the town report. The sale tests move the
/// save to a town before opening a panel, then check row marks, prices and whether the buy button
/// can be reached by a pointer. The report test opens its panel from the game screen and changes
/// the save underneath it, so the texts must follow without reopening.
/// </summary>
public class TownPanelTests
{
    [Fact]
    public void Only_the_next_town_is_for_sale_and_it_is_bought_once() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // Being in town 1 gives the four rows four different states: 0 bought, 1 in use, 2
            // next for sale, 3 not yet for sale.
            Saves.MoveToTown(1);
            var panel = game.Open<TownUnlockPanel>();
            var rows = panel.m_go.GetAllBelow<TownUnlockItemCom>();
            var price = SaveStatic.GetTownById(2).GetUnlockCost();

            Assert.All(
                [rows[0].hasBoughtGo, rows[1].usingGo, rows[2].lockedGo, rows[3].cantBuyGo],
                mark => Assert.True(mark.IsActive)
            );
            Assert.Equal(["x1", "x5", "x5", "?"], rows.Select(row => row.profitPlusTxt.Text));
            // Assert.Single returns the matching row, so this proves both that one button is shown
            // and that it is disabled for lack of coins.
            Assert.False(Assert.Single(rows, row => row.buyBtn.IsRunning).buyBtn.Interactable);

            // Three prices would pay for a second purchase, so the 2 × price left over proves that
            // the direct call after the tap bought nothing.
            SaveStatic.SetCoin(3 * price);
            game.Tap(rows[2].buyBtn.Owner);
            panel.OnClickBuy();
            game.RunUntil(() => !DialogPanels.AnyOpen);
            Assert.Equal((2, 2 * price), (SaveStatic.GetCurrentTownId(), SaveStatic.GetCoin()));
            Assert.Single(game.AnalyticsNames, "Data_UnlockTown_2");
        });

    [Fact]
    public void The_town_list_and_the_hall_open_at_the_row_that_is_for_sale() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            Saves.MoveToTown(2);
            Saves.OpenShops(5);

            AssertInReach(game.Open<ShopUnlockPanel>().items[5].buyBtn.Owner);
            AssertInReach(game.Open<TownUnlockPanel>().canBuyItem!.buyBtn.Owner);

            // Asks the canvas what a press at the button's point would hit; a button scrolled out
            // of view or covered would give another object or none.
            static void AssertInReach(SceneObject button) =>
                Assert.Same(button, Canvas.ReceiverAt(HeadlessHost.PointOf(button)));
        });

    [Fact]
    public void The_report_follows_the_town() =>
        Scenario.Play(
            Saves.Later(shops: 2, level: 12),
            game =>
            {
                game.Tap(game.Panel<GamePanel>().m_panel.TownInfoBtn.Owner);
                game.Run(10);
                var panel = game.Panel<TownInfoPanel>();
                // Taken before the doubled time starts, so that the report must later show twice
                // this figure.
                var income = SaveStatic.GetCurrentProfitPreMin();

                SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(1));
                // Picks 6 if the stock is already 7, so the value really changes whatever the ten
                // seconds of play left there.
                SaveStatic.SetShopStock(1, SaveStatic.GetShopStock(1) == 7 ? 6 : 7);

                Assert.Equal(["Bakery", "Smithy"], panel.shopInfos.Select(row => row.titleTxt.Text));
                Assert.Equal($"{SaveStatic.GetShopStock(1)}", panel.shopInfos[1].stockTxt.Text);
                Assert.Equal($"{Scene.FindAll<BasePersonCom>().Count}", panel.attributes[0].attributeValueTxt.Text);
                Assert.Equal($"{StringUtils.GetNumStr(2 * income)}/min", panel.attributes[4].attributeValueTxt.Text);
            }
        );
}
