/*
 * Runs the game as a separate process in a window and checks it from outside, through pixels, key
 * presses, signals, the log and the exit code. A test that needs a played save writes it to the
 * data folder before the window opens. The small Shows methods tell what is on screen by the
 * colour of one or two points, and the tests poll them instead of sleeping for a fixed time.
 * ProcessorShare tells whether the process has come to rest.
 */
using Vellmora.Harness;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private const string QuitLine = "The game has quit.";

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    public void The_picture_is_not_blank_and_an_instant_click_reaches_a_button(int width, int height)
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(data.Path, width, height);
        window.Program.WaitUntil(() => ShowsCoinCounter(window));
        Assert.InRange(window.CountColors(), 1000, int.MaxValue);
        // The panel must be absent first, or its presence afterwards would say nothing about the
        // click.
        Assert.False(ShowsProfits(window));

        window.Click(-100, 544);

        window.Program.WaitUntil(() => ShowsProfits(window));
        Assert.DoesNotContain("[ERR]", window.Program.Log);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_quits_in_good_order_with_or_without_a_sound_device(string signal)
    {
        // Pairs each signal with one sound driver, so two runs cover both signals and both a
        // present and a missing sound device.
        var soundDriver = signal == "INT" ? "dummy" : "none";
        using var window = new DrivenWindow(data.Path, environment: $"SDL_AUDIO_DRIVER={soundDriver}");

        window.Program.Signal(signal);

        Assert.Equal(new Outcome(0, "", ""), window.Program.WaitForExit());
        Assert.Contains(QuitLine, window.Program.Log);
        Assert.Equal(soundDriver == "none", window.Program.Log.Contains("No sound device"));
    }

    [Fact]
    public void A_minimised_game_rests_until_it_is_brought_back_and_closing_the_window_quits()
    {
        using var window = new DrivenWindow(data.Path, managed: true);

        window.Minimise();
        window.Program.WaitForLog("Paused.");
        // The log line tells only that the game means to pause; the processor time shows that it
        // really stops working.
        window.Program.WaitUntil(() => ProcessorShare(window.Program) < 0.05);

        window.Restore();
        window.Program.WaitForLog("Resumed.");

        // The window manager closes the window that has the focus, which may come only after the window is back.
        window.Program.WaitUntil(() => window.Program.Log.Split("Resumed.")[^1].Contains("In front again."));
        window.Press("alt+F4");

        Assert.Equal(0, window.Program.WaitForExit().ExitCode);
        Assert.Contains(QuitLine, window.Program.Log);
    }

    [Fact]
    public void A_refused_save_is_told_until_it_mends_and_a_quit_while_it_is_refused_is_no_success()
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        // The environment variable goes to the runs that are steered by the switches' signals,
        // here and in the test of the unhandled error.
        using var window = new DrivenWindow(data.Path, environment: StartupHook.Variable);
        window.Program.WaitUntil(() => ShowsCoinCounter(window));
        Assert.False(ShowsSaveNotice(window));

        window.Program.Signal(SaveSwitch.Refuse);
        window.Program.WaitUntil(() => ShowsSaveNotice(window));
        window.Program.Signal(SaveSwitch.Mend);
        window.Program.WaitUntil(() => !ShowsSaveNotice(window));

        // Saving is refused a second time, after it has mended, so the notice must be able to come
        // back and the quit happens while it shows.
        window.Program.Signal(SaveSwitch.Refuse);
        window.Program.WaitUntil(() => ShowsSaveNotice(window));
        // Read while saves are refused and before the quit, so it is the value that must still be
        // in the file afterwards.
        var lastGood = SaveFile.Query(data.Path, "SELECT value FROM prefs WHERE key = 'PlayerInfo'");
        window.Program.Signal("TERM");

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains("The latest progress could not be saved (ReadOnly)", window.Program.Log);
        using var store = new SqliteKeyValueStore(data.Path);
        Assert.Equal((SaveFault.None, lastGood), (store.Fault, store.Get("PlayerInfo")));
    }

    [Theory]
    [InlineData("a record", "PlayerInfo")]
    [InlineData("the index of the keys", "damaged")]
    public void A_save_that_cannot_be_read_stops_the_game_with_a_notice_and_is_kept_byte_for_byte(
        string damaged,
        string logged
    )
    {
        // The store is closed at the end of this block, before the index is damaged and the folder
        // is handed on. In the first case the stored value itself is the damage, and the index is
        // left alone.
        using (var store = new SqliteKeyValueStore(data.Path))
            store.Set("PlayerInfo", damaged == "a record" ? "torn" : "a record");
        if (damaged != "a record")
            SaveFile.DamageIndex(data.Path);

        RefusedSave.Open(data.Path, logged);
    }

    [Fact]
    public void An_unhandled_error_is_logged_with_the_version_and_the_player_is_told_where()
    {
        using var window = new DrivenWindow(data.Path, managed: true, environment: StartupHook.Variable);
        // Waits for a drawn frame, so that the error strikes a game that is already running.
        window.Program.WaitForLog("First frame");

        window.Program.Signal(CrashSwitch.Signal);
        window.Program.WaitUntil(window.IsCovered);
        // The window may be covered before the notice is ready for a key, so Return is pressed
        // only once the process has gone quiet.
        window.Program.WaitUntil(() => ProcessorShare(window.Program) < 0.05);
        window.Press("Return");

        var outcome = window.Program.WaitForExit();
        Assert.Equal(1, outcome.ExitCode);
        // The error output must be a single line, and that line must end with the path of the log
        // folder.
        Assert.EndsWith(data["logs"], Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.Contains($"Vellmora {App.Version} stopped", window.Program.Log);
        Assert.Contains(CrashSwitch.Fault, window.Program.Log);
    }

    /// <summary>
    /// Colours are matched by range rather than exactly. A brown of (70, 40, 20) passes, while a
    /// black, still empty window fails because red must be above 50.
    /// </summary>
    internal static bool ShowsCoinCounter(DrivenWindow window) =>
        window.ColorAt(-24, 542) is { Red: > 50 and < 100, Green: < 70, Blue: < 50 };

    // The notice's red mark, and its parchment past the words.
    internal static bool ShowsSaveNotice(DrivenWindow window) =>
        window.ColorAt(-195, 250) is { Red: > 200, Green: < 130, Blue: < 110 }
        && window.ColorAt(205, 246) is { Red: > 230, Green: > 210, Blue: > 170 };

    private static bool ShowsProfits(DrivenWindow window) =>
        window.ColorAt(-190, 454) is { Red: > 240, Green: > 230, Blue: > 200 };

    /// <summary>
    /// Divides the processor time used by the half second that passed, so 25 ms of work gives 0.05
    /// and two busy cores would give about 2. Each call blocks for that half second.
    /// </summary>
    private static double ProcessorShare(RunningProgram program)
    {
        var (before, span) = (program.ProcessorTime, TimeSpan.FromSeconds(0.5));
        Thread.Sleep(span);
        return (program.ProcessorTime - before) / span;
    }
}
