using System.Diagnostics;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>A game left open behind other windows, as an idle game is for hours.</summary>
/// <remarks>It weighs processor time against processor time, so it does not share the processor with the other tests.</remarks>
[Collection(nameof(BackgroundWindowTests))]
[CollectionDefinition(nameof(BackgroundWindowTests), DisableParallelization = true)]
public sealed class BackgroundWindowTests : IDisposable
{
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(4);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Behind_a_window_that_has_the_focus_the_town_plays_on_in_the_same_steps_for_a_tenth_of_the_processor_time()
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.Later(shops: 3, level: 20), _ => { });
        var notes = data["clock notes"];
        using var window = new DrivenWindow(
            data.Path,
            managed: true,
            environment: [StartupHook.Variable, $"{ClockNotes.Variable}={notes}"]
        );
        // Each of the three shops has sold, so that the steps in which the coins rise are known.
        window.Program.WaitUntil(() => File.Exists(notes) && CoinSteps(notes).Distinct().Count() >= 3);

        var inFront = Watch(window.Program, notes);
        var seenInFront = CoinSteps(notes).ToHashSet();
        var cover = Tool.Start(
            "xmessage",
            ["-geometry", $"{window.Display.Width}x{window.Display.Height}+0+0", "A window in front of the game"],
            new KeyValuePair<string, string?>("DISPLAY", window.Display.Name)
        );
        Watched behind;
        try
        {
            window.Program.WaitUntil(window.IsCovered);
            window.Program.WaitForLog("Behind other windows.");
            var soldBefore = CoinSteps(notes).Length;
            behind = Watch(window.Program, notes);
            window.Program.WaitUntil(() => CoinSteps(notes).Length >= soldBefore + 3);
            Assert.Subset(seenInFront, CoinSteps(notes)[soldBefore..].ToHashSet());
        }
        finally
        {
            Tool.Stop(cover);
        }
        window.Program.WaitForLog("In front again.");
        var again = Watch(window.Program, notes);

        // Against in front both before and after, so that a machine whose other work comes or goes does not decide.
        Assert.InRange(behind.Cores / ((inFront.Cores + again.Cores) / 2), 0, 0.1);
        Assert.All([inFront, behind, again], watched => Assert.InRange(watched.GameSecondsEach, 0.9, 1.1));
        Assert.InRange(again.FrameRate, inFront.FrameRate * 0.5, double.MaxValue);
    }

    private static System.Numerics.BigInteger[] CoinSteps(string notes) =>
        [.. ClockNotes.Read(notes).Coins.Select(step => step.Amount)];

    /// <summary>Watches the program for a while, by its processor time and by the notes it writes down.</summary>
    private static Watched Watch(RunningProgram program, string notes)
    {
        var (start, processorTime) = (Stopwatch.GetTimestamp(), program.ProcessorTime);
        Thread.Sleep(Span);
        var (end, spent) = (Stopwatch.GetTimestamp(), program.ProcessorTime - processorTime);
        var ticks = ClockNotes.Read(notes).Ticks;
        var within = ticks.Where(tick => tick.Timestamp >= start && tick.Timestamp <= end).ToList();
        Assert.True(within.Count > 2, "The game has hardly noted its time.");
        var (first, last) = (within[0], within[^1]);
        var seconds = Stopwatch.GetElapsedTime(first.Timestamp, last.Timestamp).TotalSeconds;
        return new(
            spent / Stopwatch.GetElapsedTime(start, end),
            (last.GameTime - first.GameTime) / seconds,
            (last.Frames - first.Frames) / seconds
        );
    }

    /// <param name="Cores">How many of the machine's cores the program kept busy.</param>
    /// <param name="GameSecondsEach">How many seconds of game time went by in each second.</param>
    private sealed record Watched(double Cores, double GameSecondsEach, double FrameRate);
}
