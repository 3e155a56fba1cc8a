/// <summary>The ship, the dragon, the courier and the army.</summary>
public class VisitorTests
{
    [Fact]
    public void Ships_land_their_passengers_a_second_apart_back_out_and_sail_away() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                game.EmptyTown();
                var route = game.Town.ship.routers;
                EvtDispatcher.Trigger(Events.OnMorePerson, 5);
                // The town keeps a ship of its own in the scene, so the one that brings the
                // passengers is found by leaving that one out.
                var ship = Scene.FindAll<ShipCom>().Single(ship => ship != game.Town.ship);
                game.Town.CreateMorePerson(0);

                game.RunUntil(() => game.Customers.Count == 1, seconds: 90);
                Assert.True(ship.IsNear(route[^1].Position, 1));
                // The wait begins with the first passenger ashore. The other four follow a second
                // apart, which makes 4 s, with 0.3 s to spare for frames.
                Assert.InRange(game.SecondsUntil(() => game.Customers.Count == 5), 4, 4.3);
                // Passengers must stay out of the count of normal births, which the traffic tests
                // use to time arrivals.
                Assert.Equal(0, game.Town.GetNormalBirthPersonNum());

                var heading = ship.Owner.Rotation;
                game.RunUntil(() => ship.IsNear(route[^2].Position, 1.5f));
                // The ship has gone back from the last point to the one before it with its
                // rotation unchanged, so it moved astern.
                Assert.Equal(heading, ship.Owner.Rotation);
                // Recording starts after the fifth passenger has landed, so an entry here would be
                // somebody put ashore during the voyage out.
                var latecomers = game.Record<Vector3>(Events.OnCreatePersonAtPos);
                game.RunUntil(() => ship.IsNear(route[0].Position, 2), seconds: 90);
                // A positive dot product means that the bow points from route[1] towards route[0]:
                // the ship has turned by now and sails forwards.
                Assert.True(Vector3.Dot(ship.Owner.Forward, route[0].Position - route[1].Position) > 0);

                game.Run(1);
                Assert.Empty(latecomers);
                Assert.DoesNotContain(Scene.FindAll<ShipCom>(), ship => ship != game.Town.ship);
            }
        );

    [Fact]
    public void The_dragon_stops_walkers_once_in_each_flight_but_nobody_in_a_queue() =>
        Scenario.Play(
            Saves.Later(shops: 3),
            game =>
            {
                game.EmptyTown();
                SaveStatic.SetShopStock(2, 10);
                var (door, dragon) = (game.DoorOf(2), game.Town.dragon);
                // A service of 100 s keeps the first customer at the counter through both flights.
                // The stock of 10 keeps them from being refused for want of goods.
                door.shop!.sellArea.SetServeSec(0, 100);
                game.Bystander(door.Position).GotoShop(door.shop);
                game.RunUntil(() => !door.shop.sellArea.IsEmpty());
                var walker = game.Bystander(door.Position);
                // The fright is reported through the same event as a full queue, so the customer
                // at the counter would show up in this list too if the dragon had stopped them.
                var frightened = game.Record<BasePersonCom>(Events.OnLeaveBecauseFullQueue);

                for (var flight = 0; flight < 2; flight++)
                {
                    game.Town.FlyDragon();
                    game.RunUntil(() => walker.GetAgent().Speed == 0, seconds: 3);
                    Assert.Equal(2, game.SecondsUntil(() => walker.GetAgent().Speed == 3.5f), tolerance: 0.07);
                    // The dragon has to be put away before the next flight starts, so that the
                    // second stop belongs to a new flight.
                    game.RunUntil(() => !dragon.Owner.IsActive, seconds: 3);
                }
                // One entry for each of the two flights, and none for the customer being served.
                Assert.Equal([walker, walker], frightened);
            }
        );

    [Fact]
    public void The_courier_takes_a_tap_only_when_parked_and_leaves_even_if_refused() =>
        Scenario.Play(
            Saves.Later(),
            game =>
            {
                game.EmptyTown();
                var answers = game.Record<bool>(Events.OnQuickCoin);
                EvtDispatcher.Trigger(Events.OnShowRewardEvent, eRewardVideoEventType.QuickSellVideo);
                // The event does not create the courier on the spot; he turns up later, which is
                // why the next step waits.
                Assert.Null(Scene.Find<GoldDeliverymanCom>());

                game.RunUntil(() => Scene.Find<GoldDeliverymanCom>() is not null);
                var courier = Scene.Find<GoldDeliverymanCom>()!;
                courier.OnClick(courier.Position);
                Assert.False(DialogPanels.AnyOpen);

                // The shine effect is the sign that he has parked. The click before it opened
                // nothing, and the tap after it opens the panel.
                game.RunUntil(() => courier.shineEff.IsActive, seconds: 60);
                game.TapWorld(courier.Owner);
                game.Settle();
                game.Click(game.Panel<RewardVideoGiftPanel>().m_panel.CloseBtn);
                courier.OnClick(courier.Position);
                Assert.False(DialogPanels.AnyOpen);
                // Closing the panel counts as one refusal, and the click that follows adds no
                // second answer.
                Assert.Equal([false], answers);
                game.RunUntil(() => !courier.Exists(), seconds: 60);
            }
        );

    [Fact]
    public void The_second_shop_brings_the_army_which_forms_up_and_marches_off_for_six_hours() =>
        Scenario.Play(
            () =>
            {
                Saves.AfterTutorial();
                SaveStatic.SetHasShownSignupTutorial(false);
            },
            game =>
            {
                var sentry = game.Town.clickSolider;
                game.Run(10);
                // With one shop open and the tutorial not yet shown, ten seconds must bring no
                // signup. This is the state that opening shop 1, the second counting from zero,
                // has to change.
                Assert.False(game.Town.signupGo.IsActive);
                SaveStatic.UnlockShop(1);
                game.RunUntil(() => Scene.Find<CommanderCom>() is not null, seconds: 6);
                SaveStatic.SetHasShownSignupTutorial(true);
                var commander = Scene.Find<CommanderCom>()!;
                var team = commander.team;

                // The commander is clicked before his team has formed up, and the signup panel
                // must stay shut.
                commander.OnClick(commander.Position);
                Assert.False(game.IsOpen<SignupPanel>());
                // With the game clock stopped the soldiers still appear, the first after 1.5 s and
                // the second 1 s later, so their delays do not depend on Clock.Scale. The scale
                // goes back to 1 before they have to walk.
                Clock.Scale = 0;
                Assert.Equal(1.5, game.SecondsUntil(() => team[0].Owner.IsActive), tolerance: 0.1);
                Assert.Equal(1, game.SecondsUntil(() => team[1].Owner.IsActive), tolerance: 0.1);
                Clock.Scale = 1;
                // Positions are compared exactly, so the soldiers must end on their own birth
                // points and not merely close by.
                game.RunUntil(() => team.TrueForAll(soldier => soldier.Position == soldier.birthPoint.Position), 90);
                Assert.Single(Scene.FindAll<CommanderCom>());

                game.Click(RecruitingTests.TalkToCommander(game).YesBtn);
                game.RunUntil(() => !commander.Exists() && !team.Exists(soldier => soldier.Exists()), seconds: 90);
                game.Run(6);
                Assert.Equal((true, false), (sentry.canClick, sentry.readyEff!.IsActive));
                // The six hours are skipped on the calendar instead of being run. The sentry needs
                // a few more seconds of game time to notice.
                game.Calendar.Now += TimeSpan.FromHours(6);
                game.RunUntil(() => sentry.readyEff.IsActive, seconds: 6);
                // The end of the wait makes the sentry ready but does not bring the commander back
                // by itself.
                Assert.Null(Scene.Find<CommanderCom>());
            }
        );
}
