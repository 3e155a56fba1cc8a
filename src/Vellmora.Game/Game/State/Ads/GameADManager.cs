/*
 * Decides which ad units the game uses, starts the ad SDK a little after launch and wraps each
 * reward video in a frozen game. Init first listens for the remote configuration and then
 * schedules the SDK start; both paths resolve the unit ids again, so the ids are current whichever
 * comes first. A remote id wins over the built-in one once it is fetched and not empty. Players
 * who have bought the ad-free option get rewards without a video, and nothing is preloaded for
 * them.
 */
using System.Globalization;

/// <summary>The game's ads: which units it uses, when they start, and how every reward video is shown.</summary>
public sealed class GameADManager() : ADManager([Const.BANNER_AD1], [Const.INTERSTITIAL_AD1], [Const.REWARD_VIDEO_AD1])
{
    public const float SdkInitDeferSec = 2;

    /// <summary>
    /// The sources found by the last SetAudioTimeScale call, kept so that the next call also
    /// reaches those its own search no longer finds.
    /// </summary>
    private List<SoundSource> lastPitched = [];
    private bool deferredInitScheduled;
    private bool remoteConfigListenerRegistered;

    public static string ResolveAdUnitId(string remoteConfigKey, string? fallbackId) =>
        Mgr.remoteMgr is { } remote
        && remote.IsFetched()
        && remote.GetStringValue(remoteConfigKey) is { Length: > 0 } id
            ? id
            : fallbackId ?? "";

    public override void Init()
    {
        RegisterRemoteConfigListener();
        ScheduleDeferredSdkInit();
    }

    /// <summary>Plays a video with the game frozen, and answers once whether the reward is to be granted.</summary>
    public void ShowRewardADOrNoADPass(string evtName, Action<bool>? cb)
    {
        // The reward is granted at once, and no watched video is counted.
        if (SaveStatic.HasBoughtNoAd())
        {
            cb?.Invoke(true);
            return;
        }

        var id = GetRewardVideoAdId();
        if (!IsRewardADReady(id))
        {
            // The caller gets false now, while the preload gives a later try a chance.
            PreloadRewardVideo();
            cb?.Invoke(false);
            return;
        }

        SetTimeScale(0);
        ShowRewardVideoAD(id, OnReward, () => SetTimeScale(1));
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, false);

        void OnReward(bool flag)
        {
            // Counting comes before the callback, so code in cb already sees this video in the
            // player's figures.
            if (flag)
                CountWatchedVideo(evtName);
            cb?.Invoke(flag);
        }
    }

    public bool IsRewardADReadyOrHasBoughtNoAD() => SaveStatic.HasBoughtNoAd() || IsRewardADReady(GetRewardVideoAdId());

    public void PreloadRewardVideo()
    {
        if (!SaveStatic.HasBoughtNoAd())
            PreloadRewardVideo(GetRewardVideoAdId());
    }

    public void PreloadInterstitial()
    {
        if (!SaveStatic.HasBoughtNoAd())
            PreloadInterstitial(GetInterstitialAdId());
    }

    public string GetRewardVideoAdId() => ResolveAdUnitId(RemoteConfigManager.REWARD_VIDEO_AD1, Const.REWARD_VIDEO_AD1);

    public string GetInterstitialAdId() =>
        ResolveAdUnitId(RemoteConfigManager.INTERSTITIAL_AD1, Const.INTERSTITIAL_AD1);

    public void SetAudioTimeScale(float t)
    {
        // A sound that went back to its pool while it was silenced would otherwise never be heard again.
        var active = Scene.FindAll<SoundSource>();
        foreach (var source in active.Union(lastPitched))
            source.Pitch = t;
        // Replaced rather than extended, so a source is followed for just one call after it was
        // last found.
        lastPitched = active;
    }

    private static void CountWatchedVideo(string evtName)
    {
        PlayerStatic.RecordWatchRewardAD();
        Mgr.analyMgr.Event(evtName);
        var today = PlayerStatic.GetTodayWatchRewardADTime().ToString(CultureInfo.InvariantCulture);
        Mgr.analyMgr.Event(Const.REWARD_VIDEO_NUM_ONE_DAY, today, false);
    }

    private void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        SetAudioTimeScale(scale);
    }

    private void RegisterRemoteConfigListener()
    {
        if (remoteConfigListenerRegistered || Mgr.remoteMgr is null)
            return;
        // Set before the type check, so a manager of another type is not examined again; a null
        // manager leaves it false and a later Init can retry.
        remoteConfigListenerRegistered = true;
        if (Mgr.remoteMgr is not RemoteConfigManager remote)
            return;

        remote.onFetched += OnRemoteConfigFetched;
        // A fetch that finished before the subscription is handled here.
        if (remote.IsFetched())
            OnRemoteConfigFetched();
    }

    private void ScheduleDeferredSdkInit()
    {
        if (deferredInitScheduled)
            return;
        deferredInitScheduled = true;
        // Without a support object there is nothing to run the delay, so the SDK starts
        // immediately.
        if (SupportBehavior.inst is { } support)
            support.AddCbAfter(SdkInitDeferSec, BeginSdkInit, true);
        else
            BeginSdkInit();
    }

    private void BeginSdkInit()
    {
        ApplyResolvedAdUnitIds();
        base.Init();
    }

    private void OnRemoteConfigFetched()
    {
        ApplyResolvedAdUnitIds();
        // Before the SDK has started, storing the ids is enough, since BeginSdkInit resolves them
        // again; afterwards the units must be refreshed.
        if (IsInited())
            RefreshAdUnitsAfterRemoteConfig();
    }

    private void ApplyResolvedAdUnitIds() =>
        UpdateAdUnitIds(
            ResolveAdUnitId(RemoteConfigManager.BANNER_AD1, Const.BANNER_AD1),
            GetInterstitialAdId(),
            GetRewardVideoAdId()
        );
}
