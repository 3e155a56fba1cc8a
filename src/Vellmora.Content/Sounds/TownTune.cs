namespace Vellmora.Content;

/// <summary>The town's music: a lilting air in six-eight for lute and harp, joined by a flute and a chime.</summary>
internal sealed class TownTune(Tape tape)
{
    private const float Beat = 0.3125f;
    private const int BeatsInBar = 6;

    // A bar is its chord and six beats of melody, in which "-" holds the note before.
    private static readonly string[] Verse =
    [
        "G  | G4 -  B4 D5 -  B4",
        "C  | E5 -  D5 C5 -  E5",
        "G  | D5 -  B4 G4 A4 B4",
        "D  | A4 -  -  D4 -  -",
        "Em | G4 -  B4 E5 -  F#5",
        "C  | G5 -  E5 C5 D5 E5",
        "D  | D5 C5 B4 A4 -  F#4",
        "G  | G4 -  -  -  -  D4",
    ];

    private static readonly string[] Bridge =
    [
        "Em | E5 -  -  B4 -  E5",
        "Bm | F#5 - D5 B4 -  -",
        "C  | C5 D5 E5 G5 -  E5",
        "G  | D5 -  -  B4 -  -",
        "Am | C5 -  E5 A5 -  G5",
        "Em | G5 F#5 E5 B4 - G4",
        "C  | A4 B4 C5 E5 -  C5",
        "D  | D5 -  -  F#4 G4 A4",
    ];

    private static readonly string[] Reply =
    [
        "C  | E5 -  G5 E5 D5 C5",
        "G  | B4 -  D5 B4 A4 G4",
        "Am | A4 B4 C5 E5 -  C5",
        "Em | B4 -  -  G4 -  -",
        "C  | E5 -  G5 A5 G5 E5",
        "G  | D5 -  G5 D5 C5 B4",
        "D  | A4 -  D5 C5 B4 A4",
        "G  | G4 -  -  -  -  -",
    ];

    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "D3", "G3", "B3", "D4"],
        ["C"] = ["C3", "G3", "C4", "E4", "G3"],
        ["D"] = ["D3", "A3", "D4", "F#4", "A3"],
        ["Em"] = ["E2", "E3", "G3", "B3", "E4"],
        ["Am"] = ["A2", "E3", "A3", "C4", "E4"],
        ["Bm"] = ["B2", "F#3", "B3", "D4", "F#3"],
    };

    private static readonly int[] HarpPattern = [1, 2, 3, 4, 3, 2];

    private static readonly (string[] Bars, Lead Lead)[] Form =
    [
        (Verse, Lead.Lute),
        (Reply, Lead.Lute),
        (Bridge, Lead.Flute),
        (Verse, Lead.Lute | Lead.Chime),
        (Reply, Lead.Lute | Lead.Flute),
    ];

    private readonly Dictionary<(string, float), float[]> plucked = [];
    private readonly Noise hand = new(seed: 7);

    [Flags]
    private enum Lead
    {
        Lute = 1,
        Flute = 2,
        Chime = 4,
    }

    public static SoundClip Clip() =>
        Tape.Loop(
            Form.Sum(part => part.Bars.Length) * BeatsInBar * Beat,
            peak: 0.3f,
            tape => new TownTune(tape).Play()
        );

    private void Play()
    {
        var time = 0f;
        foreach (var (bars, lead) in Form)
        {
            foreach (var bar in bars)
            {
                var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                Accompany(time, Chords[words[0]]);
                Sing(time, words[2..], lead);
                time += BeatsInBar * Beat;
            }
        }
        tape.Echo(0.3f);
    }

    private void Accompany(float time, string[] chord)
    {
        Pluck(time, chord[0], brightness: 0.55f, gain: 0.7f, pan: 0);
        for (var beat = 0; beat < BeatsInBar; beat++)
            Pluck(
                time + beat * Beat,
                chord[HarpPattern[beat]],
                brightness: 0.5f,
                beat % 3 == 0 ? 0.4f : 0.3f,
                pan: -0.4f
            );

        tape.Lay(time, Voices.Blip(130, 70, 0.16f), 0.16f);
        tape.Lay(time + 2.9f * Beat, Voices.Rush(3200, 3600, 0.08f, hand), 0.05f, pan: 0.5f);
    }

    private void Sing(float time, string[] beats, Lead lead)
    {
        foreach (var (beat, note) in beats.Index().Where(entry => entry.Item != "-"))
        {
            var start = time + beat * Beat;
            var length = (1 + beats.Skip(beat + 1).TakeWhile(next => next == "-").Count()) * Beat;
            if (lead.HasFlag(Lead.Lute))
                Pluck(start, note, brightness: 0.72f, beat % 3 == 0 ? 0.9f : 0.72f, pan: 0.25f);
            if (lead.HasFlag(Lead.Flute))
                tape.Lay(start, Voices.Flute(Voices.Hertz(note), length + 0.08f), lead == Lead.Flute ? 0.26f : 0.12f);
            if (lead.HasFlag(Lead.Chime) && beat % 3 == 0)
                tape.Lay(start, Voices.Chime(2 * Voices.Hertz(note), 1.2f), 0.12f, pan: 0.6f);
        }
    }

    // No hand plays two notes alike: each comes a touch late and a touch louder or softer.
    private void Pluck(float time, string note, float brightness, float gain, float pan)
    {
        if (!plucked.TryGetValue((note, brightness), out var voice))
            plucked[(note, brightness)] = voice = Voices.Pluck(Voices.Hertz(note), 1.9f, brightness);
        tape.Lay(time + hand.Between(0, 0.012f), voice, gain * hand.Between(0.9f, 1.05f), pan);
    }
}
