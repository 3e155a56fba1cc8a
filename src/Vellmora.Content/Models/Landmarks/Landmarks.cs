/*
 * Builds the larger monuments about the origin, with their fronts towards −z. Centrepiece chooses
 * by season: autumn and winter fill a shared Planter, the others use the fountain, which summer
 * rings with flowers. Tower, Cupola and Portico are also pieces for other buildings, among them
 * the palace, the gatehouse and the town hall. Tower lifts the face it is given to its place near
 * the top, so a face is drawn about y = 0 with its back at z = 0.
 */
using static Vellmora.Content.HouseParts;
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The buildings and monuments that a town is remembered by.</summary>
public static class Landmarks
{
    /// <summary>What stands in the middle of the market, six units across.</summary>
    public static Shape Centrepiece(TownTheme theme) =>
        theme.Season switch
        {
            Season.Autumn => HarvestTree(theme),
            Season.Winter => FestiveFir(theme),
            Season.Summer => Props.Fountain(theme) + Plants.Bud(0.26f, Gold).At(0, 0.9f, 2.75f).Around(12),
            _ => Props.Fountain(theme),
        };

    /// <summary>A square tower under the town's kind of roof, with a face of some sort near its top.</summary>
    public static Shape Tower(TownTheme theme, float side, float height, Color roof, Shape face) =>
        Join(
            theme.Grand
                ? Pilastered(side, height, side, Marble, Gold)
                : Masonry(side, height, side, theme.Stonework.Lighter(0.45f), 1.15f),
            Box(side + 0.4f, 0.3f, side + 0.4f, theme.Frame).Up(height - side * 0.85f),
            OnWalls(side, side, _ => face.At(0, height - side * 0.38f, -0.04f)),
            (
                theme.Grand
                    ? Cupola(side * 0.52f, roof)
                    : HipRoof(side - 0.3f, side * 1.2f, side - 0.3f, roof, theme.Snowy)
                        + Props.Flag(theme.Banner, 1.9f).Up(side * 1.2f - 0.2f)
            ).Up(height)
        );

    /// <summary>
    /// The dome starts on the drum at 0.35 of the radius and ends at 0.35 + 1.6 = 1.95, so the
    /// finial, set at 1.85, is rooted inside the tip. The finial keeps its size: for a radius of 2
    /// it stands from 3.7 to 5.2.
    /// </summary>
    public static Shape Cupola(float radius, Color color) =>
        Join(
            Cylinder(radius * 0.95f, radius * 0.35f, Marble, 12),
            Hoop(radius * 0.97f, 0.22f, Gold, 12).Up(radius * 0.35f),
            Faceted(
                    Lathe(
                        color,
                        12,
                        (radius * 0.9f, 0),
                        (radius * 1.05f, radius * 0.4f),
                        (radius * 0.85f, radius * 0.9f),
                        (radius * 0.35f, radius * 1.3f),
                        (0, radius * 1.6f)
                    )
                )
                .Up(radius * 0.35f),
            Lathe(Gold, 5, (0.1f, 0), (0.3f, 0.4f), (0.08f, 0.7f), (0, 1.5f)).Up(radius * 1.85f)
        );

    /// <summary>Columns under a pediment, standing before a wall at z = 0.</summary>
    public static Shape Portico(float width, float height, int columns) =>
        Join(
            Column(height, Marble, Gold).Repeat(columns, x: (width - 0.8f) / (columns - 1)).At(0, 0, -1.5f),
            Box(width, 0.4f, 2, Marble).At(0, height, -1),
            Extrude(Gold, 2.2f, (-width * 0.55f, 0), (width * 0.55f, 0), (0, width * 0.26f)).At(0, height + 0.4f, -1),
            Cutout(Marble, (-width * 0.42f, 0.15f), (width * 0.42f, 0.15f), (0, width * 0.26f - 0.25f))
                .At(0, height + 0.4f, -2.12f)
        );

    public static Shape Chapel(TownTheme theme)
    {
        // Frame and pane lie 0.04 and 0.06 in front of z = 0, so that neither shares a plane with
        // the other or with the wall they are moved to.
        var light =
            Cutout(theme.Frame, Outline.Arch(1.3f, 2.8f)).At(0, 0, -0.04f)
            + Cutout(theme.Window, Outline.Arch(0.95f, 2.5f)).At(0, 0.15f, -0.06f);
        // Tower sets a face at height − 0.38 × side, here 11 − 1.444 = 9.556. The arch stands up
        // from its origin, so lowering it by 1, half its height, centres it there.
        var belfry = (Cutout(Ink, Outline.Arch(1.5f, 2)) + Lathe(Gold, 6, (0.55f, 0.4f), (0.35f, 1.1f), (0, 1.4f))).Up(
            -1
        );
        // The end windows are moved out by 6, half the nave's width, and then turned a quarter
        // round the centre onto a gable wall.
        return Join(
            Masonry(12, 4.8f, 6.5f, theme.Stonework.Lighter(0.3f), 1.4f),
            GableRoof(12, 3.6f, 6.5f, theme.Roofs[1], Plaster, theme.Snowy).Up(4.8f),
            light.At(4, 1.2f, -3.25f).Repeat(2, x: 2).MirrorX(),
            light.Repeat(2, x: 2.6f).At(0, 1.2f, -6).TurnY(90),
            (
                Tower(theme, 3.8f, 11, theme.Roofs[1], belfry)
                + Door(theme, Wood).Scaled(1.3f).At(0, 0, -1.9f)
                + light.At(0, 4, -1.9f)
            ).At(0, 0, -2.8f)
        );
    }

    public static Shape Palace(TownTheme theme)
    {
        var wing = new House(theme)
        {
            Width = 10.6f,
            Depth = 6.5f,
            Storeys = 2,
            Roof = RoofStyle.Hip,
            RoofColor = theme.Roofs[0],
        };
        // Copies the wing, so a change to the wing's roof reaches the keep too.
        var keep = wing with { Width = 10.6f, Depth = 10, Storeys = 3 };
        var turret =
            Tower(theme, 3.8f, 10, Gold, Window(theme).Scaled(1.3f).Up(-0.9f))
            + Props.Banner(theme.Banner).Scaled(2).At(0, 6, -2);
        // Neighbours overlap so that no gap shows: the keep ends at x = 5.3 and the wing starts at
        // 5.1, the wing ends at 15.7 and the turret starts at 15.1. The dome's 9.5 is a plain
        // number, to be changed by hand with the keep's storeys.
        return Join(
            keep.Build(),
            (
                Cylinder(3.3f, 3.2f, Marble, 12)
                + Window(theme).At(0, 1.7f, -3.25f).Around(12)
                + Cupola(3.7f, Gold).Up(3.2f)
            ).Up(9.5f),
            Portico(8, 5.4f, 4).At(0, 0, -5),
            Stairs(9, 0.4f, 2, Marble).At(0, 0, -7.6f),
            (wing.Build().At(10.4f, 0, 0) + turret.At(17, 0, -2)).MirrorX()
        );
    }

    public static Shape Pavilion(TownTheme theme) =>
        Cylinder(2.3f, 0.3f, theme.Stonework, 12)
        + Column(2.8f, Marble, Gold).At(0, 0.3f, 1.65f).Around(6)
        + Cupola(2.1f, theme.Roofs[0]).Up(3.1f);

    /// <summary>
    /// The shaft stands from 1.5 to 6.1 and the tip on it up to 7.1. A top of 0 by 0 makes the tip
    /// a pyramid, as Surface leaves out a face that has no direction.
    /// </summary>
    public static Shape Obelisk(TownTheme theme) =>
        Join(
            Box(2.6f, 0.4f, 2.6f, theme.Stonework, 0.1f),
            Pilastered(1.6f, 1.5f, 1.6f, Marble, Gold),
            Block(1.2f, 1.2f, 0.75f, 0.75f, 4.6f, Marble).Up(1.5f),
            Block(0.85f, 0.85f, 0, 0, 1, Gold).Up(6.1f)
        );

    /// <summary>
    /// The soil lies at 0.56, the height at which both trees' surroundings are set down.
    /// </summary>
    private static Shape Planter(TownTheme theme) =>
        RoundMasonry(2.9f, 2.9f, 0.55f, theme.Stonework, 12)
        + Hoop(2.8f, 0.35f, theme.Stonework.Lighter(), 12).Up(0.6f)
        + Disc(2.8f, theme.GroundDark, 12).Up(0.56f);

    private static Shape HarvestTree(TownTheme theme) =>
        Join(
            Planter(theme),
            Plants.Broadleaf(theme.Foliage[1], 4).Scaled(1.15f).Up(0.5f),
            Many(
                9,
                i =>
                    (i % 3 == 0 ? Props.HayBale().Scaled(0.7f) : Plants.Pumpkin().Scaled(1 + i % 2 * 0.35f))
                        .At(0, 0.56f, 1.9f)
                        .TurnY(i * 40)
            )
        );

    /// <summary>
    /// The 32 lights hang in four tiers of eight, each 1.31 higher, 0.46 closer to the trunk and 20
    /// degrees further round than the last. Light 17 is in tier 2, at height 4.22 and radius 1.28,
    /// turned 765 + 40 = 805 degrees, which is 85. They form rings because they are moved out
    /// before they are turned.
    /// </summary>
    private static Shape FestiveFir(TownTheme theme)
    {
        Color[] colors = [Red, Yellow, Blue, Pink];
        return Join(
            Planter(theme),
            Plants.Fir(Pine.Lighter(0.05f)).Scaled(1.25f).Up(0.3f),
            Many(
                32,
                i =>
                    Plants
                        .Bud(0.2f, colors[i % 3].Glowing())
                        .At(0, 1.6f + i / 8 * 1.31f, 2.2f - i / 8 * 0.46f)
                        .TurnY(i * 45 + i / 8 * 20)
            ),
            Extrude(GoldPale.Glowing(), 0.2f, Outline.Star(5, 0.7f, 0.32f)).TurnY(45).Up(7.6f),
            Many(
                6,
                i =>
                    (Box(0.7f, 0.55f, 0.7f, colors[i % 4]) + Box(0.74f, 0.6f, 0.16f, Linen).Around(4))
                        .At(0, 0.56f, 2.05f)
                        .TurnY(i * 60 + 10)
            )
        );
    }
}
