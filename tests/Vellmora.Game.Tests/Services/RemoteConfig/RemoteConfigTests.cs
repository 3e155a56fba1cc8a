/*
 * Runs the remote config manager against a file written beforehand and checks which of its values
 * replace the built-in defaults. Each row gives the file, whether the fetch then counts as done,
 * the two values expected and the number of warnings.
 */
using Vellmora.LocalServices;

public class RemoteConfigTests
{
    [Theory]
    [InlineData(null, true, "10", "2", 0)]
    [InlineData("""{"x10_mode_multi": 4, "show_rate_shop_id": "-1"}""", true, "4", "-1", 0)]
    [InlineData("""{"x10_mode_multi": "0", "show_rate_shop_id": 2.5}""", true, "10", "2", 2)]
    [InlineData("""{"x10_mode_multi": 99999999999, "show_rate_shop_id": null}""", true, "10", "2", 1)]
    [InlineData("""{"x10_mode_multi": 4""", false, "10", "2", 1)]
    [InlineData("[4]", false, "10", "2", 1)]
    public void Usable_values_replace_the_defaults_and_the_rest_is_warned_of(
        string? file,
        bool isFetched,
        string multiplier,
        string rateShop,
        int warnings
    ) =>
        Scenario.Run(game =>
        {
            if (file is not null)
                File.WriteAllText(Path.Combine(App.DataFolder, OfflineRemoteConfig.FileName), file);
            var config = new RemoteConfigManager();
            var notices = 0;
            config.onFetched += () => notices++;

            config.Init();
            // Right after Init the defaults must still answer, so this check has to come before
            // the game runs a second and the file's values arrive.
            Assert.Equal(("10", false), (config.GetStringValue("x10_mode_multi"), config.IsFetched()));
            game.Run(1);

            // The notice is raised once even for unparsable text or a bare array, where IsFetched
            // stays false.
            Assert.Equal((isFetched, 1), (config.IsFetched(), notices));
            Assert.Equal(multiplier, config.GetStringValue("x10_mode_multi"));
            Assert.Equal(long.Parse(rateShop), config.GetLongValue("show_rate_shop_id"));
            // No row sets this key or the next, so both must keep their defaults.
            Assert.Equal(0.85, config.GetDoubleValue("adjust_revenue_per"));
            Assert.True(config.GetBoolValue("open_x10_mode"));
            Assert.Equal(warnings, game.Logged.Count(entry => entry.Level == LogLevel.Warning));
        });
}
