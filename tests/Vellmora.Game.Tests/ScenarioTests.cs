/// <summary>
/// Checks the test harness itself: runs on one device start with fresh statics while the device's
/// clock moves on with game time, and a logged error fails a scenario unless the scenario claims
/// it.
/// </summary>
public class ScenarioTests
{
    /// <summary>
    /// Would reach 2 in the second run if statics outlived the first.
    /// </summary>
    private static int runs;

    [Theory]
    [InlineData(Layer.Ground)]
    public void Each_run_has_fresh_statics_and_sees_what_it_captured(Layer layer)
    {
        using var device = new Device();
        List<Layer> layers = [layer];

        var first = device.Run(_ => (++runs, layers[0]));
        var second = device.Run(game =>
        {
            game.Run(seconds: 60);
            return ++runs;
        });

        Assert.Equal((1, layer), first);
        Assert.Equal(1, second);
        Assert.Equal(60, (device.Now - HeadlessHost.DefaultStart).TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void A_logged_error_fails_the_run_unless_it_was_expected()
    {
        Assert.Throws<InvalidOperationException>(() => Scenario.Run(_ => Log.Error("Broken")));

        Scenario.Run(game =>
        {
            Log.Error("Broken");
            game.ExpectError("Broken");
        });
    }
}
