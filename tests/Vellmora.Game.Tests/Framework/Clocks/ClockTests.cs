/// <summary>
/// Covers what runs on game time: the chained clocks of `TimeScaleStatic`, the tween of
/// `Clock.Scale`, timed buffs and timed sequences. The clock and tween tests compare values after
/// single steps. The buff and sequence tests hook an `Update` into
/// `SupportBehavior.inst.m_onUpdate`, which drives them as the game runs.
/// </summary>
public class ClockTests
{
    [Fact]
    public void Each_clock_runs_at_a_share_of_the_one_before() =>
        Scenario.Run(game =>
        {
            var clocks = TimeScaleStatic.inst;
            // Two frames a second make a step 0.5 s: the app clock gains 0.5 × 2 = 1, the game
            // clock 1 × 0.5 = 0.5 and the enemy clock 0.5 × 0.25 = 0.125.
            game.FrameRate = 2;
            clocks.SetAppTimeScale(2);
            clocks.SetGameTimeScale(0.5f);
            clocks.SetEnemyTimeScale(0.25f);
            game.Step();
            Assert.Equal((1, 0.5f, 0.125f), (clocks.appTime, clocks.gameTime, clocks.enemyTime));
            Assert.Equal((0.03f, 0.25f), (clocks.GetGameTimeDeltaTime(), Clock.Scale));

            TimeScaleStatic.PauseGame();
            game.Step();
            Assert.Equal(
                (2, 0.5f, true, 0),
                (clocks.appTime, clocks.gameTime, TimeScaleStatic.IsGamePause(), Clock.Scale)
            );

            TimeScaleStatic.ResumeGame();
            Clock.Scale = 0;
            game.Step();
            // The game clock gains a full 1 here, as much as the app clock gains in a step, not
            // the 0.5 of the first step. A `Clock.Scale` of 0 does not hold it back.
            Assert.Equal((1.5f, false), (clocks.gameTime, TimeScaleStatic.IsGamePause()));
        });

    [Fact]
    public void A_time_scale_tween_steps_to_its_target_and_lands_on_it() =>
        Scenario.Run(game =>
        {
            // Each call starts from the scale the last one left, so the order matters. From 1 the
            // scale falls by 0.3 a step, passes 0.2 at 0.1, turns back to 0.4 and then lands
            // exactly on 0.2.
            Assert.Equal([0.7, 0.4, 0.1, 0.4, 0.2], ScalesToward(0.2f, 0.3f));
            Assert.Equal([0.5, 0.8, 1], ScalesToward(1, 0.3f));
            Assert.Equal(0, ScalesToward(0, 0.5f)[^1]);

            List<double> ScalesToward(float target, float speed)
            {
                List<double> scales = [];
                var hasLanded = false;
                TimeScaleTweenCom.ChangeTimeScale(target, speed, () => hasLanded = true);
                // The limit of 20 steps ends the loop if the tween never lands; the assertion on
                // `hasLanded` then fails.
                while (TimeScaleTweenCom.IsTimeScaleing() && scales.Count < 20)
                {
                    game.Step();
                    scales.Add(Math.Round(Clock.Scale, 3));
                }
                Assert.True(hasLanded);
                return scales;
            }
        });

    [Fact]
    public void A_second_buff_of_a_class_prolongs_the_first_unless_it_may_overlap() =>
        Scenario.Run(game =>
        {
            var buffs = new BuffMgr();
            SupportBehavior.inst!.m_onUpdate.Add(buffs.Update);
            CountedBuff first = new() { duration = 1 },
                overlapping = new() { duration = 0.5f, canOverlying = true };
            buffs.AddBuff(first);
            // Adds its second to `first`, which now ends at about 2 s: still running at 1.5, over
            // by 2.5. `overlapping` keeps its own end at 0.5 s.
            buffs.AddBuff(new CountedBuff { duration = 1 });
            buffs.AddBuff(overlapping);

            game.Run(1.5);
            Assert.Equal((0, 1), (first.Ends, overlapping.Ends));
            game.Run(1);
            Assert.Equal((1, false), (first.Ends, buffs.HasBuff(typeof(CountedBuff))));
        });

    [Fact]
    public void A_sequence_runs_its_steps_in_order_of_time_and_finishes_once() =>
        Scenario.Run(game =>
        {
            var (sequence, ran) = (new FLM(), "");
            Action moved = () => ran += "m",
                removed = () => ran += "x";
            sequence.Add(new(1, () => ran += "b"));
            sequence.Add(new(1, () => ran += "c"));
            sequence.Add(new(0.5f, () => ran += "a"));
            sequence.Add(new(0.1f, moved));
            sequence.Add(new(0.2f, removed));
            sequence.SetFinishCb(() => ran += ".");
            SupportBehavior.inst!.m_onUpdate.Add(sequence.Update);

            sequence.Start();
            // Moves the step from 0.1 s to 2 s after the start, and later to 2.5 s while running,
            // so it comes last. `b` and `c` share a time and keep the order in which they were
            // added.
            sequence.ModifySec(moved, 2);
            sequence.Remove(removed);
            game.Run(1.5);
            Assert.Equal("abc", ran);
            sequence.ModifySec(moved, 2.5f);
            game.Run(2);
            Assert.Equal(("abcm.", true), (ran, sequence.finished));
        });

    private sealed class CountedBuff : BaseBuff
    {
        public int Ends { get; private set; }

        public override void End() => Ends++;
    }
}
