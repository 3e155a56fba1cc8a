/// <summary>The view of <see cref="TownInfoPanel"/>.</summary>
public sealed class TownInfoPanelCom : ListDialogView
{
    /// <summary>
    /// Every path into the shop row starts here, as those into the figure's row start with
    /// Attribute, so a renamed node is changed once.
    /// </summary>
    private const string Row = $"{Rows}/ShopInfoItem";
    private const string Attribute = $"{Info}/RightContent/Grid/AttributeItem";

    public UiText XIconTxt = null!;
    public UiText TitleTxt = null!;
    public UiText PanelTxt = null!;
    /// <summary>
    /// The template that the panel copies into one row for each of its five figures.
    /// </summary>
    public ShopInfoAttributeItemCom infoAttributePrefab = null!;
    /// <summary>
    /// Belongs to the template itself, as does AttributeValueTxt. The values on show are set
    /// through the added rows in the panel's attributes list.
    /// </summary>
    public UiText AttributeNameTxt = null!;
    public UiText AttributeValueTxt = null!;
    /// <summary>
    /// The template for one row per unlocked shop, added on the panel's first refresh.
    /// </summary>
    public TownInfoShopItemCom shopInfoPrefab = null!;
    /// <summary>
    /// This and the fields below it point into the shop template, so writing to them doesn't reach
    /// rows that have already been added.
    /// </summary>
    public UiImage IconImg = null!;
    public UiText LvTxt = null!;
    public UiText ProfitNotificationTxt = null!;
    public UiText ProfitTxt = null!;
    public UiText StockNotificationTxt = null!;
    public UiText StockTxt = null!;
    public UiText QueueNumNotificationTxt = null!;
    public UiText QueueNumTxt = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        XIconTxt = Text("Root/TopBar/CloseBtn/XIcon");
        TitleTxt = Text($"{Info}/TitleTxt");
        PanelTxt = Text($"{Info}/PanelTxt");
        infoAttributePrefab = Owner.Child<ShopInfoAttributeItemCom>(Attribute);
        AttributeNameTxt = Text($"{Attribute}/AttributeNameTxt");
        AttributeValueTxt = Text($"{Attribute}/AttributeValueTxt");
        shopInfoPrefab = Owner.Child<TownInfoShopItemCom>(Row);
        IconImg = Image($"{Row}/IconImg");
        LvTxt = Text($"{Row}/LvContainer/LvTxt");
        ProfitNotificationTxt = Text($"{Row}/ProfitNotificationTxt");
        ProfitTxt = Text($"{Row}/ProfitTxt");
        StockNotificationTxt = Text($"{Row}/StockNotificationTxt");
        StockTxt = Text($"{Row}/StockTxt");
        QueueNumNotificationTxt = Text($"{Row}/QueueNumNotificationTxt");
        QueueNumTxt = Text($"{Row}/QueueNumTxt");
    }
}
