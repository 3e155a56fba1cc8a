/*
 * Builds single shops, changes the saved game through SaveStatic, and checks that the building,
 * its stock display, its production and its sellers follow. Three tests use a ShopYard, which
 * unlocks the shop, gives it 50 goods and binds it to its model before the test begins. The last
 * places two sites by hand, because a yard would unlock its shop at once. Production is judged by
 * recorded events, which carry the game time of each product.
 */
using Vellmora.Content;

/// <summary>A shop building follows its model, and makes its goods on time.</summary>
public sealed class ShopBuildingTests
{
    [Fact]
    public void The_building_grows_with_its_level_and_its_display_fills_with_the_stock() =>
        Scenario.Run(game =>
        {
            // The levels sit on both sides of a step: from 4 to 5 only a decoration is added,
            // while from 24 to 25 the stage goes from 0 to 1 and the queue from 4 places to 5.
            var shop = new ShopYard(game, Trade.Bakery).Shop;
            (int Level, int Stage, int Decorations, int Places)[] growth =
            [
                (4, 0, 0, 3),
                (5, 0, 1, 3),
                (24, 0, 3, 4),
                (25, 1, 3, 5),
                (100, 2, 6, 7),
                (200, 2, 8, 8),
            ];
            foreach (var (level, stage, decorations, places) in growth)
            {
                SaveStatic.SetShopLv(level, 0);
                // Assert.Single returns its only match, so this checks both that exactly one model
                // is shown and that it is the one of this stage.
                Assert.Same(
                    shop.splitLevelShops[stage],
                    Assert.Single(shop.splitLevelShops, model => model.Owner.IsActiveInScene)
                );
                Assert.Equal(decorations, shop.smallLvModels.Count(set => set.gos[0].IsActiveInScene));
                Assert.Equal(stage + 1, shop.produceArea.workers.Count(worker => worker.Owner.IsActiveInScene));
                Assert.Equal(shop.produceArea.progressList[stage].Position, shop.produceArea.progressTrans.Position);
                Assert.Equal(places, ((QueueSellAreaCom)shop.sellArea).queue.Places.Count(place => place.IsOpen()));
            }

            // The capacity belongs to level 200, the last row above. Three times the capacity
            // still shows 3 piles, and the empty store that follows must bring the display back
            // down to 1.
            var capacity = shop.GetData().GetCurrentMaxGoodStore();
            foreach (var (stock, shown) in new[] { (capacity / 2, 2), (capacity * 3, 3), (0, 1), (capacity - 1, 3) })
            {
                SaveStatic.SetShopStock(0, stock);
                Assert.Equal(shown, shop.GetCurrentSplitShop().storedGoods.Count(goods => goods.IsActive));
            }
        });

    [Fact]
    public void One_product_comes_in_each_interval_however_long_a_frame_or_full_the_store() =>
        Scenario.Run(game =>
        {
            var area = new ShopYard(game, Trade.Bakery, level: 100).Shop.produceArea;
            SaveStatic.SetShopStock(0, 10_000);
            SaveStatic.SetShopProduceSpeedLv(10, 0);
            var (made, bars) = (ShopYard.Record(Events.OnFinishProduce), ShopYard.Record(Events.OnCreateProgress));
            // Read after the speed level is set, since the interval depends on it.
            var usual = SaveStatic.GetCurrentProduceSecByShopId(0);
            foreach (var (quick, seconds) in new[] { (false, usual), (true, 0.5f) })
            {
                (GameStatic.quickProduce, var count) = (quick, made.Count + 2);
                // Waiting for two more products makes the interval between them a whole one under
                // the new setting; the first may have begun under the old one.
                game.RunUntil(() => made.Count == count);
                // A product can only come on a frame, so it may be a little late but hardly early.
                Assert.InRange(made[^1].Time - made[^2].Time, seconds - 0.001, seconds + 0.04);
                Assert.Equal([area.progressTrans, Vector3.Zero, seconds], bars[^1].Args);
            }

            GameStatic.quickProduce = false;
            area.SetProduceSec(0.001f);
            game.Step(3);
            // The loop made 2 + 2 products, and three steps add one each, though the interval of
            // 0.001 s is far shorter than a frame. The stock goes from 10,000 to 10,007 to match.
            Assert.Equal((7, 10_007), (made.Count, SaveStatic.GetShopStock(0)));
        });

    [Fact]
    public void An_upgraded_seller_serves_in_the_time_that_is_shown_and_other_shops_leave_him_alone() =>
        Scenario.Run(game =>
        {
            var sellers = new ShopYard(game, Trade.Bakery).Shop.sellArea.sellers;
            var atFirst = sellers[0].GetServeSec();
            SaveStatic.SetShopSellLv(20, sellId: 1, shopId: 0);
            SaveStatic.SetShopSellLv(9, sellId: 0, shopId: 1);
            SaveStatic.SetShopSellerNum(2, shopId: 1);

            // Seller 0 keeps his first time although seller 0 of shop 1 was upgraded; only the
            // change to seller 1 of shop 0 counts here.
            Assert.Equal(
                [atFirst, SaveStatic.GetCurrentSellSecByShopId(0, 1)],
                sellers.Select(seller => seller.GetServeSec())
            );
            // The shown and the real time could agree on a wrong figure, so the upgrade must also
            // save at least 30 percent.
            Assert.InRange(sellers[1].GetServeSec(), 0.1f, atFirst * 0.7f);
            // The second seller was hired for shop 1, so his namesake here stays closed.
            Assert.False(sellers[1].IsOpen());
        });

    [Fact]
    public void A_locked_plot_is_an_idle_building_site_until_it_is_opened() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var shop = Scene.Add(ShopSites.Create(1, TownTheme.Hamlet)).Require<BaseShopCom>();
            var unbound = Scene.Add(ShopSites.Create(2, TownTheme.Hamlet)).Require<BaseShopCom>();
            var (taps, made) = (ShopYard.Record(Events.OnClickShop), ShopYard.Record(Events.OnFinishProduce));
            shop.SetData(SaveStatic.GetShopModelById(1)!);
            // This site never gets a model, and must still close and take a click without one.
            unbound.SetOpen(false);
            shop.OnClick(default);
            unbound.OnClick(default);
            SaveStatic.UnlockShop(1);
            game.Run(20);
            // Unlocking the shop in the save does not open the site: 20 seconds later it has
            // neither answered a click nor made anything.
            Assert.Equal((0, 0), (taps.Count, made.Count));
            Assert.All(
                [shop, unbound],
                site => Assert.True(site.closeGoRoot[0].IsActive && !site.openGoRoot[0].IsActive)
            );

            shop.SetOpen(true);
            shop.OnClick(default);
            game.Step(2);
            Assert.True(shop.openGoRoot[0].IsActive && !shop.closeGoRoot[0].IsActive);
            Assert.Equal([1], Assert.Single(taps).Args);
            Assert.Single(made);

            shop.Owner.Destroy();
            game.Step();
            var stock = SaveStatic.GetShopStock(1);
            // Raises the recorded event again for a shop that is gone. The stock would grow if
            // anything still booked products for it.
            EvtDispatcher.Trigger(Events.OnFinishProduce, made[0].Args);
            Assert.Equal(stock, SaveStatic.GetShopStock(1));
        });
}
