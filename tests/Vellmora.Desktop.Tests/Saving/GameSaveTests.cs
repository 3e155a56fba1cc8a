using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

/// <summary>The game's own faults in saving: a record that it cannot write, and values that it never writes.</summary>
public sealed class GameSaveTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_record_that_the_game_cannot_write_is_told_until_it_mends_and_a_quit_while_it_lasts_is_no_success()
    {
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });
        using var window = new DrivenWindow(data.Path, environment: StartupHook.Variable);
        window.Program.WaitUntil(() => WindowTests.ShowsCoinCounter(window));

        window.Program.Signal(GameErrorSwitch.Break);
        window.Program.WaitUntil(() => WindowTests.ShowsSaveNotice(window));
        window.Program.Signal(GameErrorSwitch.Mend);
        window.Program.WaitUntil(() => !WindowTests.ShowsSaveNotice(window));

        window.Program.Signal(GameErrorSwitch.Break);
        window.Program.WaitUntil(() => WindowTests.ShowsSaveNotice(window));
        window.Press("Escape");
        window.Program.WaitUntil(() => ShowsLeaveButton(window));
        window.Click(-200, -160);

        Assert.Equal(1, window.Program.WaitForExit().ExitCode);
        Assert.Contains("[SaveStore] The game could not save", window.Program.Log);
    }

    [Theory]
    [InlineData("its coins are -1")]
    [InlineData("its coins have 1001 digits")]
    [InlineData("it holds no towns")]
    [InlineData("shop 0 at the level 0,")]
    public void A_save_with_a_value_that_the_game_never_writes_stops_it_with_a_notice_and_is_kept_byte_for_byte(
        string damage
    )
    {
        var device = new Device { DataFolder = data.Path, Now = DateTime.Now };
        device.Play(Saves.AfterTutorial, _ => { });
        device.Run(_ => DamagedPlayers.Store(damage));

        RefusedSave.Open(data.Path, logged: damage);
    }

    // The red of the quit dialog's button that leaves.
    private static bool ShowsLeaveButton(DrivenWindow window) =>
        window.ColorAt(-200, -160) is { Red: > 200, Green: < 120, Blue: < 100 };
}
