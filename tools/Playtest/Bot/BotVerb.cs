/*
 * Turns the command line into one BotSession, plays it to the end and holds its report against
 * PacingMarks. The run passes if no mark is missed. The outcome's text gives the misses first and
 * the report's summary last, so the summary is there either way.
 */
using System.CommandLine;

/// <summary>Has the bot play from an empty save, and holds the game's pace against its marks.</summary>
public sealed class BotVerb : Verb
{
    private readonly Option<double> hours = new("--hours")
    {
        Description = "How long to play, in the game's time.",
        DefaultValueFactory = _ => 8,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "One seed gives one game.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> verbose = new("--verbose") { Description = "Also tell of every purchase and quest." };

    public BotVerb()
        : base("bot", "Plays as a sensible player would, and checks the pacing.")
    {
        Options.Add(hours);
        Options.Add(seed);
        Options.Add(verbose);
    }

    protected override Outcome Run(ParseResult given)
    {
        var session = new BotSession(given.GetValue(hours), given.GetValue(seed))
        {
            Telling = given.GetValue(verbose) ? Telling.Everything : Telling.Milestones,
        };
        var report = session.Play();
        // The list is made once because the misses are both counted and printed.
        var missed = PacingMarks.MissedIn(report).ToList();
        return new(missed.Count == 0, string.Join("; ", [.. missed, report.Summary]));
    }
}
