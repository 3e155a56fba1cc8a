/*
 * Builds a town gate about the origin: Create extrudes the wall with its opening, lays arch stones
 * over it and adds a cap and battlements. Tower makes one round tower, which Create repeats on
 * either side. The theme changes colours and the towers' roofs, while the wall keeps its
 * measurements.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>An arch between two round towers. The road passes through it along z.</summary>
public static class Gatehouse
{
    /// <summary>
    /// Half the spacing of the towers, which hide the wall's ends at x = ±3.4.
    /// </summary>
    public const float TowerOffset = 4.5f;

    private const float Opening = 5.2f;
    private const float Height = 5.8f;

    public static Shape Create(TownTheme theme)
    {
        var stone = theme.Grand ? Marble : theme.Stonework.Lighter(0.15f);
        var curve = Outline.Arch(Opening, 4.7f, 8)[2..];
        var voussoirs = Many(
                9,
                i =>
                    Box(0.85f, 0.6f, 3.2f, theme.Grand ? Gold : stone.Darker(0.15f))
                        .Up(Opening / 2 - 0.05f)
                        .TurnZ((i - 4) * 20)
            )
            .Varied();
        // The outline goes up and over the outside, then back through the opening from the left
        // foot, along the reversed curve, to the right foot. The arch stones circle a centre at
        // 4.7 − 2.6 = 2.1, where the curve springs.
        return Join(
            Extrude(
                stone,
                3,
                [
                    (3.4f, 0),
                    (3.4f, Height),
                    (-3.4f, Height),
                    (-3.4f, 0),
                    (-Opening / 2, 0),
                    .. curve.Reverse(),
                    (Opening / 2, 0),
                ]
            ),
            voussoirs.Up(4.7f - Opening / 2),
            Box(6, 0.25f, 3.3f, theme.Snowy ? Snow : stone.Darker(0.12f)).Up(Height),
            Box(0.8f, 0.8f, 0.5f, stone.Lighter(), 0.08f).Repeat(4, x: 1.35f).Repeat(2, z: 2.8f).Up(Height + 0.2f),
            Tower(theme, stone).Repeat(2, x: TowerOffset * 2)
        );
    }

    private static Shape Tower(TownTheme theme, Color stone) =>
        Join(
            RoundMasonry(1.95f, 1.75f, 6.4f, stone),
            Taper(1.75f, 2.1f, 0.5f, theme.Frame, 10).Up(6.1f),
            (
                theme.Grand
                    ? Landmarks.Cupola(1.9f, Gold)
                    : ConeRoof(2.2f, 3.8f, theme.Roofs[0], theme.Snowy) + Props.Flag(theme.Banner, 1.7f).Up(3.5f)
            ).Up(6.6f),
            Props.Banner(theme.Banner).Scaled(1.4f).At(0, 5.4f, -1.95f)
        );
}
