// Timers that run on the calendar, and so also while the game is closed.
public static partial class SaveStatic
{
    private static readonly SavedTimer DoubleRewardEnd = new(TimeSpan.FromSeconds(DoubleRewardPanel.LongestSpell));
    private static readonly SavedTimer GemRewardDue = new(DoubleRewardPanel.GemWait);
    private static readonly SavedTimer ChestDue = new(TimeSpan.FromHours(TownCom.ChestHours));
    private static readonly SavedTimer SignupRewardDue = new(TimeSpan.FromHours(SignupPanel.CampaignHours));
    private static readonly SavedTimer FreeDiamondsDue = new(DallorShopPanel.VideoWindow);

    private static int OfflineLimitMinutes => HasScholar() ? Const.SCHOLAR_OFFLINE_MIN : Const.NO_SCHOLAR_OFFLINE_MIN;

    public static float GetRemainDoubleRewardSec() =>
        SecondsUntil(DoubleRewardEnd.Of(ref Player.stopDoubleRewardTime)) ?? 0;

    public static bool IsRemainDoubleReward() => GetRemainDoubleRewardSec() > 0;

    /// <summary>Sets when the doubled income ends.</summary>
    public static void SetRemainDoubleRewardSec(DateTime time) =>
        Player.stopDoubleRewardTime = TimeUtils.GetDateTimeStr(time);

    /// <summary>Only a player who needs no videos has to wait for the diamonds.</summary>
    public static float GetRemainReceive40GemSec() =>
        HasBoughtNoAd() ? SecondsUntil(GemRewardDue.Of(ref Player.receive40GemsTime)) ?? 0 : 0;

    public static void SetReceive40GemTime(DateTime time) => Player.receive40GemsTime = TimeUtils.GetDateTimeStr(time);

    public static DateTime GetNextShowChestTime()
    {
        if (string.IsNullOrEmpty(Player.nextShowChestTime))
            SetNextShowChestTime(Clock.Now);
        return ChestDue.Of(ref Player.nextShowChestTime)!.Value;
    }

    public static void SetNextShowChestTime(DateTime t) => Player.nextShowChestTime = TimeUtils.GetDateTimeStr(t);

    /// <summary>Seconds until the recruits return; -1 when they are back or never left.</summary>
    public static float GetSecToGetSignupReward() =>
        SecondsUntil(SignupRewardDue.Of(ref Player.nextGetSignupTime)) ?? -1;

    public static void SetSignupRewardAt(DateTime t) => Player.nextGetSignupTime = TimeUtils.GetDateTimeStr(t);

    /// <summary>When the free diamonds of the diamond shop come again; the earliest date when they never went.</summary>
    public static DateTime GetFreeDiamondVideoTime()
    {
        var record = Saves.Peek<DallorShopFreeDiamondInfo>();
        var text = record.lastClickVideoTime;
        var due = FreeDiamondsDue.Of(ref text);
        if (text != record.lastClickVideoTime)
            Saves.Edit<DallorShopFreeDiamondInfo>(stored => stored.lastClickVideoTime = text);
        return due ?? DateTime.MinValue;
    }

    public static void SetFreeDiamondVideoTime(DateTime dateTime) =>
        Saves.Edit<DallorShopFreeDiamondInfo>(record => record.lastClickVideoTime = TimeUtils.GetDateTimeStr(dateTime));

    /// <summary>The longest time away that is paid.</summary>
    public static int GetLimitedOfflineSec() => (int)TimeSpan.FromMinutes(OfflineLimitMinutes).TotalSeconds;

    /// <summary>Null for a date that is not set or has passed.</summary>
    private static float? SecondsUntil(DateTime? due) =>
        due - Clock.Now is { } left && left >= TimeSpan.Zero ? (float)left.TotalSeconds : null;
}
