namespace Vellmora.Content;

/// <summary>What is heard under the music: water, birds and the murmur of the market.</summary>
internal static class TownAmbience
{
    // Unlike the tune's length, so that the two never line up the same way twice running.
    private const float Seconds = 43;

    public static SoundClip Clip() =>
        Tape.Loop(
            Seconds,
            peak: 0.09f,
            tape =>
            {
                var noise = new Noise(seed: 21);
                Murmur(tape, noise);
                Birds(tape, noise);
                tape.Echo(0.8f);
                Water(tape, noise);
            }
        );

    private static void Water(Tape tape, Noise noise)
    {
        for (var time = 0f; time < Seconds; time += noise.Between(1.4f, 2.4f))
            tape.Lay(time, Voices.Rush(noise.Between(500, 900), 320, 4.5f, noise), 0.5f, noise.Between(-0.8f, 0.2f));

        for (var time = 0f; time < Seconds; time += noise.Between(0.05f, 0.5f))
        {
            var hertz = noise.Between(600, 1300);
            tape.Lay(time, Voices.Blip(hertz, hertz * 1.6f, 0.05f), noise.Between(0.02f, 0.07f), pan: -0.6f);
        }
    }

    private static void Birds(Tape tape, Noise noise)
    {
        for (var time = 0.5f; time < Seconds; time += noise.Between(1.8f, 4.5f))
        {
            var (hertz, slide, gap) = (
                noise.Between(2300, 3700),
                noise.Between(0.72f, 1.3f),
                noise.Between(0.09f, 0.2f)
            );
            var (gain, pan, calls) = (noise.Between(0.1f, 0.3f), noise.Next(), noise.Between(2, 6));
            for (var call = 0; call < calls; call++)
            {
                var pitch = hertz * noise.Between(0.96f, 1.04f);
                tape.Lay(time + call * gap, Voices.Whistle(pitch, pitch * slide, gap * 0.75f), gain, pan);
            }
        }
    }

    private static void Murmur(Tape tape, Noise noise)
    {
        const int Speakers = 9;
        for (var speaker = 0; speaker < Speakers; speaker++)
        {
            var (hertz, pan) = (noise.Between(105, 240), noise.Next() * 0.8f);
            for (var time = noise.Between(0, 1); time < Seconds; time += noise.Between(0.14f, 0.3f))
            {
                tape.Lay(time, Voices.Syllable(hertz * noise.Between(0.9f, 1.15f), 0.26f, noise), 0.22f, pan);
                var pausesForBreath = noise.Next() > 0.7f;
                if (pausesForBreath)
                    time += noise.Between(0.5f, 2);
            }
        }
    }
}
