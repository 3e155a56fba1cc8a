/*
 * Builds the store of diamonds, the two lasting offers and the gift pack offer, each as a dialog
 * around its own component. DiamondPack wires an item to its pieces, and DiamondStore then
 * collects these components into one list for the panel. NoAdsOffer and ScholarOffer differ only
 * in what they pass to LastingOffer, while GiftPackOffer stacks two pages over one shared button.
 * Text keys and picture names are often put together from a prefix or a number, so renaming one of
 * those reaches the texts and pictures too.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The dialogs that sell the store's products.
public static partial class Views
{
    /// <summary>
    /// Counts the packs with a price only. With the free one in slot 0 there are six items, which
    /// need the pictures gem_pack0 to gem_pack5.
    /// </summary>
    private const int DiamondPackSlots = 5;

    private static SceneObject DiamondStore()
    {
        // The array matters: the grid and dallorItems must hold the same objects, so the items are
        // built just once. Their order is that of the slots, so dallorItems[0] is the free pack.
        SceneObject[] items =
        [
            DiamondPack(0, FreeDiamondsButton())
                .With(
                    Badge("Tag", Tone.Danger, 96, Caption("Txt", "CommonFree", 24, 84).At(0, 2)).At(-84, 100).Turned(8)
                ),
            .. Enumerable
                .Range(1, DiamondPackSlots)
                .Select(slot => DiamondPack(slot, Button("BuyBtn", Tone.Gold, Caption("DallorTxt").OnFace()))),
        ];
        // Two columns take 2 * 282 + 12 = 576 across, and six items make three rows, 3 * 280 + 2 *
        // 12 = 864 high.
        return Dialog<DallorShopPanelCom>(
                "DallorShopPanelTitle",
                TallestDialog,
                Grid("Grid", columns: 2, cell: new(282, 280), spacing: 12, items).Stretched(top: 8)
            )
            .WithCardInMiddle()
            .Having<DallorShopPanelCom>(view =>
                view.dallorItems = [.. items.Select(item => item.Require<DallorShopPanelItemCom>())]
            );
    }

    /// <summary>
    /// The button and its text bear the same names as in the paid packs, because DiamondPack looks
    /// for BuyBtn/DallorTxt in either kind.
    /// </summary>
    private static SceneObject FreeDiamondsButton()
    {
        var film = Icon("VideoImg", "icon_video", 52).Anchored(Anchor.Left, 44, Lip);
        // The text begins at 74, just after the film, which ends at 44 + 26 = 70. Leaving 2 * Lip
        // free below lifts its middle by Lip, level with the film.
        var left = Caption("DallorTxt").Stretched(left: 74, right: 14, bottom: 2 * Lip);
        return Button("BuyBtn", Tone.Video, film, left)
            .With(new NoADHandleCom { adIcon = film, adTxt = left.Require<UiText>() });
    }

    /// <summary>
    /// The caller's button must be called BuyBtn and have a DallorTxt directly inside, or the
    /// lookups below miss it. It is resized here, so its own size does not count; 80 high around
    /// 232, it ends at 272, 8 above the edge of the item.
    /// </summary>
    private static SceneObject DiamondPack(int slot, SceneObject buy) =>
        Inset(
                $"Item{slot}",
                282,
                280,
                Sunburst("Rays", 190).Hung(84),
                Icon("IconImg", $"gem_pack{slot}", 132).Hung(76),
                Amount("DiamondTxt", "icon_diamond", 34, width: 190).Hung(164, x: 22),
                buy.Sized(250, 80).Hung(232)
            )
            .Wired(item => new DallorShopPanelItemCom
            {
                iconImg = item.Child<UiImage>("IconImg"),
                diamondTxt = item.Child<UiText>("DiamondTxt"),
                dallorTxt = item.Child<UiText>("BuyBtn/DallorTxt"),
                buyBtn = item.Child<UiButton>("BuyBtn"),
            });

    private static SceneObject NoAdsOffer() => LastingOffer<NoADPanelCom>("NoADPanel", "picture_noad", "icon_bolt");

    private static SceneObject ScholarOffer() =>
        LastingOffer<ScholarPanelCom>("ScholarPanel", "picture_scholar", "icon_moon");

    /// <summary>
    /// The prefix yields three text keys: "NoADPanel" gives NoADPanelTitle, NoADPanelInfo and
    /// NoADPanelExtra. The names of the pieces stay the same for both offers, ScholarIcon included,
    /// so T can find them in either.
    /// </summary>
    private static SceneObject LastingOffer<T>(string keys, string picture, string icon)
        where T : ProductOfferCom, new() =>
        Dialog<T>(
                $"{keys}Title",
                height: 720,
                ScrollArea(
                    Stacked(
                            "InfoContent",
                            spacing: 20,
                            Image("ScholarIcon", picture),
                            Benefit("NotificationContainer", icon, $"{keys}Info", height: 132),
                            Line(
                                    "ProgressBar",
                                    spacing: 10,
                                    Icon("FGImg", "icon_check", 44),
                                    Label("EXTRA", $"{keys}Extra", 30).Tinted(GainInk).Hugging(480)
                                )
                                .Sized(PictureWidth, 56),
                            BuyButton()
                        )
                        .Having<UiStack>(stack => stack.Padding = new(0, 8))
                )
            )
            .WithCrossNamed("XIcon");

    /// <summary>
    /// The icon starts at -262 and the text, flush left from -162 and 424 wide, ends at 262, so the
    /// content is centred. The text keeps 8 free above and below: a height of 132 leaves it 116.
    /// </summary>
    private static SceneObject Benefit(string name, string icon, string key, float height) =>
        Inset(
            name,
            PictureWidth,
            height,
            Icon("ClockIcon", icon, 84).At(-220, 0),
            Paragraph("NotificationTxt", key, 26).Sized(424, height - 16).FlushLeft().At(-162, 0)
        );

    /// <summary>
    /// Time and button stand at 552 and 642, below a single page of 520. Both pages start visible
    /// and would take 1040, so one has to be hidden for the other to move up and the rest to stay
    /// clear. EndsTxt belongs to the time and is flush right, so it moves along with it and longer
    /// words grow to the left.
    /// </summary>
    private static SceneObject GiftPackOffer() =>
        Dialog<GiftPackPanelCom>(
                title: "",
                height: 804,
                ScrollArea(
                    Stacked(
                        "SizeContent",
                        spacing: 0,
                        PackPage(GiftPack0Order.PackId, "icon_statue", GiftPack0Order.Diamonds),
                        PackPage(GiftPack1Order.PackId, "icon_boot", GiftPack1Order.Diamonds)
                    ),
                    Amount("TimeTxt", "icon_clock", 32, width: 200)
                        .Tinted(Tone.Danger.Tint().Darker(0.25f))
                        .With(
                            Label("EndsTxt", "GiftPackEndsIn", 28, width: 220).FlushRight().Anchored(Anchor.Left, -58)
                        )
                        .Hung(552, x: 116),
                    BuyButton().Hung(642)
                )
            )
            .WithCrossNamed("XIcon");

    /// <summary>
    /// The id selects the group, the picture and the text, and the amount comes from the same
    /// constant as the order's, so a change there shows here as well. The last inset ends at 466 +
    /// 50 = 516, within the band of 520.
    /// </summary>
    private static SceneObject PackPage(int id, string icon, int diamonds) =>
        Group(
                $"Pack{id}",
                Group(
                    "InfoContent",
                    Illustration("GiftIcon", $"picture_giftpack{id}"),
                    Benefit("RoyalContainer", icon, $"GiftPack{id}Info", height: 140).Hung(334),
                    Inset(
                            "DiamondContent",
                            PictureWidth,
                            100,
                            Icon("DiamondIcon", "icon_diamond", 76).At(-220, 0),
                            Caption("DiamondNumTxt", size: 46).Showing($"+{diamonds}").FlushLeft().At(-162, 0)
                        )
                        .Hung(466)
                )
            )
            .Band(520);
}
