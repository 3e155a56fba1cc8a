namespace Vellmora.LocalServices;

/// <summary>Shows reminders the way the system shows its own notifications.</summary>
public abstract class SystemNotifier : IDisposable
{
    private int hasFailed;

    /// <param name="window">The game's window on Windows (its handle), to which the notification area's icon belongs.</param>
    public static SystemNotifier ForThisSystem(nint window = 0)
    {
        if (OperatingSystem.IsWindows())
            return new TrayNotifier(window);
        if (OperatingSystem.IsMacOS())
            return CommandNotifier.AppleScript();
        return CommandNotifier.NotifySend();
    }

    /// <summary>Answers false where the reminder could not be shown, and the first time also says why in the log.</summary>
    public bool TryShow(Reminder reminder)
    {
        if (TryShow(reminder, out var failure))
            return true;
        if (Interlocked.Exchange(ref hasFailed, 1) == 0)
            Log.Warning($"Reminders cannot be shown on this desktop, and go to the log instead: {failure}");
        return false;
    }

    /// <summary>Takes back the reminders that have been shown, where the system can.</summary>
    public virtual void Withdraw() { }

    public virtual void Dispose() { }

    protected abstract bool TryShow(Reminder reminder, out string failure);
}
