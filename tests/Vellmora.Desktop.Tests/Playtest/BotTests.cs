using Vellmora.Harness;

/// <summary>The bot's marks can be missed, and its sittings can be held to one town.</summary>
public class BotTests
{
    [Theory]
    [InlineData(4, null, new double[0], 30, 0, null)]
    [InlineData(480, 2.0, new double[] { 30, 120, 360 }, 119, 0.3, null)]
    [InlineData(6, null, new double[0], 30, 0, "second shop")]
    [InlineData(46, 2.0, new double[0], 30, 0.3, "town 2 came later")]
    [InlineData(100, 2.0, new double[] { 30, 89 }, 30, 0.3, "town 3 came earlier")]
    [InlineData(500, 2.0, new double[] { 30, 120, 490 }, 30, 0.3, "town 4 came later")]
    [InlineData(10, 2.0, new double[0], 120, 0, "nothing to buy")]
    [InlineData(30, 2.0, new double[0], 30, 0, "production")]
    public void A_mark_is_missed_once_the_play_has_gone_far_enough_to_tell(
        double minutes,
        double? secondShop,
        double[] moves,
        double waitSec,
        double productionShare,
        string? expected
    )
    {
        var missed = PacingMarks.MissedIn(
            new BotReport
            {
                Played = TimeSpan.FromMinutes(minutes),
                SecondShop = secondShop is { } opened ? TimeSpan.FromMinutes(opened) : null,
                Moves = [.. moves.Select(TimeSpan.FromMinutes)],
                LongestEarlyWait = TimeSpan.FromSeconds(waitSec),
                LongestSaving = TimeSpan.Zero,
                Bottlenecks = [productionShare, 0.3, 0.7 - productionShare],
                Quests = 0,
                Heaps = [],
            }
        );

        if (expected is null)
            Assert.Empty(missed);
        else
            Assert.Contains(expected, Assert.Single(missed));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_rich_bot_moves_on_unless_it_is_to_stay(bool staysInTown, int moves)
    {
        var session = new BotSession(Hours: 0.01) { Save = Saves.Later(coins: 1e11), StaysInTown = staysInTown };

        Assert.Equal(moves, session.Play().Moves.Length);
    }
}
