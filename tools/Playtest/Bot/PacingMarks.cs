/// <summary>The pace that the tables are tuned to. A mark is judged only once the play has gone far enough to tell.</summary>
public static class PacingMarks
{
    public static readonly TimeSpan EarlyGame = TimeSpan.FromMinutes(30);

    private const double LeastBottleneckShare = 0.02;

    /// <summary>A quest's coins are worth the claiming: at least this many minutes of what the town earns then.</summary>
    private const double LeastQuestPayMinutes = 1;

    private static readonly TimeSpan LatestSecondShop = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan EarlyWaitLimit = TimeSpan.FromMinutes(2);

    private static readonly (TimeSpan Earliest, TimeSpan Latest)[] Moves =
    [
        (TimeSpan.FromMinutes(20), TimeSpan.FromMinutes(45)),
        (TimeSpan.FromHours(1.5), TimeSpan.FromHours(3)),
        (TimeSpan.FromHours(4), TimeSpan.FromHours(8)),
    ];

    public static IEnumerable<string> MissedIn(BotReport report)
    {
        if ((report.SecondShop ?? report.Played) > LatestSecondShop)
            yield return $"the second shop came later than {BotReport.Text(LatestSecondShop)}";

        foreach (var (index, (earliest, latest)) in Moves.Index())
        {
            var hasMoved = index < report.Moves.Length;
            if (hasMoved && report.Moves[index] < earliest)
                yield return $"town {index + 2} came earlier than {BotReport.Text(earliest)}";
            if ((hasMoved ? report.Moves[index] : report.Played) > latest)
                yield return $"town {index + 2} came later than {BotReport.Text(latest)}";
        }

        if (report.LongestEarlyWait >= EarlyWaitLimit)
            yield return $"there was nothing to buy for {BotReport.Text(report.LongestEarlyWait)}";

        if (report.LeastQuestPay < LeastQuestPayMinutes)
            yield return $"a quest paid only {report.LeastQuestPay:0.0} minutes of income";

        foreach (var kind in Enum.GetValues<Bottleneck>())
        {
            if (report.Played >= EarlyGame && report.ShareOf(kind) < LeastBottleneckShare)
                yield return $"{BotReport.Text(kind)} was hardly ever the bottleneck";
        }
    }
}
