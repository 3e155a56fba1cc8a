/*
 * Drives the real game window on Linux to check what the player sees when a link cannot be opened.
 * Each test prepares a save with Device.Play, then starts the game with PATH set to the commands
 * folder alone, so what stands in that folder decides which programs the game can find by name.
 * Clicks go to scene paths given as patterns, and the outcome is read from the game's sightings,
 * which tell what is showing and which targets there are. WaitUntilShown is the step both tests
 * use to know that an address is on screen.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Vellmora.Harness;

namespace Vellmora.Desktop.Tests;

public sealed class LinkWindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    /// <summary>
    /// Serves as the game's whole PATH, so an opener installed on the machine that runs the test
    /// cannot be picked up by name.
    /// </summary>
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
        // With PATH cut down to this folder, dotnet has to be put there too; the link leads to the
        // executable that runs the test.
        File.CreateSymbolicLink(commands["dotnet"], Environment.ProcessPath!);
        if (hasOpener)
        {
            // Appends its first argument to the asked file, one line a call, and then fails with
            // exit code 3. The shell is named by its full path, so the script runs although PATH
            // holds no sh.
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
        // Two links were followed, the support address and the policy, so an opener that is tried
        // once for each leaves two lines.
        if (hasOpener)
            Assert.Equal(2, File.ReadAllLines(asked).Length);
    }

    /// <summary>
    /// Recruiting falls due while the player reads the address of the policy, and the address opens again while the
    /// tutorial points at the commander: the tutorial is never drawn with the address over it, and then leads to him.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_tutorial_waits_for_the_address_and_then_points_at_its_own_target()
    {
        const string policy = "https://example.com/vellmora/privacy";
        File.CreateSymbolicLink(commands["dotnet"], Environment.ProcessPath!);
        // The flag is cleared after the later save has been set up, so that false is the last
        // value written and the tutorial is still to come.
        new Device { DataFolder = data.Path, Now = DateTime.Now }.Play(
            () =>
            {
                Saves.Later(shops: 2)();
                SaveStatic.SetHasShownSignupTutorial(false);
            },
            _ => { }
        );

        using var game = new WatchedGame(data.Path, managed: true, $"PATH={commands.Path}");
        game.Click("/ConfigBtn$");
        ReadPolicy();
        game.WaitFor($"^{Regex.Escape(Witness.Commander)}$");

        // The trigger tries again every second.
        var ready = game.LookAgain().Timestamp;
        // Leaves the address open for more than three seconds, long enough for the trigger to try
        // more than once while it is covered. A shorter wait could end before any try and prove
        // nothing.
        game.Window.Program.WaitUntil(() => Stopwatch.GetElapsedTime(ready) > TimeSpan.FromSeconds(3));
        game.Window.Press("Escape");
        HandOnCommander();

        // The overlay lets the pointer through to the town's buttons.
        game.Click("/ConfigBtn$");
        ReadPolicy();
        // Takes another look while the address is open over the running tutorial, before Escape
        // closes it, so that the check of the sightings below has this moment to judge.
        game.LookAgain();
        game.Window.Press("Escape");
        game.Click(HandOnCommander());
        game.Window.Program.WaitUntil(() => game.Sightings[^1].Showing == "dialog", "the recruiting dialog");

        var sightings = game.Sightings;
        // Goes through the sightings of the whole run, not just the last, so a hand seen with the
        // address even once fails the test.
        Assert.DoesNotContain(
            sightings,
            sighting =>
                sighting.Showing.StartsWith(Witness.LinkNotice, StringComparison.Ordinal)
                && sighting.Targets.Exists(target => target.Path == Witness.TutorialHand)
        );
        // Without this, the check above would also pass in a run where the hand had not been seen
        // at all.
        Assert.Contains(sightings, sighting => sighting.Targets.Exists(target => target.Path == Witness.TutorialHand));
        game.Window.Program.Signal("TERM");
        Assert.Equal(0, game.Window.Program.WaitForExit().ExitCode);

        void ReadPolicy()
        {
            game.Click("/Bottom/PrivacyBtn$");
            game.Click("/Privacy/Grid/PrivacyBtn$");
            WaitUntilShown(game, policy);
        }

        // The hand rests a little above the commander's feet.
        Target HandOnCommander()
        {
            Target? hand = null;
            // The hand is stored by the last condition, so it is set only when there is exactly
            // one hand and one commander and they are close. A hand 20 to the side and 50 higher
            // in Y passes; one at the commander's own Y does not, since the difference must be
            // above 0.
            game.Window.Program.WaitUntil(
                () =>
                    game.Find($"^{Witness.TutorialHand}$") is [var found]
                    && game.Find($"^{Regex.Escape(Witness.Commander)}$") is [var commander]
                    && Math.Abs(found.X - commander.X) < 60
                    && found.Y - commander.Y is > 0 and < 200
                    && (hand = found) is not null,
                "the hand on the commander"
            );
            return hand!;
        }
    }

    /// <summary>
    /// Asks for the exact notice text with the address and for the OK button, as callers go on to
    /// close the notice. Before the first sighting there is nothing to compare, and the wait goes
    /// on.
    /// </summary>
    private static void WaitUntilShown(WatchedGame game, string address) =>
        game.Window.Program.WaitUntil(
            () =>
                game.Sightings.LastOrDefault()?.Showing == Witness.LinkNotice + address
                && game.Find("/OkBtn$") is not [],
            address
        );
}
