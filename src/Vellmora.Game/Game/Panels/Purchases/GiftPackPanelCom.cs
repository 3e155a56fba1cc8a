/// <summary>The view of the <see cref="GiftPackPanel"/>.</summary>
public sealed class GiftPackPanelCom : DialogView
{
    /// <summary>
    /// The fields from here on are null until OnCreate has found their objects, so nothing may use
    /// them earlier.
    /// </summary>
    public UiText TitleTxt = null!;
    public UiImage XIconImg = null!;
    public UiScrollView DrawRootSRct = null!;
    public UiImage ViewRootImg = null!;
    public UiButton BuyBtn = null!;
    public UiText PriceTxt = null!;
    public UiText TimeTxt = null!;
    /// <summary>
    /// The P0 fields belong to the page Pack0 and the P1 fields to Pack1. Both sets have the same
    /// five parts.
    /// </summary>
    public UiImage P0GiftIconImg = null!;
    public UiImage P0ClockIconImg = null!;
    public UiText P0NotificationTxt = null!;
    public UiImage P0DiamondIconImg = null!;
    public UiText P0DiamondTxt = null!;
    public UiImage P1GiftIconImg = null!;
    public UiImage P1ClockIconImg = null!;
    public UiText P1NotificationTxt = null!;
    public UiImage P1DiamondIconImg = null!;
    public UiText P1DiamondTxt = null!;

    /// <summary>The page of each pack, by its id.</summary>
    public List<SceneObject> Packs = [];

    protected override void OnCreate()
    {
        // The base class sets up its own part of the view before the fields of this dialog are
        // looked up.
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        XIconImg = Image("Root/TopBar/CloseBtn/XIcon");
        // Objects are found by their path in the layout, so an object that is renamed or moved
        // there needs its path changed here as well.
        DrawRootSRct = Owner.Child<UiScrollView>("Root/Middle/DrawRoot");
        ViewRootImg = Image("Root/Middle/DrawRoot/ViewRoot");

        // The same object that carries ViewRootImg. The paths below start from it.
        var page = Owner.Child("Root/Middle/DrawRoot/ViewRoot");
        // The button, its price and the time lie beside the pages and not inside them, so all
        // packs share them and GiftPackPanel.SetPack fills them once for the chosen pack.
        BuyBtn = page.Child<UiButton>("BuyBtn");
        PriceTxt = page.Child<UiText>("BuyBtn/PriceTxt");
        TimeTxt = page.Child<UiText>("TimeTxt");

        // The two pages are built alike: the paths below a page are the same for both, and only
        // the page they start from differs.
        var pack0 = page.Child("SizeContent/Pack0");
        P0GiftIconImg = pack0.Child<UiImage>("InfoContent/GiftIcon");
        P0ClockIconImg = pack0.Child<UiImage>("InfoContent/RoyalContainer/ClockIcon");
        P0NotificationTxt = pack0.Child<UiText>("InfoContent/RoyalContainer/NotificationTxt");
        P0DiamondIconImg = pack0.Child<UiImage>("InfoContent/DiamondContent/DiamondIcon");
        P0DiamondTxt = pack0.Child<UiText>("InfoContent/DiamondContent/DiamondNumTxt");

        var pack1 = page.Child("SizeContent/Pack1");
        P1GiftIconImg = pack1.Child<UiImage>("InfoContent/GiftIcon");
        P1ClockIconImg = pack1.Child<UiImage>("InfoContent/RoyalContainer/ClockIcon");
        P1NotificationTxt = pack1.Child<UiText>("InfoContent/RoyalContainer/NotificationTxt");
        P1DiamondIconImg = pack1.Child<UiImage>("InfoContent/DiamondContent/DiamondIcon");
        P1DiamondTxt = pack1.Child<UiText>("InfoContent/DiamondContent/DiamondNumTxt");

        // The order matters, because GiftPackPanel.SetPack takes the index as the pack's id. A new
        // page has to stand at the index that equals its id.
        Packs = [pack0, pack1];
    }
}
