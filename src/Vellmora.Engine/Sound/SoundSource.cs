namespace Vellmora.Engine;

/// <summary>Plays a clip. Its position moves on real time whether or not a sound device is listening.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Giving the source another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing. At 0 the sound is silent and holds its place.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    /// <summary>How far into the clip the source has come, in seconds.</summary>
    [field: NotCopied]
    public double Time { get; private set; }

    /// <summary>Counts the starts, so that a mixer knows when to take the position again.</summary>
    [field: NotCopied]
    public int PlayCount { get; private set; }

    /// <summary>Plays the clip from its beginning. A source that is not running, or has no clip, stays silent.</summary>
    public void Play()
    {
        Time = 0;
        IsPlaying = Enabled && Owner.IsActiveInScene && Clip is { FrameCount: > 0 };
        PlayCount++;
    }

    public void Stop() => (IsPlaying, Time) = (false, 0);

    internal static void AdvanceAll()
    {
        var seconds = Clock.RealDelta;
        foreach (var source in Scene.Running<SoundSource>())
            source.Advance(seconds);
    }

    protected override void OnDeactivate() => Stop();

    private void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Time += seconds * Math.Max(0, Pitch);
        if (Loops)
            Time %= Clip!.Seconds;
        else if (Time >= Clip!.Seconds)
            Stop();
    }
}
