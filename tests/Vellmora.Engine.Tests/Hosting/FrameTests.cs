/*
 * Checks what a frame does and in which order: posted work, fixed steps, updates, routines, tweens
 * and destruction, along with clocks, errors, services and the seed. A HeadlessHost drives the
 * static Scene, Clock, Routine and MainThread, and nothing advances until it is stepped or run.
 * Probes and callbacks write words to the shared list, so one comparison covers both what ran and
 * its order.
 */
namespace Vellmora.Engine.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// Fixed steps come 50 to a second, so a frame at this rate holds one.
    /// </summary>
    private readonly HeadlessHost host = new() { FrameRate = 50 };
    private readonly List<string> heard = [];

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var subject = Scene.Create("Subject").With(new Probe { Heard = heard.Add });
        // Takes the probe through creation and start, which are then cleared so that the list
        // holds a plain later frame.
        host.Step();
        heard.Clear();

        // Asked for first but heard last, since destruction waits for the end of the frame.
        subject.Destroy();
        Tween.Value(0, 1, 1, _ => heard.Add("tween"));
        Routine.After(Wait.NextFrame, () => heard.Add("routine"));
        MainThread.Post(() => heard.Add("posted"));
        host.Step();

        Assert.Equal(["posted", "fixed", "update", "routine", "tween", "late", "deactivate", "destroy"], heard);
    }

    [Fact]
    public void An_error_in_any_stage_is_logged_and_the_frame_goes_on()
    {
        // The hook's name becomes the message, so the errors list the stages. Heard is set after
        // Add, when creation and activation are already over.
        Scene.Create("Broken").Add<Probe>().Heard = hook => throw new InvalidOperationException(hook);
        Scene.Create("Sound").Add<Probe>().Heard = heard.Add;
        MainThread.Post(() => throw new InvalidOperationException("posted"));
        Routine.After(Wait.NextFrame, () => throw new InvalidOperationException("routine"));
        var tween = Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("tween"));

        host.Step();

        Assert.Equal(
            ["posted", "start", "update", "routine", "tween", "late"],
            host.Errors.Select(error => error.Message)
        );
        Assert.Equal(["start", "update", "late"], heard);
        // A tween whose callback throws is stopped, not tried again each frame.
        Assert.False(tween.IsRunning);
    }

    /// <summary>
    /// Two seconds at 50 steps a second and scale 0.5 make 50 steps. At 15 frames a second a frame
    /// must hold three or four, at 120 many hold none.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 100)]
    [InlineData(120, 1, 100)]
    [InlineData(60, 0.5f, 50)]
    [InlineData(60, 0, 0)]
    public void Fixed_steps_follow_game_time_whatever_the_frame_rate(int frameRate, float scale, int steps)
    {
        Scene.Create("Subject").With(new Probe { Heard = heard.Add });
        // An empty first frame gets the start over with, so that the two seconds are measured from
        // a running world.
        host.World.Step(0);
        (host.FrameRate, Clock.Scale) = (frameRate, scale);

        host.Run(2);

        Assert.Equal(steps, heard.Count(hook => hook == "fixed"));
        Assert.Equal(2, Clock.RealTime, 0.001);
    }

    [Fact]
    public void A_long_hitch_is_not_caught_up_on()
    {
        // Game time advances by a capped amount while real time takes the full 600 seconds.
        host.World.Step(600);

        Assert.InRange(Clock.Time, 0.1, 0.5);
        Assert.Equal(600, Clock.RealTime);
    }

    [Fact]
    public void A_routine_waits_on_the_clock_it_names_and_ends_with_its_owner()
    {
        var owner = Scene.Create("Owner").Add<Probe>();
        owner.After(Wait.Seconds(1), () => heard.Add("game"));
        owner.After(Wait.RealSeconds(1), () => heard.Add("real"));
        var outlived = owner.After(Wait.Seconds(2), () => heard.Add("too late"));
        Routine.After(Wait.For(outlived), () => heard.Add("freed"));

        // Game time stands still, so 49 frames of 0.02 s leave the real second one frame short,
        // and the next Step completes it.
        Clock.Scale = 0;
        host.Run(0.98);
        Assert.Empty(heard);
        host.Step();
        Clock.Scale = 1;
        host.Run(1);
        Assert.Equal(["real", "game"], heard);

        // The owner dies after one of the two seconds that outlived waits for. Its action never
        // runs, yet the routine waiting for it is released.
        owner.Owner.Destroy();
        host.Run(5);
        Assert.Equal(["real", "game", "freed"], heard);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_routine_that_is_ended_early_still_cleans_up()
    {
        var owner = Scene.Create("Owner");
        Routine.Start(Steps("destroyed"), owner);
        // Stopped with no frame in between, so Start must run the body up to its first yield; an
        // iterator that was never entered would skip its finally. Stop acts at once, destruction
        // at the end of the frame, hence the order.
        Routine.Start(Steps("stopped")).Stop();
        owner.Destroy();
        host.Step(2);

        Assert.Equal(["stopped", "destroyed"], heard);

        IEnumerable<Wait> Steps(string name)
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                heard.Add(name);
            }
        }
    }

    [Fact]
    public void Offloaded_work_comes_back_in_order_after_exactly_one_frame()
    {
        using var secondIsDone = new ManualResetEventSlim();
        // The first job cannot finish before the second has, so delivery in order must come from
        // the queue and not from finishing times. The 5000 ms limit keeps a failure from hanging
        // the test.
        MainThread.Offload(() => secondIsDone.Wait(5000), _ => heard.Add("first"));
        MainThread.Offload<int>(
            () =>
            {
                secondIsDone.Set();
                throw new IOException("second");
            },
            task => heard.Add(task.Exception!.InnerException!.Message)
        );

        Assert.Empty(heard);
        host.Step();
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void Pausing_and_quitting_reach_components_once()
    {
        Scene.Create("Subject").Add<Probe>().Heard = heard.Add;

        host.World.SetPaused(true);
        // The world is already paused here, so leaving adds no second pause and coming back gives
        // one resume.
        host.StayAway(TimeSpan.FromHours(2));
        host.World.Quit();
        host.World.Quit();

        Assert.Equal(["pause", "resume", "quit", "deactivate", "destroy"], heard);
        Assert.Equal(HeadlessHost.DefaultStart.AddHours(2), Clock.Now);
    }

    [Fact]
    public void A_service_that_fails_keeps_no_other_from_its_frame_its_pause_or_its_closing()
    {
        static Service Broken() => new(hook => throw new IOException(hook));
        // Failing services stand on both sides of the sound one, and two of them failing in three
        // calls make the six errors.
        var services = new ServiceRegistry().Add(Broken()).Add(new Service(heard.Add)).Add(Broken());
        var served = new HeadlessHost(new HostSetup { Services = services });

        served.Step();
        served.World.SetPaused(true);
        served.World.Quit();

        Assert.Equal(["frame", "pause", "close"], heard);
        Assert.Equal(6, served.Errors.Count());
    }

    [Fact]
    public void Chance_follows_the_seed_of_the_host()
    {
        Assert.Equal(Draws(seed: 7), Draws(seed: 7));
        Assert.NotEqual(Draws(seed: 7), Draws(seed: 8));

        static object[] Draws(int seed)
        {
            // The host itself is not needed: constructing it seeds Chance, from which the next
            // line draws.
            _ = new HeadlessHost(new HostSetup { Seed = seed });
            return [Chance.Between(0, 1), Chance.Integer(0, 1000), Chance.OnUnitSphere(), Chance.NewGuid()];
        }
    }

    private sealed class Service(Action<string> hear) : IWorldListener, IDisposable
    {
        public void OnFrameEnd() => hear("frame");

        public void OnPause(bool paused) => hear("pause");

        public void Dispose() => hear("close");
    }
}
