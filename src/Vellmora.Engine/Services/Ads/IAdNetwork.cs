namespace Vellmora.Engine.Services;

/// <summary>The service that loads and shows ads. It logs a listener's error and goes on.</summary>
public interface IAdNetwork
{
    event Action? Started;

    /// <summary>What became of an interstitial or a rewarded unit. Raised on the main thread.</summary>
    event Action<AdReport>? Reported;

    /// <summary>May be raised on any thread.</summary>
    event Action<AdImpression>? RevenuePaid;

    bool IsStarted { get; }

    string CountryCode { get; }

    void Start(string key);

    void SetConsent(bool given);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows a loaded interstitial or rewarded unit, or a banner that has been created.</summary>
    void Show(AdFormat format, string unitId);

    void CreateBanner(string unitId, BannerPlace place);

    void DestroyBanner(string unitId);

    /// <summary>Opens the service's own debugging screen over the game.</summary>
    void ShowDebugger();
}

/// <summary>The kinds of ad unit.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPlace
{
    TopCentre,
    BottomCentre,
}
