/*
 * Values are looked up in two layers: what the last successful fetch read from the JSON file, then
 * the defaults. Fetch passes through the Fetching switch, reads the file through
 * MainThread.Offload and swaps the result in when Finish runs. A failed fetch still calls
 * finished, so callers learn the outcome from LastFetchSucceeded.
 */
using System.Text.Json;

namespace Vellmora.LocalServices;

/// <summary>Remote configuration that is fetched from a JSON object in the data folder, and is in force at once.</summary>
public sealed class OfflineRemoteConfig(string dataFolder) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private readonly string path = Path.Combine(dataFolder, FileName);
    private Dictionary<string, ConfigValue> defaults = [];
    private Dictionary<string, ConfigValue> fetched = [];
    private float fetchedAt = float.NegativeInfinity;

    public FaultSwitch Fetching { get; } = new();

    public bool LastFetchSucceeded { get; private set; }

    public void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults, Action finished)
    {
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => ConfigValue.Of(entry.Value));
        MainThread.Post(finished);
    }

    public void Fetch(TimeSpan cacheExpiry, Action finished)
    {
        // Only a success is cached. With an expiry of one hour, a call ten minutes after a success
        // reads nothing, while one after a failure reads again; an expiry of zero always reads.
        if (LastFetchSucceeded && Clock.RealTime - fetchedAt < cacheExpiry.TotalSeconds)
            MainThread.Post(finished);
        else
            Fetching.Answer(0, isReachable => MainThread.Offload(() => isReachable ? ReadFile() : null, Finish));

        void Finish(Task<Dictionary<string, ConfigValue>?> reading)
        {
            LastFetchSucceeded = reading.Result is not null;
            // A failure keeps the values of the earlier fetch. A success replaces them all, so a
            // key gone from the file falls back to its default.
            fetched = reading.Result ?? fetched;
            fetchedAt = Clock.RealTime;
            finished();
        }
    }

    public ConfigValue? Find(string key) =>
        fetched.TryGetValue(key, out var value) || defaults.TryGetValue(key, out value) ? value : null;

    /// <summary>
    /// A JSON string loses its quotes, and anything else keeps its JSON text: "abc" becomes abc,
    /// and 1.50 stays 1.50.
    /// </summary>
    private static ConfigValue ValueOf(JsonElement json) =>
        new(json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText());

    private Dictionary<string, ConfigValue>? ReadFile()
    {
        try
        {
            return (JsonFile.Read<Dictionary<string, JsonElement>>(path) ?? [])
                .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));
        }
        catch (Exception error) when (JsonFile.IsFileError(error) || error is InvalidOperationException)
        {
            Log.Warning($"{path} is ignored: {error.Message}");
            return null;
        }
    }
}
