/*
 * Goes through the audio clips of the game's catalog and checks their sample values directly,
 * without playing them.
 */
using Vellmora.Content;

public class SoundsTests
{
    [Fact]
    public void Every_sound_is_audible_and_neither_clips_nor_clicks_where_it_starts_and_ends()
    {
        var catalog = GameContent.Catalog();
        var clips = catalog.Paths.Where(path => path.StartsWith("Audio/")).Select(catalog.Require<SoundClip>).ToList();

        Assert.InRange(clips.Single(clip => clip.Name == "Bgm_1").Seconds, 60, 180);
        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.Samples;
                Assert.Equal(clip.FrameCount * clip.Channels, samples.Length);
                Assert.InRange(samples.Max(Math.Abs), 0.05, 0.5);
                // Samples are interleaved by channel, so in stereo the first pair is compared with
                // ^2 and ^1. A start and end that match also let a clip loop without a jump.
                for (var channel = 0; channel < clip.Channels; channel++)
                    Assert.Equal(samples[channel], samples[^(clip.Channels - channel)], tolerance: 0.01);
            }
        );
    }
}
