namespace Vellmora.Content;

/// <summary>A stereo recording that sounds are laid onto. What runs off the end of a loop comes round at its start.</summary>
internal sealed class Tape
{
    public const int SampleRate = 32000;

    private static readonly (float Seconds, float Gain)[] Reflections =
    [
        (0.031f, 0.5f),
        (0.053f, -0.42f),
        (0.089f, 0.36f),
        (0.127f, -0.3f),
        (0.181f, 0.24f),
        (0.251f, -0.18f),
        (0.337f, 0.12f),
        (0.449f, -0.07f),
    ];

    private readonly float[] samples;
    private readonly bool loops;

    private Tape(float seconds, bool loops) => (samples, this.loops) = (new float[Frames(seconds) * 2], loops);

    public static int Frames(float seconds) => (int)(seconds * SampleRate);

    /// <summary>A sound that plays once, with its loudest sample at <paramref name="peak"/>.</summary>
    public static SoundClip Effect(float seconds, float peak, Action<Tape> record) =>
        Clip(seconds, peak, record, loops: false);

    /// <summary>A sound whose end runs into its start without a seam.</summary>
    public static SoundClip Loop(float seconds, float peak, Action<Tape> record) =>
        Clip(seconds, peak, record, loops: true);

    /// <summary>Mixes a voice in at a time. Pan runs from −1 (left) to 1 (right).</summary>
    public Tape Lay(float at, float[] voice, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var index = Frames(at) * 2;
        foreach (var sample in voice)
        {
            if (index >= samples.Length && !loops)
                break;
            index %= samples.Length;
            samples[index++] += sample * gain * left;
            samples[index++] += sample * gain * right;
        }
        return this;
    }

    /// <summary>Adds the echoes of a courtyard to all that has been laid so far.</summary>
    public Tape Echo(float amount)
    {
        // An odd distance carries each echo over to the other ear.
        var echoes = Array.ConvertAll(Reflections, each => (Distance: Frames(each.Seconds) * 2 + 1, each.Gain));
        var longest = echoes[^1].Distance;
        var beforeStart = loops ? samples[^longest..] : new float[longest];

        // From the end backwards, what a sample echoes is still dry, and a minute of sound needs no copy.
        for (var i = samples.Length - 1; i >= 0; i--)
        {
            foreach (var (distance, gain) in echoes)
                samples[i] += (i >= distance ? samples[i - distance] : beforeStart[^(distance - i)]) * gain * amount;
        }
        return this;
    }

    private static SoundClip Clip(float seconds, float peak, Action<Tape> record, bool loops) =>
        SoundClip.Deferred(
            () =>
            {
                var tape = new Tape(seconds, loops);
                record(tape);
                return tape.Master(peak);
            },
            Frames(seconds),
            SampleRate,
            channels: 2
        );

    private float[] Master(float peak)
    {
        var gain = peak / Math.Max(samples.Max(), -samples.Min());
        var fadeOut = Frames(0.04f) * 2f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? gain : gain * Math.Min(1, (samples.Length - 1 - i) / fadeOut);
        return samples;
    }
}
