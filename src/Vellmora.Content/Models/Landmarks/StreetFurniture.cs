/*
 * Makes small pieces for a square or a quay, each method returning one shape for its caller to
 * place. CompassRose builds on TiledRing, and the others stand alone. Repeated parts are made
 * once, then copied along a line or turned round the centre.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What makes a square look lived in.</summary>
public static class StreetFurniture
{
    /// <summary>A ring of coloured tiles, flat enough to walk on.</summary>
    public static Shape TiledRing(TownTheme theme, float radius)
    {
        // Doubling after the cut to a whole number keeps the count even, so the two colours
        // alternate right round. A radius of 3 gives 7 × 2 = 14 tiles.
        var count = (int)(radius * 2.5f) * 2;
        // Half a tile's share of the circle, less 0.05, which leaves 0.1 between tiles at the
        // radius.
        var (half, accent) = (radius * MathF.PI / count - 0.05f, Color.Lerp(theme.Banner, theme.Road, 0.35f));
        return Many(
                count,
                i =>
                    Mat(half * 2, 0.75f, i % 2 == 0 ? accent : Linen.Darker(0.04f))
                        .At(0, 0.02f, radius)
                        .TurnY(360f * i / count)
            )
            .Varied(0.04f);
    }

    /// <summary>An eight-pointed star laid into the paving.</summary>
    public static Shape CompassRose(TownTheme theme, float radius)
    {
        var (light, dark) = (Color.Lerp(Gold, theme.Road, 0.3f), Color.Lerp(Brick, theme.Road, 0.25f));
        // A light and a dark triangle make one point of length radius − 0.5, so the radius has to
        // exceed 0.5. The point ends short of the tiles, whose inner edge is at radius − 0.375.
        var point = (Cutout(light, (0, 0), (0, 1), (-0.2f, 0.2f)) + Cutout(dark, (0, 0), (0, 1), (0.2f, 0.2f)))
            .TurnX(90)
            .Scaled(radius - 0.5f);
        return Join(
            Disc(radius, theme.Road.Lighter(0.4f), 20).Up(0.01f),
            TiledRing(theme, radius),
            point.Scaled(0.7f).Around(4).TurnY(45).Up(0.02f),
            point.Around(4).Up(0.03f)
        );
    }

    /// <summary>
    /// The papers hang at z = −0.08, just before the board's front at −0.06.
    /// </summary>
    public static Shape NoticeBoard(TownTheme theme) =>
        Join(
            Box(0.2f, 2.5f, 0.2f, Timber).Repeat(2, x: 2.1f),
            Box(2.1f, 1.3f, 0.12f, Wood).Up(0.9f),
            Many(
                3,
                i =>
                    Pane(0.48f, 0.66f, i == 1 ? Yellow : Linen)
                        .TurnZ(i * 7 - 6)
                        .At((i - 1) * 0.62f, 1.1f + i % 2 * 0.2f, -0.08f)
            ),
            Extrude(theme.Snowy ? Snow : theme.Roofs[0], 2.6f, (-0.45f, 0), (0.45f, 0), (0, 0.4f)).TurnY(90).Up(2.45f)
        );

    /// <summary>Posts with a rope slung between them, on a kerb that runs along z.</summary>
    public static Shape QuayRail(TownTheme theme, float length)
    {
        // Bays of about 2.6 fill the length exactly: 10 gives 4 bays of 2.5. A length of 1.3 or
        // less rounds to no bays, so callers must pass more.
        var bays = (int)MathF.Round(length / 2.6f);
        var bay = length / bays;
        var post =
            Lathe(theme.Grand ? Marble : Timber, 6, (0.2f, 0), (0.2f, 1.05f))
            + Dome(
                    0.25f,
                    0.2f,
                    theme.Snowy ? Snow
                        : theme.Grand ? Gold
                        : WoodPale,
                    6
                )
                .Up(1.05f);
        // There is one post more than there are bays. Half a rope sags from a post to mid-bay, and
        // MirrorZ adds the other half.
        return Join(
            Box(0.9f, 0.25f, bay - 0.08f, theme.Snowy ? Snow : theme.Stonework.Lighter(0.3f))
                .Repeat(bays, z: bay)
                .Varied(0.05f),
            post.Repeat(bays + 1, z: bay),
            Limb(new(0, 0.95f, bay / 2), new(0, 0.62f, 0), 0.06f, 0.06f, theme.Grand ? Gold : Linen, 3)
                .MirrorZ()
                .Repeat(bays, z: bay)
        );
    }

    /// <summary>A small tree with a seat built round its trunk.</summary>
    public static Shape SeatedTree(TownTheme theme, Shape tree) =>
        Join(
            Faceted(Lathe(theme.Grand ? Marble : WoodPale, 8, (1.4f, 0), (1.5f, 0.5f), (0.85f, 0.5f))),
            Disc(0.9f, theme.GroundDark, 8).Up(0.48f),
            tree.Scaled(0.8f)
        );

    /// <summary>Two flagpoles across x with pennants between them.</summary>
    public static Shape Garland(TownTheme theme, float width) =>
        Props.Bunting(theme, new(-width / 2, 4.1f, 0), new(width / 2, 4.1f, 0))
        + Props.Flag(theme.Banner, 5.2f).Repeat(2, x: width);
}
