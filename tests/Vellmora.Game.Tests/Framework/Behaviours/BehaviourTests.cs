/// <summary>
/// Checks components that end an object's life or motion after a time: return to a pool,
/// destruction, hiding and curved flight. Each test attaches them to scene objects, runs the
/// simulated game to just before or after a deadline, and inspects what is left.
/// </summary>
public class BehaviourTests
{
    [Fact]
    public void A_timed_object_goes_back_to_its_pool_or_is_destroyed() =>
        Scenario.Run(game =>
        {
            PoolManager.inst.AddPool("Spark", new SceneObject("Spark"));
            // `namesake` has the pool's name but was not spawned from it. It is deactivated like
            // `pooled`, whereas `plain`, with no pool of its name, is destroyed.
            var (pooled, namesake, plain) = (
                PoolManager.inst.Spawn("Spark"),
                Scene.Create("Spark"),
                Scene.Create("Plain")
            );
            var lasting = Scene.Create("Lasting");
            foreach (var timed in new[] { pooled, namesake, plain })
                AutoDestroyCom.AutoDestroy(timed, 1);
            // A time of 0 sets no deadline, so this object outlives the others.
            AutoDestroyCom.AutoDestroy(lasting, 0);

            Clock.Scale = 0;
            game.Run(2);
            Assert.True(pooled.IsActive);
            Clock.Scale = 1;
            game.Run(1.1);

            Assert.Equal(
                (false, false, false, true),
                (pooled.IsActive, namesake.IsActive, plain.Exists(), lasting.Exists())
            );
            // The timer must leave with the return, or it would still be on the object at its next
            // spawn.
            Assert.Empty(pooled.Components);
        });

    [Fact]
    public void An_object_that_is_reused_in_the_frame_of_its_return_is_timed_anew() =>
        Scenario.Run(game =>
        {
            PoolManager.inst.AddPool("Spark", new SceneObject("Spark"));
            var spark = PoolManager.inst.Spawn("Spark");
            AutoDestroyCom.AutoDestroy(spark, 1);
            // Respawns in the frame of the return, at about 1 s, so the new deadline is about 2 s:
            // active at 1.5, inactive at 2.5. Asserting on `spark` relies on the pool handing out
            // the same object again.
            Routine.After(
                Wait.Until(() => !spark.IsActive),
                () => AutoDestroyCom.AutoDestroy(PoolManager.inst.Spawn("Spark"), 1)
            );

            game.Run(1.5);
            Assert.True(spark.IsActive);
            game.Run(1);
            Assert.False(spark.IsActive);
        });

    [Fact]
    public void A_flight_waits_then_lands_exactly_and_a_timed_object_hides_once() =>
        Scenario.Run(game =>
        {
            var target = new Vector3(30, 10, 5);
            List<Vector3> arrivals = [];
            var flyer = Scene.Create("Flyer").With(new FaceToForwardCom()).Add<BezierFlyCom>();
            var endless = Scene.Create("Endless").Add<BezierFlyCom>();
            var hidden = Scene.Create("Hint").With(new AutoUnActiveCom { destroySec = 2 });
            var still = Scene.Add(new SceneObject("Still") { Position = target }).With(new LookatFrontCom());
            flyer.WorldFlyTo(1, target, 1, 0.1f, is2D: false, arrived => arrivals.Add(arrived.Position));
            // This flight, given 0 as its first argument, must not report an arrival; if it did, a
            // zero vector would show up in `arrivals`.
            endless.LocalFlyTo(0, target, 1, 0, is2D: true, arrived => arrivals.Add(Vector3.Zero));

            game.Run(0.9);
            Assert.Equal((Vector3.Zero, true), (flyer.Position, hidden.IsActive));
            game.Run(4);

            Assert.Equal([target], arrivals);
            Assert.Equal((false, 0), (flyer.Owner.Exists(), endless.bezier!.m_middle.Z));
            Assert.Equal((false, 0), (hidden.IsActive, hidden.Components.Count));
            Assert.Equal(Quaternion.Identity, still.Rotation);
        });
}
