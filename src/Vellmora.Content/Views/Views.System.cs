/*
 * Builds four full views that are not dialogs: the title screen, the clouds, the toast and the
 * waiting screen. The first two share their scenery, namely Sky for the backdrop, Panorama for the
 * landscape and SunRays for the light, while the other two are small boxes in the middle of the
 * screen. Each entry method returns a View with its panel component.
 */
using static Vellmora.Content.UiKit;

namespace Vellmora.Content;

// The title screen, the cloud curtain, the toast and the waiting screen.
public static partial class Views
{
    /// <summary>
    /// The town's name is drawn twice, a dark copy 9 lower and the gold one after it, so both texts
    /// must be changed together. The digits are flush right at 8 and the percent sign flush left at
    /// 10: the number grows to the left and the sign stays where it is.
    /// </summary>
    private static SceneObject Loading() =>
        View<LoadingPanelCom>(
            Sky(
                Panorama("TownImg", "title_town"),
                Group(
                        "Logo",
                        SunRays().At(0, 20),
                        Image("Ribbon", "kit_ribbon", Caption("MottoTxt", "LoadingPanelMotto", 32, 400).At(0, 10))
                            .Sized(540, 100)
                            .At(0, -132),
                        Icon("LeftCoin", "icon_coin", 68).At(-92, 84).Turned(20),
                        Icon("RightCoin", "icon_coin", 68).At(92, 84).Turned(-20),
                        Icon("ShopImg", "ic_bakery", 136).At(0, 122),
                        Caption("Shade", size: 132, width: 680).Showing("Vellmora").Tinted(Palette.Ink).At(0, -9),
                        Caption("NameTxt", size: 132, width: 680).Showing("Vellmora").Tinted(Tone.Gold.Tint())
                    )
                    .Sized(680, 300)
                    .Anchored(Anchor.Top, 0, -236),
                ProgressBar("LoadingProgressBar", Tone.Gold, 560, 52)
                    .With(new LoadingBarPace())
                    .Anchored(Anchor.Bottom, 0, 96),
                Caption("LoadingProgressTxt", size: 32, width: 90)
                    .Showing("00")
                    .FlushRight()
                    .Anchored(Anchor.Bottom, 8, 96),
                Caption("PercentTxt", size: 32, width: 44).Showing("%").FlushLeft().Anchored(Anchor.Bottom, 10, 96)
            ),
            Caption("VerTxt", size: 22, width: 160).FlushRight().Anchored(Anchor.BottomRight, -20, 28)
        );

    /// <summary>
    /// Sky's own object is called BGImg, and so is the group inside InfoGo, which makes the path to
    /// the name BGImg/InfoGo/BGImg/TownNameTxt within the view.
    /// </summary>
    private static SceneObject Clouds()
    {
        // Made first because it becomes a child of the town's name; its offset is measured from
        // there, and it moves with the name.
        var multiplier = Amount("CoinTxt", "icon_coin", 72, iconName: "CoinIcon").Outlined().At(48, -120).Hidden();
        var name = Caption("TownNameTxt", size: 76, width: 660)
            .Having<UiText>(text => text.OutlineColor = Color.White)
            .At(0, 170)
            .With(multiplier);
        var scenery = Group("Scenery", SunRays().At(0, 100), Panorama("RoadImg", "title_road"));
        var sky = Sky(scenery, Group("InfoGo", Group("BGImg", name)));
        // The order is forced: sky needs scenery as a child, and the fader needs sky's image as
        // its leader, so it can be attached only once both exist. The UiGroup lets rays and road
        // fade as one. The town's name is outside this group.
        scenery.With(new UiGroup(), new FadesWith { Leader = sky.Require<UiImage>() });
        return View<CloudPanelCom>(
            sky,
            Group(
                    "Root",
                    Image("Left", "cloud_left").Pivoted(new(0.08f, 0.5f)),
                    Image("Right", "cloud_right").Pivoted(new(0.84f, 0.5f))
                )
                .With(new ScreenCover())
        );
    }

    /// <summary>
    /// The toast sits 110 above the middle, and its offset is kept on InfoContent, so Root and
    /// Middle stay at their default place.
    /// </summary>
    private static SceneObject Tip()
    {
        var toast = Group(
            "InfoContent",
            Plaque("BGImg", 620, 132),
            Paragraph("NotificationTxt").Sized(560, 100).At(0, 3)
        );
        return View<TipPanelCom>(Group("Root", Group("Middle", toast.At(0, 110))));
    }

    /// <summary>
    /// The card comes before Root, so it lies behind the spinning icon and its text, which are
    /// centred on it 40 above and 58 below.
    /// </summary>
    private static SceneObject Waiting()
    {
        var waiting = Group(
            "WaitGo",
            Icon("LoadingImg", "icon_loading", 104).At(0, 40).Spinning(-240),
            Group("Info", Label("InfoTxt", "WaitingPanelInfo", 30).At(0, -58))
        );
        return View<WaitingPanelCom>(Card("BGImg", 420, 300), Group("Root", Group("Middle", waiting)));
    }

    /// <summary>
    /// The tint lowers opacity to 0.6, so the sky shows through the rays on both screens that use
    /// them.
    /// </summary>
    private static SceneObject SunRays() => Sunburst("Rays", 900).Tinted(Color.White with { A = 0.6f });

    /// <summary>A landscape along the bottom of the screen, of which a narrow window shows the middle.</summary>
    private static SceneObject Panorama(string name, string sprite) =>
        Image(name, sprite)
            .Pivoted(Anchor.Bottom)
            .Anchored(Anchor.Bottom)
            .With(new ScreenCover { MadeFor = new(SpriteNamed(sprite).Size.X, 1500) });

    // Sliced, the gradient is painted small and stretched; at the screen's height it would fill the host's atlas.
    private static SceneObject Sky(params SceneObject[] children) =>
        Backdrop("BGImg", Color.White, children)
            .Having<UiImage>(image => (image.Sprite, image.Mode) = (SpriteNamed("title_sky"), ImageMode.Sliced));
}
