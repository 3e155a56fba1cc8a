/// <summary>The adapter through which ad units reach an ad network and hear its reports.</summary>
public class BaseADHandler : Component
{
    protected bool isInited;
    protected List<string> bannerUnits = [];
    protected List<string> interstitialUnits = [];
    protected List<string> rewardUnits = [];
    protected Action? onInitCb;

    /// <summary>
    /// Callbacks are kept per kind of report, not per unit. Each one is called for every unit id
    /// and has to filter by the id it receives.
    /// </summary>
    private readonly List<Action<string, bool>> adShowCbs = [];
    private readonly List<Action<string, bool>> adLoadedCbs = [];
    private readonly List<Action<string, bool>> adRewardReceiveCbs = [];
    private readonly List<Action<string>> videoAdCloseCbs = [];

    /// <summary>
    /// Only stores its arguments. A derived adapter has to run onInitCb itself once its network has
    /// started.
    /// </summary>
    public virtual void Init(List<string> bUnits, List<string> iUnits, List<string> rUnits, Action? initCb)
    {
        // Copies, so later changes to the caller's lists do not reach the adapter.
        bannerUnits = [.. bUnits];
        interstitialUnits = [.. iUnits];
        rewardUnits = [.. rUnits];
        onInitCb = initCb;
    }

    public virtual void AddShownCb(Action<string, bool> cb) => AddOnce(adShowCbs, cb);

    public virtual void AddLoadedCb(Action<string, bool> cb) => AddOnce(adLoadedCbs, cb);

    public virtual void AddRewardReceivedCb(Action<string, bool> cb) => AddOnce(adRewardReceiveCbs, cb);

    public virtual void AddRewardVideoCloseCb(Action<string> cb) => AddOnce(videoAdCloseCbs, cb);

    /// <summary>
    /// Delegates compare by target and method, so passing the same method of the same object
    /// removes the earlier entry, even through a new delegate. Removing during a report works from
    /// the next report on, as the current walk goes over a copy.
    /// </summary>
    public virtual void RemoveShownCb(Action<string, bool> cb) => adShowCbs.Remove(cb);

    public virtual void RemoveLoadedCb(Action<string, bool> cb) => adLoadedCbs.Remove(cb);

    public virtual void RemoveRewardReceivedCb(Action<string, bool> cb) => adRewardReceiveCbs.Remove(cb);

    public virtual void RemoveCloseCb(Action<string> cb) => videoAdCloseCbs.Remove(cb);

    /// <summary>
    /// The flag tells whether the load succeeded. Derived adapters call these Trigger methods to
    /// pass network events on to the units.
    /// </summary>
    public virtual void TriggerAdLoad(string unitId, bool flag) => CallEach(adLoadedCbs, cb => cb(unitId, flag));

    public virtual void TriggerAdShow(string unitId, bool flag) => CallEach(adShowCbs, cb => cb(unitId, flag));

    public virtual void TriggerAdClose(string unitId) => CallEach(videoAdCloseCbs, cb => cb(unitId));

    public virtual void TriggerAdReceiveReward(string unitId, bool flag) =>
        CallEach(adRewardReceiveCbs, cb => cb(unitId, flag));

    public virtual bool IsInited() => true;

    /// <summary>
    /// Loading, showing and closing do nothing by default, so an adapter overrides just what its
    /// network supports.
    /// </summary>
    public virtual void PreLoadRewardVideoAD(string unitId) { }

    public virtual void PreLoadInterstitialAD(string unitId) { }

    public virtual void CloseBannerAD(string unitId) { }

    public virtual void ShowRewardVideoAD(string unitId) { }

    public virtual void ShowBannerAD(eBannerADPosition pos, string unitId) { }

    public virtual void ShowInterstitialAD(string unitId) { }

    /// <summary>
    /// The readiness queries throw instead of answering false, so an adapter whose units ask for
    /// readiness has to override them.
    /// </summary>
    public virtual bool IsRewardADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual bool IsInterstitialADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual void Dispose() { }

    /// <summary>
    /// Registering the same method of the same object twice keeps one entry, so a report reaches it
    /// once.
    /// </summary>
    private static void AddOnce<T>(List<T> callbacks, T cb)
    {
        if (!callbacks.Contains(cb))
            callbacks.Add(cb);
    }

    // A report can make units come and go, so the walk is over a copy.
    private static void CallEach<T>(List<T> callbacks, Action<T> call) => Array.ForEach([.. callbacks], call);
}
