/// <summary>The view of <see cref="SingleShopUnlockPanel"/>.</summary>
public sealed class SingleShopUnlockPanelCom : DialogView
{
    /// <summary>
    /// The button, icon, text and coin paths below all start here, so a move of this node in the
    /// scene needs one edit.
    /// </summary>
    private const string Ask = "Root/Middle/AskGo";

    public UiImage TopImg = null!;
    public UiText TitleTxt = null!;
    public UiImage XImg = null!;
    public UiButton YesBtn = null!;
    public UiImage IconImg = null!;
    public UiText InfoTxt = null!;
    public UiText CoinTxt = null!;
    public UiImage CoinIConImg = null!;

    /// <summary>
    /// The fields are null until this has run, so nothing may use them earlier.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        TopImg = Image("Root/TopBar/TopImg");
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XImg = Image("Root/TopBar/CloseBtn/XImg");
        YesBtn = Button($"{Ask}/YesBtn");
        IconImg = Image($"{Ask}/Info/IconImg");
        InfoTxt = Text($"{Ask}/Info/InfoTxt");
        CoinTxt = Text($"{Ask}/Info/CoinTxt");
        // The icon hangs under the coin text, one level deeper than the other icon.
        CoinIConImg = Image($"{Ask}/Info/CoinTxt/CoinICon");
    }
}
