/*
 * Tests the tavern's sell area, where guests take a table and waiters come to them. A guest waits
 * in waitServePos, moves to servingPos when a waiter starts, and leaves after a sale or a refusal.
 * The tests hold parts of this still, by stopping production or opening no seller, and then
 * release them and compare the recorded events with the tables and waiters.
 */
using Vellmora.Content;

/// <summary>The sell area with tables and waiters.</summary>
public sealed class PubSellAreaTests
{
    [Fact]
    public void Guests_sit_down_and_one_waiter_serves_them_in_that_order_and_goes_home() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Tavern);
            var area = (PubSellAreaCom)yard.Shop.sellArea;
            var (waiter, home) = (area.waiters[0], area.waiters[0].Position);
            yard.StopProduction();
            // Two goods for three guests, with production stopped, make the third go without.
            SaveStatic.SetShopStock(yard.Id, 2);
            area.SetServeSec(0, 4);
            // With no seller open the guests can sit down but nobody serves them, so the waiting
            // list can be examined at rest.
            area.SetOpenedSellerNum(0);
            yard.Join(4);
            game.Run(8);
            Assert.True(area.IsFull());
            // Four came and the three tables are taken, which also fixes the capacity at this
            // level.
            Assert.Equal(3, area.waitServePos.Count);
            Assert.All(
                area.waitServePos,
                table =>
                {
                    Assert.InRange(Vector3.Distance(table.person!.Position, table.posTrans.Position), 0, 0.01);
                    Assert.Equal("Sit", table.person.anim!.Clip!.Name);
                }
            );

            // The order of waiting is copied now, because the list empties as soon as a waiter
            // starts.
            var guests = area.waitServePos.ConvertAll(table => table.person!);
            var (starts, counts) = (ShopYard.Record(Events.OnCreateProgress), ShopYard.Record(Events.OnQueueNumChange));
            var (sales, refusals) = (
                ShopYard.Record(Events.OnFinishSell),
                ShopYard.Record(Events.OnLeaveBecauseNoGoods)
            );
            area.SetOpenedSellerNum(1);
            game.RunUntil(area.IsEmpty, seconds: 60);
            Assert.Equal([2, 1, 0], counts.Select(count => count.Args[1]));
            // The first two in the waiting order buy, and the third gets the refusal checked next.
            // The count still falls by one each time, from 2 to 0.
            Assert.Equal(guests[..2], sales.Select(sale => sale.Args[0]));
            Assert.Equal([guests[2]], Assert.Single(refusals).Args);
            // The service takes its 4 s from the start of the progress bar, not from when the
            // waiter set out; 0.04 s allows for frames.
            Assert.InRange(sales[0].Time - starts[0].Time, 4, 4.04);

            game.RunUntil(() => waiter.IsFree() && waiter.IsNear(home, 0.01f));
            Assert.NotEqual("Sit", guests[2].anim!.Clip!.Name);
        });

    [Fact]
    public void Hiring_a_boost_and_a_new_stage_close_no_table_and_strand_no_guest() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Tavern, level: 24);
            var area = (PubSellAreaCom)yard.Shop.sellArea;
            var sales = ShopYard.Record(Events.OnFinishSell);
            yard.Join(4);
            // The changes below are made while one guest is being served, when closing or
            // rebuilding a table would do harm.
            game.RunUntil(() => area.servingPos.Count == 1);

            SaveStatic.SetShopSellerNum(2, yard.Id);
            EvtDispatcher.Trigger(Events.OnQuickSell, 5f);
            Assert.Equal(4, area.tables.Count(table => table.IsActive));
            // Level 25 starts a new stage and adds the fifth table. One level earlier there were
            // four, and neither the hiring nor the boost changed that.
            SaveStatic.SetShopLv(25, yard.Id);
            Assert.Equal(5, area.tables.Count(table => table.IsActive));

            // Four sales for the four who joined show that nobody was lost on the way.
            game.RunUntil(() => sales.Count == 4, seconds: 60);
            game.RunUntil(() => area.waiters.TrueForAll(waiter => waiter.IsFree()));
        });

    [Fact]
    public void A_table_takes_the_time_of_the_waiter_who_comes_to_it() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Tavern);
            var area = yard.Shop.sellArea;
            yard.StopProduction();
            SaveStatic.SetShopSellerNum(2, yard.Id);
            area.SetServeSec(0, 14);
            area.SetServeSec(1, 16);
            var starts = ShopYard.Record(Events.OnCreateProgress);
            yard.Join(2);
            game.RunUntil(() => starts.Count == 2);
            // The times are sorted because either waiter may begin first. Finding both 14 and 16
            // shows that a table uses the time of its own waiter.
            Assert.Equal([14f, 16f], starts.Select(start => (float)start.Args[2]).Order());
        });
}
