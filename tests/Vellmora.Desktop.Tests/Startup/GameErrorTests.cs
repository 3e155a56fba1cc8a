/*
 * Each test plays a save into a temporary data folder, then starts the real program on that folder
 * with a start-up hook, whose environment variable names the place where an error is to strike.
 * The test waits until one point of the window has the notice's colour, ends the program by a key
 * or a signal, and then checks the exit code, the log and, for an error in play, the save file.
 * The save must be played before the window opens, because both use the same folder.
 */
using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>An error of the game's own while it opens the town or a dialog, which it cannot leave half open.</summary>
public sealed class GameErrorTests : IDisposable
{
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

    /// <summary>
    /// The waits around the save file are multiples of this: two seconds before it is first read,
    /// three more before the game is told to end.
    /// </summary>
    private static readonly TimeSpan SaveWriterLookGap = TimeSpan.FromSeconds(1);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(
        OpeningBreak.Dialog,
        "while opening a dialog: float too large!",
        "Escape",
        "English",
        "An error in the game stopped it. Your game is kept as it was last saved. Start Vellmora again; if it stops "
            + "again, the log says what went wrong. Press Escape or close the window to end the game."
    )]
    [InlineData(
        OpeningBreak.Town,
        "while opening the town: ",
        "",
        "ChineseSimplified",
        "游戏内部出错而停止。你的游戏保持在上次保存时的样子。 请重新启动 Vellmora；如果它再次停止，可在日志中查看出错的原因。 "
            + "按 Esc 键或关闭窗口即可结束游戏。"
    )]
    public void An_error_in_opening_covers_the_half_open_game_with_a_notice_and_a_quit_is_no_success(
        string broken,
        string logged,
        string key,
        string language,
        string told
    )
    {
        // Hours away, so that the town opens with its Welcome Back dialog.
        new Device { DataFolder = data.Path, Now = DateTime.Now.AddHours(-3) }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(
            data.Path,
            environment: [StartupHook.Variable, $"{OpeningBreak.Variable}={broken}", $"VELLMORA_LANGUAGE={language}"]
        );

        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
        // An empty key stands for the way out without the window, a termination signal. Both ways
        // must lead to the same exit code.
        if (key == "")
            window.Program.Signal("TERM");
        else
            window.Press(key);

        // The quit itself was orderly, and a healthy game that gets the same signal exits with 0,
        // so the 1 comes from the error.
        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains($"The game stops on an error {logged}", window.Program.Log);
        Assert.Contains(told, window.Program.Log);
    }

    [Fact]
    public void A_game_stopped_on_an_error_in_play_stores_nothing_more_of_what_it_holds()
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(
            data.Path,
            environment: [StartupHook.Variable, $"{OpeningBreak.Variable}={OpeningBreak.InPlay}"]
        );
        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);

        // A write that had begun before the error may still be on its way.
        Thread.Sleep(SaveWriterLookGap * 2);
        var stopped = File.ReadAllBytes(SaveFile.PathIn(data.Path));
        Thread.Sleep(SaveWriterLookGap * 3);
        window.Press("Escape");

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains("The game stops on an error while opening a dialog", window.Program.Log);
        // The file is read again only after the program has exited, so a write on the way out
        // would show here as well as one made during the wait.
        Assert.Equal(stopped, File.ReadAllBytes(SaveFile.PathIn(data.Path)));
        // Equal bytes would not tell if the value had been stored before the first read, so the
        // save is also loaded again and the level itself looked at.
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(_ =>
            Assert.NotEqual(1000, SaveStatic.GetPlayerInfo().GetShopInfoById(0).sellEmployeeLvs[0])
        );
    }
}
