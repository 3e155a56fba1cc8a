/// <summary>The backend for the social service.</summary>
public sealed class FacebookHandler : BaseAnalytics
{
    private static ISocialService Social => App.Service<ISocialService>();

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        Social.Start(
            new SocialOptions(
                appId,
                Locale: "en_US",
                KeepsCookie: true,
                Logs: true,
                ChecksStatus: true,
                ParsesWebMarkup: false,
                SkipsRequestDialogs: true
            ),
            Social.ActivateApp
        );

    public override void Event(string name) => Social.RecordAppEvent(name);

    public override void Event(string name, string value) =>
        Social.RecordAppEvent(name, new EventParameter(name, value));

    public override void AchievedLevel(int l) =>
        Social.RecordAppEvent("fb_mobile_level_achieved", new EventParameter("fb_level", $"{l}"));

    public override void Purchased(float money, int id) =>
        Log.Info($"[FacebookHandler] ==> Purchased, money: {money}, id: {id}");

    public override void TutorialFinish() => Event("fb_mobile_tutorial_completion");

    public override bool IsInited() => Social.IsStarted;
}
