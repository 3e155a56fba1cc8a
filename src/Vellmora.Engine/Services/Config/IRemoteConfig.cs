namespace Vellmora.Engine.Services;

/// <summary>The service that holds tuning values which can change after release. It answers on the main thread.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults, Action finished);

    /// <summary>Fetches the values, unless those at hand are younger than the expiry.</summary>
    void Fetch(TimeSpan cacheExpiry, Action finished);

    /// <summary>The fetched value of a key, else its default, else null.</summary>
    ConfigValue? Find(string key);
}
