/*
 * Tests the cloth shop's sell area, where customers first browse at displays and then go to a
 * seller. The tests build a small yard around one armor shop and read the area's own lists:
 * comingShoppingQueue for those on their way to a display, arrivedShoppingQueue for those
 * browsing, and queue for the places at the sellers. They cover how capacity is divided, how
 * customers move from one list to the next, and what becomes of one who cannot get to a display.
 */
using Vellmora.Content;

/// <summary>The sell area whose customers browse before they queue.</summary>
public sealed class ClothSellAreaTests
{
    [Fact]
    public void The_capacity_is_split_between_the_open_sellers() =>
        Scenario.Run(game =>
        {
            // The share of a seller is a whole number and the second takes what is left over: 3
            // places become 1 and 2, and a single place becomes 0 and 1. A closed area keeps no
            // place open.
            var area = (ClothSellAreaCom)new ShopYard(game, Trade.Armor).Shop.sellArea;
            (bool Open, int Sellers, int Capacity, int First, int Second)[] splits =
            [
                (true, 1, 8, 8, 0),
                (true, 2, 8, 4, 4),
                (true, 2, 3, 1, 2),
                (true, 2, 1, 0, 1),
                (false, 2, 4, 0, 0),
            ];
            foreach (var (open, sellers, capacity, first, second) in splits)
            {
                // The rows share one area, so each also shows that the places set by the row
                // before are opened or closed again.
                area.SetMaxQueueNum(capacity);
                area.SetOpenedSellerNum(sellers);
                area.SetOpen(open);
                Assert.Equal(
                    [first, second],
                    area.queue.Values.Select(line => line.Places.Count(place => place.IsOpen()))
                );
            }
        });

    [Fact]
    public void Customers_start_to_browse_one_at_a_time_stand_apart_and_all_come_to_pay() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Armor);
            var area = (ClothSellAreaCom)yard.Shop.sellArea;
            var (counts, sales) = (ShopYard.Record(Events.OnQueueNumChange), ShopYard.Record(Events.OnFinishSell));
            // With 1000 s of browsing nobody moves on to pay during the next 15 s, and the counts
            // can only rise.
            area.shoppingSec = 1000;
            // Eight ask to join but seven fit, so the last one is left out of the comparison.
            var people = yard.Join(8)[..7];
            Assert.Equal(people, area.comingShoppingQueue);
            Assert.True(area.IsFull());

            game.Run(15);
            Assert.Equal([1, 2, 3, 4, 5, 6, 7], counts.Select(count => count.Args[1]));
            Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second.Time - pair.First.Time > 0.499));
            // Everyone is near themselves, so exactly one match means that nobody else stands
            // within 0.8 units.
            Assert.All(people, one => Assert.Single(people, other => other.IsNear(one.Position, 0.8f)));

            area.shoppingSec = 2;
            game.Step();
            // With the time cut to 2 s, one step sends a single customer on to pay: 7 less 1
            // leaves 6.
            Assert.Equal(6, area.arrivedShoppingQueue.Count);
            game.RunUntil(() => sales.Count == 7, seconds: 200);
            // The order of paying is free, so the lists are compared without it. Hash codes stand
            // for the people because Equivalent would otherwise compare objects by their contents.
            Assert.Equivalent(
                people.Select(person => person.GetHashCode()),
                sales.Select(sale => sale.Args[0].GetHashCode())
            );
        });

    [Fact]
    public void A_customer_with_no_way_to_a_display_is_sent_on_and_forgotten() =>
        Scenario.Run(game =>
        {
            var yard = new ShopYard(game, Trade.Armor);
            var area = (ClothSellAreaCom)yard.Shop.sellArea;
            var person = yard.Customer();
            game.Step(2);
            person.GetAgent().Enabled = false;
            // The customer is set down on the destination with the agent off, so the area sees an
            // arrival by someone who has no path to go on with.
            person.Position = person.GetAgent().Destination;
            game.Step(2);
            game.ExpectError("Dont has Path!!3");
            Assert.Empty(area.comingShoppingQueue);
            Assert.True(person.IsGoingToDead());

            // One who still listened would complain of another shop's sale.
            EvtDispatcher.Trigger(Events.OnFinishSell, person, area, 1, Vector3.Zero);
        });
}
