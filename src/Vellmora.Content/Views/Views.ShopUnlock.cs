/*
 * Builds two dialogs for buying shops. TownHallDialog stacks a head, with two figures and the fame
 * row, above a scrolling list made from one template row; BuildingSiteDialog is a single question
 * with a picture, a price and a button. The template row is wired to its component by child names,
 * so those names and the lookup paths must change together. Alternative notes and buttons are laid
 * on the same spot, and choosing among them is left to other code.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The two dialogs that sell shops: the town hall's, and the one of a building site.
public static partial class Views
{
    /// <summary>
    /// The list starts at 244 + 8 = 252, so a taller head pushes it down without further changes.
    /// </summary>
    private const float HallHeadHeight = 244;

    private static SceneObject TownHallDialog() =>
        Dialog<ShopUnlockPanelCom>(
                "ShopUnlockPanelTitle",
                TallestDialog,
                HallHead(),
                ScrollList(ShopForSaleRow()).Stretched(top: HallHeadHeight + 8)
            )
            .WithTextCross();

    /// <summary>
    /// The figures are 270 wide and centred at 150 and 464, so they cover 15 to 285 and 329 to 599.
    /// The fame row starts 100 from the top, which leaves 144 of the head for it.
    /// </summary>
    private static SceneObject HallHead() =>
        Inset(
                "InfoContent",
                ContentWidth,
                HallHeadHeight,
                HallFigure("CustomerPerMin", "icon_people", "PersonNumTxt", "ShopUnlockPanelCustomers")
                    .Anchored(Anchor.TopLeft, 150, -52),
                HallFigure("BuildingUnlocked", "icon_shops", "UnlockBuildingNumTxt", "ShopUnlockPanelShops")
                    .Anchored(Anchor.TopLeft, 464, -52),
                FameRow().Band(RowHeight, fromTop: 100, margin: 8)
            )
            .Band(HallHeadHeight);

    /// <summary>
    /// The figure's object name comes from the caller, while IconImg and NameTxt are the same in
    /// both groups and have to be looked up through the group's name.
    /// </summary>
    private static SceneObject HallFigure(string name, string icon, string figure, string key) =>
        Group(
                name,
                Icon("IconImg", icon, 72).Anchored(Anchor.Left, 44),
                Label(figure, size: 36, width: 150).FlushLeft().Anchored(Anchor.Left, 90, 15),
                Label("NameTxt", key, 22, 200).Tinted(SoftInk).FlushLeft().Anchored(Anchor.Left, 90, -20)
            )
            .Sized(270, 84);

    /// <summary>
    /// Unlike the row for sale, this one attaches no component of its own; it is a fixed part of
    /// the head and not a template.
    /// </summary>
    private static SceneObject FameRow() =>
        Row(
            "ReputationContainer",
            RowHeight,
            Slot("SlotImg", 106).InRowSlot(),
            RowIcon("icon_hall"),
            LevelTag("LvBGImg").UnderRowSlot(),
            LevelText("LvTxt").Anchored(Anchor.Left, 66, -36),
            RowTitle("TitleTxt", "ShopUnlockPanelFame").InRowText(40),
            RowNote("InfoTxt", "ShopUnlockPanelFameInfo", lines: 1).InRowText(6),
            RowBar("ProgressBar", Tone.Gold),
            PriceFace("UpgradeReputationBtn", "ShopUnlockPanelPromote", Tone.Confirm, "UpgradeTxt", "PriceTxt")
                .Holdable()
                .InRowEnd()
        );

    /// <summary>
    /// NoMoneyTxt and ReadyTxt lie on the same spot, and the profit note close below, so they would
    /// run into each other if shown together. BuyBtn and HasBuyImg share the row's end in the same
    /// way. The note that the shop is open is a child of the check mark, 326 to its left, so it
    /// appears and vanishes with it.
    /// </summary>
    private static SceneObject ShopForSaleRow() =>
        RowTemplate(
                "ShopUnlockItem",
                RowHeight,
                RowIcon("ic_bakery"),
                Label("NameTxt", size: 30, width: RowTextWidth).InRowText(32),
                RowNote("ProfitNotificationTxt").Having<UiText>(text => text.Vertical = UiAlign.Start).InRowText(-20),
                RowNote("NoMoneyTxt", "ShopUnlockPanelNoMoney", lines: 1).Tinted(WarningInk).InRowText(-4),
                RowNote("ReadyTxt", "ShopUnlockPanelReady", lines: 1).Tinted(GainInk).InRowText(-4),
                PriceButton("BuyBtn", "ShopUnlockPanelBuy", Tone.Confirm, "BuyTxt", "PriceTxt").InRowEnd(),
                Icon("HasBuyImg", "icon_check", 84)
                    .With(RowNote("Txt", "ShopUnlockPanelOpen", lines: 1).FlushLeft().At(-326, -5))
                    .InRowEnd()
            )
            .Wired(row => new ShopUnlockItemCom
            {
                shopIcon = row.Child<UiImage>("IconImg"),
                shopNameTxt = row.Child<UiText>("NameTxt"),
                buyBtn = row.Child<UiButton>("BuyBtn"),
                priceTxt = row.Child<UiText>("BuyBtn/PriceTxt"),
                cntBuyNotificationTxt = row.Child<UiText>("ProfitNotificationTxt"),
                hasNoMoneyNotficationTxt = row.Child<UiText>("NoMoneyTxt"),
                hasBuyIcon = row.Child("HasBuyImg"),
                readyNote = row.Child("ReadyTxt"),
            });

    /// <summary>
    /// Glow, rays and icon share the centre 0, 134 and are listed from back to front. The icon is
    /// smaller, 210 against 330, so the light shows around it, and it alone bobs.
    /// </summary>
    private static SceneObject BuildingSiteDialog() =>
        Dialog<SingleShopUnlockPanelCom>(
            "SingleShopUnlockPanelTitle",
            height: 700,
            Group(
                "AskGo",
                Group(
                    "Info",
                    Glow("GlowImg", 330).At(0, 134),
                    Sunburst("RaysImg", 330).At(0, 134),
                    Icon("IconImg", "ic_bakery", 210).At(0, 134).Bobbing(4),
                    Paragraph("InfoTxt", size: 32).Sized(540, 84).At(0, -56),
                    Inset("PriceBGImg", 330, 72).At(0, -140),
                    Amount("CoinTxt", "icon_coin", 42, width: 230, iconName: "CoinICon").At(28, -140)
                ),
                Button("YesBtn", "ShopUnlockPanelBuy", Tone.Confirm).Sized(290, 96).At(0, -242)
            )
        );
}
