/*
 * Builds the goods and small vehicles of a town out of the primitives in Shapes and the colours in
 * Palette. Profiles given to Lathe are pairs of radius and height, and parts are sized to overlap
 * by a few hundredths so that no gap shows between them. The larger models are put together from
 * the smaller: Cargo stacks crates with a barrel and a sack, and Cart mirrors one Wheel and
 * carries sacks unless it is given a load. A change to a small model's size therefore moves things
 * out of place in the larger ones.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The things that stand about in a town.</summary>
public static partial class Props
{
    /// <summary>
    /// The lid lies 0.05 below the rim at 1.1, where the staves have narrowed to a radius of about
    /// 0.416, so 0.41 just fits inside. The iron bands follow the bulge about 0.02 further out than
    /// the wood.
    /// </summary>
    public static Shape Barrel() =>
        Join(
            Faceted(Lathe(Wood, 8, (0.4f, 0), (0.52f, 0.38f), (0.52f, 0.72f), (0.4f, 1.1f))),
            Disc(0.41f, WoodPale, 8).Up(1.05f),
            Lathe(Iron, 8, (0.48f, 0.18f), (0.515f, 0.29f)),
            Lathe(Iron, 8, (0.515f, 0.81f), (0.48f, 0.92f))
        );

    public static Shape Crate(float size = 1)
    {
        // Modelled around y = 0, so that the brace turns about its own middle and the face can be
        // turned onto other sides. The brace lies 0.01 in front of the panel, and both lie outside
        // the box at 0.5, so no two surfaces share a plane.
        var face = Join(
            Pane(0.72f, 0.72f, Wood).At(0, -0.36f, -0.505f),
            Pane(0.15f, 0.98f, WoodPale).At(0, -0.49f, -0.515f).TurnZ(45)
        );
        // Scaling comes last and leaves the base at y = 0, so a crate is as tall as its size:
        // Cargo sets its second crate at 1.1, on top of one of size 1.1.
        return (Box(1, 1, 1, WoodPale) + (face.Around(4) + face.TurnX(90)).Up(0.5f)).Scaled(size);
    }

    /// <summary>A shallow crate heaped with round things of one colour.</summary>
    public static Shape Produce(Color color) =>
        Join(
            Block(0.9f, 0.7f, 1, 0.8f, 0.3f, WoodPale),
            Mat(0.86f, 0.66f, color.Darker(0.4f)).Up(0.31f),
            Dome(0.17f, 0.22f, color, 5).Up(0.3f).Repeat(3, x: 0.29f).Repeat(2, z: 0.32f).Varied(0.12f)
        );

    /// <summary>
    /// The neck is tied at 0.82 and flares again to 1; the last point drops to 0.95 on the axis,
    /// which closes the mouth with a hollow.
    /// </summary>
    public static Shape Sack(Color? color = null) =>
        Lathe(color ?? Burlap, 6, (0.36f, 0), (0.48f, 0.28f), (0.38f, 0.64f), (0.12f, 0.82f), (0.25f, 1), (0, 0.95f));

    public static Shape Bucket() => Lathe(Wood, 6, (0.22f, 0), (0.3f, 0.45f)) + Disc(0.29f, Water, 6).Up(0.4f);

    /// <summary>A heap of crates, a barrel and a sack, about three units across.</summary>
    public static Shape Cargo(int seed = 0) =>
        Join(
                Crate(1.1f).At(-0.6f, 0, 0.3f),
                Crate(0.75f).TurnY(25).At(-0.6f, 1.1f, 0.3f).When(seed % 2 == 0),
                Barrel().At(0.65f, 0, 0.4f),
                Sack().At(0.1f, 0, -0.65f)
            )
            .TurnY(seed * 90);

    /// <summary>
    /// Rows of 3, 2 and 1 logs. The pale core is thinner but 0.04 longer than the bark, so it shows
    /// only at the cut ends.
    /// </summary>
    public static Shape Logs() =>
        Many(
                3,
                row =>
                    (Drum(0.26f, 1.5f, Timber, 6) + Drum(0.2f, 1.54f, WoodPale, 5))
                        .Up(0.24f + row * 0.43f)
                        .Repeat(3 - row, x: 0.52f)
            )
            .Varied();

    public static Shape HayBale() =>
        Box(1.5f, 0.8f, 0.9f, Straw, 0.14f) + Box(0.08f, 0.82f, 0.93f, Leather).Repeat(2, x: 0.7f);

    /// <summary>
    /// The upper part starts at 0.85, below the lower part's top at 1, and is wider there, so it
    /// hangs over like an eave and hides the join. The pole ends 0.5 above the peak.
    /// </summary>
    public static Shape Haystack() =>
        Join(
            Faceted(Lathe(Straw.Darker(0.06f), 8, (1.35f, 0), (1.25f, 1))),
            Faceted(Lathe(Straw, 8, (1.42f, 0.85f), (0.95f, 1.8f), (0, 2.5f))).TurnY(20),
            Cylinder(0.07f, 3, Timber, 4)
        );

    /// <summary>A spoked wheel with its axle along z, centred on the origin.</summary>
    public static Shape Wheel(float radius) =>
        Hoop(radius - 0.08f, 0.16f, Timber, 8).TurnX(90)
        + Many(3, i => Beam(new(0, 0.1f - radius, 0), new(0, radius - 0.1f, 0), 0.1f, WoodPale).TurnZ(i * 60));

    /// <summary>A two-wheeled cart with its shafts toward −x, and whatever lies on its bed.</summary>
    public static Shape Cart(Shape? load = null) =>
        Join(
            Planks(2.4f, 0.15f, 1.5f, Wood).Up(0.65f),
            Box(2.4f, 0.42f, 0.12f, WoodPale).At(0, 0.8f, 0.72f).MirrorZ(),
            Box(0.12f, 0.42f, 1.4f, WoodPale.Darker(0.08f)).At(1.14f, 0.8f, 0).MirrorX(),
            Wheel(0.65f).At(0.25f, 0.62f, 0.9f).MirrorZ(),
            Beam(new(-1, 0.7f, 0.55f), new(-2.6f, 0.1f, 0.45f), 0.13f, Timber).MirrorZ(),
            (load ?? Sack().Repeat(2, x: 0.95f).Varied()).Up(0.8f)
        );

    /// <summary>A rowing boat with its bow toward +z and its waterline at y = 0.</summary>
    public static Shape RowingBoat(Color color)
    {
        (float, float)[] plan =
        [
            (-0.6f, -1.5f),
            (0.6f, -1.5f),
            (0.85f, 0),
            (0.6f, 1.1f),
            (0, 1.9f),
            (-0.6f, 1.1f),
            (-0.85f, 0),
        ];
        // Hull and deck share one plan. The hull's top comes to 0.65 - 0.25 = 0.4, where the
        // smaller deck lies, leaving the hull's edge visible as a rim.
        return Join(
            Slab(color, 0.65f, plan).Up(-0.25f),
            Slab(Timber, 0.02f, plan).Scaled(0.8f, 1, 0.87f).Up(0.4f),
            Box(1.4f, 0.08f, 0.35f, WoodPale).Up(0.4f).Repeat(2, z: 1.2f)
        );
    }
}
