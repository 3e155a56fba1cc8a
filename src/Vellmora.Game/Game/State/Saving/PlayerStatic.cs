/// <summary>The player's dates and daily counters. Every change is saved at once.</summary>
public static class PlayerStatic
{
    /// <summary>
    /// Asked of the save manager at each use and meant for reading; changes go through Edit, which
    /// also stores them.
    /// </summary>
    private static PlayerRecordInfo Record => Mgr.saveMgr.Peek<PlayerRecordInfo>();

    private static DateTime LastOpened => TimeUtils.GetDateTime(Record.lastOpenGameDate);

    private static DateTime LastSeen => TimeUtils.GetDateTime(Record.lastLeaveGameDate);

    public static DateTime GetInstallGameDate() => TimeUtils.GetDateTime(Record.installGameDate);

    /// <summary>
    /// Counts full days of 24 hours, not calendar days: 1 day and 23 hours give 1.
    /// </summary>
    public static int GetInstallDays() => TimeUtils.GetTimeSub(Clock.Now, GetInstallGameDate()).Days;

    /// <summary>The heartbeat, from which time away is measured.</summary>
    public static void RecordLastLeaveGame() => Edit(record => record.lastLeaveGameDate = TimeUtils.GetDateTimeStr());

    /// <summary>The whole minutes since the last heartbeat; 0 if the clock was set back.</summary>
    public static int GetOfflineMins() => (int)Math.Max(0, (Clock.Now - LastSeen).TotalMinutes);

    /// <summary>
    /// Stamps the date alone and leaves lastOpenGameTime as it was, unlike SaveLoginTime.
    /// </summary>
    public static void RecordOpenGame() => Edit(record => record.lastOpenGameDate = TimeUtils.GetDateTimeStr());

    public static void SaveLoginTime()
    {
        // Date and app time are set in one edit, so that the stored pair belongs to the same
        // moment.
        Edit(record => (record.lastOpenGameDate, record.lastOpenGameTime) = Stamp());
        AppStatic.isFocusedGame = true;
    }

    public static void SaveLogoutTime()
    {
        Edit(record => (record.lastLeaveGameDate, record.lastLeaveGameTime) = Stamp());
        AppStatic.isFocusedGame = false;
    }

    /// <summary>
    /// Clears only the app times; the dates stay, so GetOfflineMins and GetOfflineTime are not
    /// affected.
    /// </summary>
    public static void ClearGameTime() => Edit(record => record.lastOpenGameTime = record.lastLeaveGameTime = 0);

    public static float GetLastOpenTime() => Record.lastOpenGameTime;

    public static float GetLastLeaveTime() => Record.lastLeaveGameTime;

    /// <summary>
    /// Taken between the two stored dates, the last leaving and the last opening, whereas
    /// GetOfflineMins measures up to the present.
    /// </summary>
    public static TimeSpan GetOfflineTime() => TimeUtils.GetTimeSub(LastSeen, LastOpened);

    /// <summary>
    /// The date itself as a span since the start of year 1, not the time that has passed since
    /// leaving.
    /// </summary>
    public static TimeSpan GetLastLeaveGameTime() => new(LastSeen.Ticks);

    public static TimeSpan GetLastOpenGameTime() => new(LastOpened.Ticks);

    /// <summary>
    /// Compares calendar days, not hours: after signing in at 23:50, the player can sign in again
    /// at 00:00. An empty date means no sign-in yet, and a clock set back to an earlier day gives
    /// false.
    /// </summary>
    public static bool CanSignup() =>
        string.IsNullOrEmpty(Record.lastSignupDate)
        || TimeUtils.GetDateTime(Record.lastSignupDate).Date < Clock.Now.Date;

    /// <summary>Signs in for today, and answers false if that is done already.</summary>
    public static bool Signup()
    {
        if (!CanSignup())
            return false;
        Edit(record =>
        {
            record.lastSignupDate = TimeUtils.GetDateTimeStr();
            // A running total, which a missed day does not reset.
            record.signupDays++;
        });
        return true;
    }

    public static int GetSignupDays() => Record.signupDays;

    public static bool HasRateUs() => Record.hasRateUs;

    public static void SetHasRateUs(bool flag) => Edit(record => record.hasRateUs = flag);

    /// <summary>
    /// Counts from now, not from the date stored before, which is overwritten; 0.5 means half an
    /// hour.
    /// </summary>
    public static void AddRateTimeAfterHour(float h) =>
        Edit(record => record.nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(h)));

    public static DateTime GetNextRateUsTime() => TimeUtils.GetDateTime(Record.nextRateUsDate);

    public static void RecordWatchRewardAD() =>
        Edit(record =>
        {
            record.rewardVideoWatchedNum++;
            // Read before the new date is stamped below, because the count holds only for the day
            // of the last video. With 5 videos yesterday it reads 0 and stores 1; with today's
            // date already in place it could carry on to 6.
            record.watchVideoNumToday = GetTodayWatchRewardADTime() + 1;
            record.lastWatchADTime = TimeUtils.GetDateTimeStr();
        });

    /// <summary>The reward videos watched on this calendar day.</summary>
    public static int GetTodayWatchRewardADTime() =>
        GetLastWatchADTime().Date == Clock.Now.Date ? Record.watchVideoNumToday : 0;

    public static DateTime GetLastWatchADTime() => TimeUtils.GetDateTime(Record.lastWatchADTime);

    public static bool HasNotification() => Record.hasNotification;

    public static void SetNotification(bool flag) => Edit(record => record.hasNotification = flag);

    /// <summary>
    /// Shared by login and logout, so that both store the same kind of pair.
    /// </summary>
    private static (string Date, float AppTime) Stamp() =>
        (TimeUtils.GetDateTimeStr(), TimeScaleStatic.inst.GetAppTime());

    private static void Edit(Action<PlayerRecordInfo> change) => Mgr.saveMgr.Edit(change);
}
