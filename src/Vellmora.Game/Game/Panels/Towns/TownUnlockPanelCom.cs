/// <summary>The view of <see cref="TownUnlockPanel"/>.</summary>
public sealed class TownUnlockPanelCom : ListDialogView
{
    /// <summary>
    /// Shared by the lookup of the template row and those of its parts, so they stay under one
    /// path.
    /// </summary>
    private const string Row = $"{Rows}/TownUnlockItem";

    /// <summary>
    /// These fields hold null until OnCreate has run, whatever their types say.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiText XIconTxt = null!;
    public TownUnlockItemCom itemPrefab = null!;
    public UiImage ProfitPlusBGImg = null!;
    public UiText ProfitTxt = null!;
    public UiText ProfitPlusTxt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XIconTxt = Text("Root/TopBar/CloseBtn/XIcon");
        itemPrefab = Owner.Child<TownUnlockItemCom>($"{Row}/");
        // This and the next two lookups go through the template's own path, so they find its
        // parts, not those of a listed town.
        ProfitPlusBGImg = Image($"{Row}/ProfitContainer/ProfitPlusBGImg");
        ProfitTxt = Text($"{Row}/ProfitContainer/ProfitTxt");
        ProfitPlusTxt = Text($"{Row}/ProfitContainer/ProfitPlusTxt");
    }
}
