/*
 * Social events go into the journal under their own tag, but only once Start has succeeded; until
 * then RecordAppEvent and ActivateApp drop them without an error.
 */
namespace Vellmora.LocalServices;

/// <summary>A social service that only writes what it is told to the journal.</summary>
public sealed class OfflineSocial(EventJournal journal) : ISocialService
{
    private const string Source = "social";
    private const float StartSeconds = 0.2f;

    public FaultSwitch Starting { get; } = new();

    public bool IsStarted { get; private set; }

    /// <summary>What has been recorded, oldest first.</summary>
    public List<JournalEvent> Events => journal.Read().FindAll(entry => entry.Source == Source);

    public void Start(SocialOptions options, Action started) =>
        Starting.Answer(
            StartSeconds,
            succeeds =>
            {
                // Set before the callback runs, so that started can already record events. On a
                // failure started is never called, and an earlier successful start is undone.
                IsStarted = succeeds;
                if (succeeds)
                    started();
            }
        );

    public void ActivateApp() => RecordAppEvent("app_activated");

    public void RecordAppEvent(string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (IsStarted)
            journal.Add(Source, name, parameters);
    }
}
