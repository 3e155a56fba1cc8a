namespace Vellmora.Content;

/// <summary>The instruments. Each makes one note or noise that starts and ends in silence.</summary>
internal static class Voices
{
    /// <summary>The frequency of a note such as "G4" or "F#5".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    /// <summary>A gut string: its high overtones die first. Brightness runs from 0 to 1.</summary>
    public static float[] Pluck(float hertz, float seconds, float brightness) =>
        Ring(
            hertz,
            seconds,
            [
                .. Enumerable
                    .Range(1, 9)
                    .Select(n => (n * 1f, MathF.Sin(n * 0.62f) * MathF.Pow(brightness, n - 1) / n, 0.6f + 0.4f * n)),
            ]
        );

    public static float[] Chime(float hertz, float seconds) =>
        Ring(hertz, seconds, [(1, 1, 1), (2, 0.22f, 1.8f), (4.02f, 0.1f, 4)]);

    public static float[] Clink(float hertz) => Ring(hertz, 0.22f, [(1, 1, 1), (1.51f, 0.5f, 1.4f), (2.33f, 0.25f, 2)]);

    public static float[] Flute(float hertz, float seconds) =>
        Glide(
            seconds,
            t => hertz * (1 + 0.004f * t * MathF.Sin(t * seconds * 32)),
            t => Math.Min(1, t * seconds / 0.06f) * Math.Min(1, (1 - t) * 3),
            overtone: 0.18f
        );

    /// <summary>A bubble, a drum or a droplet: a short tone that slides from one pitch to another.</summary>
    public static float[] Blip(float fromHertz, float toHertz, float seconds) =>
        Glide(seconds, t => float.Lerp(fromHertz, toHertz, MathF.Sqrt(t)), t => (1 - t) * (1 - t) * (1 - t));

    public static float[] Whistle(float fromHertz, float toHertz, float seconds) =>
        Glide(seconds, t => float.Lerp(fromHertz, toHertz, t * t), Swell);

    /// <summary>Rushing air or water: noise in a band that slides from one pitch to another.</summary>
    public static float[] Rush(float fromHertz, float toHertz, float seconds, Noise noise)
    {
        var filter = new Resonator();
        return Render(seconds, t => filter.Pass(noise.Next(), float.Lerp(fromHertz, toHertz, t), 1.6f) * Swell(t));
    }

    /// <summary>One far-off syllable: a buzzing voice through the two resonances of a vowel.</summary>
    public static float[] Syllable(float hertz, float seconds, Noise noise)
    {
        var (throat, mouth) = (new Resonator(), new Resonator());
        var (low, high, bend) = (noise.Between(320, 720), noise.Between(900, 1700), noise.Between(-0.15f, 0.12f));
        var phase = 0f;
        return Render(
            seconds,
            t =>
            {
                phase = (phase + hertz * (1 + bend * t) / Tape.SampleRate) % 1;
                var buzz = phase - 0.5f + 0.25f * noise.Next();
                return (throat.Pass(buzz, low, 5) + 0.35f * mouth.Pass(buzz, high, 7)) * Swell(t);
            }
        );
    }

    private static float Swell(float t) => 16 * t * t * (1 - t) * (1 - t);

    private static float[] Ring(float hertz, float seconds, (float Ratio, float Level, float Damping)[] partials)
    {
        var audible = Array.FindAll(partials, partial => partial.Ratio * hertz < Tape.SampleRate * 0.4f);
        return Render(
            seconds,
            t =>
            {
                var sum = 0f;
                foreach (var (ratio, level, damping) in audible)
                    sum += level * MathF.Exp(-4.5f * damping * t) * MathF.Sin(MathF.Tau * hertz * ratio * t * seconds);
                return sum;
            }
        );
    }

    private static float[] Glide(float seconds, Func<float, float> hertz, Func<float, float> level, float overtone = 0)
    {
        var angle = 0f;
        return Render(
            seconds,
            t =>
            {
                angle = (angle + MathF.Tau * hertz(t) / Tape.SampleRate) % MathF.Tau;
                return (MathF.Sin(angle) + overtone * MathF.Sin(2 * angle)) * level(t);
            }
        );
    }

    /// <summary>Samples a wave over a progress from 0 to 1, easing both ends so that neither clicks.</summary>
    private static float[] Render(float seconds, Func<float, float> wave)
    {
        var samples = new float[Tape.Frames(seconds)];
        var ease = (float)Tape.Frames(0.003f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / samples.Length) * Math.Min(1, Math.Min(i, samples.Length - 1 - i) / ease);
        return samples;
    }
}
