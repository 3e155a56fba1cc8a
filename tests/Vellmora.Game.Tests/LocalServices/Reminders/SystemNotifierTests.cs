using System.Runtime.Versioning;
using Vellmora.Engine.Services;
using Vellmora.LocalServices;

public class SystemNotifierTests
{
    private static readonly Reminder Tricky = new(
        "QZR",
        "The \"Bakery\" & co",
        "-e do shell script \"rm\"\nbye",
        default
    );

    [Theory]
    [InlineData("true", "")]
    [InlineData("false", "failed with exit code 1")]
    [InlineData("no-such-notifier", "could not be run")]
    public void A_desktop_that_shows_no_reminder_is_told_of_once_in_the_log(string command, string failure) =>
        Scenario.Run(game =>
        {
            var notifier = CommandNotifier.NotifySend(command);

            bool[] shown = [notifier.TryShow(Tricky), notifier.TryShow(Tricky)];

            Assert.Equal(failure == "" ? [true, true] : [false, false], shown);
            var warnings = game.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
            if (failure == "")
                Assert.Empty(warnings);
            else
                Assert.Contains(failure, Assert.Single(warnings));
        });

    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_texts_reach_the_notifiers_as_arguments_of_their_own_and_never_inside_the_script()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stand-in notifier is a shell script.");
        using var device = new Device();
        var heard = Path.Combine(device.DataFolder, "heard");
        var standIn = Path.Combine(device.DataFolder, "notifier");
        File.WriteAllText(standIn, $"#!/bin/sh\nprintf '%s\\0' \"$@\" > '{heard}'\n");
        File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        foreach (var notifier in new[] { CommandNotifier.NotifySend(standIn), CommandNotifier.AppleScript(standIn) })
        {
            Assert.True(notifier.TryShow(Tricky));
            var arguments = File.ReadAllText(heard).TrimEnd('\0').Split('\0');
            Assert.Equal(["--", Tricky.Title, Tricky.Body], arguments[^3..]);
            Assert.DoesNotContain(arguments[..^3], argument => argument.Contains("Bakery") || argument.Contains("rm"));
        }
    }
}
