/// <summary>
/// Checks how customers enter the town, move through it and leave it, with arrivals, shop visits,
/// ground taps and stalls each in a test of their own. The tests empty the town first where stray
/// customers would spoil a count, then add people by hand or switch autoRun on to let the game add
/// them. What the people do is read from recorded events and from their agents while the driver
/// runs the clock.
/// </summary>
public class TrafficTests
{
    [Fact]
    public void Customers_arrive_at_the_traffic_rate_and_only_those_who_walked_in_count_against_the_cap() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                var town = game.Town;
                // Adds up the neighbours of the routers that are not shops. A link is counted once
                // for each such router that lists it, and the town must start with that many
                // people of type Ship.
                var streets = town
                    .routers.Where(router => router.routerType != eRouterType.Shop)
                    .Sum(router => router.nearRouters.Count);
                Assert.Equal(streets, town.factory.GetActivePersonNumOfType(ePersonComeFrom.Ship));

                game.EmptyTown();
                town.autoRun = true;
                // The result is dropped on purpose: this call ends at an arrival, so the next
                // measurement covers one whole interval.
                NextArrival();
                // The traffic figure is in people a minute, so 60 divided by it gives the seconds
                // between two arrivals; 20 a minute would give 3 s. It must be read before the
                // level changes.
                var slow = 60.0 / SaveStatic.GetCurrentPersonNum();
                SaveStatic.SetPersonLv(10);
                var fast = 60.0 / SaveStatic.GetCurrentPersonNum();
                // The level rose just after an arrival, yet this interval is still the slow one.
                // The new rate takes effect from the interval after it.
                Assert.Equal(slow, NextArrival(), tolerance: 0.07);
                Assert.Equal(fast, NextArrival(), tolerance: 0.07);

                game.EmptyTown();
                town.autoRun = true;
                var (cap, spot) = (SaveStatic.GetMaxPersonInTown(), game.DoorOf(1).Position);
                for (var i = 0; i < cap; i++)
                    game.Bystander(spot, ePersonComeFrom.Normal);
                // One person of type Ship on top of a full cap shows that the two kinds are
                // counted apart.
                game.Bystander(spot, ePersonComeFrom.Ship);
                // Time enough for three arrivals at the fast rate. The total must stay at the cap
                // plus the one from the ship.
                game.Run(3 * fast);
                Assert.Equal(cap + 1, town.GetActivePersonNum());
                town.factory.DespawnNormalPerson(game.Customers[0]);
                Assert.InRange(NextArrival(), 0, fast + 0.07);

                double NextArrival()
                {
                    // The count is read at the call, so the time runs from now to the next birth.
                    // Calling this also moves the game forward.
                    var before = town.GetNormalBirthPersonNum();
                    return game.SecondsUntil(() => town.GetNormalBirthPersonNum() > before);
                }
            }
        );

    [Fact]
    public void A_customer_tries_each_open_shop_once_then_leaves_and_is_reused_in_turn() =>
        Scenario.Play(
            Saves.Later(shops: 3),
            game =>
            {
                game.EmptyTown();
                var (bare, full) = (game.DoorOf(1).shop!, game.DoorOf(2).shop!);
                // Shops 1 and 2 are made to refuse in different ways: shop 1 has no stock and a
                // closed produce area, shop 2 has no stock and no room in its queue. That leaves
                // shop 0 to make the single sale expected below.
                bare.produceArea.SetOpen(false);
                SaveStatic.SetShopStock(1, 0);
                SaveStatic.SetShopStock(2, 0);
                full.sellArea.SetMaxQueueNum(0);
                var sales = game.Record<int>(Events.OnFinishSell, element: 2);
                var noGoods = game.Record<BasePersonCom>(Events.OnLeaveBecauseNoGoods);
                var noRoom = game.Record<BasePersonCom>(Events.OnLeaveBecauseFullQueue);

                // ToList copies the pool before anybody is taken from it, which keeps the original
                // order for the comparison at the end.
                var pool = game.Town.factory.inactivePersons.ToList();
                var customer = game.Town.RandomAddPerson();
                game.RunUntil(() => game.Customers.Count == 0, seconds: 300);

                Assert.Equal([0], sales);
                Assert.Equal([customer, customer], [.. noGoods, .. noRoom]);
                Assert.Equal([0, 1, 2], customer.GetArrivedShops().Select(shop => shop.GetId()).Order());
                // The first customer was taken from the front and went back to the end. A pool of
                // A, B, C must therefore give B, C, A, and one spawn for each entry uses the whole
                // pool once.
                Assert.Equal([.. pool[1..], pool[0]], pool.ConvertAll(_ => game.Town.RandomAddPerson()));
                // Reuse must clear the list of visited shops, or the same person would pass them
                // by on the next visit.
                Assert.Empty(customer.GetArrivedShops());
            }
        );

    [Fact]
    public void A_tap_on_the_ground_doubles_the_pace_within_ten_units_for_two_seconds() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                game.EmptyTown();
                var spot = game.DoorOf(0).Position;
                // The near one is placed 9.9 units off along the ground and 5 up, about 11.1 in a
                // straight line, so the tap reaches it only if height is left out. The far one, at
                // exactly 10, is already outside.
                var (near, far) = (
                    game.Bystander(spot + new Vector3(9.9f, 5, 0)),
                    game.Bystander(spot + new Vector3(10, 0, 0))
                );

                EvtDispatcher.Trigger(Events.OnClickGround, spot);
                Assert.InRange(near.GetAgent().Speed, 6, 8);
                Assert.InRange(far.GetAgent().Speed, 3, 4);
                Assert.Equal(2, game.SecondsUntil(() => !near.accGo.IsActive), tolerance: 0.07);
                Assert.InRange(near.GetAgent().Speed, 3, 4);

                SaveStatic.BuyGiftPacket(GiftPack1Order.PackId);
                EvtDispatcher.Trigger(Events.OnBuyGiftPack);
                // The gift pack lifts the band of 3 to 4 by 1.05 for someone already walking,
                // without a new spawn.
                Assert.InRange(far.GetAgent().Speed, 4.05, 5.05);
            }
        );

    [Fact]
    public void Stalls_take_one_leaving_customer_each_and_pay_once_for_each_cool_down() =>
        Scenario.Play(
            Saves.Later(town: 1, shops: 4),
            game =>
            {
                game.EmptyTown();
                var stalls = Scene.FindAll<MiniShopCom>();
                var leavers = Enumerable.Range(0, 3).Select(_ => game.Bystander(game.DoorOf(0).Position)).ToList();
                leavers.ForEach(person => person.GotoDead());
                game.Town.autoRun = true;
                game.RunUntil(() => stalls.TrueForAll(stall => stall.hasPerson));
                // Arrivals stop as soon as the stalls are taken, so that no newcomer can fill one
                // while its release is being timed.
                game.Town.autoRun = false;
                // Two stalls take the first two leavers, and the third walks on without a visit.
                Assert.Equal([true, true, false], leavers.Select(person => person.hasArriveMinishop));

                var (first, second) = (
                    game.Town.miniShops[0].Require<MiniShopCom>(),
                    game.Town.miniShops[1].Require<MiniShopCom>()
                );
                // A customer who is removed on the way must give up the stall; otherwise
                // second.hasPerson would stay true and the stall would wait for nobody.
                game.Town.factory.DespawnNormalPerson(leavers[1]);
                game.RunUntil(() => leavers[0].IsNear(first.viewPort.Position, 0.3f), seconds: 60);
                Assert.Equal(2, game.SecondsUntil(() => !first.hasPerson), tolerance: 0.1);
                Assert.False(second.hasPerson);
                game.RunUntil(() => !leavers[0].IsRunning, seconds: 90);

                var payouts = game.Record<Vector3>(Events.OnClickMiniShop);
                game.RunUntil(() => first.coinSignGo.IsActive, seconds: 41);
                game.TapWorld(first.Owner);
                // The second tap comes after the coins are taken and must add no payout to the
                // list.
                game.TapWorld(first.Owner);
                Assert.Equal([first.Position + new Vector3(0, 3, 0)], payouts);
                Assert.InRange(game.SecondsUntil(() => first.coinSignGo.IsActive), 20.8, 41);
            }
        );
}
