/// <summary>Schedules and removes the game's local notifications.</summary>
public interface INotificationManager : IMgr
{
    /// <summary>Adds a notification that is due in <paramref name="sec"/> seconds.</summary>
    void CreateMessage(string title, string msg, int sec);

    void CleanMessage();
}
