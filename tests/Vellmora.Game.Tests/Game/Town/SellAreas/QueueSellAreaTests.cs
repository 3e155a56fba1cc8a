/*
 * Tests the shops with one shared queue and measures the parts of a sale: a progress event opens
 * the service, and a sale event closes it. Customers join through the yard, walk to their places,
 * and the head of the line goes to a free seller while the others move up. Production is stopped
 * where the stock must change through sales alone, and service times are set long or short to
 * freeze or release the line.
 */
using Vellmora.Content;

/// <summary>The single queue, and the timing of a sale that all sell areas share.</summary>
public sealed class QueueSellAreaTests
{
    [Fact]
    public void Customers_are_served_in_turn_facing_the_counter_and_each_takes_one_from_the_stock() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Bakery);
            var area = (QueueSellAreaCom)yard.Shop.sellArea;
            yard.StopProduction();
            area.SetServeSec(0, 4);
            var (starts, sales) = (ShopYard.Record(Events.OnCreateProgress), ShopYard.Record(Events.OnFinishSell));
            var people = yard.Join(4);
            Assert.True(area.IsFull());
            // The area is full although the queue count is still 0: places are held from the
            // moment of joining, but people are counted only once they have arrived.
            Assert.Equal(0, area.GetCurrentQueueNum());

            game.RunUntil(() => starts.Count == 1);
            // Half of the 4 s service, so the first customer is still at the counter while the
            // others have had time to reach their places.
            game.Run(2);
            Assert.Equal(2, yard.Shop.GetData().queueNum);
            // The first customer is matched with the seller's spot and the next two with the queue
            // places in order.
            Assert.All(
                people[..3].Zip([area.sellerPos[0], .. area.queuePos]),
                pair =>
                {
                    Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Position), 0, 0.01);
                    // A dot product of about 1 between two forward directions means that the
                    // customer faces the way the place does.
                    Assert.InRange(Vector3.Dot(pair.First.Owner.Forward, pair.Second.Forward), 0.99, 1.01);
                }
            );

            game.RunUntil(area.IsEmpty, seconds: 60);
            Assert.Equal(people[..3], sales.Select(sale => sale.Args[0]));
            Assert.Equal([area.sellerPos[0], new Vector3(0, 3, 0), 4f], starts[0].Args);
            Assert.Equal([people[0], area, 0, area.sellerPos[0].Position + new Vector3(0, 2, 0)], sales[0].Args);
            // The time from progress to sale must be the 4 s set above, plus at most 0.04 s, for
            // all three sales.
            Assert.All(starts.Zip(sales), sale => Assert.InRange(sale.Second.Time - sale.First.Time, 4, 4.04));
            // Production is stopped, so the three sales alone account for the change: 47 is what
            // remains of 50.
            Assert.Equal(47, SaveStatic.GetShopStock(0));
        });

    [Fact]
    public void When_the_stock_runs_out_the_next_in_line_leaves_empty_handed_until_more_is_made() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Bakery);
            yard.StopProduction();
            // One good for three customers: the first buys it and the second reaches an empty
            // counter.
            SaveStatic.SetShopStock(0, 1);
            var (sales, refusals) = (
                ShopYard.Record(Events.OnFinishSell),
                ShopYard.Record(Events.OnLeaveBecauseNoGoods)
            );
            var people = yard.Join(3);

            game.RunUntil(() => refusals.Count == 1, seconds: 60);
            Assert.Equal([people[1]], refusals[0].Args);
            Assert.True(people[1].IsGoingToDead());

            // The product is made only after the refusal, so it goes to the third customer and
            // cannot save the second. The stock ends at 0 again.
            yard.Shop.produceArea.MakeOneProduct();
            game.RunUntil(yard.Shop.sellArea.IsEmpty, seconds: 60);
            Assert.Equal([people[0], people[2]], sales.Select(sale => sale.Args[0]));
            Assert.Equal(0, SaveStatic.GetShopStock(0));
        });

    [Fact]
    public void A_hired_seller_shares_the_queue_closing_holds_a_sale_and_a_boost_cuts_it_short() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Weapon);
            var area = (QueueSellAreaCom)yard.Shop.sellArea;
            var sales = ShopYard.Record(Events.OnFinishSell);
            // Services of 100 s cannot end within this test by themselves, so a sale can come only
            // from the boost.
            area.SetServeSec(0, 100);
            area.SetServeSec(1, 100);
            yard.Join(2);
            game.Run(8);
            Assert.Equal([true, false], area.sellerTrans.Select(seller => seller.IsActive));

            SaveStatic.SetShopSellerNum(2, yard.Id);
            // The hired seller takes the second customer from the same queue, and both are busy
            // before the shop closes.
            game.RunUntil(() => area.sellers.TrueForAll(seller => seller.IsServing()));
            area.SetOpen(false);
            // The boost would finish a sale at once, but the closed area must hold it back for the
            // whole 2 s and hide its sellers.
            GameStatic.quickSell = true;
            game.Run(2);
            Assert.Empty(sales);
            Assert.DoesNotContain(area.sellerTrans, seller => seller.IsActive);

            area.SetOpen(true);
            // Both held sales are completed in the first step after reopening, so closing neither
            // lost the customers nor started their service again.
            game.Step();
            Assert.Equal(2, sales.Count);
        });

    [Fact]
    public void A_gap_in_the_queue_closes_by_one_place_at_a_time_and_newcomers_fill_it_from_the_front() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(
                game,
                Trade.Bakery,
                level: 200,
                shop => ((QueueSellAreaCom)shop.sellArea).maxQueueNum = 2
            );
            var area = (QueueSellAreaCom)yard.Shop.sellArea;
            var people = yard.Join(3);
            // The middle one of three is taken out. In the next step the first goes to the seller
            // and the third moves from place 2 to place 1, not straight on to place 0, which has
            // just become free.
            area.queue.Places[1].MoveOutQueue();
            game.Step();
            Assert.Same(people[0], area.sellers[0].person);
            Assert.Equal([null, people[2], null], area.queue.Places.Select(place => place.person));

            var newcomer = yard.Join(1)[0];
            // The newcomer gets the free place at the front, ahead of people[2], who joined
            // earlier but stands at place 1.
            Assert.Same(newcomer, area.queue.Places[0].person);
            // Place 2 is empty by now, and moving somebody out of an empty place has to throw
            // instead of passing unnoticed.
            Assert.Equal(
                "No person in position",
                Assert.Throws<InvalidOperationException>(area.queue.Places[2].MoveOutQueue).Message
            );
        });
}
