/*
 * Builds three dialogs around rewards that depend on time. DoubleIncome and OfflineEarnings pass
 * their blocks through Sections, which makes them scroll when they do not fit; Recruiting lays
 * three stages over one illustration. Small helpers such as GemClaim, ScholarNote and
 * RecruitingNote keep alternatives in the same place. Nothing here decides which alternative is
 * seen, so the panel code has to show one and hide the rest. Amounts and step counts come from
 * constants of the panels and of Const, so the display follows the rules of the game.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The dialogs that pay for time: doubled income, offline earnings and recruiting.
public static partial class Views
{
    /// <summary>
    /// Shared by the bar, the group around it and the spacing of the marks, which would drift apart
    /// if one of them had its own number.
    /// </summary>
    private const float GemBarWidth = 330;

    /// <summary>
    /// Both containers hold an InfoTxt, so a lookup must go through the container's name. The three
    /// GemClaim faces lie on top of one another and stand for locked, ready and waiting. The clear
    /// backdrop added to the close button reaches 12 beyond it on each side, which gives a finger
    /// more to hit without changing the look.
    /// </summary>
    private static SceneObject DoubleIncome() =>
        Dialog<DoubleRewardPanelCom>(
                "DoubleRewardPanelTitle",
                height: 904,
                Sections(
                    "Grid",
                    Group(
                            "TopContainer",
                            Illustration("IconImg", "picture_double"),
                            Blurb("InfoTxt", "DoubleRewardPanelInfo"),
                            DoubledTime().Hung(400)
                        )
                        .Band(460),
                    Group(
                            "BottomContainer",
                            VideoButton("VideoBtn", "DoubleRewardPanelWatch", isFreeWithoutAds: true)
                                .Sized(340, 92)
                                .Hung(58),
                            Inset("Well", PictureWidth, 212).Hung(228),
                            Paragraph("InfoTxt", "DoubleRewardPanelGemInfo", 25).Sized(340, 76).Hung(178, x: -90),
                            GemTrack().Hung(256, x: -90),
                            GemClaim(Face("LockedImg", Tone.Off, Icon("LockImg", "icon_lock", 42).At(0, Lip))),
                            GemClaim(Button("GetGemBtn", "CommonCollect", Tone.Gold)),
                            GemClaim(Face("RemainTimeContainer", Tone.Off, Caption("TimeTxt", size: 26).OnFace()))
                        )
                        .Band(338)
                )
            )
            .Renaming("Root/TopBar/TitleTxt", "NameTxt")
            .Adding("Root/TopBar/CloseBtn", Backdrop("ClickArea", Color.Clear).Stretched(-12, -12, -12, -12));

    /// <summary>
    /// The bar is 520 wide, so its right end is at 260, and the flush right time ends exactly
    /// there. The badge ends at -228 + 32 = -196, which leaves 12 before the text that starts at
    /// -184.
    /// </summary>
    private static SceneObject DoubledTime() =>
        Inset(
            "IncomeLastTime",
            PictureWidth,
            116,
            Badge("X2Tag", Tone.Confirm, 64).At(-228, 24),
            Caption("X2", size: 26, width: 56).Showing("x2").At(-228, 26),
            Label("IncomeTxt", "DoubleRewardPanelIncome", 28, width: 240).FlushLeft().At(-184, 25),
            Label("LastTimeTxt", size: 32, width: 200).FlushRight().Tinted(GainInk).At(260, 25),
            ProgressBar("LastTimeProgressBar", Tone.Confirm, width: 520).At(0, -26)
        );

    /// <summary>
    /// Draws a bar with a numbered mark for each video, zero included, and the gift beyond its
    /// right end. The number of marks follows the panel's constant, and so do their names, from
    /// VideoNum0Txt upwards.
    /// </summary>
    private static SceneObject GemTrack()
    {
        const int steps = DoubleRewardPanel.MAX_REWARD_VIDEO_NUM;
        // Measured from the middle of the track. The track itself is hung at x -90, so the gift
        // ends up at 176, nearly above the claim button at 180.
        var gift = new Vector2(266, 80);
        // Marks run over 330 - 16 = 314, from -157 to 157, which keeps the outer ones 8 inside the
        // bar's ends. With four steps, mark 1 would stand at 314 × (0.25 - 0.5) = -78.5. The cast
        // matters, since whole-number division would put all marks but the last at the left end.
        // The steps must be above zero. The query is lazy and builds new labels each time it is
        // read, so read it just once, as the spread below does.
        var marks = Enumerable
            .Range(0, steps + 1)
            .Select(count =>
                Label($"VideoNum{count}Txt", size: 24, width: 40)
                    .Showing($"{count}")
                    .Tinted(SoftInk)
                    .At((GemBarWidth - 16) * ((float)count / steps - 0.5f), -38)
            );
        return Group(
                "GemProgressBar",
                [
                    ProgressBar("GemsProgressBar", Tone.Diamond, GemBarWidth),
                    .. marks,
                    Sunburst("IconFullImg", 170).At(gift.X, gift.Y),
                    Icon("GemsImg", "gem_pack2", 104).At(gift.X, gift.Y),
                    Caption("GemsTxt", size: 34, width: 70)
                        .Showing($"{DoubleRewardPanel.DIAMOND_ADD}")
                        .At(gift.X + 48, gift.Y - 32),
                ]
            )
            .Sized(GemBarWidth, 40);
    }

    /// <summary>
    /// Gives the three faces one size and one place, so that swapping them does not shift the
    /// layout.
    /// </summary>
    private static SceneObject GemClaim(SceneObject face) => face.Sized(168, 80).Hung(280, x: 180);

    /// <summary>
    /// The blocks take 606 + 168 = 774 of the dialog's height of 884. NoBuy and AlreadyBuy fill the
    /// same inset and are alternatives; the second has no arrow and can therefore use a wider note.
    /// The price on the diamond button is the constant, so it need not be repeated here.
    /// </summary>
    private static SceneObject OfflineEarnings() =>
        Dialog<OfflineRewardPanelCom>(
                "OfflineRewardPanelTitle",
                height: 884,
                Sections(
                    "Grid",
                    Group(
                            "InfoContent",
                            Illustration("Picture", "picture_offline"),
                            Blurb("OfflineNotificationTxt", "OfflineRewardPanelInfo"),
                            Inset("Well", PictureWidth, 100).Hung(394),
                            Prize("CoinTxt", "icon_coin").Hung(394, x: 32),
                            VideoButton("VideoBtn", "CommonDouble").Sized(PairWidth, 92).Hung(508, -PairOffset),
                            DiamondButton("CollectBtn", "CommonTriple", Const.OFFLINE_TRIPLE_DIAMOND)
                                .Hung(508, PairOffset),
                            Label("CloseHintTxt", "CommonCloseToCollect", 22, PictureWidth).Tinted(SoftInk).Hung(578)
                        )
                        .Band(606),
                    Inset(
                        "ScholarContent",
                        PictureWidth,
                        168,
                        Icon("ScholarImg", "icon_scholar", 112).At(-214, 0),
                        Group(
                            "NoBuy",
                            ScholarNote("ScholarNotificationTxt", width: 316),
                            ArrowFace("GoScholarBtn", Tone.Gold, pointsLeft: false).Clickable().At(224, 0)
                        ),
                        Group("AlreadyBuy", ScholarNote("OfflineHourTxt", width: 410))
                    )
                )
            )
            .WithTextCross();

    /// <summary>
    /// Flush left, so the text starts at -146 whatever its width: 316 ends at 170, before the arrow
    /// centred at 224, and 410 ends at 264.
    /// </summary>
    private static SceneObject ScholarNote(string name, float width) =>
        Paragraph(name, size: 23).Sized(width, 150).FlushLeft().At(-146, 0);

    /// <summary>
    /// AskGo, WaitGo and GetGo are the stages before, during and after the trip, all built visible
    /// and overlapping. RecruitingNote names its box Info, so in AskGo the duration is at
    /// Info/Info/TimeTxt, while Info/InfoTxt exists in all three stages: the blurb in the first,
    /// the note's line in the others. The buttons of GetGo hang 12 higher than those of the other
    /// stages, which makes room for the hint under them.
    /// </summary>
    private static SceneObject Recruiting() =>
        Dialog<SignupPanelCom>(
            "SignupPanelTitle",
            height: 734,
            Illustration("Picture", "picture_recruit"),
            Group(
                "AskGo",
                Group(
                    "Info",
                    Blurb("InfoTxt", key: "", height: 108),
                    RecruitingNote("icon_clock", Label("TimeTxt", "SignupPanelDuration", 34, 430))
                ),
                Button("NoBtn", "SignupPanelNo", Tone.Danger).Sized(PairWidth, 92).Hung(558, -PairOffset),
                Button(
                        "YesBtn",
                        Tone.Confirm,
                        Icon("IconImg", "icon_soldier", 58).Anchored(Anchor.Left, 48, Lip),
                        Caption("Txt", "SignupPanelYes", 32, width: 166).At(32, Lip)
                    )
                    .Sized(PairWidth, 92)
                    .Hung(558, PairOffset)
            ),
            Group(
                "WaitGo",
                Blurb("BlurbTxt", "SignupPanelAway", height: 108),
                RecruitingNote("icon_clock", Label("InfoTxt", size: 34, width: 430)),
                VideoButton("VideoBtn", "SignupPanelHasten").Sized(380, 92).Hung(558)
            ),
            Group(
                "GetGo",
                Spoils(),
                Blurb("BlurbTxt", "SignupPanelBack", height: 108),
                Label("CloseHintTxt", "CommonCloseToCollect", 22, PictureWidth).Tinted(SoftInk).Hung(614),
                RecruitingNote(
                    "icon_coins",
                    Label("InfoTxt", size: 40, width: 430).Outlined().Tinted(Palette.GoldPale)
                ),
                VideoButton("VideoBtn", "CommonDouble").Sized(PairWidth, 92).Hung(546, -PairOffset),
                DiamondButton("DiamondBtn", "CommonTriple", Const.SIGNUP_DIAMOND_COST).Hung(546, PairOffset)
            )
        );

    /// <summary>What the soldiers have brought, heaped at their feet in the illustration.</summary>
    private static SceneObject Spoils() =>
        Group(
            "Spoils",
            Icon("LeftCoins", "icon_coins", 84).Hung(208, -150),
            Icon("RightCoins", "icon_coins", 84).Hung(208, 150),
            Icon("LeftPurse", "icon_purse", 104).Hung(200, -224),
            Icon("RightPurse", "icon_purse", 104).Hung(200, 224)
        );

    /// <summary>
    /// The same height of 424 in every stage keeps the box still when the stage changes. The line
    /// is moved 36 to the right to clear the icon.
    /// </summary>
    private static SceneObject RecruitingNote(string icon, SceneObject line) =>
        Inset("Info", PictureWidth, 100, Icon("IconImg", icon, 72).At(-224, 0), line.At(36, 0)).Hung(424);

    /// <summary>Blocks one below the other, which scroll if they are ever too high for the dialog.</summary>
    private static SceneObject Sections(string name, params SceneObject[] blocks) =>
        ScrollArea(Stacked(name, spacing: 0, blocks));
}
