using System.Globalization;

/// <summary>An analytics backend, which turns the game's events into calls of an outside service.</summary>
public class BaseAnalytics
{
    public virtual void InitAnalytics(string appId, string channelId, Action<eInstallRef, string>? installRefCb) { }

    public virtual void Event(string name) { }

    public virtual void Event(string name, string value) { }

    public virtual string GetEvtName(string name) => name;

    public virtual void AchievedLevel(int l) => Event("Level", l.ToString(CultureInfo.InvariantCulture));

    public virtual void Purchased(float money, int id) => Event("Purchased", $"{id}_{money}");

    public virtual void Rate(int star) => Event("Rate", star.ToString(CultureInfo.InvariantCulture));

    public virtual void ShowRate() => Event("ShowRate");

    public virtual void TutorialBegin() => Event("TutorialBegin");

    public virtual void TutorialFinish() => Event("TutorialFinish");

    public virtual bool IsInited() => true;
}
