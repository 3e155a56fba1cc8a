namespace Vellmora.Content;

// Buttons. A face is only a look; it becomes a control through Clickable or Holdable.
public static partial class UiKit
{
    /// <summary>How far above a button's middle the middle of its top surface lies, because of the lower lip.</summary>
    public const float Lip = 6;

    private const float ButtonWidth = 250;
    private const float ButtonHeight = 92;

    /// <summary>A thick, rounded slab.</summary>
    public static SceneObject Face(string name, Tone tone, params SceneObject[] children) =>
        Image(name, $"{tone.Hue()}_btn_bg", children).Sized(ButtonWidth, ButtonHeight);

    /// <summary>A button with one localized line; it is grey while it is off.</summary>
    public static SceneObject Button(string name, string key, Tone tone, string label = "Txt") =>
        Button(name, tone, Caption(label, key, 32).OnFace());

    /// <summary>A button with whatever it is given on it; it is grey while it is off.</summary>
    public static SceneObject Button(string name, Tone tone, params SceneObject[] children) =>
        Face(name, tone, children).Clickable().With(new GreyButtonCom());

    /// <summary>A slab that says what it does and, below that, what it costs in coins or, when violet, in diamonds.</summary>
    public static SceneObject PriceFace(string name, string key, Tone tone, string label, string price)
    {
        var currency = tone == Tone.Diamond ? "icon_diamond" : "icon_coin";
        return Face(
                name,
                tone,
                Caption(label, key, 24).Band(30, fromTop: 12, margin: 10),
                Amount(price, currency, 28, width: 136).Outlined().Anchored(Anchor.Bottom, 19, 41)
            )
            .Sized(204, 108);
    }

    public static SceneObject PriceButton(string name, string key, Tone tone, string label, string price) =>
        PriceFace(name, key, tone, label, price).Clickable().With(new GreyButtonCom());

    /// <summary>A blue button whose film icon "VideoImg" gives way to a turning "LoadingImg" while it is off.</summary>
    public static SceneObject VideoButton(
        string name,
        string key,
        string label = "VideoTxt",
        string icon = "VideoImg",
        bool isFreeWithoutAds = false
    )
    {
        var film = Icon(icon, "icon_video", 58).Anchored(Anchor.Left, 48, Lip);
        var loading = Icon("LoadingImg", "icon_loading", 52).Anchored(Anchor.Left, 48, Lip).Spinning(-240).Hidden();
        var words = Caption(label, key).Stretched(left: 82, right: 16, bottom: 2 * Lip);
        return Button(name, Tone.Video, film, loading, words)
            .Sized(280, ButtonHeight)
            .With(new UIADBtnStateCom { videoIcon = film, loadingIcon = loading })
            .With(
                new NoADHandleCom
                {
                    adIcon = film,
                    adTxt = words.Require<UiText>(),
                    modifyTxt = isFreeWithoutAds,
                }
            );
    }

    /// <summary>A round slab with an icon on it.</summary>
    /// <summary>How much taller than wide a round face is, for its lower lip.</summary>
    public const float RoundFaceHeight = 1.05f;

    public static SceneObject RoundFace(string name, Tone tone, SceneObject mark, float size = 84) =>
        Image(name, $"{tone.Hue()}_round_bg", mark.At(0, size * 0.06f)).Sized(size, size * RoundFaceHeight);

    public static SceneObject CloseButton(string name = "CloseBtn") =>
        RoundFace(name, Tone.Danger, Icon("XImg", "kit_cross", 48)).Clickable();

    /// <summary>A round slab with an arrowhead, for turning pages.</summary>
    public static SceneObject ArrowFace(string name, Tone tone, bool pointsLeft) =>
        RoundFace(name, tone, Icon("ArrowImg", "kit_chevron", 50).Turned(pointsLeft ? 180 : 0));

    /// <summary>A framed square button of the HUD, with its picture in "IconImg".</summary>
    public static SceneObject TileButton(string name, string icon, float size = 112, params SceneObject[] children) =>
        Plaque(name, size, size + 4, [Icon("IconImg", icon, size * 0.76f).At(0, 6), .. children]).Clickable();

    /// <summary>The look of an on-off switch: a track to be tinted, and a "Knob" that slides by <see cref="KnobTravel"/>.</summary>
    public static SceneObject Switch(string name) =>
        Image(name, "kit_switch", Image("Knob", "kit_knob").Sized(68, 70).At(KnobTravel.X, KnobTravel.Y))
            .Sized(132, 64)
            .Tinted(Tone.Confirm.Tint())
            .Clickable(depth: 2);

    /// <summary>Where a switch's knob is when it is on; when it is off, as far to the other side.</summary>
    public static Vector3 KnobTravel => new(34, 0, 0);

    /// <summary>Lays a caption over a slab's top surface, whatever the slab's size.</summary>
    public static SceneObject OnFace(this SceneObject caption) =>
        caption.Stretched(left: 14, right: 14, bottom: 2 * Lip);

    /// <summary>Makes any image or text a button that sinks when it is pressed.</summary>
    public static SceneObject Clickable(this SceneObject piece, float depth = 5) =>
        piece.Solid().With(new UiButton { Depth = depth });

    /// <summary>Makes a slab a button that repeats while it is held, sparkles each time, and is grey while it is off.</summary>
    public static SceneObject Holdable(this SceneObject face) =>
        face.Solid()
            .With(
                new UiPressable(),
                new UIMultiClickButton { bg = face.Require<UiImage>(), clickEff = AddSparkle(face) },
                new GreyButtonCom()
            );

    private static ParticleEmitter AddSparkle(SceneObject button)
    {
        var sparkle = new ParticleEmitter
        {
            Sprite = SpriteNamed("kit_sparkle"),
            Burst = 9,
            Duration = 0.1f,
            PlaysOnActivate = false,
            UsesRealTime = true,
            Area = new(120, 40, 0),
            Spread = 180,
            Speed = new(320, 560),
            Drag = 4,
            Lifetime = new(0.35f, 0.6f),
            Size = new(30, 52),
            Spin = new(-200, 200),
            Colors = [Color.White, Palette.GoldPale, Palette.Yellow],
        };
        button.With(Piece("Sparkle", 0, 0).With(sparkle));
        return sparkle;
    }
}
