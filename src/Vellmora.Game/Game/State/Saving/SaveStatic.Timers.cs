// Timers that run on the calendar, and so also while the game is closed.
public static partial class SaveStatic
{
    private static readonly ParsedText<DateTime> DoubleRewardEnd = new(TimeUtils.GetDateTime);
    private static readonly ParsedText<DateTime> GemRewardDue = new(TimeUtils.GetDateTime);
    private static readonly ParsedText<DateTime> ChestDue = new(TimeUtils.GetDateTime);
    private static readonly ParsedText<DateTime> SignupRewardDue = new(TimeUtils.GetDateTime);

    private static int OfflineLimitMinutes => HasScholar() ? Const.SCHOLAR_OFFLINE_MIN : Const.NO_SCHOLAR_OFFLINE_MIN;

    public static float GetRemainDoubleRewardSec() => SecondsUntil(Player.stopDoubleRewardTime, DoubleRewardEnd) ?? 0;

    public static bool IsRemainDoubleReward() => GetRemainDoubleRewardSec() > 0;

    /// <summary>Sets when the doubled income ends.</summary>
    public static void SetRemainDoubleRewardSec(DateTime time) =>
        Player.stopDoubleRewardTime = TimeUtils.GetDateTimeStr(time);

    /// <summary>Only a player who needs no videos has to wait for the diamonds.</summary>
    public static float GetRemainReceive40GemSec() =>
        HasBoughtNoAd() ? SecondsUntil(Player.receive40GemsTime, GemRewardDue) ?? 0 : 0;

    public static void SetReceive40GemTime(DateTime time) => Player.receive40GemsTime = TimeUtils.GetDateTimeStr(time);

    public static DateTime GetNextShowChestTime()
    {
        if (string.IsNullOrEmpty(Player.nextShowChestTime))
            SetNextShowChestTime(Clock.Now);
        return ChestDue.Of(Player.nextShowChestTime);
    }

    public static void SetNextShowChestTime(DateTime t) => Player.nextShowChestTime = TimeUtils.GetDateTimeStr(t);

    /// <summary>Seconds until the recruits return; -1 when they are back or never left.</summary>
    public static float GetSecToGetSignupReward() => SecondsUntil(Player.nextGetSignupTime, SignupRewardDue) ?? -1;

    public static void SetSignupRewardAt(DateTime t) => Player.nextGetSignupTime = TimeUtils.GetDateTimeStr(t);

    /// <summary>The longest time away that is paid.</summary>
    public static int GetLimitedOfflineSec() => (int)TimeSpan.FromMinutes(OfflineLimitMinutes).TotalSeconds;

    /// <summary>Null for a date that is not set or has passed.</summary>
    private static float? SecondsUntil(string dateText, ParsedText<DateTime> date)
    {
        if (string.IsNullOrEmpty(dateText))
            return null;
        var left = date.Of(dateText) - Clock.Now;
        return left < TimeSpan.Zero ? null : (float)left.TotalSeconds;
    }
}
