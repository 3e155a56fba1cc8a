/*
 * Runs the real program in a window on saves that a simulated Device has put into a temporary
 * folder. The tests cover a record that cannot be written during play, damaged records that must
 * stop the start, and a balance that reaches its limit. What the player sees is read from the
 * colours of the window, and the rest from the log, the exit code and the save loaded again.
 */
using System.Diagnostics;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>The game's own faults in saving: a record that it cannot write, and values that it never writes.</summary>
public sealed class GameSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so no two share a folder,
    /// and Dispose removes it after each.
    /// </summary>
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_record_that_the_game_cannot_write_is_told_until_it_mends_and_a_quit_while_it_lasts_is_no_success()
    {
        // An empty play is enough to leave a save of the finished tutorial for the window to open.
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(data.Path, environment: StartupHook.Variable);
        window.Program.WaitUntil(() => WindowTests.ShowsCoinCounter(window));

        // Each signal is followed by a wait for what it changes on the screen, so that the notice
        // is seen to come and to go before the next one is sent.
        window.Program.Signal(GameErrorSwitch.Break);
        window.Program.WaitUntil(() => WindowTests.ShowsSaveNotice(window));
        window.Program.Signal(GameErrorSwitch.Mend);
        window.Program.WaitUntil(() => !WindowTests.ShowsSaveNotice(window));

        // Broken a second time and left so, for the quit to fall while the game still cannot save.
        // The exit code must then be 1.
        window.Program.Signal(GameErrorSwitch.Break);
        window.Program.WaitUntil(() => WindowTests.ShowsSaveNotice(window));
        window.Press("Escape");
        window.Program.WaitUntil(() => ShowsLeaveButton(window));
        // The click goes to the point whose colour ShowsLeaveButton has just read.
        window.Click(-200, -160);

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains("[SaveStore] The game could not save", window.Program.Log);
    }

    /// <summary>
    /// Each text serves twice: DamagedRecords makes the damage that it names, and the same words
    /// must then stand in the program's log.
    /// </summary>
    [Theory]
    [InlineData("its coins are -1")]
    [InlineData("its coins have 10001 digits")]
    [InlineData("it holds no towns")]
    [InlineData("shop 0 at the level 0,")]
    [InlineData("it lacks the town 2")]
    [InlineData("the seller 1 of its shop 0 at the level 1000,")]
    [InlineData("the seller 2 of its shop 1 at the level -1,")]
    [InlineData("shop 2 at the production level 31,")]
    [InlineData("its time of the next chest \"tomorrow\" is not a date")]
    [InlineData("its unreported ad revenue is too large")]
    [InlineData("it holds nothing")]
    [InlineData("its last leaving \"last week\" is not a date")]
    [InlineData("its pack shown \"soon\" is not a date")]
    [InlineData("its upgrade 22 is at the level 21,")]
    [InlineData("the progress of its quest 1 is not a whole number")]
    [InlineData("it holds the quest 1 twice")]
    [InlineData("town 0 holds the shop 3 twice")]
    [InlineData("its field \"boughtPacks[0]\" holds a value of another kind")]
    public void A_save_with_a_record_that_the_game_cannot_use_stops_it_with_a_notice_and_is_kept_byte_for_byte(
        string damage
    )
    {
        // A whole save comes first, and the damage is stored over it in a second run, so that the
        // rest of the record is one the game wrote itself.
        var device = new Device { DataFolder = data.Path, Now = DateTime.Now };
        device.Play(Saves.AfterTutorial, _ => { });
        device.Run(_ => DamagedRecords.Store(damage));

        RefusedSave.Open(data.Path, logged: damage);
    }

    [Fact]
    public void A_balance_at_the_limit_of_what_opens_stops_there_as_it_grows_and_opens_again()
    {
        // One coin short of the fullest purse, so that the first sale fills it.
        var fortune = PlayerInfoCheck.MostCoins - 1;
        // The save starts at MostCoins - 1. A single sale brings it to MostCoins, and later sales
        // must leave it there.
        var device = new Device { DataFolder = data.Path, Now = DateTime.Now };
        device.Play(
            () =>
            {
                Saves.AfterTutorial();
                SaveStatic.SetCoin(fortune);
            },
            _ => { }
        );

        using (var window = new DrivenWindow(data.Path))
        {
            // The counter's words are longer than the usual balance's, and fall elsewhere.
            window.Program.WaitUntil(() => window.Program.Log.Contains("The town was built"));
            // Looks twice a second for 30 seconds, time for sales to go on past the limit, and
            // fails at the first sight of the save notice.
            var sales = Stopwatch.StartNew();
            while (sales.Elapsed < TimeSpan.FromSeconds(30))
            {
                Assert.False(WindowTests.ShowsSaveNotice(window));
                Thread.Sleep(500);
            }
            // SIGTERM asks the program to end, and the code 0 tells that this quit counted as a
            // success.
            window.Program.Signal("TERM");
            Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        }

        // The window has played by the real clock since the device's time was set, so that time is
        // brought up to date before the save is loaded.
        device.Now = DateTime.Now;
        // With no save given, the device loads what the window left. MostCoins exactly shows both
        // that a sale was made and that the balance stopped at the limit.
        Assert.Equal(PlayerInfoCheck.MostCoins, device.Play(save: null, _ => SaveStatic.GetCoin()));
    }

    // The red of the quit dialog's button that leaves.
    private static bool ShowsLeaveButton(DrivenWindow window) =>
        window.ColorAt(-200, -160) is { Red: > 200, Green: < 120, Blue: < 100 };
}
