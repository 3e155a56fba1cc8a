/*
 * Builds the dialog that RewardVideoGiftPanelCom runs: five pages, one for each kind of offer,
 * which share one place above a single row of buttons. That row holds three alternatives: FreeBtn,
 * the pair VideoBtn and DiamondBtn, and the group QuickCoinBtns. GiftPage makes a page around a
 * prize, which comes from Prize or from CoinsOrDiamonds. The pages and FreeBtn start hidden but
 * the other buttons do not, so a fresh dialog shows no offer until one page is revealed and the
 * row is settled.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The dialog of the five timed offers.
public static partial class Views
{
    // The panel itself moves the video button to this height, and to this far left of the middle.
    private const float ClaimRow = -250;
    /// <summary>
    /// Two buttons of ClaimWidth with their middles this far to either side fill PictureWidth
    /// exactly, since 2 * 160 + ClaimWidth = PictureWidth. Another offset keeps the outer edges and
    /// changes the widths and the gap.
    /// </summary>
    private const float ClaimOffset = 160;
    private const float ClaimWidth = PictureWidth - 2 * ClaimOffset;

    /// <summary>
    /// CollectBtn reaches from -280 to -70 and the button beside it from -50 to 280, so the unequal
    /// pair is still centred, with a gap of 20.
    /// </summary>
    private static SceneObject GiftOffer() =>
        Dialog<RewardVideoGiftPanelCom>(
                title: "",
                height: 724,
                GiftPage("QuickProduce", "offer_produce", Prize("PersonNumTxt", "icon_clock")),
                GiftPage("QuickSell", "offer_sell", Prize("PersonNumTxt", "icon_clock")),
                GiftPage("QuickCoin", "offer_coins", CoinsOrDiamonds()),
                GiftPage("MorePerson", "offer_ship", Prize("PersonNumTxt", "icon_people")),
                GiftPage("CatchThief", "offer_thief", Prize("CoinText", "icon_coin")),
                Button("FreeBtn", "CommonFree", Tone.Confirm).Sized(320, 92).At(0, ClaimRow).Hidden(),
                VideoButton("VideoBtn", "CommonWatch", isFreeWithoutAds: true).Sized(ClaimWidth, 92).At(0, ClaimRow),
                DiamondButton("DiamondBtn", "RewardVideoGiftBuy", Const.VIDEOREWARD_DIAMOND_COST, "DiamondCountTxt")
                    .Sized(ClaimWidth, 92)
                    .At(ClaimOffset, ClaimRow),
                Group(
                    "QuickCoinBtns",
                    Button("CollectBtn", "CommonCollect", Tone.Confirm).Sized(210, 92).At(-175, ClaimRow),
                    WholeGiftButton().At(115, ClaimRow)
                )
            )
            .WithCardInMiddle();

    /// <summary>
    /// The kind names both the group and its text: "QuickSell" gives the key
    /// RewardVideoGiftQuickSellInfo. Rename a kind only together with that key.
    /// </summary>
    private static SceneObject GiftPage(string kind, string picture, SceneObject prize) =>
        Group(
                kind,
                Illustration("Picture", picture),
                Blurb("InfoTxt", $"RewardVideoGift{kind}Info", height: 108),
                Inset("BG", PictureWidth, 100, prize).Hung(422)
            )
            .Hidden();

    /// <summary>
    /// The diamond copies the width and the left offset of the coin and so lies right over it. Only
    /// one of the two can be read at a time.
    /// </summary>
    private static SceneObject CoinsOrDiamonds()
    {
        var prize = Prize("CoinText", "icon_coin", "GoldIconImg");
        var coin = prize.Child("GoldIconImg").Rect;
        return prize.With(Icon("DiamondIconImg", "icon_diamond", coin.Width).Anchored(Anchor.Left, coin.Offset.X));
    }

    /// <summary>
    /// The coin and the diamond of the badge share one spot too, so one of them has to be hidden.
    /// </summary>
    private static SceneObject WholeGiftButton() =>
        Button(
                "QuickCoinVideoBtn",
                Tone.Video,
                Shine(),
                Line(
                        "Grid",
                        spacing: 12,
                        Icon("VideoImg", "icon_video", 58),
                        Icon("LoadingImg", "icon_loading", 52).Spinning(-240),
                        Caption("CoinTxt", size: 36).Hugging(210)
                    )
                    .OnFace(),
                Badge(
                        "PlusContainer",
                        Tone.Danger,
                        width: 124,
                        Icon("CoinIcon", "icon_coin", 36).At(-36, 2),
                        Icon("DiamondIcon", "icon_diamond", 36).At(-36, 2),
                        Caption("PlusTxt", size: 26, width: 72).At(19, 2)
                    )
                    .Anchored(Anchor.TopRight, -54, 6)
                    .Turned(-5)
                    .Pulsing(0.05f)
            )
            .Sized(330, 92);
}
