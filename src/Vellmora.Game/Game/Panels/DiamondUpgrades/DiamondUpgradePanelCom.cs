/// <summary>The view of <see cref="DiamondUpgradePanel"/>.</summary>
public sealed class DiamondUpgradePanelCom : ListDialogView
{
    /// <summary>
    /// Path of the template row, below which all the lookups but NameTxt are made.
    /// </summary>
    private const string Row = $"{Rows}/UpgradeItem";

    public UiText NameTxt = null!;
    public DiamondUpgradeItemCom itemPrefab = null!;
    public UiImage IconImg = null!;
    public UiText InfoTxt = null!;
    public UiText IncreaseTxt = null!;
    public UiButton ConfirmBtn = null!;
    public UiText CostTxt = null!;
    public UiText UpgradeTxt = null!;
    public UiImage LvBGImg = null!;
    public UiText LvTxt = null!;
    public UiImage LvProgressImg = null!;

    /// <summary>
    /// The children are found by path, so renaming or moving one in the hierarchy calls for the
    /// same change here.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        NameTxt = Text($"{Info}/NameTxt");
        // This is the row that DiamondUpgradePanel adds its rows from. The fields below point into
        // this template, while the added rows are written through their own DiamondUpgradeItemCom.
        itemPrefab = Owner.Child<DiamondUpgradeItemCom>(Row);
        IconImg = Image($"{Row}/IconImg");
        InfoTxt = Text($"{Row}/InfoTxt");
        IncreaseTxt = Text($"{Row}/IncreaseTxt");
        ConfirmBtn = Button($"{Row}/ConfirmBtn");
        CostTxt = Text($"{Row}/ConfirmBtn/CostTxt");
        UpgradeTxt = Text($"{Row}/ConfirmBtn/UpgradeTxt");
        LvBGImg = Image($"{Row}/LvBGImg");
        LvTxt = Text($"{Row}/LvBGImg/LvTxt");
        LvProgressImg = Image($"{Row}/LvProgress");
    }
}
