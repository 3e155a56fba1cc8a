/// <summary>
/// Checks weighted picks, shuffled walks and picks with exclusions. The weighted pick receives its
/// draw as an argument, so its results are fixed; the others draw for themselves within a scenario,
/// so the assertions hold for any order drawn.
/// </summary>
public class RandomUtilsTests
{
    /// <summary>
    /// A covers 0 up to 50, B up to 80 and C up to 100. A draw on a border goes to the next entry,
    /// so 50 is B, but 100 stays on C since "nor" has no weight.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(50, "B")]
    [InlineData(99.9f, "C")]
    [InlineData(100, "C")]
    public void A_draw_falls_on_an_entry_that_has_weight(float draw, string expected)
    {
        var weights = new Dictionary<string, float>
        {
            ["never"] = 0,
            ["A"] = 50,
            ["B"] = 30,
            ["C"] = 20,
            ["nor"] = 0,
        };

        Assert.Equal(expected, RandomUtils.PickByWeight(weights, draw));
    }

    [Fact]
    public void Weights_below_a_hundred_leave_draws_without_a_pick()
    {
        var weights = new Dictionary<string, float> { ["A"] = 60 };

        // Weights are not scaled to their sum: with 60 in all, a draw of 60 is past the last
        // entry.
        var error = Assert.Throws<InvalidOperationException>(() => RandomUtils.PickByWeight(weights, 60));
        Assert.Equal("NoSelect!60", error.Message);
    }

    [Fact]
    public void Walks_and_picks_never_repeat_or_take_what_is_excluded() =>
        Scenario.Run(_ =>
        {
            List<int> all = [.. Enumerable.Range(0, 20)];
            List<int> offered = [];
            RandomUtils.RandomForeach(
                all,
                item =>
                {
                    offered.Add(item);
                    // Returning false asks for the next item, and true ends the walk, as with 7
                    // below.
                    return false;
                }
            );
            // A fair shuffle of 20 items keeps their order once in 20!, or about 2.4e18 walks.
            Assert.NotEqual(all, offered);
            Assert.Equal(all, offered.Order());

            offered.Clear();
            RandomUtils.RandomForeach(
                all,
                item =>
                {
                    offered.Add(item);
                    return item == 7;
                }
            );
            Assert.Equal(7, offered[^1]);

            // Nine are asked for but six days remain, so six come back without repeats or an
            // error.
            var days = RandomUtils.GetRandEnums(9, [DayOfWeek.Sunday]);
            Assert.Equal(Enum.GetValues<DayOfWeek>()[1..], days.Order());
            Assert.Equal(DayOfWeek.Sunday, RandomUtils.GetRandEnum<DayOfWeek>(days));
            Assert.Equal(2, RandomUtils.GetRandExcept([1, 1, 2], 1));
            Assert.Throws<InvalidOperationException>(() => RandomUtils.GetRandExcept([1, 1], 1));
        });
}
