using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>One run of the real program with a <see cref="Witness"/> in it.</summary>
public sealed class WatchedGame : IDisposable
{
    private const int Width = 180;
    private const int Height = 320;

    private readonly List<Sighting> sightings = [];
    private readonly StreamReader notes;
    private readonly string ledger;
    private string unfinishedLine = "";

    /// <param name="environment">Further variables, each as NAME=value.</param>
    public WatchedGame(string dataFolder, params string[] environment)
        : this(dataFolder, managed: false, environment) { }

    /// <param name="managed">Runs a window manager, as <see cref="DrivenWindow"/> does.</param>
    /// <param name="environment">Further variables, each as NAME=value.</param>
    public WatchedGame(string dataFolder, bool managed, params string[] environment)
    {
        ledger = Path.Combine(dataFolder, OfflineStore.LedgerFileName);
        var path = Path.Combine(dataFolder, "witness.jsonl");
        notes = new(new FileStream(path, FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite));
        Window = new(
            dataFolder,
            Width,
            Height,
            managed,
            environment: [StartupHook.Variable, $"{Witness.FileVariable}={path}", .. environment]
        );
    }

    public DrivenWindow Window { get; }

    /// <summary>What the store's ledger on the disk says has been paid.</summary>
    public List<(string Product, string Stage)> Orders =>
        File.Exists(ledger)
            ?
            [
                .. JsonNode
                    .Parse(File.ReadAllText(ledger))!
                    .AsArray()
                    .Select(order => ($"{order!["productId"]}", $"{order["stage"]}")),
            ]
            : [];

    /// <summary>All that has been witnessed so far, beginning with the save as it was loaded.</summary>
    public List<Sighting> Sightings
    {
        get
        {
            var lines = (unfinishedLine + notes.ReadToEnd()).Split('\n');
            unfinishedLine = lines[^1];
            sightings.AddRange(lines[..^1].Select(line => JsonSerializer.Deserialize<Sighting>(line)!));
            return sightings;
        }
    }

    /// <summary>
    /// The targets whose paths match a pattern, without those that are still sliding into place, once the game has taken
    /// all that was sent to the window: until then, what it shows may be gone by the next click.
    /// </summary>
    /// <remarks>
    /// A frame that begins after another has ended after the input was sent reads that input. Only the looks at the end
    /// of frames count: a town that earns in every frame of a slow machine would otherwise never show two in a row.
    /// </remarks>
    public Target[] Find(string pattern) =>
        LastLooks() is ({ } before, { } now) && before.Timestamp > Window.InputSent
            ? [.. now.Targets.Intersect(before.Targets).Where(target => Regex.IsMatch(target.Path, pattern))]
            : [];

    private (Sighting? Before, Sighting? Now) LastLooks()
    {
        var (all, before, now) = (Sightings, (Sighting?)null, (Sighting?)null);
        for (var i = all.Count - 1; i >= 0 && before is null; i--)
        {
            if (all[i].IsLook)
                (before, now) = now is null ? (null, all[i]) : (all[i], now);
        }
        return (before, now);
    }

    /// <summary>Waits until some target matches, and answers any that does.</summary>
    public Target WaitFor(string pattern)
    {
        Target[] found = [];
        Window.Program.WaitUntil(() => (found = Find(pattern)) is not [], pattern);
        return Random.Shared.GetItems(found, 1)[0];
    }

    public void Click(string pattern) => Click(WaitFor(pattern));

    public void Click(Target target) => Window.Click(target.X, target.Y);

    /// <summary>Waits for a sighting that is newer than this call.</summary>
    public Sighting LookAgain()
    {
        var asked = Stopwatch.GetTimestamp();
        Window.Program.WaitUntil(() => Sightings.LastOrDefault()?.Timestamp > asked);
        return Sightings[^1];
    }

    public Remains Kill()
    {
        var timestamp = Window.Program.Kill();
        return new(Sightings, timestamp);
    }

    public void Dispose()
    {
        Window.Dispose();
        notes.Dispose();
    }
}
