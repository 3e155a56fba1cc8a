using System.ComponentModel;
using System.Diagnostics;

namespace Vellmora.LocalServices;

/// <summary>Shows reminders through a command of the desktop's. The texts are only ever its arguments.</summary>
internal sealed class CommandNotifier(string command, Func<Reminder, string[]> arguments) : SystemNotifier
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private int hasEnded;

    /// <summary>The notification pop-ups of the desktops of Linux and its relatives.</summary>
    public static CommandNotifier NotifySend(string command = "notify-send") =>
        new(command, reminder => ["--app-name=Vellmora", "--", reminder.Title, reminder.Body]);

    /// <summary>
    /// The notifications of macOS, which a script shows. The texts are handed to it as arguments, never written into
    /// it; it takes the last two, whether or not the tool keeps the "--" that ends its own options.
    /// </summary>
    public static CommandNotifier AppleScript(string command = "osascript") =>
        new(
            command,
            reminder =>
                [
                    "-e",
                    "on run argv",
                    "-e",
                    "display notification (item -1 of argv) with title (item -2 of argv)",
                    "-e",
                    "end run",
                    "--",
                    reminder.Title,
                    reminder.Body,
                ]
        );

    protected override bool TryShow(Reminder reminder, out string failure)
    {
        try
        {
            using var process = Process.Start(command, arguments(reminder));
            if (!process.WaitForExit(Patience))
            {
                End(process);
                failure = $"{command} did not answer.";
            }
            else if (process.ExitCode != 0)
                failure = $"{command} failed with exit code {process.ExitCode}.";
            else
                failure = "";
        }
        catch (Win32Exception error)
        {
            failure = $"{command} could not be run ({error.Message}).";
        }
        return failure == "";
    }

    // One that hangs, waiting for a desktop that does not answer, would otherwise be left behind with every reminder.
    private void End(Process process)
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit(Patience);
        if (Interlocked.Exchange(ref hasEnded, 1) == 0)
            Log.Warning($"{command} was still running after {Patience.TotalSeconds:0} s, and was ended.");
    }
}
