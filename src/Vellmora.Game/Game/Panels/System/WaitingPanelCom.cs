/// <summary>The view of the waiting screen.</summary>
public sealed class WaitingPanelCom : Component
{
    public UiImage BGImg = null!;
    public UiImage LoadingImg = null!;
    public UiText InfoTxt = null!;

    protected override void OnCreate()
    {
        BGImg = Owner.Child<UiImage>("BGImg");
        // The spinner and its text share the parent WaitGo, while the dimming image hangs directly
        // under the owner.
        LoadingImg = Owner.Child<UiImage>("Root/Middle/WaitGo/LoadingImg");
        InfoTxt = Owner.Child<UiText>("Root/Middle/WaitGo/Info/InfoTxt");
    }
}
