/// <summary>The player's dates and daily counters.</summary>
public sealed class PlayerRecordInfo : BaseSaveInfo
{
    private const int HoursUntilFirstRating = 2;

    public string installGameDate = "";
    public string lastOpenGameDate = "";

    /// <summary>The heartbeat: when the game was last seen running.</summary>
    public string lastLeaveGameDate = "";
    public string lastSignupDate = "";
    public string nextRateUsDate = "";
    public bool hasRateUs;
    public int signupDays;

    /// <summary>For each tutorial of the generic kit, 1 once it is finished.</summary>
    public List<int> tutorialRecord = [];
    public string lastWatchADTime = "";
    public int rewardVideoWatchedNum;
    public int watchVideoNumToday;
    public bool hasNotification;
    public float lastOpenGameTime;
    public float lastLeaveGameTime;

    public override void InitDefault()
    {
        installGameDate = lastOpenGameDate = lastLeaveGameDate = lastWatchADTime = TimeUtils.GetDateTimeStr();
        nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(HoursUntilFirstRating));
    }
}
