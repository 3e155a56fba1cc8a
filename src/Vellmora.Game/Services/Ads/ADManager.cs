/*
 * Turns three lists of ad-unit ids into unit objects and routes load, show and close requests to
 * them by id. Init hands the lists to the adapter, whose callback sets isSDKInited, builds the
 * units and starts the first loads. SyncAdUnits later brings the units back in line with the
 * lists, after a configuration change or when a rewarded id has no unit yet. Rewarded loads share
 * one cooldown clock, while interstitial loads bypass it. Before the callback, banner calls and
 * ShowInterstitialAD throw, whereas rewarded requests answer through their callbacks.
 */
using System.Runtime.CompilerServices;

namespace CFramework;

/// <summary>Keeps one unit for each wanted ad-unit id, keeps the units loaded and shows them on request.</summary>
public class ADManager(List<string> bs, List<string> i, List<string> rs) : IADManager
{
    public const float RewardPreloadCooldownSec = 3;
    private const float FirstRewardPreloadDelaySec = 0.5f;

    /// <summary>
    /// The three lists are the caller's own objects, not copies, so UpdateAdUnitIds also changes
    /// what the caller holds.
    /// </summary>
    private readonly List<string> banners = bs;
    private readonly List<string> interstitials = i;
    private readonly List<string> rewardVideos = rs;
    private readonly List<BannerADUnit> bannerUnits = [];
    private readonly List<InterstitialADUnit> interstitialUnits = [];
    private readonly List<RewardVideoADUnit> rewardVideoUnits = [];
    private BaseADHandler? adHandler;
    /// <summary>
    /// Set only by OnInited. Code that builds units relies on it, since it implies that adHandler
    /// is assigned.
    /// </summary>
    private bool isSDKInited;
    /// <summary>
    /// Starts far in the past so that the first request passes the cooldown: at time 0 the
    /// difference is 999, well over 3.
    /// </summary>
    private float lastRewardPreloadTime = -999;

    public virtual void Init()
    {
        // Assigned before Init is called on it, because the adapter may run OnInited within that
        // call and SyncAdUnits needs the field.
        adHandler = MaxADHandler.inst;
        adHandler.Init(banners, interstitials, rewardVideos, OnInited);
    }

    public bool IsInited() => adHandler is not null && adHandler.IsInited();

    public bool CanSkip() => true;

    public void Dispose()
    {
        foreach (var unit in rewardVideoUnits)
            unit.Dispose();
        foreach (var unit in interstitialUnits)
            unit.Dispose();
    }

    /// <summary>Puts each id first in its list, and answers whether any list changed.</summary>
    public bool UpdateAdUnitIds(string? bannerId, string? interstitialId, string? rewardVideoId) =>
        SetListId(banners, 0, bannerId)
        | SetListId(interstitials, 0, interstitialId)
        | SetListId(rewardVideos, 0, rewardVideoId);

    /// <summary>
    /// Before the start there is nothing to do, as OnInited builds the units from the same lists,
    /// changes included. Afterwards the preload skips both the cooldown and the first delay, so a
    /// newly configured id starts loading at once.
    /// </summary>
    public void RefreshAdUnitsAfterRemoteConfig()
    {
        if (!isSDKInited)
            return;
        SyncAdUnits();
        PreloadAvailableUnits(ignoreCooldown: true);
    }

    public void PreloadRewardVideo(string unitId) => PreloadRewardVideoInternal(unitId, ignoreCooldown: false);

    // There are no units before the service has started, and none ever has an empty id.
    public void PreloadInterstitial(string unitId) => TryGetInterstitialUnit(unitId)?.Preload();

    public bool IsRewardADReady(string unitId) => TryGetVideoUnit(unitId)?.IsReady() == true;

    public bool IsInterstitialADReady(string unitId) => TryGetInterstitialUnit(unitId)?.IsReady() == true;

    /// <summary>
    /// With no ready unit, a load is requested for a later try and the caller is answered at once:
    /// reward false, then close. A caller that waits for the close to resume is therefore not left
    /// hanging.
    /// </summary>
    public void ShowRewardVideoAD(string unitId, Action<bool>? onRewardCb, Action? onCloseCb)
    {
        if (GetOrSyncVideoUnit(unitId) is { } unit && unit.IsReady())
        {
            unit.Show(onRewardCb, onCloseCb);
            return;
        }

        PreloadRewardVideo(unitId);
        onRewardCb?.Invoke(false);
        onCloseCb?.Invoke();
    }

    public void ShowInterstitialAD(string unitId)
    {
        // RequireUnit would check this too, but would name GetInterstitialUnit in its message.
        // Checking here names the public operation. Past this point an unknown id throws, while a
        // known unit that is not ready is passed over silently.
        RequireSdk();
        var unit = GetInterstitialUnit(unitId);
        if (unit.IsReady())
            unit.Show();
    }

    public void ShowBannerAD(string unitId, eBannerADPosition pos)
    {
        RequireSdk();
        GetBannerUnit(unitId).Show(pos);
    }

    public void CloseBannerAD(string unitId)
    {
        RequireSdk();
        GetBannerUnit(unitId).Close();
    }

    protected BannerADUnit GetBannerUnit(string id) => RequireUnit(bannerUnits, id);

    protected RewardVideoADUnit GetVideoUnit(string id) => RequireUnit(rewardVideoUnits, id);

    protected InterstitialADUnit GetInterstitialUnit(string id) => RequireUnit(interstitialUnits, id);

    private static bool SetListId(List<string> ids, int index, string? id)
    {
        id ??= "";
        // Pads a short list so that the assignment below has a slot: for an empty list and index
        // 0, one entry is added and then overwritten.
        while (ids.Count <= index)
            ids.Add("");
        var changed = ids[index] != id;
        ids[index] = id;
        return changed;
    }

    private static void SyncUnitList<T>(List<T> units, List<string> ids, Func<string, T> factory)
        where T : ADUnit
    {
        // Runs backwards because RemoveAt shifts later units down. Removing index 1 of 3 moves the
        // last unit to index 1, and that unit has already been checked.
        for (var index = units.Count - 1; index >= 0; index--)
        {
            if (ContainsId(ids, units[index].unitId))
                continue;
            // Disposing makes the unit withdraw its callbacks from the adapter, which would
            // otherwise keep calling a unit that is no longer listed.
            units[index].Dispose();
            units.RemoveAt(index);
        }

        // Units already present are kept along with their state, and an id listed twice gets one
        // unit, since the second pass finds the first. New units go to the end: changing the ids
        // from A, C to B, C leaves the units as C, B.
        foreach (var id in ids)
        {
            if (!string.IsNullOrEmpty(id) && !ContainsUnit(units, id))
                units.Add(factory(id));
        }
    }

    private static bool ContainsId(List<string> ids, string unitId) => ids.Contains(unitId);

    private static bool ContainsUnit<T>(List<T> units, string unitId)
        where T : ADUnit => FindUnit(units, unitId) is not null;

    private static T? FindUnit<T>(List<T> units, string id)
        where T : ADUnit
    {
        foreach (var unit in units)
        {
            if (unit.unitId == id)
                return unit;
        }
        return null;
    }

    private void OnInited()
    {
        isSDKInited = true;
        PreLoadADs();
    }

    private void PreLoadADs()
    {
        SyncAdUnits();
        PreloadAvailableUnits(ignoreCooldown: false);
    }

    private void SyncAdUnits()
    {
        SyncUnitList(bannerUnits, banners, id => new(adHandler!, id));
        SyncUnitList(interstitialUnits, interstitials, id => new(adHandler!, id));
        SyncUnitList(rewardVideoUnits, rewardVideos, id => new(adHandler!, id));
    }

    /// <summary>
    /// Loads every interstitial but only the first rewarded unit. Other rewarded units load when
    /// they are asked for by id.
    /// </summary>
    private void PreloadAvailableUnits(bool ignoreCooldown)
    {
        foreach (var unit in interstitialUnits)
            unit.Preload();
        if (rewardVideoUnits.Count == 0)
            return;

        // The first rewarded load is put off by 0.5 seconds when SupportBehavior is there to run
        // the delay. Without it, or when the cooldown is ignored, the load is requested
        // immediately.
        if (!ignoreCooldown && SupportBehavior.inst is { } support)
            support.AddCbAfter(FirstRewardPreloadDelaySec, () => PreloadFirstRewardVideo(false), true);
        else
            PreloadFirstRewardVideo(ignoreCooldown);
    }

    private void PreloadFirstRewardVideo(bool ignoreCooldown)
    {
        // Checked again here because the list may have changed while the delayed call was waiting.
        if (rewardVideoUnits is [var first, ..])
            PreloadRewardVideoInternal(first.unitId, ignoreCooldown);
    }

    private void PreloadRewardVideoInternal(string unitId, bool ignoreCooldown)
    {
        // These refusals come before the time is stamped, so asking for an ad that is already
        // loaded does not start a cooldown.
        if (string.IsNullOrEmpty(unitId) || !isSDKInited || IsRewardADReady(unitId))
            return;
        // The clock is shared by all rewarded ids. After a load at 10, a request at 12 is dropped
        // because 2 is below 3, and one at 13 passes, even for a different id.
        if (!ignoreCooldown && Clock.RealTime - lastRewardPreloadTime < RewardPreloadCooldownSec)
            return;

        // Stamped also when the cooldown was ignored, so a forced load still holds back the
        // ordinary requests after it.
        lastRewardPreloadTime = Clock.RealTime;
        GetOrSyncVideoUnit(unitId)?.Preload();
    }

    private RewardVideoADUnit? TryGetVideoUnit(string id) => FindUnit(rewardVideoUnits, id);

    private InterstitialADUnit? TryGetInterstitialUnit(string id) => FindUnit(interstitialUnits, id);

    /// <summary>
    /// A missing unit triggers one sync, which picks up an id added to the list since the last one.
    /// The result stays null for an id that is not in rewardVideos.
    /// </summary>
    private RewardVideoADUnit? GetOrSyncVideoUnit(string id)
    {
        if (isSDKInited && !string.IsNullOrEmpty(id) && TryGetVideoUnit(id) is null)
            SyncAdUnits();
        return TryGetVideoUnit(id);
    }

    private void RequireSdk([CallerMemberName] string operation = "")
    {
        if (!isSDKInited)
            throw new InvalidOperationException($"SDK not ready!-{operation}()");
    }

    /// <summary>
    /// The compiler fills lookup with the name of the calling getter, for the message. The start is
    /// checked before the id, because until then the unit lists are empty and every id would look
    /// unknown.
    /// </summary>
    private T RequireUnit<T>(List<T> units, string id, [CallerMemberName] string lookup = "")
        where T : ADUnit =>
        isSDKInited
            ? FindUnit(units, id) ?? throw new KeyNotFoundException($"No Such Unit Id:{id}")
            : throw new InvalidOperationException($"SDK Not Ready!-{lookup}()");
}
