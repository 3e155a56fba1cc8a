/*
 * Listens to the mixer without a sound device: each test puts clips of a known wave into a scene,
 * steps a headless host, and judges the samples gathered in heard. The waves are chosen so that a
 * sample's value tells what the mixer did, such as a flat one for clicks and a rising one for the
 * place in the clip.
 */
namespace Vellmora.Desktop.Tests;

/// <summary>
/// Scene and MainThread are static, and xUnit does not run tests of one collection side by side.
/// </summary>
[Collection(nameof(World))]
public sealed class MixerTests
{
    private const int FramesPerStep = Mixer.SampleRate / 60;

    private readonly HeadlessHost host = new();
    private readonly Mixer mixer = new();
    private readonly List<float> heard = [];

    [Fact]
    public void Starting_stopping_and_changes_of_volume_do_not_click()
    {
        var source = Playing(Clip(seconds: 2, _ => 0.8f));
        Action[] changes =
        [
            source.Play,
            () => source.Volume = 0.2f,
            () => source.Volume = 1,
            () => source.Volume = 0,
            () => source.Volume = 1,
            () => mixer.IsPaused = true,
            () => mixer.IsPaused = false,
            source.Owner.Destroy,
        ];

        Listen(3);
        foreach (var change in changes)
        {
            change();
            Listen(3);
        }

        Assert.Equal(0.8f, heard.Max(), tolerance: 0.01f);
        Assert.Equal(0, heard[^1]);
        // Each sample is compared with the one before it, the first with silence. The clip is
        // flat, so a jump can only come from the mixer; at 0.01 a sample, the way to 0.8 takes at
        // least 80 samples.
        Assert.InRange(heard.Zip(heard.Prepend(0), (now, before) => Math.Abs(now - before)).Max(), 0, 0.01f);
    }

    [Fact]
    public void Pitch_0_is_silent_and_holds_the_place()
    {
        var source = Playing(Clip(seconds: 1, time => time * 0.9f));
        Listen(15);
        var before = heard[^1];

        source.Pitch = 0;
        // Two seconds, longer than the clip, so a place that still moved would have run off its
        // end.
        Listen(120);
        Assert.Equal(0, heard[^1]);

        source.Pitch = 1;
        Listen(1);
        // The wave rises by 0.9 a second, so one step of 1/60 second adds about 0.015.
        Assert.InRange(heard[^1], before, before + 0.03f);
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_heard_whole_and_a_loop_has_no_gap()
    {
        Playing(Clip(seconds: 0.01f, time => time * 50));
        Listen(3);
        Assert.Equal(0.5f, heard.Max(), tolerance: 0.01f);

        Playing(Clip(seconds: 0.03f, _ => 0.5f)).Loops = true;
        Listen(20);
        // The first two steps are left out for the fade at the start; the other 18 last 0.3
        // seconds, about ten rounds of the loop.
        Assert.All(heard.TakeLast(18 * FramesPerStep), sample => Assert.Equal(0.5f, sample, tolerance: 0.001f));
    }

    [Fact]
    public void Many_loud_sounds_at_once_do_not_clip()
    {
        var tone = Clip(seconds: 1, time => MathF.Sin(time * 220 * MathF.Tau));
        for (var i = 0; i < 8; i++)
            Playing(tone);

        Listen(30);

        Assert.InRange(heard.Max(Math.Abs), 0.5f, 1);
        // A full sine averages 2/π, about 0.64, and a wave cut flat at 1 comes nearer to 1, so the
        // upper bound catches clipping that the peak alone would not show.
        Assert.InRange(heard.Average(Math.Abs), 0.5f, 0.7f);
    }

    private static SoundClip Clip(float seconds, Func<float, float> wave)
    {
        const int Rate = 22_050;
        return new([.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => wave((float)i / Rate))], Rate);
    }

    private static SoundSource Playing(SoundClip clip)
    {
        var source = Scene.Create("Sound").Add(new SoundSource { Clip = clip });
        MainThread.Post(source.Play);
        return source;
    }

    /// <summary>
    /// Samples pile up in heard over all calls in a test, so the checks look at its end or its
    /// extremes.
    /// </summary>
    private void Listen(int steps)
    {
        var frames = new Vector2[FramesPerStep];
        for (var i = 0; i < steps; i++)
        {
            host.Step();
            mixer.Follow();
            mixer.Mix(frames);
            heard.AddRange(frames.Select(frame => frame.X));
        }
    }
}
