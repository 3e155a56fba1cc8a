namespace Vellmora.Engine.Services;

/// <summary>The social network's link to the game.</summary>
public interface ISocialService
{
    bool IsStarted { get; }

    /// <summary>Calls back on the main thread, and only if the start succeeds.</summary>
    void Start(SocialOptions options, Action started);

    void ActivateApp();

    void RecordAppEvent(string name, params IReadOnlyList<EventParameter> parameters);
}

/// <summary>How the social service is to behave.</summary>
public sealed record SocialOptions(
    string AppId,
    string Locale,
    bool KeepsCookie,
    bool Logs,
    bool ChecksStatus,
    bool ParsesWebMarkup,
    bool SkipsRequestDialogs
);
