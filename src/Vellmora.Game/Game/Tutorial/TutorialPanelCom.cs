/// <summary>The view of the tutorial overlay.</summary>
public sealed class TutorialPanelCom : Component
{
    public UiImage BGImg = null!;
    public UiImage CarToonIconImg = null!;
    public UiText InfoTxt = null!;
    public UiText TapToContinueTxt = null!;
    public Material MaskMaterial = null!;
    public SceneObject BottomInfoContainer = null!;
    public UiButton TapToContinueBtn = null!;
    public UiButton SkipBtn = null!;
    public SceneObject StockNotEnoughIconGo = null!;
    public SceneObject HandGo = null!;

    /// <summary>
    /// Each path is relative to Owner and has to match the scene hierarchy by name, so renaming or
    /// moving an object there means changing it here too.
    /// </summary>
    protected override void OnCreate()
    {
        BGImg = Owner.Child<UiImage>("BGImg");
        CarToonIconImg = Owner.Child<UiImage>("Bottom/CarToonIconImg");
        InfoTxt = Owner.Child<UiText>("Bottom/InfoTxt");
        TapToContinueTxt = Owner.Child<UiText>("Bottom/TapToContinueTxt");
        // Taken from BGImg, so that lookup has to come first. TutorialPanel writes the size and
        // centre of its hole into this material.
        MaskMaterial = BGImg.Material!;
        BottomInfoContainer = Owner.Child("Bottom");
        // The button sits on the same object as TapToContinueTxt, under Bottom, so hiding
        // BottomInfoContainer hides it as well.
        TapToContinueBtn = Owner.Child<UiButton>("Bottom/TapToContinueTxt");
        SkipBtn = Owner.Child<UiButton>("Top/TapToSkipTxt");
        StockNotEnoughIconGo = Owner.Child("Middle/IconImg");
        HandGo = Owner.Child("HandRoot");
    }
}
