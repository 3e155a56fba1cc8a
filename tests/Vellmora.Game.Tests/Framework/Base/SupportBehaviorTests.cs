/// <summary>
/// Exercises the delayed callbacks and per-frame hooks of `SupportBehavior.inst` by stepping a
/// simulated game and reading the order in which callbacks append words to a string. One test sets
/// scaled delays against unscaled ones, and the other changes both lists from inside running
/// callbacks.
/// </summary>
public class SupportBehaviorTests
{
    [Fact]
    public void Game_delays_stand_still_with_the_clock_and_a_callback_that_fires_drops_its_other_delays() =>
        Scenario.Run(game =>
        {
            var support = SupportBehavior.inst!;
            var fired = "";
            Action real = () => fired += "real ";
            // The same delegate `real` is queued three times. Its unscaled 0.5 s entry fires while
            // the clock stands still and drops the other two, so neither the 2 s nor the scaled
            // 0.1 s entry adds a second word.
            support.AddCbAfter(0.5f, () => fired += "game ", unscaleTime: false);
            support.AddCbAfter(2, real, unscaleTime: true);
            support.AddCbAfter(0.5f, real, unscaleTime: true);
            support.AddCbAfter(0.1f, real, unscaleTime: false);

            Clock.Scale = 0;
            game.Run(10);
            Clock.Scale = 1;
            game.Run(0.4);
            Assert.Equal("real ", fired);

            game.Run(0.2);
            Assert.Equal("real game ", fired);
        });

    [Fact]
    public void Callbacks_may_change_the_lists_while_they_run() =>
        Scenario.Run(game =>
        {
            var support = SupportBehavior.inst!;
            var ran = "";
            Action cancelled = () => ran += "cancelled ";
            support.AddCbAfter(0, () => ran += "first ", true);
            support.AddCbAfter(0, cancelled, true);
            support.AddCbAfter(0, cancelled, true);
            support.AddCbAfter(0, CancelAndScheduleAnother, true);
            // One and a half frames: not yet due at the first step, due at the second.
            support.AddCbAfter(1.5f / game.FrameRate, () => ran += "later ", true);
            support.m_onUpdate.AddRange(Unhook, () => ran += "hook ");

            game.Step();
            Assert.Equal("first ", ran);
            game.Step();
            Assert.Equal("first hook another later ", ran);

            game.World.Quit();
            Assert.Null(SupportBehavior.inst);

            void CancelAndScheduleAnother()
            {
                support.RemoveCb(cancelled);
                support.AddCbAfter(0, () => ran += "another ", true);
            }

            void Unhook() => support.m_onUpdate.Remove(Unhook);
        });
}
