/// <summary>Registers the defaults of the remote values, has them fetched once, and answers reads.</summary>
public sealed class RemoteConfigManager : IRemoteConfigManager
{
    /// <summary>
    /// The service is asked for exactly these texts, so changing one here alone leaves the game
    /// with its compiled default.
    /// </summary>
    public const string BANNER_AD1 = "banner_ad1";
    public const string INTERSTITIAL_AD1 = "interstitial_ad1";
    public const string REWARD_VIDEO_AD1 = "reward_video_ad1";
    public const string OPEN_X10_MODE = "open_x10_mode";
    public const string X10_MODE_MULTI = "x10_mode_multi";
    public const string FREE_5AD = "free_5ad";
    public const string SHOW_RATE_SHOP_ID = "show_rate_shop_id";
    public const string DISABLE_MULTI_AFTER_XTIMES = "disable_multi_after_xtimes";
    public const string DISABLE_MULTI_AFTER_XTIMES_XVALUE = "disable_multi_after_xtimes_xvalue";
    public const string BI_REPORT_URL = "bi_report_url";
    public const string FIREBASE_REVENUE_PER = "firebase_revenue_per";
    public const string ADJUST_REVENUE_PER = "adjust_revenue_per";

    private const string ReportHostSetting = "BI_REPORT_HOST";

    /// <summary>The keys whose readers parse an integer, each with the least that they can use.</summary>
    private static readonly Dictionary<string, int> LeastIntegers = new()
    {
        [X10_MODE_MULTI] = 1,
        [FREE_5AD] = int.MinValue,
        [SHOW_RATE_SHOP_ID] = int.MinValue,
        [DISABLE_MULTI_AFTER_XTIMES] = int.MinValue,
        [DISABLE_MULTI_AFTER_XTIMES_XVALUE] = int.MinValue,
    };

    private readonly FirebaseRemoteConfigHandler rcHandler = new();
    private readonly OrderedDictionary<string, object> defaults = [];
    /// <summary>
    /// Stays false after a fetch that failed, so it does not tell whether the fetch is over;
    /// onFetched does.
    /// </summary>
    private bool isFetch;

    /// <summary>Raised when the fetch has ended, whether or not it succeeded.</summary>
    public event Action? onFetched;

    public void Init()
    {
        // The defaults are in place before the handler starts: it passes them to the service, and
        // OnFetched looks one up for each integer key it warns about.
        defaults[BANNER_AD1] = Const.BANNER_AD1;
        defaults[INTERSTITIAL_AD1] = Const.INTERSTITIAL_AD1;
        defaults[REWARD_VIDEO_AD1] = Const.REWARD_VIDEO_AD1;
        defaults[OPEN_X10_MODE] = "1";
        defaults[X10_MODE_MULTI] = "10";
        defaults[FREE_5AD] = "0";
        defaults[SHOW_RATE_SHOP_ID] = "2";
        defaults[DISABLE_MULTI_AFTER_XTIMES] = "1";
        defaults[DISABLE_MULTI_AFTER_XTIMES_XVALUE] = "5";
        defaults[BI_REPORT_URL] = $"https://{App.Setting(ReportHostSetting)}/api/play_billing/query_lifetime";
        defaults[FIREBASE_REVENUE_PER] = 1f;
        defaults[ADJUST_REVENUE_PER] = 0.85f;
        rcHandler.Init(defaults, OnFetched);
    }

    /// <summary>
    /// True from the beginning, because reads need not wait for the fetch: a key without a usable
    /// value gives its default.
    /// </summary>
    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public bool IsFetched() => isFetch;

    public string GetStringValue(string key) => IsUsable(key) ? rcHandler.GetStringValue(key) : DefaultOf(key).Text;

    public long GetLongValue(string key) => IsUsable(key) ? rcHandler.GetLongValue(key) : DefaultOf(key).Integer;

    public double GetDoubleValue(string key) => IsUsable(key) ? rcHandler.GetDoubleValue(key) : DefaultOf(key).Real;

    public bool GetBoolValue(string key) => IsUsable(key) ? rcHandler.GetBoolValue(key) : DefaultOf(key).Flag;

    public void OnFetched(bool isFetched, bool actived)
    {
        // Set before the event, so that a listener which asks IsFetched gets the outcome of this
        // fetch.
        isFetch = isFetched;
        // Unusable integer values are logged here, since the reads fall back to the default
        // silently.
        foreach (var key in LeastIntegers.Keys.Where(key => !IsUsable(key)))
        {
            Log.Warning(
                $"[RemoteConfigManager] \"{rcHandler.GetStringValue(key)}\" is no value for {key}; using {defaults[key]}."
            );
        }
        onFetched?.Invoke();
    }

    /// <summary>
    /// A value must exist, and for a key in LeastIntegers it must also parse as an int no smaller
    /// than the least. For X10_MODE_MULTI, "3" passes, while "0", "2.5" and the overflowing
    /// "3000000000" are refused and the reads give 10. The check is made anew at each read.
    /// </summary>
    private bool IsUsable(string key) =>
        rcHandler.GetRCValue(key) is { } value
        && (
            !LeastIntegers.TryGetValue(key, out var least)
            || int.TryParse(value.Text, out var number) && number >= least
        );

    /// <summary>
    /// A key that was never registered gets an empty text as its default instead of an exception
    /// from the lookup.
    /// </summary>
    private ConfigValue DefaultOf(string key) => ConfigValue.Of(defaults.GetValueOrDefault(key, ""));
}
