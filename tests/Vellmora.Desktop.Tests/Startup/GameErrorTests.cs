using SkiaSharp;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>An error of the game's own while it opens the town or a dialog, which it cannot leave half open.</summary>
public sealed class GameErrorTests : IDisposable
{
    private static readonly SKColor Parchment = SKColor.Parse("#FFF4DC");

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(OpeningBreak.Dialog, "while opening a dialog: float too large!", "Escape")]
    [InlineData(OpeningBreak.Town, "while opening the town: ", "")]
    public void An_error_in_opening_covers_the_half_open_game_with_a_notice_and_a_quit_is_no_success(
        string broken,
        string logged,
        string key
    )
    {
        // Hours away, so that the town opens with its Welcome Back dialog.
        new Device { DataFolder = data.Path, Now = DateTime.Now.AddHours(-3) }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(
            data.Path,
            environment: [StartupHook.Variable, $"{OpeningBreak.Variable}={broken}"]
        );

        window.Program.WaitUntil(() => window.ColorAt(-350, 630) == Parchment);
        if (key == "")
            window.Program.Signal("TERM");
        else
            window.Press(key);

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains($"The game stops on an error {logged}", window.Program.Log);
    }
}
