using System.Globalization;

/// <summary>Countdown texts, and the text in which dates are saved.</summary>
public static class TimeUtils
{
    private const string SavedDatePattern = "yyyy-MM-dd HH:mm:ss";
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3_600;
    private const int SecondsPerDay = 86_400;

    /// <summary>Reads "01:05", with hours and days in front once there are any.</summary>
    public static string GetTimeStrExact(float s, bool remainMS = false)
    {
        var (days, hours, minutes, seconds) = Split(s);
        var tail = $"{minutes:00}:{seconds.ToString(remainMS ? "00:00" : "00")}";
        return days > 0 ? $"{days:00}:{hours:00}:{tail}"
            : hours > 0 ? $"{hours:00}:{tail}"
            : tail;
    }

    public static string GetTimeStrChinese(float s)
    {
        var (days, hours, minutes, seconds) = Split(s);
        return $"{UnlessZero(days, "天")}{UnlessZero(hours, "小时")}{UnlessZero(minutes, "分")}{seconds:00}秒";

        static string UnlessZero(int count, string unit) => count == 0 ? "" : $"{count:00}{unit}";
    }

    public static string GetDateTimeStr() => GetDateTimeStr(Clock.Now);

    /// <summary>The same under every culture, so that a change of the device's calendar shifts no saved timer.</summary>
    public static string GetDateTimeStr(DateTime t) => t.ToString(SavedDatePattern, CultureInfo.InvariantCulture);

    public static DateTime GetDateTime() => Clock.Now;

    /// <summary>Reads a saved date; no text is the earliest date.</summary>
    public static DateTime GetDateTime(string? str) => Convert.ToDateTime(str, CultureInfo.InvariantCulture);

    /// <summary>The time between two moments, whichever is later.</summary>
    public static TimeSpan GetTimeSub(DateTime t1, DateTime t2) => (t1 - t2).Duration();

    private static (int Days, int Hours, int Minutes, int Seconds) Split(float s)
    {
        return (Take(SecondsPerDay), Take(SecondsPerHour), Take(SecondsPerMinute), (int)s);

        int Take(float unit)
        {
            var count = (int)(s / unit);
            s -= count * unit;
            return count;
        }
    }
}
