/// <summary>The only code that talks to the remote-configuration service.</summary>
public sealed class FirebaseRemoteConfigHandler
{
    private static readonly TimeSpan CacheExpiry = TimeSpan.FromSeconds(5);

    private bool fetched;

    private static IRemoteConfig Service => App.Service<IRemoteConfig>();

    /// <summary>Fetches once the dependency check that it shares with analytics is over, whatever that found.</summary>
    public void Init(IReadOnlyDictionary<string, object> defaults, Action<bool, bool> fetchedCb) =>
        FirebaseInstance.InitIfOK(_ => SetAndFetch(defaults, fetchedCb));

    public void SetAndFetch(IReadOnlyDictionary<string, object> defaults, Action<bool, bool> fetchedCb)
    {
        Service.SetDefaults(defaults, () => Service.Fetch(CacheExpiry, Finish));

        void Finish()
        {
            fetched = Service.LastFetchSucceeded;
            fetchedCb(fetched, true);
        }
    }

    public ConfigValue? GetRCValue(string key) => Service.Find(key);

    public string GetStringValue(string key) => GetRCValue(key)?.Text ?? "";

    public long GetLongValue(string key) => GetRCValue(key)?.Integer ?? 0;

    public double GetDoubleValue(string key) => GetRCValue(key)?.Real ?? 0;

    public bool GetBoolValue(string key) => GetRCValue(key)?.Flag ?? false;
}
