/*
 * Matches the wanted names against those of all sittings, then lists them or draws them. Each
 * sitting with a wanted picture gets a device of its own, on which it walks its tour and writes
 * its PNG files. A sitting without one is passed over, so no game is started for it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;
using Vellmora.Desktop;

/// <summary>Pictures the towns, the shops' stages and the panels' states with the real renderer.</summary>
public sealed class ShotsVerb : Verb
{
    private readonly Argument<string> folder = new("DIR") { Description = "The folder for the PNG files" };

    private readonly Option<string[]> only = new("--only")
    {
        Description =
            "Only the pictures whose names contain one of these; * stands for any text, as in panel-shop*wide",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => ["*"],
    };

    private readonly Option<bool> list = new("--list") { Description = "Name the pictures without drawing them" };

    public ShotsVerb()
        : base("shots", "Draw each town, each shop stage and each panel state, portrait and wide")
    {
        Arguments.Add(folder);
        Options.Add(only);
        Options.Add(list);
    }

    protected override Outcome Run(ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        var patterns = given.GetRequiredValue(only);
        // These are the names from all sittings together; each sitting later picks out its own.
        var names = Sitting.All.SelectMany(sitting => sitting.Names).Where(IsWanted).ToArray();
        if (names.Length == 0)
            return new(HasPassed: false, "no picture has such a name; see --list");

        if (given.GetValue(list))
        {
            Array.ForEach(names, Console.WriteLine);
            return new(HasPassed: true, $"{names.Length} pictures");
        }

        var target = given.GetRequiredValue(folder);
        foreach (var (index, sitting) in Sitting.All.Index().Where(entry => entry.Item.Names.Any(IsWanted)))
        {
            using var device = sitting.Tour.NewDevice(sitting.Language);
            Shoot(device, index, names, target);
        }
        return new(HasPassed: true, $"{names.Length} pictures in {target}, {clock.Elapsed.TotalSeconds:0} s");

        // A pattern may match anywhere in the name and ignores case: panel-shop*wide is tried as
        // *panel-shop*wide*.
        bool IsWanted(string name) =>
            patterns.Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", name));
    }

    /// <summary>
    /// The sitting goes by its index and is looked up in a newly built list, so that list must have
    /// the same order each time it is read.
    /// </summary>
    private static void Shoot(Device device, int sitting, string[] names, string folder) =>
        device.Run(game =>
        {
            using var studio = new Studio(Quality.Full);
            Directory.CreateDirectory(folder);
            Sitting.All[sitting].Shoot(game, studio, names, folder);
        });
}
