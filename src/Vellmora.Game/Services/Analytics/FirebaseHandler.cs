/// <summary>The backend for the analytics service. It drops events until the readiness gate has said yes.</summary>
public sealed class FirebaseHandler : BaseAnalytics
{
    private bool available;

    public override void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) =>
        FirebaseInstance.InitIfOK(answer => available = answer);

    public override void Event(string name) => Record(name);

    public override void Event(string name, string value) => Record(name, new EventParameter(name, value));

    public override void AchievedLevel(int l) => Event($"zzLevel{l:000}");

    public override void TutorialBegin() => Event("tutorial_begin");

    public override void TutorialFinish() => Event("tutorial_complete");

    public override bool IsInited() => available;

    private void Record(string name, params IReadOnlyList<EventParameter> parameters)
    {
        if (available)
            App.Service<IAnalyticsService>().Record(name, parameters);
    }
}
