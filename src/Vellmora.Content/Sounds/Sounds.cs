using static Vellmora.Content.Voices;

namespace Vellmora.Content;

/// <summary>Every sound of the game, by the name that the audio manager plays it under.</summary>
internal static class Sounds
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add("Audio/Bgm_1", TownTune.Clip);
        catalog.Add("Audio/Bgm_2", TownAmbience.Clip);
        catalog.Add("Audio/Pop_normal", () => Pop(340));
        catalog.Add("Audio/Pop_pitchy", () => Pop(440));
        catalog.Add("Audio/Clone", Closing);
        catalog.Add("Audio/ShortSwish", Swish);
        catalog.Add("Audio/ExplodeCoins", Coins);
        catalog.Add("Audio/resource", Reward);
        catalog.Add("Audio/RateUsJingle", Fanfare);
    }

    private static SoundClip Pop(float hertz) =>
        Tape.Effect(0.14f, peak: 0.3f, tape => tape.Lay(0, Blip(hertz, hertz * 2.1f, 0.1f)));

    private static SoundClip Closing() =>
        Tape.Effect(0.22f, peak: 0.26f, tape => tape.Lay(0, Blip(620, 440, 0.08f)).Lay(0.06f, Blip(440, 260, 0.12f)));

    private static SoundClip Swish() =>
        Tape.Effect(0.26f, peak: 0.2f, tape => tape.Lay(0, Rush(600, 2600, 0.22f, new Noise(seed: 3))));

    private static SoundClip Coins() =>
        Tape.Effect(
            0.38f,
            peak: 0.13f,
            tape =>
                tape.Lay(0, Clink(Hertz("D7")), 0.8f, pan: -0.2f)
                    .Lay(0.055f, Clink(Hertz("G7")), pan: 0.2f)
                    .Lay(0.12f, Clink(Hertz("E7")), 0.35f)
        );

    private static SoundClip Reward() =>
        Tape.Effect(1.1f, peak: 0.26f, tape => Climb(tape, step: 0.06f, "G5 B5 D6 E6 G6 B6").Echo(0.3f));

    private static SoundClip Fanfare() =>
        Tape.Effect(
            1.9f,
            peak: 0.38f,
            tape =>
            {
                Climb(tape, step: 0.11f, "D5 G5 B5 D6");
                foreach (var (strum, note) in "G3 D4 G4 B4 D5 G5".Split(' ').Index())
                    tape.Lay(0.48f + strum * 0.018f, Pluck(Hertz(note), 1.3f, brightness: 0.75f), 0.8f);
                tape.Lay(0.5f, Chime(Hertz("G6"), 1.2f), 0.7f).Echo(0.35f);
            }
        );

    private static Tape Climb(Tape tape, float step, string notes)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            tape.Lay(index * step, Chime(Hertz(note), 0.55f), pan: index % 2 == 0 ? -0.3f : 0.3f);
        return tape;
    }
}
