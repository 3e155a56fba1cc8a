/*
 * Puts roofs together from a few corners each. The gable, hip and shed roofs work out the eaves
 * and top of one or two pitches, have RoofSlope tile them, and get the remaining sides by turning
 * or mirroring; beams, rods and Ridge then cover the edges where pitches end or meet. The cone
 * roof stacks faceted rings from Lathe, and the awning repeats one strip of cloth in two colours.
 */
namespace Vellmora.Content;

public static partial class Shapes
{
    private const float Eaves = 0.45f;
    private const float RoofThickness = 0.2f;

    /// <summary>
    /// Two tiled slopes with their ridge along x, for walls of this width and depth that end at y = 0. The eaves
    /// reach beyond them. The gable ends are filled only if they are given a colour.
    /// </summary>
    public static Shape GableRoof(
        float width,
        float height,
        float depth,
        Color color,
        Color? gable = null,
        bool snowy = false,
        Color? trim = null
    )
    {
        // The drop carries the pitch on past the walls. With a depth of 4 and a height of 2 it is
        // 0.45, so the slope runs from y = -0.25 at z = -2.45 to 2.2 at the ridge, and passes the
        // wall at exactly RoofThickness.
        var (x, z, drop) = (width / 2 + Eaves, depth / 2 + Eaves, Eaves * height / (depth / 2));
        var (eave, ridge) = (new Vector3(x, RoofThickness - drop, -z), new Vector3(x, RoofThickness + height, 0));
        return Join(
            new RoofSlope(eave with { X = -x }, eave, ridge with { X = -x }, ridge).Tiled(color, snowy).Around(2),
            Beam(eave, ridge, 0.32f, trim ?? Palette.Timber).Up(0.02f).MirrorX().MirrorZ(),
            Ridge(ridge with { X = -x - 0.2f }, ridge with { X = x + 0.2f }, color, snowy),
            gable is { } wall
                ? Extrude(wall, width, (-depth / 2, 0), (depth / 2, 0), (0, height)).TurnY(90)
                : Shape.None
        );
    }

    /// <summary>Four tiled slopes for walls that end at y = 0; over a square they meet in a point.</summary>
    public static Shape HipRoof(float width, float height, float depth, Color color, bool snowy = false)
    {
        // The rest needs the longer side along x, or the ends of the ridge would change places.
        if (depth > width)
            return HipRoof(depth, height, width, color, snowy).TurnY(90);

        var (x, z) = (width / 2 + Eaves, depth / 2 + Eaves);
        var corner = new Vector3(x, 0, z);
        // The ridge ends lie as far in from the side eaves as from the front ones, which gives all
        // four slopes one pitch. A roof 6 by 4 has x = 3.45 and z = 2.45, so its ridge runs from
        // -1 to 1.
        var (left, right) = (new Vector3(z - x, height, 0), new Vector3(x - z, height, 0));
        // The side slopes get the same point for both top corners, which makes them triangles. The
        // snow on the hips starts 0.3 of the way up, near where SnowLine begins on the slopes.
        return Join(
            new RoofSlope(new(-x, 0, -z), new(x, 0, -z), left, right).Tiled(color, snowy).Around(2),
            new RoofSlope(new(-x, 0, z), new(-x, 0, -z), left, left).Tiled(color, snowy).Around(2),
            (
                Rod(corner, right, 0.17f, color.Lighter(0.22f), 4)
                + Limb(Vector3.Lerp(corner, right, 0.3f), right, 0.24f, 0.34f, Palette.Snow).When(snowy)
            )
                .Up(0.1f)
                .MirrorX()
                .MirrorZ(),
            Ridge(left with { X = left.X - 0.25f }, right with { X = right.X + 0.25f }, color, snowy)
        );
    }

    /// <summary>One tiled slope of exactly this size, which rises from its front edge to its back.</summary>
    public static Shape ShedRoof(float width, float height, float depth, Color color, bool snowy = false)
    {
        // Right-hand corners only: the left ones are the same with x negated. Unlike the other
        // pitched roofs this adds no eaves, so the slope ends flush with the given size.
        var (eave, top) = (
            new Vector3(width / 2, RoofThickness, -depth / 2),
            new Vector3(width / 2, RoofThickness + height, depth / 2)
        );
        return new RoofSlope(eave with { X = -eave.X }, eave, top with { X = -top.X }, top).Tiled(color, snowy)
            + Beam(eave, top, 0.28f, Palette.Timber).Up(0.03f).MirrorX();
    }

    /// <summary>A tower's pointed roof, in overlapping rings.</summary>
    public static Shape ConeRoof(float radius, float height, Color color, bool snowy = false, int sides = 10)
    {
        // A height of 3 gives 4 rings, since the division is cut off, not rounded.
        var rings = Math.Clamp((int)(height / 0.7f), 2, 5);
        return Many(
            rings,
            i =>
            {
                var (low, high) = ((float)i / rings, (i + 1f) / rings);
                // Each foot is 0.12 wider than the top of the ring below, which makes the overlap.
                // The last top has radius 0 and closes the point.
                var (foot, top) = (radius * (1 - low) + 0.12f, radius * (1 - high));
                var band = Lathe(
                    snowy && i >= rings / 2 ? Palette.Snow : color,
                    sides,
                    (foot, height * low),
                    (top, height * high)
                );
                var lip = Lathe(color.Darker(0.4f), sides, (foot, height * low - 0.14f), (foot, height * low));
                // Faceted takes only a bare solid, so the lip is added and the ring turned
                // afterwards. Each ring turns half a side further than the last.
                return (Faceted(band, 0.13f) + lip).TurnY(i * 180f / sides);
            }
        );
    }

    /// <summary>Striped cloth with a scalloped hem. It hangs from the x axis and falls toward the front.</summary>
    public static Shape Awning(float width, float drop, float depth, Color color, Color? stripe = null)
    {
        const float Hem = 0.2f;
        // Setting the lowest bit makes the count odd, so both outer strips have the main colour: a
        // width of 2.5 gives 4, and so 5 strips.
        var count = Math.Max(3, (int)(width / 0.55f) | 1);
        var half = width / count / 2;
        // The second stretch falls more steeply than the first, so the cloth seems to sag.
        Vector3[] curve = [Vector3.Zero, new(0, -drop * 0.42f, -depth * 0.62f), new(0, -drop, -depth)];
        var across = Vector3.UnitX * half;
        var strip = Join(
            Many(
                2,
                i => Sheet(color, curve[i] - across, curve[i] + across, curve[i + 1] + across, curve[i + 1] - across)
            ),
            Sheet(
                    color,
                    -across,
                    across,
                    new(half, -Hem, 0),
                    new(half / 2, -Hem * 1.7f, 0),
                    new(-half / 2, -Hem * 1.7f, 0),
                    new(-half, -Hem, 0)
                )
                .At(curve[2])
        );
        var pale = strip.Painted(stripe ?? Palette.Linen);
        // Strip centres are two halves apart. With a width of 2.5 and 5 strips, half is 0.25 and
        // they run from x = -1 to 1.
        return Many(count, i => (i % 2 == 0 ? strip : pale).At((i * 2 + 1) * half - width / 2, 0, 0));
    }

    /// <summary>
    /// Under snow the rod is thicker and sits higher, to stand out above the snow on the slopes.
    /// </summary>
    private static Shape Ridge(Vector3 from, Vector3 to, Color color, bool snowy) =>
        Rod(from, to, snowy ? 0.32f : 0.2f, snowy ? Palette.Snow : color.Lighter(0.22f), 6).Up(snowy ? 0.14f : 0.08f);
}
