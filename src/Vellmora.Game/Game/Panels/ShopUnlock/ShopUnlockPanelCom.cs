/// <summary>The view of <see cref="ShopUnlockPanel"/>.</summary>
public sealed class ShopUnlockPanelCom : ListDialogView
{
    /// <summary>
    /// Path of the template row; the panel adds one row per shop from it.
    /// </summary>
    private const string Row = $"{Rows}/ShopUnlockItem";
    /// <summary>
    /// Path of the area that sells more customers, shared by its button, bar and texts.
    /// </summary>
    private const string Traffic = $"{Info}/ReputationContainer";

    /// <summary>
    /// Null until OnCreate has run, like the fields that follow.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiText XIconTxt = null!;
    public ShopUnlockItemCom shopUnlockItemPrefab = null!;
    /// <summary>
    /// From here to PriceTxt the fields belong to the template row. A shop's own icon, button and
    /// price are reached through its ShopUnlockItemCom in the panel's items.
    /// </summary>
    public UiImage IconImg = null!;
    public UiText ProfitNotificationTxt = null!;
    public UiButton BuyBtn = null!;
    public UiImage HasBuyImg = null!;
    public UiText BuyTxt = null!;
    public UiText PriceTxt = null!;
    public UiText PersonPerMinTxt = null!;
    public UiText BuildingsUnlockTxt = null!;
    /// <summary>
    /// Set up through SetCallback in the panel, not through Clicked as the plain buttons are.
    /// </summary>
    public UIMultiClickButton UpgradePersonBtn = null!;
    public UiText UpgradePersonPriceTxt = null!;
    public UGUIProgressBarCom PersonNumProgressBar = null!;
    public UiText LvTxt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XIconTxt = Text("Root/TopBar/CloseBtn/XIcon");
        shopUnlockItemPrefab = Owner.Child<ShopUnlockItemCom>(Row);
        IconImg = Image($"{Row}/IconImg");
        ProfitNotificationTxt = Text($"{Row}/ProfitNotificationTxt");
        BuyBtn = Button($"{Row}/BuyBtn");
        HasBuyImg = Image($"{Row}/HasBuyImg");
        BuyTxt = Text($"{Row}/BuyBtn/BuyTxt");
        PriceTxt = Text($"{Row}/BuyBtn/PriceTxt");
        PersonPerMinTxt = Text($"{Info}/CustomerPerMin/PersonNumTxt");
        BuildingsUnlockTxt = Text($"{Info}/BuildingUnlocked/UnlockBuildingNumTxt");
        UpgradePersonBtn = Owner.Child<UIMultiClickButton>($"{Traffic}/UpgradeReputationBtn");
        // The price lies inside the button's node, so it is hidden or moved together with it.
        UpgradePersonPriceTxt = Text($"{Traffic}/UpgradeReputationBtn/PriceTxt");
        PersonNumProgressBar = Owner.Child<UGUIProgressBarCom>($"{Traffic}/ProgressBar");
        LvTxt = Text($"{Traffic}/LvTxt");
    }
}
