namespace Vellmora.Engine;

/// <summary>A sound in memory: samples from −1 to 1, with the channels of each moment side by side.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<Task<float[]>> samples;

    public SoundClip(float[] samples, int sampleRate, int channels = 1)
        : this(() => Task.FromResult(samples), samples.Length / channels, sampleRate, channels) { }

    private SoundClip(Func<Task<float[]>> start, int frameCount, int sampleRate, int channels) =>
        (samples, FrameCount, SampleRate, Channels) = (new(start), frameCount, sampleRate, channels);

    /// <summary>The samples, waiting for them if they are still being made.</summary>
    public float[] Samples => samples.Value.Result;

    /// <summary>Whether <see cref="Samples"/> answers at once. Asking sets a deferred clip's making going.</summary>
    public bool IsReady => samples.Value.IsCompleted;

    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>A clip that is made on a worker thread, and only once somebody wants to hear it.</summary>
    public static SoundClip Deferred(Func<float[]> make, int frameCount, int sampleRate, int channels) =>
        new(() => Task.Run(make), frameCount, sampleRate, channels);
}
