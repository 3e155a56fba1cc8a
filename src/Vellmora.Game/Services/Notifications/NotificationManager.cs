/*
 * Reminders go through a component on a scene object that outlives scene changes, so Init has to
 * run before a message is created or cleaned.
 */
namespace CFramework;

/// <summary>Sends the game's reminders through its one notification channel.</summary>
public sealed class NotificationManager : INotificationManager
{
    private static readonly ReminderChannel Channel = new("QZR", "Default Game Channel", "Generic notifications");

    private ReminderCenter manager = null!;

    public void Init()
    {
        var holder = Scene.Create("notification");
        holder.SurvivesSceneChange = true;
        manager = holder.Add<ReminderCenter>();
        manager.Open([Channel]);
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    /// <summary>
    /// The delay becomes a due time when the call is made: 3600 seconds at 10:00 means 11:00.
    /// </summary>
    public void CreateMessage(string title, string msg, int sec) =>
        manager.Schedule(title, msg, Clock.Now.AddSeconds(sec));

    public void CleanMessage() => manager.DismissAll();
}
