/// <summary>One sitting of the bot, on a device of its own. It throws if the game logs an error or stops answering.</summary>
public sealed record BotSession(double Hours, int Seed = 1)
{
    private const int FrameRate = 15;

    /// <summary>Where the sitting starts; without it, from an empty save.</summary>
    public Action? Save { get; init; }

    /// <summary>Never buys the next town, so that all the heap's readings are of the same one.</summary>
    public bool StaysInTown { get; init; }

    public Telling Telling { get; init; }

    public BotReport Play()
    {
        using var device = new Device { Seed = Seed, FrameRate = FrameRate };
        return device.Play(Save, PlayIn);
    }

    private BotReport PlayIn(GameDriver game)
    {
        var chronicle = new Chronicle(game, Telling);
        var bot = new Bot(game, chronicle, StaysInTown);
        while (chronicle.Now.TotalHours < Hours)
        {
            bot.MakeMove();
            chronicle.Observe();
        }
        return chronicle.Report();
    }
}
