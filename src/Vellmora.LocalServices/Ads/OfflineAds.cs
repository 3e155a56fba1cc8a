/*
 * Acts as an ad network with screens made by AdScreens. A unit goes from Empty through Loading and
 * Ready to Showing, and back to Empty when its ad is hidden or fails; the table of these states
 * decides which calls are obeyed. Starting, loading and displaying each get their outcome from a
 * FaultSwitch, which calls back with success or failure. The steps of a full-screen ad come back
 * from its AdPlayer through OnStep. Banners stay outside this path and must be created before they
 * are shown.
 */
namespace Vellmora.LocalServices;

/// <summary>An ad network whose only advertiser is the game itself.</summary>
public sealed class OfflineAds : IAdNetwork
{
    private const float StartSeconds = 0.3f;
    private const float LoadSeconds = 0.8f;

    private readonly Dictionary<(AdFormat Format, string UnitId), UnitState> units = [];
    private readonly Dictionary<string, SceneObject> banners = [];
    private SceneObject? debugger;
    private bool isStarting;
    private bool hasKey;

    public event Action? Started;

    public event Action<AdReport>? Reported;

    public event Action<AdImpression>? RevenuePaid;

    private enum UnitState
    {
        /// <summary>
        /// Must stay first, because a unit missing from the table reads as the enum's zero value.
        /// </summary>
        Empty,
        Loading,
        Ready,
        Showing,
    }

    public FaultSwitch Starting { get; } = new();

    public FaultSwitch Loading { get; } = new();

    public FaultSwitch Displaying { get; } = new();

    /// <summary>Off, it stops loads; what is loaded already can still be shown.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>What one impression earns, in US dollars.</summary>
    public double Revenue { get; set; } = 0.004;

    public bool IsStarted { get; private set; }

    public bool HasConsent { get; private set; }

    /// <summary>Whether a video or an interstitial is on the screen or on its way there.</summary>
    public bool IsShowing => units.ContainsValue(UnitState.Showing);

    public string CountryCode => "US";

    public void Start(string key)
    {
        // A failed start leaves both flags false, so Start can be called again.
        if (IsStarted || isStarting)
            return;
        (isStarting, hasKey) = (true, key != "");
        Starting.Answer(
            StartSeconds,
            succeeds =>
            {
                (isStarting, IsStarted) = (false, succeeds);
                if (succeeds)
                    Log.Guard(Started);
            }
        );
    }

    public void SetConsent(bool given) => HasConsent = given;

    public bool IsReady(AdFormat format, string unitId) => units.GetValueOrDefault((format, unitId)) == UnitState.Ready;

    public void Load(AdFormat format, string unitId)
    {
        // Ignored unless the unit is Empty, so repeated calls start one load and a loaded or
        // playing ad is not lost.
        if (units.GetValueOrDefault((format, unitId)) != UnitState.Empty)
            return;
        units[(format, unitId)] = UnitState.Loading;
        Loading.Answer(
            LoadSeconds,
            succeeds =>
            {
                // Judged when the answer comes, so a load asked for before the start is over can
                // still succeed.
                if (succeeds && IsStarted && IsOnline)
                    Move(new(format, unitId, AdStep.Loaded), UnitState.Ready);
                else
                    Move(new(format, unitId, AdStep.LoadFailed, AdError.NothingToShow), UnitState.Empty);
            }
        );
    }

    public void Show(AdFormat format, string unitId)
    {
        if (format == AdFormat.Banner)
        {
            ShowBanner(unitId);
        }
        else if (IsShowing || !IsReady(format, unitId))
        {
            var error = IsShowing ? AdError.AlreadyShowing : AdError.NotLoaded;
            // The unit's state is left alone: an ad refused because another is on the screen stays
            // Ready for the next try.
            MainThread.Post(() => Reported.Tell(new(format, unitId, AdStep.DisplayFailed, error)));
        }
        else
        {
            Play(new(format, unitId, AdStep.Displayed));
        }
    }

    public void CreateBanner(string unitId, BannerPlace place)
    {
        // A banner replaced in the table but not destroyed would stay on the screen out of reach.
        DestroyBanner(unitId);
        banners[unitId] = AdScreens.Banner(place);
    }

    public void DestroyBanner(string unitId)
    {
        if (banners.Remove(unitId, out var banner))
            banner.Destroy();
    }

    public void ShowDebugger()
    {
        if (debugger.Exists())
            return;
        debugger = AdScreens.Debugger([
            ("AdDebuggerStarted", YesOrNo(IsStarted)),
            ("AdDebuggerKey", YesOrNo(hasKey)),
            ("AdDebuggerConsent", YesOrNo(HasConsent)),
            ("AdDebuggerCountry", CountryCode),
            ("AdDebuggerLoaded", $"{units.Values.Count(state => state == UnitState.Ready)} / {units.Count}"),
        ]);

        static string YesOrNo(bool flag) => ScreenTexts.Get(flag ? "AdDebuggerYes" : "AdDebuggerNo");
    }

    private void ShowBanner(string unitId)
    {
        // Ends for a unit without a banner or with one already on view, so a repeated Show is not
        // paid again.
        if (banners.GetValueOrDefault(unitId) is not { IsActive: false } banner)
            return;
        banner.IsActive = true;
        Pay(AdFormat.Banner, unitId);
    }

    // The screen goes up at once, so that no tap can reach the game between the request and the ad.
    private void Play(AdReport ad)
    {
        units[(ad.Format, ad.UnitId)] = UnitState.Showing;
        var screen = AdScreens.FullScreen(ad.Format, step => OnStep(ad with { Step = step }));
        Displaying.Answer(
            0,
            succeeds =>
            {
                // The screen may have been closed before the answer. Playing it then would report
                // Displayed and set the unit to Showing with nothing left to end it, and IsShowing
                // would block later ads.
                if (screen.HasEnded)
                    return;
                if (succeeds)
                    screen.Play();
                else
                    screen.End(AdStep.DisplayFailed);
            }
        );
    }

    /// <summary>
    /// Displayed, Clicked and RewardEarned leave the unit Showing. Revenue is paid at Displayed, so
    /// a screen closed before it plays earns nothing.
    /// </summary>
    private void OnStep(AdReport report)
    {
        if (report.Step == AdStep.DisplayFailed)
            Move(report with { Error = AdError.PlaybackFailed }, UnitState.Empty);
        else
            Move(report, report.Step == AdStep.Hidden ? UnitState.Empty : UnitState.Showing);
        if (report.Step == AdStep.Displayed)
            Pay(report.Format, report.UnitId);
    }

    private void Move(AdReport report, UnitState state)
    {
        // Stored before the report, so that a listener which loads the next ad on Hidden finds the
        // unit Empty.
        units[(report.Format, report.UnitId)] = state;
        Reported.Tell(report);
    }

    private void Pay(AdFormat format, string unitId) =>
        RevenuePaid.Tell(new(format, unitId, Revenue, Precision: "exact", Network: "Offline", Placement: "house"));
}
