using System.Runtime.Versioning;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

public sealed class LinkWindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly TemporaryFolder commands = new();

    public void Dispose()
    {
        data.Dispose();
        commands.Dispose();
    }

    /// <summary>A desktop without the command that opens links, or with one that finds nothing to open them with.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [SupportedOSPlatform("linux")]
    public void Where_the_system_opens_no_link_the_player_is_shown_its_address(bool hasOpener)
    {
        var asked = commands["asked"];
        File.CreateSymbolicLink(commands["dotnet"], Environment.ProcessPath!);
        if (hasOpener)
        {
            File.WriteAllText(commands["xdg-open"], $"#!/bin/sh\necho \"$1\" >>'{asked}'\nexit 3\n");
            File.SetUnixFileMode(commands["xdg-open"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(Saves.AfterTutorial, _ => { });

        using (var game = new WatchedGame(data.Path, $"PATH={commands.Path}"))
        {
            game.Click("/ConfigBtn$");
            game.Click("/Item5/ClickBtn$");
            WaitUntilShown(game, "support@example.com");
            game.Click("/OkBtn$");
            game.Click("/Bottom/PrivacyBtn$");
            game.Click("/Privacy/Grid/PrivacyBtn$");
            WaitUntilShown(game, "https://example.com/vellmora/privacy");

            game.Window.Program.Signal("TERM");
            Assert.Equal(0, game.Window.Program.WaitForExit().ExitCode);
        }
        if (hasOpener)
            Assert.Equal(2, File.ReadAllLines(asked).Length);
    }

    private static void WaitUntilShown(WatchedGame game, string address) =>
        game.Window.Program.WaitUntil(
            () =>
                game.Sightings.LastOrDefault()?.Showing == Witness.LinkNotice + address
                && game.Find("/OkBtn$") is not [],
            address
        );
}
