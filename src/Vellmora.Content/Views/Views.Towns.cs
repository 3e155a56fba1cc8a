/*
 * Builds two dialogs about towns. TownReportDialog has a head with totals above a scrolling list
 * of shops, and TownListDialog a scrolling list of town cards above a hint. Both lists are given
 * one template, whose Wired callback collects the children by path into an item component. Names
 * are part of that contract, including those that ReportColumn puts together from its argument.
 * The states of a town card overlap in one corner, and the code that fills the card must pick one.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The report on the current town, and the list of all towns.
public static partial class Views
{
    /// <summary>
    /// The list begins at 244 + 52 = 296. The 52 are needed for the heading that hangs below the
    /// head.
    /// </summary>
    private const float ReportHeadHeight = 244;

    private static SceneObject TownReportDialog() =>
        Dialog<TownInfoPanelCom>(
                "TownInfoPanelTitle",
                TallestDialog,
                ReportHead(),
                ScrollList(ShopReportRow()).Stretched(top: ReportHeadHeight + 52)
            )
            .WithTextCross();

    /// <summary>
    /// The rules and the shops heading have negative offsets from the bottom edge, so they lie
    /// outside the inset. At -26 the heading is centred in the gap of 52 that the dialog leaves
    /// above the list.
    /// </summary>
    private static SceneObject ReportHead() =>
        Inset(
                "InfoContent",
                ContentWidth,
                ReportHeadHeight,
                Slot("SlotImg", 136, Icon("IconImg", "icon_chart", 108)).Anchored(Anchor.Left, 82, 20),
                Label("TitleTxt", "TownInfoPanelToday", 24, 140).Tinted(SoftInk).Anchored(Anchor.Left, 82, -72),
                Attributes(fromTop: 13, rows: 5),
                Divider("LeftRule", 180).Anchored(Anchor.Bottom, -196, -27),
                Label("PanelTxt", "TownInfoPanelShops", 28, 200).Anchored(Anchor.Bottom, 0, -26),
                Divider("RightRule", 180).Anchored(Anchor.Bottom, 196, -27)
            )
            .Band(ReportHeadHeight);

    /// <summary>
    /// Columns are placed by left edge and width, with 10 between the later ones: 262 + 130 = 392
    /// before 402, and 402 + 70 = 472 before 482. A column called Stock yields StockTxt, which is
    /// what the wiring looks up, so renaming a column breaks its reference. The columns must be
    /// added before Wired for the same reason.
    /// </summary>
    private static SceneObject ShopReportRow() =>
        RowTemplate(
                "ShopInfoItem",
                RowHeight,
                RowIcon("ic_bakery"),
                LevelTag("LvContainer", 106).With(LevelText("LvTxt").At(0, 2)).UnderRowSlot(),
                RowTitle("TitleTxt").InRowText(40)
            )
            .With(ReportColumn("Profit", "TownInfoPanelBaseProfit", left: RowTextLeft, width: 126, Palette.Ink))
            .With(ReportColumn("ProfitPermin", "TownInfoPanelProfitPerMin", left: 262, width: 130, GainInk))
            .With(ReportColumn("Stock", "TownInfoPanelStock", left: 402, width: 70, Palette.Ink))
            .With(ReportColumn("QueueNum", "TownInfoPanelQueue", left: 482, width: 76, Palette.Ink))
            .Wired(row => new TownInfoShopItemCom
            {
                titleTxt = row.Child<UiText>("TitleTxt"),
                profitTxt = row.Child<UiText>("ProfitTxt"),
                lvTxt = row.Child<UiText>("LvContainer/LvTxt"),
                stockTxt = row.Child<UiText>("StockTxt"),
                queueNumTxt = row.Child<UiText>("QueueNumTxt"),
                shopIconImg = row.Child<UiImage>("IconImg"),
                profitPerminTxt = row.Child<UiText>("ProfitPerminTxt"),
            });

    /// <summary>A heading over a figure.</summary>
    private static SceneObject[] ReportColumn(string name, string key, float left, float width, Color ink) =>
        [
            Label($"{name}NotificationTxt", key, 22, width).Tinted(SoftInk).FlushLeft().Anchored(Anchor.Left, left, 2),
            Label($"{name}Txt", size: 26, width: width).Tinted(ink).FlushLeft().Anchored(Anchor.Left, left, -30),
        ];

    /// <summary>
    /// The list stops 70 above the bottom. The hint is 58 high and centred at 32, so it covers 3 to
    /// 61 and stays clear of the list.
    /// </summary>
    private static SceneObject TownListDialog() =>
        Dialog<TownUnlockPanelCom>(
                "TownUnlockPanelTitle",
                TallestDialog,
                ScrollList(TownCard()).Stretched(bottom: 70),
                Paragraph("HintTxt", "TownUnlockPanelHint", 22)
                    .Sized(530, 58)
                    .Tinted(SoftInk)
                    .Anchored(Anchor.Bottom, 0, 32)
            )
            .WithTextCross();

    /// <summary>
    /// A hidden template whose root is itself the town's picture; townBGImg is therefore taken from
    /// the card with Require and not from a child. The town_0 sprite is what the card starts with.
    /// UsingGo, HasBoughtGo, CantBuyGo and LockedGo are alternatives in the lower right corner. The
    /// buy button is inside LockedGo, so hiding that group takes the button and its price away as
    /// well, and their paths begin with LockedGo.
    /// </summary>
    private static SceneObject TownCard() =>
        Image(
                "TownUnlockItem",
                "town_0",
                Caption("TitleTxt", size: 38, width: 310).FlushLeft().Anchored(Anchor.TopLeft, 26, -44),
                Group(
                        "ProfitContainer",
                        Pill("ProfitPlusBGImg", 190, 58),
                        Caption("ProfitTxt", "TownUnlockPanelProfit", 24, 80).At(-34, 2),
                        Caption("ProfitPlusTxt", size: 32, width: 70).Tinted(Palette.GoldPale).At(44, 2)
                    )
                    .Sized(190, 58)
                    .Anchored(Anchor.TopRight, -113, -46),
                TownState("UsingGo", Tone.Confirm, "icon_map", "TownUnlockPanelHere"),
                TownState("HasBoughtGo", Tone.Plain, "icon_check", "TownUnlockPanelVisited"),
                TownState("CantBuyGo", Tone.Off, "icon_lock", "TownUnlockPanelLater"),
                Group(
                    "LockedGo",
                    PriceButton("BuyBtn", "TownUnlockPanelBuy", Tone.Confirm, "BuyTxt", "PriceTxt")
                        .Anchored(Anchor.BottomRight, -120, 72)
                )
            )
            .Hidden()
            .Wired(card => new TownUnlockItemCom
            {
                titleTxt = card.Child<UiText>("TitleTxt"),
                usingGo = card.Child("UsingGo"),
                lockedGo = card.Child("LockedGo"),
                cantBuyGo = card.Child("CantBuyGo"),
                hasBoughtGo = card.Child("HasBoughtGo"),
                buyBtn = card.Child<UiButton>("LockedGo/BuyBtn"),
                priceTxt = card.Child<UiText>("LockedGo/BuyBtn/PriceTxt"),
                profitPlusTxt = card.Child<UiText>("ProfitContainer/ProfitPlusTxt"),
                townBGImg = card.Require<UiImage>(),
            });

    /// <summary>
    /// The same size and place for three states, so a card looks steady when its state changes. At
    /// 230 by 50, centred at -133, 44, the badge keeps 18 free on the right and 19 below.
    /// </summary>
    private static SceneObject TownState(string name, Tone tone, string icon, string key) =>
        Badge(
                name,
                tone,
                230,
                Icon("IconImg", icon, 62).Anchored(Anchor.Left, 18, 4),
                Caption("Txt", key, 25, 166).At(18, 2)
            )
            .Sized(230, 50)
            .Anchored(Anchor.BottomRight, -133, 44);
}
