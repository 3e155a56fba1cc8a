using System.Diagnostics;
using System.Numerics;
using CFramework;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lives inside the real program and changes nothing there. Once the town is up it writes down, a few times a second,
/// how far the game's time has come and how many frames have been played, and every change of the coins.
/// </summary>
public sealed class ClockNotes : Component
{
    public const string Variable = "CLOCK_NOTES";

    private const float NoteInterval = 0.25f;

    private readonly Subscriptions events = new();
    private StreamWriter file = null!;
    private BigInteger? coins;
    private long frames;
    private float lastNote;

    public static void Arm()
    {
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            StartupHook.SendIn<ClockNotes>();
    }

    /// <summary>Reads what the program has written so far.</summary>
    public static (List<Tick> Ticks, List<CoinStep> Coins) Read(string path)
    {
        List<Tick> ticks = [];
        List<CoinStep> steps = [];
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        while (reader.ReadLine()?.Split(' ') is { Length: 4 } words)
        {
            if (words[0] == "tick")
                ticks.Add(new(long.Parse(words[1]), double.Parse(words[2]), long.Parse(words[3])));
            else
                steps.Add(new(long.Parse(words[1]), BigInteger.Parse(words[3])));
        }
        return (ticks, steps);
    }

    protected override void OnCreate()
    {
        Owner.SurvivesSceneChange = true;
        file = new(Environment.GetEnvironmentVariable(Variable)!, append: true) { AutoFlush = true };
        events.On(Events.OnCoinChange, _ => NoteCoins());
    }

    protected override void OnLateUpdate()
    {
        if (Scene.Find<S1_GameScene>() is not { inited: true })
            return;
        frames++;
        if (Clock.RealTime - lastNote < NoteInterval)
            return;
        lastNote = Clock.RealTime;
        file.WriteLine(FormattableString.Invariant($"tick {Stopwatch.GetTimestamp()} {Clock.Time:R} {frames}"));
    }

    private void NoteCoins()
    {
        var now = SaveStatic.GetCoin();
        if (coins is { } before)
            file.WriteLine(
                FormattableString.Invariant($"coins {Stopwatch.GetTimestamp()} {Clock.Time:R} {now - before}")
            );
        coins = now;
    }

    /// <summary>How far the game had come at a moment of the test's stopwatch.</summary>
    public sealed record Tick(long Timestamp, double GameTime, long Frames);

    /// <summary>A change of the coins, and when it came.</summary>
    public sealed record CoinStep(long Timestamp, BigInteger Amount);
}
