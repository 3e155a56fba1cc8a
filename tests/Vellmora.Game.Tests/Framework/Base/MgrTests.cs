/// <summary>
/// Checks the start-up chain of Mgr, its refusals and the singletons that live on components. Fake
/// managers are added, StartChain runs them as the host steps, and their records show when each was
/// started and how often it was asked. Where a start-up fails, the reason is read from the world's
/// Failure. The save test shares one Device between three runs, so the stored value can be compared
/// before and after the refusal.
/// </summary>
public class MgrTests
{
    [Fact]
    public void One_manager_starts_in_each_frame_and_only_one_that_may_not_be_skipped_holds_the_chain() =>
        Scenario.Run(game =>
        {
            Manager[] managers = [new(), new(readyAfter: 3), new(readyAfter: 99, canSkip: true), new()];
            var doneIn = new List<long>();
            Array.ForEach(managers, Mgr.inst.Add);
            Mgr.inst.StartChain(() => doneIn.Add(Clock.Frame));
            game.Step(20);

            // The second manager is asked three times and holds the third back until frame 5. The
            // third is not ready but may be skipped, so the fourth follows in frame 6.
            Assert.Equal([1, 2, 5, 6], managers.SelectMany(manager => manager.StartedIn));
            Assert.Equal([1, 3, 1, 1], managers.Select(manager => manager.TimesAsked));
            Assert.Equal([7], doneIn);
        });

    [Fact]
    public void Waiting_adds_up_over_the_chain_and_the_start_is_refused_in_plain_words() =>
        Scenario.Run(game =>
        {
            var isDone = false;
            // Being asked once a frame, each manager needs three seconds. Neither reaches the
            // limit of five alone, but the second passes it while waiting, two seconds into its
            // own turn.
            Mgr.inst.Add(new Manager(readyAfter: 3 * game.FrameRate));
            Mgr.inst.Add(new SecondManager(readyAfter: 3 * game.FrameRate));
            Mgr.inst.StartChain(() => isDone = true);

            game.Run(4.9);
            Assert.Null(game.World.Failure);
            game.Run(5);

            game.ExpectError("MgrTests+SecondManager Init cost too much time!(5s)");
            Assert.StartsWith("Vellmora did not get ready in time", Mgr.inst.Refusal);
            Assert.Equal(Mgr.inst.Refusal, game.World.Failure);
            Assert.False(isDone);
        });

    [Fact]
    public void A_save_under_another_key_stops_the_start_up_and_is_left_as_it_is()
    {
        using var device = new Device();
        var saved = device.Run(game =>
        {
            game.StartManagers();
            return App.Service<IKeyValueStore>().Get("PlayerInfo");
        });

        // Changes the key between runs, so the stored save can no longer be read.
        device.Settings["APP_SECRET"] = new string('k', 32);
        device.Run(game =>
        {
            Mgr.inst.Init(() => Assert.Fail("The game started on a save that it cannot read."));
            game.Run(3);

            Assert.Contains("was saved with another APP_SECRET. The save is kept as it is.", game.World.Failure);
            Assert.Contains("\nTo play on from a backup, put it in save.db's place;", game.World.Failure);
            Assert.Single(game.Errors);
            game.ClearLog();
            game.World.Quit();
        });

        // Reads the store without starting the managers, so the start-up has no chance to touch
        // the value first.
        Assert.Equal(saved, device.Run(_ => App.Service<IKeyValueStore>().Get("PlayerInfo")));
    }

    [Fact]
    public void A_component_singleton_moves_into_the_object_of_its_name_and_comes_back_when_destroyed() =>
        Scenario.Run(game =>
        {
            // Made before the first use of inst, so the singleton has an object of its name to
            // move into.
            var home = Scene.Create(typeof(Lone).FullName!);
            var first = Lone.inst;
            Assert.Same(home, first.Owner);
            Assert.True(home.SurvivesSceneChange);
            Assert.Same(first, Lone.inst);

            home.Destroy();
            game.Step();
            Assert.NotSame(first, Lone.inst);
        });

    private class Manager(int readyAfter = 1, bool canSkip = false) : IMgr
    {
        public List<long> StartedIn { get; } = [];
        public int TimesAsked { get; private set; }

        public void Init() => StartedIn.Add(Clock.Frame);

        /// <summary>
        /// Asking has a side effect: the count goes up, and the answer turns to yes at the
        /// readyAfter-th call.
        /// </summary>
        public bool IsInited() => ++TimesAsked >= readyAfter;

        public bool CanSkip() => canSkip;

        public void Dispose() { }
    }

    /// <summary>
    /// A type of its own, so that the error can be seen to name the manager that was being waited
    /// for.
    /// </summary>
    private sealed class SecondManager(int readyAfter) : Manager(readyAfter);

    private sealed class Lone : MonoSingleton<Lone>;
}
