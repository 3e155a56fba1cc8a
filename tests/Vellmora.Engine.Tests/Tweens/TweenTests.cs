/*
 * Checks how tweens start, loop, end and are cancelled, by running the host for set times and
 * reading the values they drive. The host is created before the subject, because the subject goes
 * into the current scene. The completions counter is shared by the callbacks of a test and shows
 * whether they ran, and how often.
 */
namespace Vellmora.Engine.Tests;

public sealed class TweenTests
{
    private readonly HeadlessHost host = new() { FrameRate = 20 };
    private readonly SceneObject subject = Scene.Create("Subject");
    private int completions;

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_lands_exactly()
    {
        subject.MoveTo(new(10.1f, 0, 0), 1).Delayed(1).Eased(Ease.Linear).Then(() => completions++);
        host.Run(0.5);
        subject.Position = new(6.1f, 0, 0);

        host.Run(1);
        // Halfway from 6.1 to 10.1 is 8.1; a start read before the delay, at 0, would give 5.05.
        Near.Equal(new(8.1f, 0, 0), subject.Position);
        host.Run(0.5);
        Assert.Equal((10.1f, 1), (subject.Position.X, completions));
        host.Run(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.BackAndForth, 3, 0)]
    public void A_loop_restarts_or_returns(LoopMode mode, float inSecondRound, float atEnd)
    {
        var value = 0f;
        Tween.Value(0, 4, 1, shown => value = shown).Eased(Ease.Linear).Looped(2, mode);

        host.Run(1.25);
        // A quarter into the second round the value is 4·0.25 = 1 going up again, or 4 − 1 = 3 on
        // the way back.
        Assert.Equal(inSecondRound, value, 0.001);
        host.Run(2);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void Only_a_real_time_tween_runs_while_the_game_stands_still()
    {
        var image = subject.Add<UiImage>();
        subject.ScaleTo(2, 1);
        image.FadeTo(0, 1).OnRealTime();

        Clock.Scale = 0;
        host.Run(2);

        Assert.Equal((Vector3.One, Color.White.WithAlpha(0)), (subject.LocalScale, image.Color));
    }

    [Fact]
    public void A_killed_or_orphaned_tween_ends_without_its_completion()
    {
        var (doomed, bystander) = (Scene.Create("Doomed"), Scene.Create("Bystander"));
        foreach (var target in new[] { subject, doomed, bystander })
            target.MoveTo(Vector3.One, 1).Then(() => completions++);
        var endless = subject.ScaleTo(2, 1).Looped();
        host.Run(0.5);

        Tween.KillAll(subject);
        doomed.Destroy();
        host.Run(1);

        // The default easing has covered three quarters of the way at half time, and the killed
        // tween leaves its target there.
        Near.Equal(new(0.75f), subject.Position);
        Assert.Equal((Vector3.One, 1, false), (bystander.Position, completions, endless.IsRunning));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_comes_back_to_rest()
    {
        // Small steps let a sample fall within 0.01 of the peak.
        host.FrameRate = 120;
        var punch = subject.Punch(new(0.5f), 1);
        List<float> scales = [];

        // The stop condition also takes the samples, including one at rest.
        host.RunUntil(() =>
        {
            scales.Add(subject.LocalScale.X);
            return !punch.IsRunning;
        });

        Assert.Equal(1.5, scales.Max(), 0.01);
        Assert.InRange(scales.Min(), 0.5, 0.7);
        Assert.Equal(Vector3.One, subject.LocalScale);
    }

    [Fact]
    public void No_easing_jumps() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
                Assert.InRange(
                    Enumerable.Range(0, 1000).Max(i => Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f))),
                    0,
                    0.01
                )
        );
}
