using System.CommandLine;
using Vellmora.Desktop;

/// <summary>One job of the tool. It ends with its figures on the last line, and with a non-zero code if it failed.</summary>
public abstract class Verb : Command
{
    protected Verb(string name, string description)
        : base(name, description) => SetAction(Conclude);

    /// <summary>One of every kind of verb: to write a class is to add it.</summary>
    public static IEnumerable<Verb> All() =>
        typeof(Verb)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
            .Select(type => (Verb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Name);

    protected abstract Outcome Run(ParseResult given);

    private int Conclude(ParseResult given)
    {
        var outcome = Attempt(given);
        Console.WriteLine($"{Name}: {(outcome.HasPassed ? "" : "FAILED: ")}{outcome.Figures}");
        return outcome.HasPassed ? 0 : 1;
    }

    private Outcome Attempt(ParseResult given)
    {
        try
        {
            return Run(given);
        }
        catch (Exception error)
        {
            // Compared by name, because each run of the game loads types of its own.
            if (error.GetType().Name != nameof(GraphicsUnavailableException))
                Console.WriteLine(error);
            return new(HasPassed: false, error.Message.Split('\n')[0]);
        }
    }
}
