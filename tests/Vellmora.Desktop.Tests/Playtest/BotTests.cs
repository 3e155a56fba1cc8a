/*
 * Holds the playtest bot to two promises. The first test hands PacingMarks made-up reports,
 * without playing, and checks which pacing mark it calls missed. The second plays a short real
 * session and counts the moves between towns.
 */
using Vellmora.Harness;

/// <summary>The bot's marks can be missed, and its sittings can be held to one town.</summary>
public class BotTests
{
    /// <summary>
    /// Rows lie close to either side of a limit: no second shop is let pass after 4 minutes but
    /// told after 6, and a longest wait of 119 seconds passes where 120 is told.
    /// </summary>
    [Theory]
    [InlineData(4, null, new double[0], 30, 0, null, null)]
    [InlineData(480, 2.0, new double[] { 30, 120, 360 }, 119, 0.3, 1.0, null)]
    [InlineData(6, null, new double[0], 30, 0, null, "second shop")]
    [InlineData(46, 2.0, new double[0], 30, 0.3, 2.0, "town 2 came later")]
    [InlineData(100, 2.0, new double[] { 30, 89 }, 30, 0.3, 2.0, "town 3 came earlier")]
    [InlineData(500, 2.0, new double[] { 30, 120, 490 }, 30, 0.3, 2.0, "town 4 came later")]
    [InlineData(10, 2.0, new double[0], 120, 0, null, "nothing to buy")]
    [InlineData(30, 2.0, new double[0], 30, 0, null, "production")]
    [InlineData(3, 2.0, new double[0], 30, 0, 0.3, "a quest paid only 0.3 minutes")]
    public void A_mark_is_missed_once_the_play_has_gone_far_enough_to_tell(
        double minutes,
        double? secondShop,
        double[] moves,
        double waitSec,
        double productionShare,
        double? questPay,
        string? expected
    )
    {
        // The three bottleneck shares add up to 1, so a production share of 0.3 leaves 0.4 for the
        // last and a share of 0 leaves 0.7.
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
                LeastQuestPay = questPay,
                Heaps = [],
            }
        );

        // Assert.Single also fails on a second missed mark, so a row must break one mark and keep
        // the others.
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
        // 0.01 hours are 36 seconds, in which 1e12 coins must bring exactly one move.
        var session = new BotSession(Hours: 0.01) { Save = Saves.Later(coins: 1e12), StaysInTown = staysInTown };

        Assert.Equal(moves, session.Play().Moves.Length);
    }
}
