/// <summary>The monkey's play from one start of the game to its end.</summary>
/// <param name="Seconds">With none, the services stay sound and the monkey only waits for what is owed.</param>
/// <param name="Left">What the stint before ended with.</param>
public sealed record MonkeyStint(int Seed, double Seconds, Balance? Left)
{
    /// <summary>What the game reports as errors on purpose: a purchase, and what the services tell it.</summary>
    private static readonly string[] OwnMessages =
    [
        "Set NoAD true",
        "Your order was deferred.",
        "MaxADHandler: errorCode:",
        "Could not resolve all",
    ];

    public Report PlayOn(Device device, Action? save) => device.Run(game => Play(game, save));

    private Report Play(GameDriver game, Action? save)
    {
        var monkey = new Monkey(game, new Random(Seed));
        var sights = new Sights();
        var books = new RewardBooks();
        if (Seconds > 0)
            monkey.Sabotage.AtStart();
        game.Launch(() =>
        {
            save?.Invoke();
            books.Open(Left);
            game.World.Host.Services.Add(books).Add(sights);
        });

        var start = Clock.RealTime;
        while (Clock.RealTime - start < Seconds && !game.World.WantsToQuit)
        {
            monkey.Move();
            Judge(game, books);
        }
        var played = Clock.RealTime - start;

        if (Seconds == 0)
            books.AwaitPurchases(game);
        if (monkey.CalmsDown())
            WayBack.Take(game, monkey.Sabotage);

        game.World.Quit();
        var balance = books.Close();
        Judge(game, books);
        return new(played, monkey.Moves, books.Credited, balance, [.. sights.Reached]);
    }

    private static void Judge(GameDriver game, RewardBooks books)
    {
        foreach (
            var message in OwnMessages.Where(own => game.UnexpectedErrors.Any(entry => entry.Message.Contains(own)))
        )
            game.ExpectError(message);
        game.FailOnErrors();
        game.ClearLog();
        if ((books.Fault ?? game.World.Failure) is { } fault)
            throw new InvalidOperationException(fault);
    }

    public sealed record Report(double Seconds, int Moves, int Rewards, Balance Balance, string[] Reached);
}
