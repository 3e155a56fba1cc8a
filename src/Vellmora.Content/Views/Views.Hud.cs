/*
 * Builds the view of GamePanelCom in layers: marks over the town, the unlock arrow, the controls
 * along the top, the menu along the bottom, and the save notice. HudTop and HudBottom place their
 * pieces from the corners and edges, while small builders such as MenuTile, SideColumn and
 * BoostTimer keep the repeated ones alike. Much of it starts hidden or transparent and waits for a
 * component to show it. GamePanelCom is handed no references here, so check it before renaming or
 * moving a piece.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The HUD. Whatever can be pressed is anchored to a corner, so that a wide window leaves the town free.
public static partial class Views
{
    private const float SideTile = 96;
    /// <summary>
    /// Distance from the window's edge to the middle of a tile: 62 less half of 96 leaves 14 free.
    /// </summary>
    private const float SideX = 62;
    private const float MenuY = 84;
    private const float ColumnSpacing = 12;
    /// <summary>
    /// The column of store offers hangs down from here, as its pivot is at its top. StoreOffersEnd
    /// starts from the same height and takes off two faces and the one gap between them.
    /// </summary>
    private const float StoreOfferY = CounterY - 64;
    private const float StoreOfferSide = 84;

    /// <summary>Where the right-hand column ends with both store offers in it, and the town shows again.</summary>
    private const float StoreOffersEnd = StoreOfferY - 2 * StoreOfferSide * RoundFaceHeight - ColumnSpacing;

    /// <summary>
    /// FaceOverlay and WorkBar are hidden here, at the call, and not in their own builders.
    /// </summary>
    private static SceneObject Hud() =>
        View<GamePanelCom>(
            Group("ScreenIconRoot", Caption("SpendCoinNumTxt", size: 38).Tinted(Palette.Yellow).Hidden()),
            Group("Middle", FaceOverlay().Hidden(), WorkBar().Hidden()),
            UnlockArrow(),
            HudTop(),
            HudBottom(),
            SaveNotice()
        );

    /// <summary>
    /// The heights on the left depend on each other: the quest button is 100 high around CounterY -
    /// 114 and so ends at CounterY - 164, and the column below starts 20 lower, at CounterY - 184.
    /// Move one and the other has to follow.
    /// </summary>
    private static SceneObject HudTop() =>
        Group(
                "Top",
                TileButton(
                        "TownUnlockBtn",
                        "icon_map",
                        SideTile,
                        NewsMark("NewTownSignalImg", Tone.Danger, "icon_exclaim").Hidden()
                    )
                    .Anchored(Anchor.TopLeft, SideX, CounterY),
                QuestButton().Anchored(Anchor.TopLeft, SideX, CounterY - 114),
                SideColumn("MsgLeftBar", OfferIcon().Hidden()).Anchored(Anchor.TopLeft, SideX, CounterY - 184),
                RoundFace("ConfigBtn", Tone.Plain, Icon("IconImg", "icon_settings", 58))
                    .Clickable()
                    .Anchored(Anchor.TopRight, -SideX + 6, CounterY),
                SideColumn("BuyItemGrid", StoreOffer("NoAD", "icon_noad"), StoreOffer("Scholar", "icon_scholar"))
                    .Anchored(Anchor.TopRight, -SideX + 6, StoreOfferY),
                Line(
                        "QuickIcons",
                        30,
                        BoostTimer("QuickProduce", "quickproduce_ic"),
                        BoostTimer("QuickSell", "quicksell_ic")
                    )
                    .Sized(420, 60)
                    .Anchored(Anchor.Top, 10, CounterY - 84),
                QuestTip()
            )
            .Pivoted(Anchor.Top);

    /// <summary>
    /// The pill over DoubleRewardBtn starts with no width and its time hidden, so nothing shows
    /// there at first. The row of gift packs is 280 wide, enough for two icons of 128 with 8
    /// between them, 264 in all; a third would not fit.
    /// </summary>
    private static SceneObject HudBottom() =>
        Group(
            "Bottom",
            MenuTile("TownBtn", "icon_hall", "GamePanelTown").Anchored(Anchor.BottomLeft, 76, MenuY),
            MenuTile("DiamondUpgradeBtn", "icon_diamond_upgrade", "GamePanelUpgrades")
                .Anchored(Anchor.BottomLeft, 212, MenuY),
            MenuTile("DoubleRewardBtn", "icon_double", "GamePanelDouble")
                .With(
                    Pill("DoubleTxtBG", 0, 60).At(0, 94),
                    Caption("RemainTimeTxt", size: 28, width: 160).At(0, 96).Hidden()
                )
                .Anchored(Anchor.BottomRight, -212, MenuY),
            MenuTile("ShopBtn", "icon_store", "GamePanelStore").Anchored(Anchor.BottomRight, -76, MenuY),
            Group(
                    "GiftPacks",
                    Line("Grid", 8, GiftPackIcon().Hidden()).Having<UiStack>(row => row.Horizontal = UiAlign.Start)
                )
                .Sized(280, 150)
                .Anchored(Anchor.BottomLeft, 152, 236)
        );

    /// <summary>
    /// The name may be 132 wide, 8 more than the tile on either side. Neighbouring tiles stand 136
    /// apart (212 - 76), so two full names still keep 4 between them.
    /// </summary>
    private static SceneObject MenuTile(string name, string icon, string key) =>
        TileButton(name, icon, 116, Caption("NameTxt", key, 24, width: 132).Anchored(Anchor.Bottom, 0, 8));

    /// <summary>
    /// With the pivot at the top, the height given by the caller is where the first icon begins,
    /// and further icons extend the column downwards only.
    /// </summary>
    private static SceneObject SideColumn(string name, params SceneObject[] icons) =>
        Column(name, ColumnSpacing, icons).Sized(SideTile, 400).Pivoted(Anchor.Top);

    /// <summary>
    /// The mark is 48 wide and its middle lies 8 inside the right edge, so it sticks out by 16.
    /// </summary>
    private static SceneObject NewsMark(string name, Tone tone, string icon) =>
        RoundFace(name, tone, Icon("IconImg", icon, 32), size: 48).Anchored(Anchor.TopRight, -8, -10).Pulsing(0.12f);

    /// <summary>
    /// Both tiles lie in one place and the clear backdrop takes the click, so swapping the tiles
    /// leaves the button itself alone.
    /// </summary>
    private static SceneObject QuestButton()
    {
        // As a child of the finished tile, the mark appears and vanishes with it and needs no
        // switch of its own.
        var mark = NewsMark("Mark", Tone.Gold, "icon_check");
        return Backdrop("QuestBtn", Color.Clear, Tile("QuestUnfinishBG"), Tile("QuestFinishBG").With(mark).Hidden())
            .Sized(SideTile, SideTile + 4)
            .Clickable();

        static SceneObject Tile(string name) =>
            Plaque(name, SideTile, SideTile + 4, Icon("IconImg", "icon_quest", 73).At(0, 6));
    }

    /// <summary>A place in the right-hand column that closes up once its offer has been bought.</summary>
    private static SceneObject StoreOffer(string name, string icon) =>
        Column(
                $"{name}Content",
                0,
                RoundFace($"{name}Btn", Tone.Gold, Icon("IconImg", icon, 66), StoreOfferSide).Clickable()
            )
            .Sized(SideTile, 0)
            .Fitted();

    private static SceneObject OfferIcon() =>
        Icon("MsgIconBtn", "moreperson_ic", 104)
            .With(Icon("VideoImg", "icon_video", 44).Anchored(Anchor.BottomRight, -8, 16))
            .Clickable()
            .Pulsing(0.04f);

    /// <summary>
    /// The icon is wider than its place: 68 wide around a point 12 inside the pill, it sticks out
    /// 22 to the left. The spacing of 30 in QuickIcons keeps it off the pill before it.
    /// </summary>
    private static SceneObject BoostTimer(string name, string icon) =>
        Pill(
            name,
            160,
            54,
            Icon("IconImg", icon, 68).Anchored(Anchor.Left, 12, 2),
            Caption("QuickSecTxt", size: 26, width: 100).At(18, 2)
        );

    /// <summary>
    /// The rays are 170 wide in a box of 128, so they spill 21 over either side without widening
    /// the icon's place in the row.
    /// </summary>
    private static SceneObject GiftPackIcon() =>
        Backdrop(
                "GiftPack",
                Color.Clear,
                Sunburst("Rays", 170).At(0, 12),
                Image("BGImg", "ic_giftpack0").At(0, 12).Bobbing(3),
                Badge("TimeBG", Tone.Danger, 128).At(0, -52),
                Caption("TimeLeftTxt", size: 22, width: 116).At(0, -50)
            )
            .Sized(128, 150)
            .Clickable()
            .With(new GiftPackIconCom());

    /// <summary>
    /// The two notices cover each other and are made invisible by an alpha of 0 instead of being
    /// hidden. Raise only one of them at a time.
    /// </summary>
    private static SceneObject QuestTip()
    {
        return Group(
                "QuestTip",
                Notice("New", "icon_quest", "GamePanelQuestNew"),
                Notice("Complete", "icon_check", "GamePanelQuestComplete")
            )
            .Sized(420, 104)
            .Anchored(Anchor.Top);

        static SceneObject Notice(string name, string icon, string key) =>
            Plaque(name, 420, 104, Icon("IconImg", icon, 68).At(-154, 3), Label("Txt", key, 32, 290).At(36, 3))
                .With(new UiGroup { Alpha = 0 });
    }

    /// <summary>
    /// The moods share one spot 52 above a point without size, and each is hidden. A face shows
    /// only when both the overlay and one mood are switched on.
    /// </summary>
    private static SceneObject FaceOverlay()
    {
        return Group("FaceGo", Mood("Full", "face_full"), Mood("NoGoods", "face_nogoods"), Mood("Thief", "face_thief"))
            .Sized(0, 0)
            .With(new GamePanelFaceItemCom());

        static SceneObject Mood(string name, string icon) => Icon(name, icon, 54).At(0, 52).Hidden();
    }

    // A canvas of its own keeps it behind the amount of the last sale, which rises through the same spot.
    private static SceneObject WorkBar() =>
        FillBar("ProgressGo", Tone.Confirm, 88, 24)
            .With(new GamePanelProgressCom(), new UiCanvas { SortingOrder = -1 });

    /// <summary>
    /// The two limits are empty points hung on opposite corners, so the box between them follows
    /// the shape of the window: it keeps 124 and 330 from the left and the bottom, 114 and 230 from
    /// the right and the top.
    /// </summary>
    private static SceneObject UnlockArrow()
    {
        // The picture lies behind the point that it turns about, so that its tip touches what it points at.
        var arrow = Icon("Arrow", "icon_arrow", 104).At(-56, 0).Pulsing(0.1f);
        // The shadow lies outside RotationRot, so turning that group moves the arrow alone. The
        // component gets both pieces and has to place the shadow itself.
        var shadow = Icon("ArrowShadow", "icon_arrow", 104).Tinted(Color.Black with { A = 0.3f });
        return Group(
                "UnlockArrow",
                Group("UnlockInfoRoot", shadow, Group("RotationRot", arrow).Sized(0, 0)).Sized(0, 0),
                Group("LeftBottomLimit").Sized(0, 0).Anchored(Anchor.BottomLeft, 124, 330),
                Group("RightTopLimit").Sized(0, 0).Anchored(Anchor.TopRight, -114, -230)
            )
            .With(new GamePanelComUnlockArrowCom { arrow = arrow, arrowShadow = shadow });
    }
}
