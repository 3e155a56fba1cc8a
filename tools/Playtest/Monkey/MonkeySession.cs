/// <summary>One seed's game: a new or a late save, played by the monkey in stints with a restart between each two.</summary>
public sealed class MonkeySession(int seed, double minutes)
{
    private const double LongestStintSec = 420;

    private readonly Random dice = new(seed);
    private MonkeyStint.Report? last;
    private int starts;
    private int moves;
    private int rewards;

    /// <summary>The panels that were seen and the events that were heard.</summary>
    public SortedSet<string> Reached { get; } = [];

    public string Summary => $"{starts} starts, {moves} moves, {rewards} rewards, ending with {last?.Balance}";

    /// <exception cref="Exception">The game went wrong.</exception>
    public void Play()
    {
        using var device = new Device { Language = dice.Next(4) == 0 ? "ChineseSimplified" : "English" };
        var save = FirstSave();
        for (var left = minutes * 60; left > 0; left -= last!.Seconds, save = null)
        {
            var seconds = Math.Min(left, 20 + dice.NextDouble() * LongestStintSec);
            Play(device, new MonkeyStint(dice.Next(), seconds, last?.Balance), save);
            device.Now += Monkey.CalendarJump(dice);
        }

        // A last, calm start, at which whatever was paid for must have arrived.
        Play(device, new MonkeyStint(dice.Next(), Seconds: 0, last?.Balance), save: null);
    }

    private static Action LateSave(int town, int shops, int level, double coins, long diamonds, bool hasTutorials) =>
        () =>
        {
            if (hasTutorials)
                SaveStatic.SetShowNewTutorial(true);
            else
                Saves.AfterTutorial();
            Saves.MoveToTown(town);
            Saves.OpenShops(Math.Min(shops, DicStatic.GetTownDataById(town).UnlockShops.Length), level);
            SaveStatic.SetCoin(new BigInteger(coins));
            SaveStatic.SetDiamond(diamonds);
        };

    private Action? FirstSave() =>
        dice.Next(4) == 0
            ? null
            : LateSave(
                town: dice.Next(4),
                shops: dice.Next(1, 8),
                level: dice.Next(1, 220),
                coins: Math.Pow(10, dice.Next(2, 30)),
                diamonds: dice.GetItems<long>([0, 19, 45, 5000], 1)[0],
                hasTutorials: dice.Next(2) == 0
            );

    private void Play(Device device, MonkeyStint stint, Action? save)
    {
        device.Seed = stint.Seed;
        last = stint.PlayOn(device, save);
        starts++;
        moves += last.Moves;
        rewards += last.Rewards;
        Reached.UnionWith(last.Reached);
    }
}
