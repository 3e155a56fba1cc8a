/// <summary>The view of the cloud curtain.</summary>
public sealed class CloudPanelCom : Component
{
    public UiImage BGImg = null!;
    public UiImage LeftImg = null!;
    public UiImage RightImg = null!;
    public UiText TownNameTxt = null!;
    public UiText CoinTxt = null!;
    public UiImage CoinIconImg = null!;
    /// <summary>
    /// The same node as LeftImg, as RightCloudGo is that of RightImg: the image is used to fade a
    /// cloud and the object to slide it.
    /// </summary>
    public SceneObject LeftCloudGo = null!;
    public SceneObject RightCloudGo = null!;

    protected override void OnCreate()
    {
        BGImg = Owner.Child<UiImage>("BGImg");
        LeftImg = Owner.Child<UiImage>("Root/Left");
        RightImg = Owner.Child<UiImage>("Root/Right");
        TownNameTxt = Owner.Child<UiText>("BGImg/InfoGo/BGImg/TownNameTxt");
        // The coin text is a child of the town name and the parent of the coin icon, so switching
        // its object off hides the icon with it.
        CoinTxt = Owner.Child<UiText>("BGImg/InfoGo/BGImg/TownNameTxt/CoinTxt");
        CoinIconImg = Owner.Child<UiImage>("BGImg/InfoGo/BGImg/TownNameTxt/CoinTxt/CoinIcon");
        LeftCloudGo = Owner.Child("Root/Left");
        RightCloudGo = Owner.Child("Root/Right");
    }
}
