namespace Vellmora.Engine;

/// <summary>All that a world takes from the program around it. The defaults suit a world with no window.</summary>
public sealed record HostSetup
{
    public AssetCatalog Catalog { get; init; } = new();

    public ServiceRegistry Services { get; init; } = new();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ITextMetrics TextMetrics { get; init; } = new EstimatedTextMetrics();

    public int Seed { get; init; }

    /// <summary>The player's folder: saves, logs and downloads.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>The language's name in English, as the localization files are named.</summary>
    public string Language { get; init; } = "English";

    public bool IsDeveloperMode { get; init; }

    /// <summary>Looks a setting up by name.</summary>
    public Func<string, string?> ReadSetting { get; init; } = _ => null;

    /// <summary>Called from any thread.</summary>
    public Action<LogEntry> WriteLog { get; init; } = _ => { };

    /// <summary>
    /// Hands a link to the system's handler. Where the handler does not take it, calls back on the main thread, at once
    /// or a little later, with the address for the player to open themselves, as the host would have opened it.
    /// </summary>
    public Action<string, Action<string>> OpenLink { get; init; } = (_, _) => { };
}
