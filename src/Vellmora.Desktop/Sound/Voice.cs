namespace Vellmora.Desktop;

/// <summary>One playing of a clip. Every change of its loudness is a short ramp, since a jump would click.</summary>
internal sealed class Voice
{
    private const float RampPerFrame = 1 / (0.008f * Mixer.SampleRate);

    // A source's clock runs ahead of the device by a frame and a buffer. Within this margin no sound is cut for that.
    private const double LongestLead = 0.2;

    private readonly SoundClip clip;
    private readonly float[] samples;
    private readonly int playCount;
    private double position;
    private double speed;
    private float gain;
    private float wantedGain;
    private bool loops;
    private bool isHeld;
    private bool isReleased;

    public Voice(SoundSource source)
    {
        (Source, clip, playCount) = (source, source.Clip!, source.PlayCount);
        samples = clip.Samples;
        position = source.Time > LongestLead ? source.Time * clip.SampleRate : 0;
        Follow();

        // A clip that rises out of silence by itself keeps its attack.
        if (position == 0 && Math.Abs(samples[0]) < RampPerFrame)
            gain = wantedGain;
    }

    public SoundSource Source { get; }

    /// <summary>Whether the source is still at the playing that this voice sounds.</summary>
    public bool IsCurrent => Source.IsPlaying && Source.PlayCount == playCount;

    public bool IsOver => isReleased && (gain == 0 || position >= clip.FrameCount);

    private double SecondsLeft => (clip.FrameCount - position) / speed / Mixer.SampleRate;

    /// <summary>Takes over the source's settings, or lets the sound end if the source has moved on.</summary>
    public void Follow()
    {
        if (IsCurrent)
        {
            (loops, isHeld) = (Source.Loops, Source.Pitch <= 0);
            wantedGain = isHeld ? 0 : Math.Clamp(Source.Volume, 0, 1);
            if (!isHeld)
                speed = (double)Source.Pitch * clip.SampleRate / Mixer.SampleRate;
        }
        else if (!isReleased)
        {
            isReleased = true;
            if (loops || SecondsLeft > LongestLead)
                wantedGain = 0;
        }
    }

    /// <summary>Adds the next stretch of the sound to left and right samples.</summary>
    public void AddTo(Span<Vector2> frames, bool isPaused)
    {
        var (target, holds, length) = (isPaused ? 0 : wantedGain, isPaused || isHeld, clip.FrameCount);
        foreach (ref var frame in frames)
        {
            gain += Math.Clamp(target - gain, -RampPerFrame, RampPerFrame);
            if (position >= length && loops)
                position %= length;
            if (position >= length || (holds && gain == 0))
                return;

            var index = (int)position;
            var next = index + 1 < length ? FrameAt(index + 1) : (loops ? FrameAt(0) : Vector2.Zero);
            frame += Vector2.Lerp(FrameAt(index), next, (float)(position - index)) * gain;
            position += speed;
        }
    }

    private Vector2 FrameAt(int index)
    {
        var left = index * clip.Channels;
        return new(samples[left], samples[clip.Channels > 1 ? left + 1 : left]);
    }
}
