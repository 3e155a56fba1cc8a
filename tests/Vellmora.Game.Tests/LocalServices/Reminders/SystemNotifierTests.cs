/*
 * Tests the notifier that shows reminders by running a command, through its two forms, NotifySend
 * and AppleScript. Commands that succeed, fail or do not exist show what is returned and what is
 * logged, while a shell script written into the device's folder records its arguments or hangs on
 * purpose. The tests then read what that script left in files. Those that use it run on Linux
 * alone, because it needs a shell, Unix file modes and /proc.
 */
using System.Runtime.Versioning;
using Vellmora.Engine.Services;
using Vellmora.LocalServices;

public class SystemNotifierTests
{
    /// <summary>Well short of the minute that the stand-in sleeps for.</summary>
    private static readonly TimeSpan Dying = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Quotes, an ampersand, a line break and a leading dash are each a way for text to be taken
    /// for markup, script or an option instead of words to show.
    /// </summary>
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

            // Two attempts are made because the result and the log differ: each failure returns
            // false, but only the first is to leave a warning.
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
        // Each argument is written with a NUL after it, since the body holds a line break and
        // lines could not tell the arguments apart. The single > replaces the file, so the second
        // notifier's arguments are not read together with the first's.
        var standIn = StandIn(device, $"printf '%s\\0' \"$@\" > '{heard}'");

        foreach (var notifier in new[] { CommandNotifier.NotifySend(standIn), CommandNotifier.AppleScript(standIn) })
        {
            Assert.True(notifier.TryShow(Tricky));
            var arguments = File.ReadAllText(heard).TrimEnd('\0').Split('\0');
            // The texts must be the last two arguments, after a -- that ends the options, so that
            // a body beginning with -e is not read as one. What stands before them may hold no
            // part of either text.
            Assert.Equal(["--", Tricky.Title, Tricky.Body], arguments[^3..]);
            Assert.DoesNotContain(arguments[..^3], argument => argument.Contains("Bakery") || argument.Contains("rm"));
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_notifier_that_hangs_is_ended_with_what_it_started_and_told_of_once()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stand-in notifier is a shell script.");
        using var device = new Device();
        var started = Path.Combine(device.DataFolder, "started");
        // The script notes its own process id and that of the sleep it started. As >> appends, two
        // attempts leave the four ids counted below.
        var standIn = StandIn(device, $"sleep 60 & echo $$ $! >> '{started}'; wait");

        device.Run(game =>
        {
            var notifier = CommandNotifier.NotifySend(standIn);

            Assert.False(notifier.TryShow(Tricky));
            Assert.False(notifier.TryShow(Tricky));

            var processes = File.ReadAllText(started).Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(4, processes.Length);

            // A process that is killed ends a moment later, on a busy machine after a while; one left behind sleeps on.
            SpinWait.SpinUntil(() => !processes.Any(IsRunning), Dying);
            Assert.All(processes, process => Assert.False(IsRunning(process), $"Process {process} still runs."));
            Assert.Single(
                game.Logged,
                entry => entry.Message == $"{standIn} was still running after 3 s, and was ended."
            );
        });
    }

    /// <summary>A notifier of the test's own, a shell script that does what it is given with its arguments.</summary>
    [SupportedOSPlatform("linux")]
    private static string StandIn(Device device, string script)
    {
        var standIn = Path.Combine(device.DataFolder, "notifier");
        File.WriteAllText(standIn, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return standIn;
    }

    // One that has ended but that nobody has waited for yet is still listed, as a zombie.
    private static bool IsRunning(string process)
    {
        try
        {
            // A line such as "41 (sleep) S 1" splits into "41 (sleep" and "S 1", and the last part
            // begins with the state. A process that is gone has no such file, which ends in the
            // catch.
            return File.ReadAllText($"/proc/{process}/stat").Split(") ")[^1][0] != 'Z';
        }
        catch (IOException)
        {
            return false;
        }
    }
}
