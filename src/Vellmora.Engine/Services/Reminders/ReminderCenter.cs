namespace Vellmora.Engine.Services;

/// <summary>The scene's handle on the reminder service. It sends reminders through its first channel.</summary>
public sealed class ReminderCenter : Component
{
    private string channelId = "";

    private static IReminderService Service => App.Service<IReminderService>();

    public void Open(IReadOnlyList<ReminderChannel> channels)
    {
        channelId = channels[0].Id;
        foreach (var channel in channels)
            Service.OpenChannel(channel);
    }

    public void Schedule(string title, string body, DateTime due) => Service.Schedule(new(channelId, title, body, due));

    public void DismissAll() => Service.DismissAll();
}
