/*
 * Plays monkey sessions for a range of seeds and sums them up in one outcome. A single seed is
 * played in this process. With several, a child process of this same program is started for each
 * seed, and the child takes the single-seed path. The parent learns the result only from the
 * child's exit code and standard output, in which one prefixed line lists what was reached.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

/// <summary>Lets the monkey loose on a run of seeds, and names those on which the game went wrong.</summary>
public sealed class MonkeyVerb : Verb
{
    /// <summary>
    /// The child writes this and the parent searches for it, so both sides must use the same text.
    /// </summary>
    private const string ReachedPrefix = "reached: ";

    private readonly Option<int> firstSeed = new("--first-seed")
    {
        Description = "One seed gives one game, move for move.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many seeds to play.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "How long to play each, in the game's time.",
        DefaultValueFactory = _ => 10,
    };
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many seeds to play at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public MonkeyVerb()
        : base("monkey", "Plays at random, with restarts, calendar jumps and failing services, and watches for faults.")
    {
        Options.Add(firstSeed);
        Options.Add(seeds);
        Options.Add(minutes);
        Options.Add(jobs);
    }

    /// <summary>
    /// The test for one seed is what ends the chain of processes: a child is given no --seeds, so
    /// the default of 1 makes it play by itself.
    /// </summary>
    protected override Outcome Run(ParseResult given) =>
        given.GetValue(seeds) == 1
            ? PlayHere(given.GetValue(firstSeed), given.GetValue(minutes))
            : PlayApart(
                Enumerable.Range(given.GetValue(firstSeed), given.GetValue(seeds)),
                given.GetValue(minutes),
                given.GetValue(jobs)
            );

    /// <summary>
    /// Any exception from the session fails the seed. The full error is printed, while the outcome
    /// carries only the first line of its message.
    /// </summary>
    private static Outcome PlayHere(int seed, double minutes)
    {
        var session = new MonkeySession(seed, minutes);
        try
        {
            session.Play();
        }
        catch (Exception error)
        {
            Console.WriteLine(error);
            return new(HasPassed: false, $"seed {seed}: {error.Message.Split('\n')[0]}");
        }
        Console.WriteLine(ReachedPrefix + string.Join(' ', session.Reached));
        return new(HasPassed: true, $"seed {seed}: {session.Summary}");
    }

    // Every start of the game keeps its memory until the process ends, so each seed gets a process of its own.
    private static Outcome PlayApart(IEnumerable<int> seeds, double minutes, int jobs)
    {
        // Results may come back in any order, so the names and the failed seeds are sorted before
        // they are shown.
        var results = seeds
            .AsParallel()
            .WithDegreeOfParallelism(jobs)
            .Select(seed => PlayInProcess(seed, minutes))
            .ToList();

        // Counts the seeds that reached each name. A session holds its names in a set, so a seed
        // adds at most one to each: "QuitPanel 3" means three seeds.
        var reached = results
            .SelectMany(result => result.Reached)
            .CountBy(name => name)
            .OrderBy(entry => entry.Key)
            .ToList();
        Console.WriteLine(ReachedPrefix + string.Join(", ", reached.Select(entry => $"{entry.Key} {entry.Value}")));

        var failed = results.Where(result => !result.HasPassed).Select(result => result.Seed).Order().ToList();
        var figures =
            $"{results.Count} seeds of {minutes} minutes, {failed.Count} failed, {reached.Count} things reached";
        return new(failed.Count == 0, failed.Count == 0 ? figures : $"{figures}; seeds {string.Join(' ', failed)}");
    }

    private static (int Seed, bool HasPassed, string[] Reached) PlayInProcess(int seed, double minutes)
    {
        string[] arguments =
        [
            typeof(MonkeyVerb).Assembly.Location,
            "monkey",
            $"--first-seed={seed}",
            $"--minutes={minutes.ToString(CultureInfo.CurrentCulture)}",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end has to come before the wait. The other way round, a child with much
        // to print would block on a full pipe while the parent waits for it to exit.
        var output = process.StandardOutput.ReadToEnd().TrimEnd();
        process.WaitForExit();

        var lines = output.Split('\n');
        // A seed that passed shows just its closing line; one that failed shows its whole output,
        // the error included.
        Console.WriteLine(process.ExitCode == 0 ? lines[^1] : output);
        // PlayHere prints this line only after a pass, so a failed seed finds none and ends up
        // with an empty list.
        var reached = Array.Find(lines, line => line.StartsWith(ReachedPrefix))?[ReachedPrefix.Length..];
        return (seed, process.ExitCode == 0, reached?.TrimEnd().Split(' ') ?? []);
    }
}
