namespace Vellmora.LocalServices;

/// <summary>Reminders kept in the data folder. Those that fall due while the game is put away are announced.</summary>
public sealed class OfflineReminders : IReminderService, IWorldListener, IDisposable
{
    public const string FileName = "reminders.json";

    // No frames run while the game is away. Looking at the calendar, unlike one long timer, survives the machine's sleep.
    private static readonly TimeSpan LookGap = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly string path;
    private readonly List<Reminder> scheduled;
    private readonly HashSet<string> channelIds = [];
    private ITimer? lookout;

    public OfflineReminders(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        scheduled = ReadFile();
    }

    /// <summary>Shows a reminder and answers whether it could. One that it cannot show goes to the log.</summary>
    public Func<Reminder, bool> Notifier { get; set; } = SystemNotifier.ForThisSystem().TryShow;

    /// <summary>Takes back the reminders that have been shown, where the system can.</summary>
    public Action Withdraw { get; set; } = () => { };

    public IReadOnlyList<Reminder> Scheduled
    {
        get
        {
            lock (gate)
                return [.. scheduled];
        }
    }

    public void OpenChannel(ReminderChannel channel) => channelIds.Add(channel.Id);

    public void Schedule(Reminder reminder)
    {
        if (!channelIds.Contains(reminder.ChannelId))
            throw new InvalidOperationException($"There is no reminder channel \"{reminder.ChannelId}\".");
        lock (gate)
        {
            scheduled.Add(reminder);
            JsonFile.TryWrite(path, scheduled);
        }
    }

    public void DismissAll()
    {
        Take(_ => true);
        Withdraw();
    }

    /// <summary>Announces what has fallen due. While the game is put away this happens by itself, every few seconds.</summary>
    public void AnnounceDue()
    {
        foreach (var reminder in TakeDue())
        {
            if (!Notifier(reminder))
                Log.Info($"Reminder: {reminder.Title}: {reminder.Body}");
        }
    }

    public void OnPause(bool paused)
    {
        Dispose();
        if (!paused)
            return;

        // What fell due while the game was closed or in front is no news.
        Take(reminder => reminder.Due < Clock.Now - LookGap);
        lookout = World.Current.Host.Calendar.CreateTimer(_ => Log.Guard(AnnounceDue), null, LookGap, LookGap);
    }

    public void Dispose() => lookout?.Dispose();

    private List<Reminder> TakeDue() => Take(reminder => reminder.Due <= Clock.Now);

    private List<Reminder> Take(Predicate<Reminder> which)
    {
        lock (gate)
        {
            var taken = scheduled.FindAll(which);
            if (scheduled.RemoveAll(taken.Contains) > 0)
                JsonFile.TryWrite(path, scheduled);
            return taken;
        }
    }

    private List<Reminder> ReadFile()
    {
        try
        {
            return JsonFile.Read<List<Reminder>>(path)?.FindAll(reminder => reminder is not null) ?? [];
        }
        catch (Exception error) when (JsonFile.IsFileError(error))
        {
            // The game schedules its reminders anew whenever it is left.
            return [];
        }
    }
}
