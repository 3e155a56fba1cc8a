/*
 * Follows one sound through changes of pitch and looping while the game clock stands still.
 */
namespace Vellmora.Engine.Tests;

public sealed class SoundSourceTests
{
    [Fact]
    public void A_sound_runs_on_real_time_and_pitch_and_holds_its_place_at_pitch_zero()
    {
        var host = new HeadlessHost();
        var source = Scene
            .Create("Bell")
            .Add(new SoundSource { Clip = new(new float[400], 100, channels: 2), Pitch = 2 });
        Clock.Scale = 0;

        source.Play();
        host.Run(0.5);
        source.Pitch = 0;
        host.Run(10);
        // The clip holds 400 / 2 / 100 = 2 seconds. It reaches 0.5·2 = 1, wraps at 2.5 to 0.5,
        // then ends at 2.1.
        Assert.Equal(1, source.Time, 0.001);

        (source.Pitch, source.Loops) = (1, true);
        host.Run(1.5);
        Assert.Equal(0.5, source.Time, 0.001);

        source.Loops = false;
        host.Run(1.6);
        Assert.False(source.IsPlaying);
    }
}
