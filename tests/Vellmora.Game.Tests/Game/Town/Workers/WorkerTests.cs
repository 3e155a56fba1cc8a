/*
 * Checks things that move on their own: a baker on his round in a whole shop, a worker choosing
 * his animation, and a basket and a boat that follow a list of points. The basket and the boat run
 * in a bare HeadlessHost at 5 and at 120 frames a second, so that their path and waits cannot hang
 * on the frame length. Spy stands in for real animations and notes the calls they get.
 */
using Vellmora.Content;

/// <summary>The workers' rounds, and the props that travel by themselves.</summary>
public sealed class WorkerTests
{
    [Fact]
    public void A_worker_goes_round_the_stations_and_works_a_prop_only_while_at_it() =>
        Scenario.Run(game =>
        {
            var walk = (ShopMoveAnimCom)new ShopYard(game, Trade.Bakery).Shop.produceArea.workers[0].workAnims[0];
            var flour = walk.events[0].anim!.Require<ParticleEmitter>();
            // The worker heads for station 1 first and reaches 0 after 2, so the list follows one
            // full round and the start of the next.
            foreach (var way in new[] { 1, 2, 0, 1 })
            {
                game.RunUntil(() => walk.currentWay == way && !walk.isOnTheWay);
                var arrived = Clock.Time;
                Assert.True(walk.agent.IsNear(walk.wayPoints[way].Position, 0.1f));
                Assert.InRange(Vector3.Dot(walk.wayPoints[way].Forward, walk.agent.Owner.Forward), 0.999, 1.001);
                Assert.Equal(way == 0, flour.IsEmitting);

                game.RunUntil(() => walk.isOnTheWay);
                // The stay at a station is its delay, give or take about half a second.
                Assert.InRange(Clock.Time - arrived - walk.delaySecs[way], -0.5, 0.54);
            }
        });

    /// <summary>
    /// Animations are stopped in order up to the chosen one, which is then reset and played. Stage
    /// 2 has none of its own, so the last one plays on without a reset; an inactive worker has all
    /// of them stopped.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0 stop, 0 reset, 0 play")]
    [InlineData(1, true, "0 stop, 1 stop, 1 reset, 1 play")]
    [InlineData(2, true, "0 stop, 1 stop, 1 play")]
    [InlineData(0, false, "0 stop, 1 stop")]
    public void A_worker_plays_the_animation_of_the_stage_or_else_the_last(int stage, bool active, string expected)
    {
        _ = new HeadlessHost();
        List<string> calls = [];
        var worker = Scene
            .Create("Worker")
            .Add(new BaseShopWorkerCom { workAnims = [new Spy(0, calls), new Spy(1, calls)] });
        worker.SetShopModelAndAnimLv(stage, active);
        Assert.Equal((expected, active), (string.Join(", ", calls), worker.Owner.IsActive));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(120)]
    public void The_basket_runs_once_for_each_start_and_is_loaded_on_one_leg(int frameRate)
    {
        var host = new HeadlessHost { FrameRate = frameRate };
        // There are four points but only two delays, so the later points have none.
        Vector3[] path = [default, new(0, 0.05f, 0), new(0.03f, 0.05f, 0), new(0.03f, 0, 0)];
        var basket = Scene
            .Create("Basket")
            .Add(
                new BasketCom
                {
                    vecs = [.. path],
                    delays = [0, 1],
                    gem = Scene.Create("Gem"),
                }
            );
        for (var run = 0; run < 2; run++)
        {
            host.RunUntil(() => basket.currentIndex == 2);
            // A start in the middle of a run must be ignored, or the basket would not be at the
            // end five seconds later.
            basket.Owner.Send("DOPlay");
            host.Step();
            Assert.True(basket.gem.IsActive);

            host.Run(5);
            // Index 4 is one past the last point and marks a finished run; the gem was shown on
            // the way and is hidden again.
            Assert.Equal((4, path[3], false), (basket.currentIndex, basket.Position, basket.gem.IsActive));
            // Now that the run is over, the same message starts the next one, which the second
            // pass checks.
            basket.Owner.Send("DOPlay");
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(120)]
    public void The_boat_sails_its_loop_bow_first_and_waits_where_it_has_a_delay(int frameRate)
    {
        var host = new HeadlessHost { FrameRate = frameRate };
        var boat = Scene
            .Create("Boat")
            .Add(new BoatCom { vecs = [default, new(4.5f, 0, 0), new(4.5f, 0, 4.5f)], delays = [0, 3] });
        host.Run(3.5);
        // The boat has covered the 4.5 units within 3.5 s and still lies at point 1, where its
        // delay is 3 s.
        Assert.Equal((1, boat.vecs[1]), (boat.currentIndex, boat.Position));
        Assert.InRange(boat.Owner.Forward.X, 0.99, 1.01);

        host.Run(2.5);
        // After 6 s the wait is over and the bow points along Z, towards point 2.
        Assert.InRange(boat.Owner.Forward.Z, 0.99, 1.01);
        // Point 2 has no delay, so the index soon wraps to 0, and the boat sails back to its start
        // and on to point 1.
        host.RunUntil(() => boat.currentIndex == 0, seconds: 1.5);
        host.RunUntil(() => boat.currentIndex == 1, seconds: 3.5);
    }

    /// <summary>
    /// Both spies write into one list, so the order of calls between the animations can be checked
    /// too.
    /// </summary>
    private sealed class Spy(int id, List<string> calls) : BaseShopAnimCom
    {
        public override void Play() => calls.Add($"{id} play");

        public override void Stop() => calls.Add($"{id} stop");

        public override void Reset() => calls.Add($"{id} reset");
    }
}
