/*
 * Builds the screens of the offline ads and hands them over on display, or still hidden in the
 * case of a banner. A full-screen ad is a modal with an AdPlayer on its root: the layout is made
 * here, while the player fades the slides, runs the countdown and reports each step once its Play
 * is called. Closing goes through AdPlayer.End, which destroys the root and with it the whole
 * screen. The debugger is a plain table of the facts passed in.
 */
using static Vellmora.LocalServices.ScreenKit;

namespace Vellmora.LocalServices;

/// <summary>What the offline ad network puts on the screen. Each screen is a root object of the name given here.</summary>
public static class AdScreens
{
    public const string VideoName = "OfflineVideo";
    public const string InterstitialName = "OfflineInterstitial";
    public const string BannerName = "OfflineBanner";
    public const string DebuggerName = "OfflineAdDebugger";

    private const int Towns = 4;
    private const float DriftSeconds = 1.1f;
    private const float SpinSeconds = 40;

    private static readonly string[] Trades = ["bakery", "weapon", "tavern", "armor", "fish", "stope", "jewelry"];

    internal static AdPlayer FullScreen(AdFormat format, Action<AdStep> report)
    {
        var isVideo = format == AdFormat.Rewarded;
        var height = isVideo ? 820 : 620;
        var slides = Enumerable.Range(0, Towns).Select(town => Slide(town).At(0, height / 2 - 250)).ToList();
        // An interstitial has no footer and so no meter: it is not counted down and stays until it
        // is closed.
        var footer = isVideo ? RewardFooter().At(0, -250) : null;
        var player = new AdPlayer(report)
        {
            Slides = slides.ConvertAll(slide => slide.Require<UiGroup>()),
            Meter = footer is null
                ? null
                : new(
                    footer.Child<UiImage>("Track/Bar"),
                    footer.Child<UiText>("Caption"),
                    footer.Child("Gift"),
                    footer.Child("Warning")
                ),
        };
        // Seven icons, 82 apart, run from -246 to 246. The 3 centres them, so another number of
        // trades needs another offset.
        var parade = Trades
            .Select((trade, i) => Picture(trade, $"ic_{trade}", 76).At(82 * (i - 3), height / 2 - 510))
            .ToList();
        var card = Card(
            isVideo ? "AdVideoTitle" : "AdInterstitialTitle",
            height,
            [Box("Tour", 0, 0).With(slides).OnClick(player.Click), .. parade, CloseButton(height, Close)]
        );
        if (footer is not null)
            card.With(footer);

        var treasure = Treasure().ToList();
        var rays = Picture("Rays", "kit_sunburst", Screen.Size.Length() * 1.2f);
        rays.Require<UiImage>().Color = Color.White.WithAlpha(0.5f);
        Modal(isVideo ? VideoName : InterstitialName, Sky, Close, [rays, .. treasure, card]).With(player).Show();
        Spin(rays);
        Bob(parade, 14);
        Bob(treasure, 30);
        return player;

        // Closing early ends with Hidden alone; the reward is reported by the countdown, when the
        // five seconds have been watched.
        void Close() => player.End(AdStep.Hidden);
    }

    /// <summary>A banner that is hidden until it is activated.</summary>
    internal static SceneObject Banner(BannerPlace place)
    {
        var strip = Panel("Strip", "kit_panel", 680, 120)
            .With(
                Picture("Icon", "icon_store", 76).At(-268, 2),
                Label("Slogan", ScreenTexts.Get("AdBannerSlogan"), 28, 440).At(0, 2),
                Picture("Coins", "icon_coins", 76).At(268, 2)
            );
        // Anchors and pivot share one point, so the strip's own edge lies on the screen's edge: y
        // is 1 for the top and 0 for any other place.
        var edge = new Vector2(0.5f, place == BannerPlace.TopCentre ? 1 : 0);
        (strip.Rect.AnchorMin, strip.Rect.AnchorMax, strip.Rect.Pivot) = (edge, edge, edge);
        var banner = Sheet(BannerName).With(strip.At(0, 0));
        banner.IsActive = false;
        return banner.Show();
    }

    internal static SceneObject Debugger(IReadOnlyList<(string Key, string Value)> facts)
    {
        // Five facts give a height of 570, with rows 84 apart from 163 down to -173.
        var height = 150 + 84 * facts.Count;
        var rows = facts.Select(
            (fact, i) =>
                Panel(fact.Key, "kit_inset", 560, 72)
                    .At(0, height / 2 - 122 - 84 * i)
                    .With(
                        Label("Name", ScreenTexts.Get(fact.Key), 28, 340, align: UiAlign.Start).At(-86, 0),
                        Label("Value", fact.Value, 28, 160, color: FaintInk, align: UiAlign.End).At(176, 0)
                    )
        );
        // Declared ahead of the card, whose button needs Close before the screen exists.
        SceneObject? screen = null;
        var card = Card("AdDebuggerTitle", height, [.. rows, CloseButton(height, Close)]);
        return screen = Modal(DebuggerName, Dusk, Close, card).Show();

        void Close() => screen?.Destroy();
    }

    /// <summary>
    /// Only the first town starts opaque; AdPlayer fades the others in over it.
    /// </summary>
    private static SceneObject Slide(int town) =>
        Box($"Slide{town}", 560, 340)
            .With(new UiGroup { Alpha = town == 0 ? 1 : 0 })
            .With(
                Picture("Picture", $"town_{town}", 560, 240).At(0, 50),
                Panel("Plate", "kit_inset", 560, 84)
                    .At(0, -128)
                    .With(Label("Slogan", ScreenTexts.Get($"AdSlogan{town}"), 30, 520))
            );

    /// <summary>
    /// FullScreen finds the parts of the meter by the names Track/Bar, Caption, Gift and Warning,
    /// so a piece renamed here must be renamed there.
    /// </summary>
    private static SceneObject RewardFooter()
    {
        var bar = Panel("Bar", "kit_fill", 484, 36);
        var level = bar.Require<UiImage>();
        (level.Mode, level.Fill, level.Color) = (ImageMode.Filled, 0, Sky);
        return Box("Reward", 560, 200)
            .With(
                Label("Caption", ScreenTexts.Get("AdRewardIn", AdPlayer.VideoSeconds), 38, 560).At(0, 56),
                Panel("Track", "kit_track", 492, 44).At(-30, -10).With(bar),
                Picture("Gift", "icon_gift", 104).At(232, -2),
                Label("Warning", ScreenTexts.Get("AdLeaveWarning"), 24, 560, color: FaintInk).At(0, -78)
            );
    }

    /// <summary>Coins and diamonds strewn over the backdrop, wide enough for any window.</summary>
    private static IEnumerable<SceneObject> Treasure()
    {
        string[] icons = ["icon_coin", "icon_diamond", "icon_coins", "icon_star", "icon_chest"];
        const float Gap = 220;
        // Half the count on each side of the middle, plus one to pass the edge: a width of 1080
        // gives 3, so columns run from -3 to 3.
        var (columns, rows) = ((int)(Screen.Width / Gap / 2) + 1, (int)(Screen.Height / Gap / 2) + 1);
        for (var row = -rows; row <= rows; row++)
        for (var column = -columns; column <= columns; column++)
        {
            // Adding 100 keeps the sum positive on ordinary screens, as Abs alone would mirror the
            // order around zero. One column on moves one icon, one row on moves two.
            var icon = icons[Math.Abs(column + 2 * row + 100) % icons.Length];
            // Odd rows shift by half a gap, 110. For row -1, & 1 gives 1, where % 2 would give -1
            // and shift the other way.
            yield return Picture(icon, icon, 76).At((column + (row & 1) * 0.5f) * Gap, (row + 0.4f) * Gap);
        }
    }

    private static void Spin(SceneObject piece) =>
        Tween
            .Value(0, -360, SpinSeconds, angle => piece.LocalRotation = Turn.Euler(0, 0, angle), piece)
            .Eased(Ease.Linear)
            .Looped()
            .OnRealTime();

    private static void Bob(List<SceneObject> pieces, float height)
    {
        foreach (var (i, piece) in pieces.Index())
        {
            // The rise takes 0.55 seconds and the way back the same. Delays grow by a seventh of
            // 1.1 seconds, about 0.157, and start over at the eighth piece, which makes a wave.
            piece
                .MoveLocalTo(piece.LocalPosition + new Vector3(0, height, 0), DriftSeconds / 2)
                .Eased(Ease.InOutSine)
                .Delayed(i % Trades.Length * DriftSeconds / Trades.Length)
                .Looped(mode: LoopMode.BackAndForth)
                .OnRealTime();
        }
    }
}
