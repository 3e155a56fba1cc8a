/// <summary>What a sitting of the bot came to. Times count from the moment at which the first town was up.</summary>
public sealed record BotReport
{
    public required TimeSpan Played { get; init; }

    public required TimeSpan? SecondShop { get; init; }

    /// <summary>When each move to the next town was bought.</summary>
    public required TimeSpan[] Moves { get; init; }

    /// <summary>The longest stretch of the first half hour in which the coins paid for nothing at all.</summary>
    public required TimeSpan LongestEarlyWait { get; init; }

    /// <summary>The longest that the bot chose to go without a purchase, at any time.</summary>
    public required TimeSpan LongestSaving { get; init; }

    /// <summary>By <see cref="Bottleneck"/>, its share of the minutes that the shops were open.</summary>
    public required double[] Bottlenecks { get; init; }

    public required int Quests { get; init; }

    /// <summary>The least that a quest paid in coins, in minutes of the income at the time; none if none paid coins.</summary>
    public required double? LeastQuestPay { get; init; }

    /// <summary>The bytes alive on the managed heap after each half hour.</summary>
    public required long[] Heaps { get; init; }

    public string Summary =>
        string.Join(
            ", ",
            [
                $"{Text(Played)} played",
                $"second shop {Text(SecondShop)}",
                .. Moves.Select((time, index) => $"town {index + 2} {Text(time)}"),
                $"longest early wait {LongestEarlyWait.TotalSeconds:0} s",
                $"longest saving {Text(LongestSaving)}",
                .. Enum.GetValues<Bottleneck>().Select(kind => $"{Text(kind)} {ShareOf(kind):0 %}"),
                $"{Quests} quests",
                .. LeastQuestPay is { } least ? [$"least coin quest {least:0.0} min"] : (string[])[],
                .. Heaps.Length > 0 ? [$"heap {string.Join(' ', Heaps.Select(Megabytes))} MB"] : (string[])[],
            ]
        );

    public static string Text(TimeSpan? time) => time is { } t ? $"{(int)t.TotalHours}:{t:mm\\:ss}" : "never";

    public static string Text(Bottleneck kind) => kind.ToString().ToLowerInvariant();

    public static string Megabytes(long bytes) => $"{bytes / 1e6:0.0}";

    public double ShareOf(Bottleneck kind) => Bottlenecks[(int)kind];
}
