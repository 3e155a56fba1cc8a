namespace Vellmora.Content;

// Things to set texts and icons on, and bars.
public static partial class UiKit
{
    private const float TrackRim = 4;

    /// <summary>Parchment in a timber frame with brass corners.</summary>
    public static SceneObject Card(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "kit_card", children).Sized(width, height).Solid();

    /// <summary>Parchment in a thin frame, for popups and the HUD.</summary>
    public static SceneObject Plaque(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "kit_panel", children).Sized(width, height);

    /// <summary>A shallow hollow in the parchment.</summary>
    public static SceneObject Inset(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "kit_inset", children).Sized(width, height);

    /// <summary>A golden square to lay an icon over.</summary>
    public static SceneObject Slot(string name, float size, params SceneObject[] children) =>
        Image(name, "kit_slot", children).Sized(size, size);

    /// <summary>A dark counter for a caption.</summary>
    public static SceneObject Pill(string name, float width, float height, params SceneObject[] children) =>
        Image(name, "kit_pill", children).Sized(width, height);

    /// <summary>A small coloured tag for a level, a count or a mark.</summary>
    public static SceneObject Badge(string name, Tone tone, float width, params SceneObject[] children) =>
        Image(name, "kit_tag", children).Sized(width, 42).Tinted(tone.Tint());

    public static SceneObject Divider(string name, float width) => Image(name, "kit_divider").Sized(width, 12);

    public static SceneObject Glow(string name, float size) => Icon(name, "kit_glow", size).Tinted(Palette.GoldPale);

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static SceneObject Sunburst(string name, float size) =>
        Icon(name, "kit_sunburst", size).Tinted(Palette.GoldPale).Spinning(-18);

    /// <summary>A bar that its <see cref="UGUIProgressBarCom"/> fills from the left.</summary>
    public static SceneObject ProgressBar(string name, Tone tone, float width, float height = 34, string fill = "FG")
    {
        var level = Level(fill, tone)
            .Sized(0, height - 2 * TrackRim)
            .Pivoted(Anchor.Left)
            .Anchored(Anchor.Left, TrackRim);
        return Image(name, "kit_track", level)
            .Sized(width, height)
            .Wired(track => new UGUIProgressBarCom
            {
                fg = level.Require<UiImage>(),
                bg = track.Require<UiImage>(),
                fgWidth = width - 2 * TrackRim,
            });
    }

    /// <summary>A bar whose child image is shown as far as its <see cref="UiImage.Fill"/>.</summary>
    public static SceneObject FillBar(string name, Tone tone, float width, float height = 34, string fill = "FrontImg")
    {
        var level = Level(fill, tone).Stretched(TrackRim, TrackRim, TrackRim, TrackRim);
        return Image(name, "kit_track", level.Having<UiImage>(image => image.Mode = ImageMode.Filled))
            .Sized(width, height);
    }

    public static SceneObject Bobbing(this SceneObject piece, float height = 6) =>
        piece.With(new Attention { Bob = height });

    /// <summary>Makes a piece breathe. It takes over the piece's scale, so put it on one that no tween scales.</summary>
    public static SceneObject Pulsing(this SceneObject piece, float share = 0.07f) =>
        piece.With(new Attention { Pulse = share });

    public static SceneObject Spinning(this SceneObject piece, float degreesPerSecond) =>
        piece.With(new Attention { Spin = degreesPerSecond });

    private static SceneObject Level(string name, Tone tone) => Image(name, "kit_fill").Tinted(tone.Tint());
}
