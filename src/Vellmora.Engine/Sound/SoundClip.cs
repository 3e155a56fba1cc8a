namespace Vellmora.Engine;

/// <summary>A sound in memory: samples from −1 to 1, with the channels of each moment side by side.</summary>
public sealed class SoundClip(float[] samples, int sampleRate, int channels = 1) : Asset
{
    public float[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public int Channels { get; } = channels;

    /// <summary>The number of samples in one channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    public float Seconds => (float)FrameCount / SampleRate;
}
