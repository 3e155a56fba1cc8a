/*
 * Runs the chosen benches one after another and turns their figures into one outcome. Run sorts
 * the sections, Measure hands each to its bench, and the figures are printed as soon as that bench
 * ends. All of them are kept for the closing summary, where a missed target fails the run unless
 * the figure depends on the machine.
 */
using System.CommandLine;
using Vellmora.Desktop;

/// <summary>Measures the game at its busiest. Times depend on the machine, so only ratios and counts can fail.</summary>
public sealed class BenchVerb : Verb
{
    private readonly Option<FileInfo> program = new("--program")
    {
        Description =
            "The Vellmora.dll whose launch is timed and that is measured behind another window. The one that play.sh publishes starts sooner.",
        DefaultValueFactory = _ => new(typeof(Studio).Assembly.Location),
    };

    private readonly Option<Section[]> only = new("--only")
    {
        Description = "Measure no more than these.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<Section>(),
    };

    public BenchVerb()
        : base("bench", "Measures speed and memory in the fourth town, with all seven shops open.")
    {
        // A path that does not exist is refused while the command line is parsed, before any bench
        // has run.
        Options.Add(program.AcceptExistingOnly());
        Options.Add(only);
    }

    // The heap is weighed first, while nothing that the other runs leave behind can hide its growth.
    private enum Section
    {
        Heap,
        Simulation,
        Drawing,
        Launch,
        Background,
    }

    protected override Outcome Run(ParseResult given)
    {
        List<Figure> figures = [];
        // Sorting goes by the enum's values, so its declaration sets the running order: "--only
        // Launch Heap" still weighs the heap first.
        foreach (var section in given.GetValue(only)!.Order())
        {
            var measured = Measure(section, given.GetValue(program)!);
            // The load is read after the section has run, so it includes what the bench itself put
            // on the machine.
            Console.WriteLine($"{section}{MachineLoad()}");
            foreach (var figure in measured)
                Console.WriteLine($"  {figure.WithVerdict}");
            figures.AddRange(measured);
        }

        // True sorts above false, so failures come first. The sort is stable and leaves the rest
        // in the order of measuring.
        var told = figures.OrderByDescending(figure => figure.Fails);
        return new(
            !figures.Any(figure => figure.Fails),
            string.Join(", ", told.Select(figure => figure.IsMet ? figure.Text : figure.WithVerdict))
        );
    }

    private static Figure[] Measure(Section section, FileInfo program) =>
        section switch
        {
            Section.Heap => HeapBench.Measure(),
            Section.Simulation => Capital.Play(SimulationBench.Measure),
            Section.Drawing => Capital.Play(DrawingBench.Measure),
            Section.Launch => LaunchBench.Measure(program),
            _ => BackgroundBench.Measure(program),
        };

    private static string MachineLoad()
    {
        const string Averages = "/proc/loadavg";
        // The first field is the average over one minute: "0.52 0.58 0.59 …" on 8 cores gives
        // "(load 0.52 on 8 cores)". Where the file does not exist, nothing is added.
        return File.Exists(Averages)
            ? $" (load {File.ReadAllText(Averages).Split(' ')[0]} on {Environment.ProcessorCount} cores)"
            : "";
    }
}
