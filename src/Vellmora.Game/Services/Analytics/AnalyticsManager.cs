/// <summary>The game's one entry point for analytics, which hands each event to every backend.</summary>
public sealed class AnalyticsManager : IMgr
{
    public static AnalyticsManager? analyticsManager;

    private const string SocialAppIdSetting = "SOCIAL_APP_ID";
    private const float PadInches = 6.5f;
    private const int EagerWatcherHours = 6;

    private readonly FirebaseHandler firebaseHandler = new();
    private readonly FacebookHandler facebookHandler = new();
    private readonly List<BaseAnalytics> analyticses;
    private eInstallRef installRef = eInstallRef.None;
    private string campaign = "";
    private int signupDays;

    public AnalyticsManager() => analyticses = [firebaseHandler];

    private static float DotsPerInch => App.Service<IDevice>().DotsPerInch;

    private static float DiagonalInches => World.Current.WindowSize.Length() / DotsPerInch;

    public void Init()
    {
        signupDays = SignupUtils.GetSignupDays();
        firebaseHandler.InitAnalytics("", "", SetInstallRef);
        facebookHandler.InitAnalytics(App.Setting(SocialAppIdSetting), "", SetInstallRef);
        if (IsPad())
            Log.Info($"Is Pad!{DotsPerInch} size:{DiagonalInches}");
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    /// <summary>Sends an event whose one parameter is the player's sign-in day.</summary>
    public void Event(string name) => Event(name, $"Day_{signupDays}", false);

    /// <summary>Sends an event with a value: as its parameter or, with <paramref name="isYB"/>, in its name.</summary>
    public void Event(string name, string value, bool isYB)
    {
        foreach (var backend in analyticses.Where(backend => backend.IsInited()))
        {
            if (isYB && backend is FirebaseHandler)
                backend.Event($"zz{name}_{value}");
            else
                backend.Event(name, value);
        }
    }

    public void TutorialStart() => analyticses.ForEach(backend => backend.TutorialBegin());

    public void TutorialFinish() => analyticses.ForEach(backend => backend.TutorialFinish());

    public void Rate(int star) => analyticses.ForEach(backend => backend.Rate(star));

    public void ShowRate() => analyticses.ForEach(backend => backend.ShowRate());

    public void Purchased(float money, int id) => analyticses.ForEach(backend => backend.Purchased(money, id));

    public void AchievedLevel(int l) => analyticses.ForEach(backend => backend.AchievedLevel(l));

    public void AddWatchTime()
    {
        var watched = PlayerStatic.GetTodayWatchRewardADTime();
        var sinceInstall = TimeUtils.GetTimeSub(Clock.Now, PlayerStatic.GetInstallGameDate());
        if (watched is 5 or 10 or 15 && sinceInstall.Hours < EagerWatcherHours)
            Event($"Watch{watched}ADToday");
    }

    public bool IsPad() => DiagonalInches >= PadInches;

    public void SetInstallRef(eInstallRef installRef, string campaign) =>
        (this.installRef, this.campaign) = (installRef, campaign);

    public string GetCampaign() => campaign;

    public eInstallRef GetInstallRef() => installRef;
}
