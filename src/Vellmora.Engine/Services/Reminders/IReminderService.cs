namespace Vellmora.Engine.Services;

/// <summary>The service that shows the game's notifications while the player is away.</summary>
public interface IReminderService
{
    void OpenChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    void DismissAll();
}
