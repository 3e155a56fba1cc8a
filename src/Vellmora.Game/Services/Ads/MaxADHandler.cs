/// <summary>The working adapter: starts the ad network and turns its events into the units' reports.</summary>
public sealed class MaxADHandler : BaseADHandler
{
    private const string SdkKeySetting = "AD_SDK_KEY";
    private const float EarliestConsentSec = 1;
    private const float LatestConsentSec = 2;

    private static MaxADHandler? m_inst;

    /// <summary>
    /// Taken on the thread that constructs the component, which therefore has to be the main one.
    /// OnAdRevenuePaidEvent compares against it.
    /// </summary>
    private readonly int mainThreadId = Environment.CurrentManagedThreadId;
    private bool sdkInitRequested;
    private bool roiCallbacksRegistered;

    /// <summary>
    /// Created on first use, on a holder that survives scene changes, so that its network
    /// subscriptions and the units' callbacks carry over. If the component no longer exists, the
    /// next access makes a new one.
    /// </summary>
    public static MaxADHandler inst
    {
        get
        {
            if (m_inst.Exists())
                return m_inst;
            var holder = Scene.Create(nameof(MaxADHandler));
            holder.SurvivesSceneChange = true;
            return m_inst = holder.Add<MaxADHandler>();
        }
    }

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    /// <summary>
    /// Takes one of three paths. If the network is already started, initCb runs before this method
    /// returns. On the first request the network is started and the callback waits for OnInited.
    /// While that start is pending, a further call only replaces the stored lists and callback.
    /// </summary>
    public override void Init(List<string> bUnits, List<string> iUnits, List<string> rUnits, Action? initCb)
    {
        base.Init(bUnits, iUnits, rUnits, initCb);
        if (Network.IsStarted)
        {
            MarkInited();
            initCb?.Invoke();
        }
        else if (!sdkInitRequested)
        {
            sdkInitRequested = true;
            // Subscribed before Start, so an event raised during that call is not missed.
            Network.Started += OnInited;
            Network.Reported += OnReported;
            Network.Start(App.Setting(SdkKeySetting));
        }
    }

    public override bool IsInited() => Network.IsStarted;

    public override void PreLoadInterstitialAD(string unitId) => Network.Load(AdFormat.Interstitial, unitId);

    public override void ShowInterstitialAD(string unitId) => Network.Show(AdFormat.Interstitial, unitId);

    public override bool IsInterstitialADReady(string unitId) => Network.IsReady(AdFormat.Interstitial, unitId);

    public override void PreLoadRewardVideoAD(string unitId) => Network.Load(AdFormat.Rewarded, unitId);

    public override void ShowRewardVideoAD(string unitId) => Network.Show(AdFormat.Rewarded, unitId);

    public override bool IsRewardADReady(string unitId) => Network.IsReady(AdFormat.Rewarded, unitId);

    /// <summary>
    /// The banner is created at its place before it is shown. Any position other than Bottom goes
    /// to the top.
    /// </summary>
    public override void ShowBannerAD(eBannerADPosition pos, string unitId)
    {
        Network.CreateBanner(
            unitId,
            pos == eBannerADPosition.Bottom ? BannerPlace.BottomCentre : BannerPlace.TopCentre
        );
        Network.Show(AdFormat.Banner, unitId);
    }

    public override void CloseBannerAD(string unitId) => Network.DestroyBanner(unitId);

    public override void Dispose()
    {
        Network.Started -= OnInited;
        Network.Reported -= OnReported;
        Network.RevenuePaid -= OnAdRevenuePaidEvent;
        // Cleared together with the subscription, so that a later MarkInited subscribes again.
        roiCallbacksRegistered = false;
    }

    private void OnInited()
    {
        Log.Info("MAX AD Ready");
        // The start is handled once, so the subscription ends here.
        Network.Started -= OnInited;
        MarkInited();
        SupportBehavior.inst?.AddCbAfter(
            Chance.Between(EarliestConsentSec, LatestConsentSec),
            () => Network.SetConsent(true),
            false
        );
        // Runs after MarkInited, so revenue is already being listened for when the callback begins
        // to load ads.
        onInitCb?.Invoke();
    }

    /// <summary>
    /// Reached both from Init and from OnInited. The flag keeps a single subscription, as a second
    /// one would report each impression twice and double the running sum.
    /// </summary>
    private void MarkInited()
    {
        isInited = true;
        if (roiCallbacksRegistered)
            return;
        roiCallbacksRegistered = true;
        Network.RevenuePaid += OnAdRevenuePaidEvent;
    }

    private void OnReported(AdReport report)
    {
        var (unitId, isRewarded) = (report.UnitId, report.Format == AdFormat.Rewarded);
        switch (report.Step)
        {
            // Success and failure share one report, and the flag tells them apart: Loaded gives
            // true, LoadFailed false.
            case AdStep.Loaded or AdStep.LoadFailed:
                TriggerAdLoad(unitId, report.Step == AdStep.Loaded);
                break;
            // A successful display is passed on for rewarded ads only. Other formats match no case
            // and are ignored.
            case AdStep.Displayed when isRewarded:
                TriggerAdShow(unitId, true);
                break;
            case AdStep.DisplayFailed:
                Log.Error($"Engine:::MaxADHandler: errorCode:{report.Error}");
                TriggerAdShow(unitId, false);
                // A rewarded ad that could not be displayed is also reported as closed, after the
                // failure, so its unit hears an end to the show.
                if (isRewarded)
                    TriggerAdClose(unitId);
                break;
            case AdStep.RewardEarned:
                TriggerAdReceiveReward(unitId, true);
                break;
            case AdStep.Hidden:
                TriggerAdClose(unitId);
                break;
        }
    }

    /// <summary>
    /// The event may arrive on another thread. Report reads the saved sum and writes it back, so it
    /// is posted to the main thread, where two impressions cannot interleave and lose an amount.
    /// </summary>
    private void OnAdRevenuePaidEvent(AdImpression impression)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId)
            AdRevenue.Report(impression, Network.CountryCode);
        else
            MainThread.Post(() => AdRevenue.Report(impression, Network.CountryCode));
    }
}
