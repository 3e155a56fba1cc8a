/// <summary>The view of the loading screen.</summary>
public sealed class LoadingPanelCom : Component
{
    public UiImage BGImg = null!;
    public UGUIProgressBarCom ProgressBar = null!;
    public UiText LoadingProgressTxt = null!;
    public UiText VerTxt = null!;

    /// <summary>
    /// LoadingPanel.Init writes the version into VerTxt right after fetching this component, so the
    /// lookups must have run by then.
    /// </summary>
    protected override void OnCreate()
    {
        BGImg = Owner.Child<UiImage>("BGImg");
        ProgressBar = Owner.Child<UGUIProgressBarCom>("BGImg/LoadingProgressBar");
        LoadingProgressTxt = Owner.Child<UiText>("BGImg/LoadingProgressTxt");
        VerTxt = Owner.Child<UiText>("VerTxt");
    }
}
