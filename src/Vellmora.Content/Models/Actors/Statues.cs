/*
 * Builds the town's monuments as plain shapes, each a theme-coloured plinth with a figure or a
 * pair of boots on top. Both founders share one costume and differ only in the two colours handed
 * to Monument and in the plinth's trim. Whatever stands on a plinth is raised by PlinthHeight and
 * turned by TowardPlayer.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The monuments of the square, each on a plinth three units across, facing front.</summary>
public static class Statues
{
    /// <summary>
    /// The block in Plinth has its own fixed height and ends at 0.35 + 1.1 = 1.45, just inside the
    /// slab above it, so a new value here calls for a new block height too.
    /// </summary>
    private const float PlinthHeight = 1.7f;
    private const float TowardPlayer = 35;

    private static readonly Costume Founder = new(nameof(Founder), Linen, Stone, StoneDark)
    {
        Head = Faces.Hair(StoneDark) + Hats.Tiara().Painted(Linen).Scaled(1.3f, 1, 1.3f) + Faces.Moustache(Iron),
        Clothes = Garments.Cape(StoneDark) + Garments.Belt(Iron) + Garments.Pauldrons(Linen),
        RightHand = Gear.Sword().Painted(Linen).Scaled(1.7f).TurnZ(-10),
        LeftHand = Gear.Strapped(Gear.Shield(Stone)),
    };

    public static Shape StoneFounder(TownTheme theme) =>
        Plinth(theme, Copper) + Monument(Color.Hex("#565B68"), Color.Hex("#DDDFE0"));

    public static Shape GoldFounder(TownTheme theme) =>
        Plinth(theme, Gold) + Monument(Color.Hex("#B8620C"), Color.Hex("#FFDC4A"));

    /// <summary>A pair of winged boots.</summary>
    public static Shape GoldShoes(TownTheme theme) =>
        Join(
            Plinth(theme, Gold),
            Box(1.9f, 0.25f, 1.9f, Red, 0.12f).Up(PlinthHeight),
            Boot().TurnY(-30).At(0.48f, PlinthHeight + 0.25f, 0.25f).MirrorX().TurnY(TowardPlayer)
        );

    /// <summary>
    /// Repaints by brightness: the mean of a colour's channels picks a point between dark and
    /// light, so linen lands near 0.96 and iron near 0.33. The costume's hues therefore vanish and
    /// only its contrasts remain. Scaling comes before the lift, which would otherwise be enlarged
    /// as well.
    /// </summary>
    private static Shape Monument(Color dark, Color light) =>
        Founder
            .Figure()
            .OnBone(0)
            .Painted(color => Color.Lerp(dark, light, (color.R + color.G + color.B) / 3))
            .TurnY(180 + TowardPlayer)
            .Scaled(1.8f)
            .Up(PlinthHeight);

    private static Shape Plinth(TownTheme theme, Color trim) =>
        Join(
            Box(3, 0.35f, 3, theme.Stonework.Darker(0.08f), 0.1f),
            Block(2.2f, 2.2f, 1.9f, 1.9f, 1.1f, theme.Stonework.Lighter(0.2f)).Up(0.35f),
            Box(2.3f, 0.28f, 2.3f, theme.Stonework.Lighter(0.35f), 0.08f).Up(PlinthHeight - 0.28f),
            Box(1.1f, 0.5f, 0.12f, trim).TurnX(8).At(0, 0.62f, -1.04f).Around(4)
        );

    /// <summary>
    /// The wing is on the +x side, so after GoldShoes mirrors the boot both wings point outward.
    /// </summary>
    private static Shape Boot() =>
        Join(
            Lathe(Gold, 8, (0.42f, 0), (0.36f, 0.8f), (0.42f, 1.5f)),
            Lathe(GoldPale, 8, (0.46f, 1.4f), (0.52f, 1.8f), (0.36f, 1.8f)),
            Disc(0.4f, Copper.Darker(), 8).Up(1.75f),
            Dome(0.44f, 0.62f, Gold, 8).Scaled(1, 1, 1.8f).At(0, 0, -0.55f),
            Extrude(
                    Linen,
                    0.1f,
                    (0, 0),
                    (0.6f, 0.1f),
                    (0.5f, 0.3f),
                    (0.95f, 0.5f),
                    (0.75f, 0.68f),
                    (1.2f, 1.15f),
                    (0.3f, 0.8f),
                    (0, 0.4f)
                )
                .TurnY(5)
                .At(0.35f, 0.75f, 0)
        );
}
