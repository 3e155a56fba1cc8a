/// <summary>The view of the <see cref="SignupPanel"/>.</summary>
public sealed class SignupPanelCom : DialogView
{
    public UiText TitleTxt = null!;
    public UiImage TopImg = null!;
    public UiImage XImg = null!;
    /// <summary>
    /// AskGo, WaitGo and GetGo are the three pages; SignupPanel.SetType activates the one that
    /// matches its type and hides the others.
    /// </summary>
    public SceneObject AskGo = null!;
    public UiText AskInfoTxt = null!;
    public UiButton YesBtn = null!;
    public UiImage IconImg = null!;
    public UiButton NoBtn = null!;
    public SceneObject WaitGo = null!;
    public UiText WaitInfoTxt = null!;
    public UiButton Reduce2HBtn = null!;
    public SceneObject GetGo = null!;
    public UiText GetInfoTxt = null!;
    public UiButton VideoBtn = null!;
    public UiButton DiamondBtn = null!;
    public UiText DiamondTxt = null!;

    /// <summary>
    /// Each page must be found before its parts, since those paths start at the page and not at the
    /// root. That is why "Info/InfoTxt" can name three different texts.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        TopImg = Image("Root/TopBar/TopImg");
        XImg = Image("Root/TopBar/CloseBtn/XImg");
        AskGo = Owner.Child("Root/Middle/AskGo");
        AskInfoTxt = AskGo.Child<UiText>("Info/InfoTxt");
        YesBtn = AskGo.Child<UiButton>("YesBtn");
        IconImg = AskGo.Child<UiImage>("YesBtn/IconImg");
        NoBtn = AskGo.Child<UiButton>("NoBtn");
        WaitGo = Owner.Child("Root/Middle/WaitGo");
        WaitInfoTxt = WaitGo.Child<UiText>("Info/InfoTxt");
        // The node is called VideoBtn like the one on the Get page, but this one shortens the wait
        // and the other doubles the reward.
        Reduce2HBtn = WaitGo.Child<UiButton>("VideoBtn");
        GetGo = Owner.Child("Root/Middle/GetGo");
        GetInfoTxt = GetGo.Child<UiText>("Info/InfoTxt");
        VideoBtn = GetGo.Child<UiButton>("VideoBtn");
        DiamondBtn = GetGo.Child<UiButton>("DiamondBtn");
        DiamondTxt = GetGo.Child<UiText>("DiamondBtn/DiamondTxt");
    }
}
