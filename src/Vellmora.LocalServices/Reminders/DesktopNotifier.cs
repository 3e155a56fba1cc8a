using System.ComponentModel;
using System.Diagnostics;

namespace Vellmora.LocalServices;

/// <summary>The desktop's own notification pop-ups, reached through their usual command.</summary>
internal static class DesktopNotifier
{
    private const string Command = "notify-send";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>Answers false on a desktop that has no notifier.</summary>
    public static bool TryShow(Reminder reminder)
    {
        try
        {
            using var process = Process.Start(Command, ["--app-name=Vellmora", "--", reminder.Title, reminder.Body]);
            return process.WaitForExit(Patience) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
