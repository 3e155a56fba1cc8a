namespace Vellmora.Desktop;

/// <summary>Sums the world's sound sources into stereo. The frame loop steers it; the device's thread drains it.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 48_000;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.25f * SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly HashSet<SoundSource> voiced = [];
    private float limit = 1;
    private volatile bool isPaused;

    /// <summary>While paused every sound is silent and holds its place.</summary>
    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Catches up with what the sources did in this frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            voiced.Clear();
            foreach (var voice in voices)
            {
                voice.Follow();
                if (voice.IsCurrent)
                    voiced.Add(voice.Source);
            }
            voices.RemoveAll(static voice => voice.IsOver);

            foreach (var source in Scene.Running<SoundSource>())
            {
                if (source is { IsPlaying: true, Clip.IsReady: true } && !voiced.Contains(source))
                    voices.Add(new(source));
            }
        }
    }

    /// <summary>Fills in the next left and right samples.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames, isPaused);
        }
        Limit(frames);
    }

    // Many sounds at once turn the whole mix down for a moment instead of clipping.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            limit = Math.Min(limit + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            frame *= limit;
        }
    }
}
