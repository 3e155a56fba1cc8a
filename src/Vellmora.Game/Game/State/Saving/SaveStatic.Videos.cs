/*
 * Keeps count of the reward videos watched and decides whether a thief catch or quick coins may
 * still be had for free. Totals lie in the player's record, counts for each kind of offer in
 * ADInfo, and the free uses in FreeADSaveInfo. GetADCount and AddADCount both find their field
 * through CounterOf. The two CanFree methods only compare a count with the remote limit, so the
 * caller must store the raised count itself.
 */
using System.Globalization;

// Reward videos: how many were watched, and what may still be had for free.
public static partial class SaveStatic
{
    /// <summary>
    /// Parsed at each read, so the remote value must be a whole number in plain digits.
    /// </summary>
    private static int FreeUseLimit =>
        int.Parse(
            Mgr.remoteMgr.GetStringValue(RemoteConfigManager.DISABLE_MULTI_AFTER_XTIMES_XVALUE),
            CultureInfo.InvariantCulture
        );

    public static int GetWatchedVideoNum() => Player.sumWatchedVideoNum;

    public static void SetWatchedVideoNum(int num) => Player.sumWatchedVideoNum = num;

    public static float GetCoinFromVIPNum() => Player.getCoinFromVIPNum;

    public static void SetCoinFromVIPNum(float n) => Player.getCoinFromVIPNum = n;

    public static int GetFreeDiamondVideoCount() => Saves.Peek<DallorShopFreeDiamondInfo>().lastVideoCount;

    public static void SetFreeDiamondVideoCount(int t) =>
        Saves.Edit<DallorShopFreeDiamondInfo>(record => record.lastVideoCount = t);

    public static int GetADCount(eRewardVideoEventType t)
    {
        // A kind without a counter reads as 1, as if its video had been watched once.
        var unknown = 1;
        return CounterOf(Saves.Peek<ADInfo>(), t, ref unknown);
    }

    public static void AddADCount(eRewardVideoEventType t)
    {
        var unknown = 0;
        // The increment lands in the record's own field, because CounterOf returns a reference.
        // For a kind without a counter it raises the local, which is then dropped.
        Saves.Edit<ADInfo>(record => CounterOf(record, t, ref unknown)++);
    }

    public static int GetFreeThiefTime() => Saves.Peek<FreeADSaveInfo>().freeThiefTime;

    public static void SetFreeThiefTime(int t) => Saves.Edit<FreeADSaveInfo>(record => record.freeThiefTime = t);

    /// <summary>
    /// A limit of 3 allows the counts 0, 1 and 2; a limit of 0 allows none.
    /// </summary>
    public static bool CanFreeThief() => GetFreeThiefTime() < FreeUseLimit;

    public static int GetFreeQuickCoinTime() => Saves.Peek<FreeADSaveInfo>().freeQuickCoinTime;

    public static void SetFreeQuickCoinTime(int t) =>
        Saves.Edit<FreeADSaveInfo>(record => record.freeQuickCoinTime = t);

    public static bool CanFreeQuickCoin() => GetFreeQuickCoinTime() < FreeUseLimit;

    public static float GetAggregatedAdValue() => Player.aggregatedAdValue;

    public static void SetAggregatedAdValue(float v)
    {
        Player.aggregatedAdValue = v;
        Saves.AutoSave();
    }

    /// <summary>
    /// Returning a reference lets one switch serve both reading and adding. The fallback comes from
    /// the caller because a method cannot return a reference to its own local.
    /// </summary>
    private static ref int CounterOf(ADInfo record, eRewardVideoEventType kind, ref int fallback)
    {
        switch (kind)
        {
            case eRewardVideoEventType.QuickProduceVideo:
                return ref record.quickProduceCount;
            case eRewardVideoEventType.QuickSellVideo:
                return ref record.quickSellCount;
            case eRewardVideoEventType.QuickCoinVideo:
                return ref record.quickCoinCount;
            case eRewardVideoEventType.MorePersonVideo:
                return ref record.morePersonAdCount;
            case eRewardVideoEventType.CatchThiefVideo:
                return ref record.catchThiefCount;
            default:
                return ref fallback;
        }
    }
}
