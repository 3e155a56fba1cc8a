/*
 * Runs many separate inspections of the game in parallel and adds their findings up into one
 * outcome. Inspections lists them as functions, which go through WithManagers, InTown or OnTour
 * according to how far the game must be started. All three lead to Inspect, which runs a script on
 * a device of its own and turns exceptions and logged errors into faults. Each inspection fills
 * its own Findings, and these meet again only in Run.
 */
using System.CommandLine;
using System.Diagnostics;
using Vellmora.Content;

/// <summary>Inspects the game's content for what no compiler sees: names, texts, layout, ways and tables.</summary>
public sealed class CheckVerb() : Verb("check", "Check the views, texts, assets, layout, ways and tables")
{
    protected override Outcome Run(ParseResult given)
    {
        var clock = Stopwatch.StartNew();
        var all = new Findings();
        // AsOrdered keeps the faults in the order of Inspections, whichever ends first. The loop
        // body runs on the calling thread, so adding to the total needs no lock.
        foreach (var found in Inspections().AsParallel().AsOrdered().Select(inspect => inspect()))
            all.Add(found);

        var faults = all.Faults.ToList();
        faults.ForEach(Console.WriteLine);
        var states = PanelStates.Tours.Sum(tour => tour.Moments.Length);
        return new(
            faults.Count == 0,
            $"{faults.Count} faults in {all.Checked} checks, {states} panel states in {Tour.Languages.Length} languages, "
                + $"{clock.Elapsed.TotalSeconds:0} s"
        );
    }

    private static IEnumerable<Func<Findings>> Inspections()
    {
        yield return () => WithManagers("content", TextCheck.Run, AssetCheck.Run, ViewCheck.Run);
        // Each rule gets its own run, so one that throws does not stop the others. The three
        // content checks above share a run, and a throw in one skips those after it.
        foreach (var rule in TableRules.All)
            yield return () => WithManagers("tables", rule);
        foreach (var town in Enumerable.Range(0, TownTheme.All.Count))
            yield return () => InTown(town);
        // With 2 languages and 3 tours this gives 6 inspections. Each function keeps the loop
        // values of its own pass.
        foreach (var language in Tour.Languages)
        foreach (var tour in Enumerable.Range(0, PanelStates.Tours.Length))
            yield return () => OnTour(tour, language);
    }

    private static Findings WithManagers(string place, params Action<Findings>[] checks) =>
        Inspect(
            new Device(),
            place,
            (game, found) =>
            {
                game.StartManagers();
                Array.ForEach(checks, check => check(found));
            }
        );

    private static Findings InTown(int town) =>
        Inspect(
            new Device(),
            $"town {town}",
            (game, found) =>
            {
                game.Launch(Saves.Later(town));
                WayCheck.Run(game.Town, found);
            }
        );

    private static Findings OnTour(int tour, string language) =>
        Inspect(
            PanelStates.Tours[tour].NewDevice(language),
            language,
            (game, found) =>
            {
                // All window shapes are tried at one moment before Walk is asked for the next.
                foreach (var moment in PanelStates.Tours[tour].Walk(game))
                foreach (var shape in WindowShape.All)
                {
                    // Set before the shape is applied, so that whatever goes wrong from here on is
                    // filed under this state.
                    found.Place = $"{moment}.{language}.{shape.Name}";
                    shape.Apply(game);
                    LayoutCheck.Run(game, found);
                    OverlapCheck.Run(found);
                    // Reporting inside the loop ties errors to the present place; left to the end,
                    // they would all bear the last one.
                    ReportErrors(game, found);
                }
            }
        );

    /// <summary>Runs the game once. What it throws or logs as an error is a fault too.</summary>
    private static Findings Inspect(Device device, string place, Action<GameDriver, Findings> script)
    {
        using (device)
            return device.Run(game =>
            {
                // Created outside the try, so what was found before an exception is kept.
                var found = new Findings { Place = place };
                try
                {
                    script(game, found);
                }
                catch (Exception error)
                {
                    found.Fail($"the run stopped after this: {error}");
                }
                ReportErrors(game, found);
                return found;
            });
    }

    private static void ReportErrors(GameDriver game, Findings found)
    {
        foreach (var error in game.UnexpectedErrors)
            found.Fail(error.ToString());
        // Emptied so that the next report, such as the closing one in Inspect, does not count the
        // same errors again.
        game.ClearLog();
    }
}
