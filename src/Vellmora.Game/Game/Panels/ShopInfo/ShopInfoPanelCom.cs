/// <summary>The view of <see cref="ShopInfoPanel"/>.</summary>
public sealed class ShopInfoPanelCom : ListDialogView
{
    /// <summary>
    /// Path of the plain upgrade row, from which the paths of its icon and texts are built; if the
    /// node is renamed, this is the place to change.
    /// </summary>
    private const string Row = $"{Rows}/UpgradeItem";
    private const string Attribute = $"{Info}/RightContent/Grid/AttributeItem";

    /// <summary>
    /// These fields stay null until OnCreate has looked them up by path, so nothing may use the
    /// view before that.
    /// </summary>
    public UiText XIconTxt = null!;
    public UiText ShopNameTxt = null!;
    public UiText ProductNameTxt = null!;
    public UiText ProfitTxt = null!;
    public UiImage ProduceIconImg = null!;
    public UiButton ProductInfoBtn = null!;
    public UiText ShopLvTxt = null!;
    public ShopLvProgressBarItemCom ShopLvProgressBarItem = null!;
    public UiText MultiTxt = null!;
    public ShopInfoAttributeItemCom AttributePrefab = null!;
    public UiText AttributeNameTxt = null!;
    public UiText AttributeValueTxt = null!;
    /// <summary>
    /// Template for the rows without a bar, which are profit and hiring; the panel adds its rows
    /// from it.
    /// </summary>
    public ShopInfoUpgradeItemCom UpgradePrefab = null!;
    /// <summary>
    /// Template for the rows that sell a speed, which also need the bar, level, time and
    /// percentage.
    /// </summary>
    public ShopInfoUpgradeItemCom UpgradeSpdPrefab = null!;
    /// <summary>
    /// This and the next four fields point into the template row itself, not into the rows added
    /// from it. To change a visible row, go through its own component.
    /// </summary>
    public UiImage IconImg = null!;
    public UiText TitleTxt = null!;
    public UiText InfoTxt = null!;
    public UiText CostTxt = null!;
    public UiText UpgradeTxt = null!;
    public UiButton PreShopBtn = null!;
    public UiButton NextShopBtn = null!;
    /// <summary>
    /// The four objects below are switched in pairs by ShowNeighbours: on each side either the open
    /// or the closed variant is visible.
    /// </summary>
    public SceneObject PreOpenBtn = null!;
    public SceneObject NextOpenBtn = null!;
    public SceneObject PreCloseBtn = null!;
    public SceneObject NextCloseBtn = null!;
    public SceneObject ProductInfoGo = null!;
    public ShopInfoPanelProductItemCom ProductInfoItemPrefab = null!;
    public UiButton CloseProductInfoBtn = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        XIconTxt = Text("Root/TopBar/CloseBtn/XIcon");
        ShopNameTxt = Text("Root/TopBar/NameTxt");
        ProductNameTxt = Text($"{Info}/ProductNameTxt");
        ProfitTxt = Text($"{Info}/ShopProfit/ProfitTxt");
        ProduceIconImg = Image($"{Info}/ProduceIcon");
        // The button for the products lies on the icon in the info area; the IconImg field further
        // down is a different node with the same name, inside the upgrade row.
        ProductInfoBtn = Button($"{Info}/IconImg");
        ShopLvTxt = Text($"{Info}/LvTxt");
        ShopLvProgressBarItem = Owner.Child<ShopLvProgressBarItemCom>($"{Info}/ShopLv");
        MultiTxt = Text($"{Info}/ShopLv/MultiTxt");
        AttributePrefab = Owner.Child<ShopInfoAttributeItemCom>(Attribute);
        AttributeNameTxt = Text($"{Attribute}/AttributeNameTxt");
        AttributeValueTxt = Text($"{Attribute}/AttributeValueTxt");
        UpgradePrefab = Owner.Child<ShopInfoUpgradeItemCom>(Row);
        UpgradeSpdPrefab = Owner.Child<ShopInfoUpgradeItemCom>($"{Rows}/UpgradeSpdItem");
        IconImg = Image($"{Row}/IconImg");
        TitleTxt = Text($"{Row}/TitleTxt");
        InfoTxt = Text($"{Row}/InfoTxt");
        CostTxt = Text($"{Row}/ConfirmBtn/CostTxt");
        UpgradeTxt = Text($"{Row}/ConfirmBtn/UpgradeTxt");
        PreShopBtn = Button("Root/BottomBar/LeftBtn");
        NextShopBtn = Button("Root/BottomBar/RightBtn");
        // The same node as PreShopBtn, fetched as a scene object so that it can be hidden as a
        // whole; the right side works likewise.
        PreOpenBtn = Owner.Child("Root/BottomBar/LeftBtn");
        NextOpenBtn = Owner.Child("Root/BottomBar/RightBtn");
        PreCloseBtn = Owner.Child("Root/BottomBar/LeftCloseBtn");
        NextCloseBtn = Owner.Child("Root/BottomBar/RightCloseBtn");
        ProductInfoGo = Owner.Child("Root/ProductInfoGo");
        ProductInfoItemPrefab = Owner.Child<ShopInfoPanelProductItemCom>("Root/ProductInfoGo/Grid/IconItem");
        // The mask belongs to the popup and acts as its close button.
        CloseProductInfoBtn = Button("Root/ProductInfoGo/Mask");
    }
}
