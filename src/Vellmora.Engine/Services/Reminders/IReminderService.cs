namespace Vellmora.Engine.Services;

/// <summary>The service that shows the game's notifications while the player is away.</summary>
public interface IReminderService
{
    void OpenChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void DismissAll();
}

/// <summary>A group of notifications, as the system's settings list it.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description);

/// <summary>One notification, due at a local time.</summary>
public sealed record Reminder(string ChannelId, string Title, string Body, DateTime Due);
