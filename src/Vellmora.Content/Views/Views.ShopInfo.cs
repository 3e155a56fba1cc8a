/*
 * Builds the object tree of the shop dialog: a head with icon, profit and tier bar, a scrolling
 * list of two upgrade rows, a pager and a popup of products. ShopInfoDialog is the entry and puts
 * together what the other methods return. The code settles layout, names and component references,
 * and leaves many texts empty. Names matter as much as layout, because the Wired and Having
 * callbacks find children by path: renaming an object means changing its lookup too. Children are
 * added before the callback that looks them up.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The dialog of one shop.
public static partial class Views
{
    /// <summary>
    /// Sets the head's own size, its band and the start of the list: 276 + 8 puts the list at 284,
    /// so a change here moves them together.
    /// </summary>
    private const float ShopHeadHeight = 276;

    /// <summary>
    /// The heading is renamed from TitleTxt to NameTxt, so a later lookup by the old name would
    /// miss it. Pager and popup are added under Root in a separate step, with the popup last so
    /// that it follows the pager among the siblings.
    /// </summary>
    private static SceneObject ShopInfoDialog() =>
        Dialog<ShopInfoPanelCom>(
                title: "",
                TallestDialog,
                ShopHead(),
                ScrollList(ShopUpgradeRow(), ShopSpeedRow()).Stretched(top: ShopHeadHeight + 8)
            )
            .Renaming("Root/TopBar/TitleTxt", "NameTxt")
            .WithTextCross()
            .Adding("Root", ShopPager(), ProductPopup());

    /// <summary>
    /// Offsets run from the named corner, with negative y going down: the 136 wide slot at 82, -84
    /// keeps 14 free on the left and 16 above. The level badge is centred at -164, 12 below the
    /// slot's lower edge at -152, and comes later in the list so that it lies over the slot.
    /// </summary>
    private static SceneObject ShopHead() =>
        Inset(
                "InfoContent",
                ContentWidth,
                ShopHeadHeight,
                Slot("IconImg", 136).Anchored(Anchor.TopLeft, 82, -84).Clickable(depth: 3),
                Icon("ProduceIcon", "product_bun", 108).Anchored(Anchor.TopLeft, 82, -82),
                Icon("HintImg", "icon_info", 42).Anchored(Anchor.TopLeft, 134, -32),
                Badge("LvBGImg", Tone.Video, 136).Anchored(Anchor.TopLeft, 82, -164),
                Caption("LvTxt", size: 27, width: 110).Anchored(Anchor.TopLeft, 82, -162),
                Label("ProductNameTxt", size: 31, width: 210).FlushLeft().Anchored(Anchor.TopLeft, 164, -33),
                Group("ShopProfit", Amount("ProfitTxt", "icon_coin", 31, width: 150).Tinted(GainInk))
                    .Sized(196, 44)
                    .Anchored(Anchor.TopRight, -112, -33),
                Attributes(fromTop: 58, rows: 3),
                TierBar().Anchored(Anchor.Bottom, 0, 44)
            )
            .Band(ShopHeadHeight);

    private static SceneObject TierBar()
    {
        // Size and width are divided by the scale that is applied to the label below, so at that
        // scale it measures 32 by 84, just like NextMultiTxt at the other end. With a scale of 0.5
        // the label would be made at 64 and shown at 32. The scale must not be zero.
        const float Enlarged = 1 / ShopInfoPanel.MultiplierScale;
        var multiplier = Label("MultiTxt", size: 32 * Enlarged, width: 84 * Enlarged).Tinted(GainInk).At(-236, -12);
        multiplier.LocalScale = new(ShopInfoPanel.MultiplierScale);
        // The two ends mirror each other: BonusTxt stands at 18 above a multiplier at -12, and
        // NextTxt, a child of NextMultiTxt, reaches the same height by -12 + 30. LastTierImg
        // shares x 236 with NextMultiTxt, so the two overlap if both are visible. Note that
        // multiProfitTxt is taken from NextMultiTxt, not from MultiTxt.
        return Group(
                "ShopLv",
                Label("BonusTxt", "ShopInfoPanelBonus", 22, 88).Tinted(SoftInk).At(-236, 18),
                multiplier,
                ProgressBar("ProgressBar", Tone.Confirm, 268),
                Milestone("PrevLv", Tone.Video).At(-152, 0),
                Milestone("NextLv", Tone.Plain).At(152, 0),
                Icon("LastTierImg", "icon_medal", 66).At(236, 2),
                Label("NextMultiTxt", size: 32, width: 84)
                    .At(236, -12)
                    .With(Label("NextTxt", "ShopInfoPanelNextBonus", 22, 88).Tinted(SoftInk).At(0, 30))
            )
            .Sized(560, 72)
            .Wired(bar => new ShopLvProgressBarItemCom
            {
                progressBar = bar.Child<UGUIProgressBarCom>("ProgressBar"),
                prevLvTxt = bar.Child<UiText>("PrevLv/Txt"),
                nextLvTxt = bar.Child<UiText>("NextLv/Txt"),
                multiProfitTxt = bar.Child<UiText>("NextMultiTxt"),
                lastTierIcon = bar.Child("LastTierImg"),
            });

        // Both captions are called Txt, so the wiring tells them apart by the milestone's name.
        // Centred at 152 and 72 wide, a milestone covers 116 to 188 and laps 18 over the end of
        // the 268 wide bar.
        static SceneObject Milestone(string name, Tone tone) =>
            Badge(name, tone, 72, Caption("Txt", size: 24, width: 60).At(0, 2)).Sized(72, 48);
    }

    /// <summary>
    /// Supplies TitleTxt and InfoTxt, which ShopRow looks up. This row has no bar, level or
    /// seconds, so those references of the component are not set here.
    /// </summary>
    private static SceneObject ShopUpgradeRow() =>
        ShopRow("UpgradeItem", RowTitle("TitleTxt").InRowText(34), RowNote("InfoTxt").InRowText(-14));

    /// <summary>
    /// SecTxt is flush right and ends 4 short of the text column's right edge, on the same line as
    /// InfoTxt.
    /// </summary>
    private static SceneObject ShopSpeedRow() =>
        ShopRow(
                "UpgradeSpdItem",
                RowTitle("TitleTxt").InRowText(40),
                Label("InfoTxt", size: 22, width: 120).Tinted(SoftInk).InRowText(6),
                Label("SecTxt", size: 24, width: 96)
                    .FlushRight()
                    .Anchored(Anchor.Left, RowTextLeft + RowTextWidth - 4, 6),
                RowBar("ProgressBar", Tone.Gold),
                Caption("PercentTxt", size: 22, width: 120).OnRowBar(),
                LevelTag("LvBGImg").With(LevelText("LvTxt").At(0, 2)).UnderRowSlot()
            )
            .Having<ShopInfoUpgradeItemCom>(item =>
            {
                // ShopRow has already attached the component, so these lines only add the
                // references to children that the other row lacks.
                item.progress = item.Owner.Child<UGUIProgressBarCom>("ProgressBar");
                item.lvTxt = item.Owner.Child<UiText>("LvBGImg/LvTxt");
                item.produceSecTxt = item.Owner.Child<UiText>("SecTxt");
                item.percentageTxt = item.Owner.Child<UiText>("PercentTxt");
            });

    /// <summary>
    /// The details must bring a TitleTxt and an InfoTxt. They are added before Wired, whose
    /// callback looks both up along with the children made here.
    /// </summary>
    private static SceneObject ShopRow(string name, params SceneObject[] details) =>
        RowTemplate(
                name,
                RowHeight,
                RowIcon("ic_upgrade"),
                Caption("IdTxt", size: 30, width: 32).Anchored(Anchor.Left, 32, 37),
                PriceFace("ConfirmBtn", "", Tone.Confirm, "UpgradeTxt", "CostTxt").Holdable().InRowEnd()
            )
            .With(details)
            .Wired(row => new ShopInfoUpgradeItemCom
            {
                icon = row.Child<UiImage>("IconImg"),
                idTxt = row.Child<UiText>("IdTxt"),
                itemNameTxt = row.Child<UiText>("TitleTxt"),
                itemInfoTxt = row.Child<UiText>("InfoTxt"),
                upgradeBtnTxt = row.Child<UiText>("ConfirmBtn/UpgradeTxt"),
                upgradeBtnCoinTxt = row.Child<UiText>("ConfirmBtn/CostTxt"),
                btn = row.Child<UIMultiClickButton>("ConfirmBtn"),
            });

    /// <summary>
    /// Each side has two arrows in one place, a gold one that takes clicks and a dull one that does
    /// not. Both are built visible, so the code that turns pages has to show one of each pair.
    /// </summary>
    private static SceneObject ShopPager() =>
        Group(
                "BottomBar",
                ArrowFace("LeftBtn", Tone.Gold, pointsLeft: true).Clickable().At(-70, 0),
                ArrowFace("LeftCloseBtn", Tone.Off, pointsLeft: true).At(-70, 0),
                ArrowFace("RightBtn", Tone.Gold, pointsLeft: false).Clickable().At(70, 0),
                ArrowFace("RightCloseBtn", Tone.Off, pointsLeft: false).At(70, 0)
            )
            .Sized(240, 90)
            .Anchored(Anchor.Bottom);

    // Only the mask stops the pointer, so a tap anywhere puts the popup away. It reaches past the widest window.
    private static SceneObject ProductPopup() =>
        Group(
                "ProductInfoGo",
                Backdrop("Mask", Color.Black.WithAlpha(0.55f)).Sized(10_000, 10_000).Clickable(depth: 0),
                Plaque("BGImg", 580, 590).At(0, 60),
                Label("TitleTxt", "ShopInfoPanelProducts", 36, 400).At(0, 302),
                Grid("Grid", columns: 3, cell: new(168, 212), spacing: 8, ProductTile()).Sized(520, 432).At(0, 52),
                Label("HintTxt", "ShopInfoPanelProductsHint", 23, 520).Tinted(SoftInk).At(0, -190)
            )
            .Hidden();

    /// <summary>
    /// A hidden template whose 168 by 212 must match the cell of the popup's grid. That grid is 3 ×
    /// 168 + 2 × 8 = 520 wide and 2 × 212 + 8 = 432 high, which is room for six tiles. The
    /// component gets both a plain and a grey material to switch between.
    /// </summary>
    private static SceneObject ProductTile() =>
        Inset(
                "IconItem",
                168,
                212,
                Slot("SlotImg", 128).At(0, 30),
                Icon("IconImg", "product_bun", 100).At(0, 36),
                Icon("LockImg", "icon_lock", 46).At(54, 78),
                LevelTag("LvBGImg", 108)
                    .With(Line("Level", spacing: 8, SnugLevelText("Txt", "CommonLv"), SnugLevelText("LvTxt")).At(0, 2))
                    .At(0, -32),
                Amount("MultiTxt", "icon_coin", 28, width: 90, iconName: "CoinImg").Tinted(GainInk).At(18, -76)
            )
            .Hidden()
            .Wired(tile => new ShopInfoPanelProductItemCom
            {
                iconImg = tile.Child<UiImage>("IconImg"),
                lvTxt = tile.Child<UiText>("LvBGImg/Level/LvTxt"),
                multiTxt = tile.Child<UiText>("MultiTxt"),
                coinImg = tile.Child<UiImage>("MultiTxt/CoinImg"),
                lockIcon = tile.Child("LockImg"),
                selfMat = Materials.CanvasPlain,
                grayMat = Materials.CanvasGrey,
            });

    /// <summary>
    /// Prefix and number take their width from their text, so Line can set them side by side with a
    /// steady gap of 8.
    /// </summary>
    private static SceneObject SnugLevelText(string name, string key = "") => Caption(name, key, 22, 50).Hugging(50);
}
