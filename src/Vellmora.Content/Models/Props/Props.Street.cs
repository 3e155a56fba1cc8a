/*
 * Builds the fixtures of streets and squares, from fences, lamps and wells to flags and a snowman.
 * Where a method takes a theme, its colours come from there, and two flags of the theme choose
 * between variants: Grand brings marble and gold, Snowy brings snow on caps and copings. Models
 * nest in one another, as Lamp carries a Lantern and Well hangs a Bucket, so their heights depend
 * on each other. Fence and Bunting fit the number of their parts to the length asked for, while
 * the other models have fixed proportions or simply stretch.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

public static partial class Props
{
    /// <summary>
    /// The distance between posts that a fence aims for; the real one is stretched or squeezed
    /// until whole bays fill the length.
    /// </summary>
    private const float PostSpacing = 1.9f;

    /// <summary>A fence along x: rails in the country, a balustrade in the capital.</summary>
    public static Shape Fence(TownTheme theme, float length)
    {
        // Rounds to the nearest whole number of bays, and keeps at least one so that the divisions
        // by it below hold for very short fences. A length of 5 gives 5 / 1.9 = 2.63, so 3 bays of
        // 1.67.
        var bays = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        // The first shape is a single post, repeated below; the second already spans the whole
        // length. The balustrade has three balusters to a bay, so 3 bays over a length of 5 give 9
        // of them, 0.56 apart.
        var (post, rails) = theme.Grand
            ? (
                Box(0.4f, 1.15f, 0.4f, Marble) + Plants.Bud(0.2f, Gold).Up(1.32f),
                Box(length, 0.16f, 0.28f, Marble).Up(0.82f)
                    + Lathe(theme.Stonework, 4, (0.15f, 0), (0.09f, 0.85f)).Repeat(bays * 3, x: length / bays / 3)
            )
            : (
                Box(0.26f, 1.1f, 0.26f, Wood)
                    + Lathe(theme.Snowy ? Snow : Wood.Lighter(), 4, (0.19f, 1.1f), (0, 1.28f)),
                Box(length, 0.18f, 0.1f, WoodPale).Up(0.55f).Repeat(2, y: 0.42f)
            );
        // One post more than there are bays, so that both ends have one. Only the posts are
        // varied; the rails keep their exact length.
        return post.Repeat(bays + 1, x: length / bays).Varied(0.05f) + rails;
    }

    /// <summary>
    /// Builds the fence along x, turns it and moves it to the midpoint, since it is centred on its
    /// origin. A positive turn about y takes +x toward −z, hence from.Z - to.Z: going from the
    /// origin to (0, 0, -4) gives 90 degrees. The turn ignores height, so the fence stays level;
    /// give both points the same y.
    /// </summary>
    public static Shape Fence(TownTheme theme, Vector3 from, Vector3 to) =>
        Fence(theme, Vector3.Distance(from, to))
            .TurnY(float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X)))
            .At((from + to) / 2);

    /// <summary>A low stone wall along x.</summary>
    public static Shape Wall(TownTheme theme, float length) =>
        Masonry(length, 0.9f, 0.55f, theme.Stonework)
        + Box(length, 0.2f, 0.75f, theme.Snowy ? Snow : theme.Roofs[0].Darker(0.1f)).Up(0.9f)
        + Block(1, 1, 0.85f, 0.85f, 1.55f, theme.Stonework.Lighter(0.15f)).At(length / 2, 0, 0);

    /// <summary>
    /// The cap sits on the light's top at 0.62 and is wider than it, 0.58 against 0.52, so it
    /// overhangs.
    /// </summary>
    public static Shape Lantern(TownTheme theme) =>
        Block(0.36f, 0.36f, 0.52f, 0.52f, 0.62f, Lamplight)
        + Block(0.58f, 0.58f, 0.08f, 0.08f, 0.3f, theme.Snowy ? Snow : theme.Metal).Up(0.62f);

    /// <summary>
    /// The lantern starts at 2.82, just under the post's top at 2.85, so that the two overlap.
    /// </summary>
    public static Shape Lamp(TownTheme theme) =>
        Join(
            Block(0.6f, 0.6f, 0.4f, 0.4f, 0.45f, theme.Stonework),
            Lathe(theme.Grand ? Navy : Iron, 5, (0.14f, 0.45f), (0.08f, 2.65f), (0.26f, 2.85f)),
            Lantern(theme).Up(2.82f)
        );

    /// <summary>
    /// The back rest and the taller legs are on the +z side, so whoever sits here looks toward −z.
    /// </summary>
    public static Shape Bench(TownTheme theme)
    {
        var (slats, legs) = theme.Grand ? (Marble, Gold) : (WoodPale, Timber);
        return Join(
            Box(2.2f, 0.12f, 0.3f, slats).Up(0.48f).Repeat(2, z: 0.35f).Varied(),
            Box(2.2f, 0.38f, 0.1f, slats).At(0, 0.78f, 0.38f),
            (Box(0.16f, 0.48f, 0.6f, legs) + Box(0.16f, 1.2f, 0.12f, legs).At(0, 0, 0.47f)).Repeat(2, x: 1.7f)
        );
    }

    /// <summary>
    /// The heights hang together: the rope runs from the drum at 2.2 down to 1.6, which is inside
    /// the bucket, whose rim is at 1.25 + 0.45 = 1.7. Move one and the others must follow.
    /// </summary>
    public static Shape Well(TownTheme theme) =>
        Join(
            RoundMasonry(1, 1, 0.9f, theme.Stonework),
            Hoop(0.92f, 0.3f, theme.Stonework.Lighter()).Up(1),
            Disc(0.8f, WaterDeep).Up(0.93f),
            Box(0.2f, 2.9f, 0.2f, Timber).Repeat(2, x: 1.9f),
            Drum(0.13f, 2.3f, Wood, 5).TurnY(90).Up(2.2f),
            Cylinder(0.03f, 0.6f, Burlap, 3).Up(1.6f),
            Bucket().Up(1.25f),
            GableRoof(1.6f, 0.55f, 0.9f, theme.Roofs[0], snowy: theme.Snowy).Up(2.9f)
        );

    /// <summary>Two tiers of falling water in a basin six units across; frozen in winter.</summary>
    public static Shape Fountain(TownTheme theme)
    {
        var (stone, water) = (theme.Stonework.Lighter(0.25f), theme.Snowy ? Glass.Lighter(0.3f) : Water);
        var spray = Glass.Lighter(0.5f).Glowing();
        // One arc of water in two pieces that meet at the same point with the same thickness. It
        // leaves the upper bowl near its rim and ends at 0.5, the height of the water in the
        // basin.
        var jet =
            Limb(new(0, 2.2f, 1.25f), new(0, 1.7f, 1.7f), 0.07f, 0.1f, spray, 3)
            + Limb(new(0, 1.7f, 1.7f), new(0, 0.5f, 1.9f), 0.1f, 0.06f, spray, 3);
        // The basin's profile climbs the outside, crosses the rim and goes down the inside to 0.4,
        // below the water at 0.5. The water's radius of 2.55 reaches into the wall at 2.5, so no
        // gap shows at its edge. The jet and its splash are made once and set around the axis six
        // times.
        return Join(
            Faceted(Lathe(stone, 12, (3.1f, 0), (2.95f, 0.2f), (2.95f, 0.7f), (2.5f, 0.7f), (2.5f, 0.4f)), 0.04f),
            Disc(2.55f, water, 12).Up(0.5f),
            Lathe(stone, 8, (0.8f, 0.5f), (0.36f, 1), (0.36f, 1.6f), (1.35f, 2.05f), (1.35f, 2.25f), (1.12f, 2.25f)),
            Disc(1.15f, water.Lighter(0.15f), 8).Up(2.22f),
            Lathe(theme.Grand ? Gold : stone, 6, (0.3f, 2.2f), (0.18f, 2.9f), (0.6f, 3.2f), (0, 3.2f)),
            Lathe(spray, 5, (0.08f, 3.2f), (0.3f, 3.8f), (0, 4.05f)),
            (jet + Disc(0.3f, spray, 6).At(0, 0.52f, 1.9f)).Around(6)
        );
    }

    public static Shape Signpost(TownTheme theme)
    {
        // Moved forward before any turn, so that an arm turned about the post still lies against
        // the post's outside and does not run through its middle.
        var arm = Extrude(WoodPale, 0.1f, (-0.3f, 0), (0.85f, 0), (1.1f, 0.2f), (0.85f, 0.4f), (-0.3f, 0.4f))
            .At(0, 0, -0.14f);
        // The same arm serves twice; the lower one is repainted and turned to point along another
        // street.
        return Join(Box(0.2f, 2.5f, 0.2f, Timber), arm.Up(1.95f), arm.Painted(theme.Banner).TurnY(75).Up(1.45f));
    }

    /// <summary>A string of pennants that sags between two points.</summary>
    public static Shape Bunting(TownTheme theme, Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        // Whole pennants only, rounded down, so each gets at least 0.7 of the string unless the
        // minimum of three applies. A length of 5 gives 7.
        var count = Math.Max(3, (int)(length / 0.7f));
        Color[] colors = [theme.Banner, Yellow, Red, Linen, Green];
        // Each step draws its piece of string and one pennant. The pennant covers 0.1 to 0.9 of
        // the step, which leaves gaps between neighbours, and its tip hangs 0.65 below the string
        // at the middle.
        return Many(
            count,
            i =>
                Limb(Along(i), Along(i + 1), 0.03f, 0.03f, Linen, 3)
                + Sheet(
                    colors[i % colors.Length],
                    Along(i + 0.1f),
                    Along(i + 0.9f),
                    Along(i + 0.5f) - Vector3.UnitY * 0.65f
                )
        );

        // The point on the string after so many steps, fractions included. Half a sine wave lowers
        // the straight line, by nothing at the two ends and by 8% of the length in the middle: 0.4
        // for a length of 5.
        Vector3 Along(float step) =>
            Vector3.Lerp(from, to, step / count)
            - Vector3.UnitY * (length * 0.08f * MathF.Sin(step / count * MathF.PI));
    }

    /// <summary>A pole with a swallow-tailed flag that flies toward +x.</summary>
    public static Shape Flag(Color color, float height = 4) =>
        Join(
            Lathe(Timber, 5, (0.09f, 0), (0.06f, height)),
            Plants.Bud(0.14f, Gold).Up(height + 0.08f),
            Extrude(color, 0.04f, (0, 0), (1.5f, -0.05f), (1.1f, 0.38f), (1.5f, 0.75f), (0, 0.8f)).Up(height - 0.9f)
        );

    /// <summary>A cloth with a gold lozenge, hanging from the origin.</summary>
    public static Shape Banner(Color color) =>
        Join(
            Extrude(color, 0.05f, (-0.42f, 0), (0.42f, 0), (0.42f, -1.4f), (0, -1.75f), (-0.42f, -1.4f)),
            Cutout(GoldPale, Outline.Circle(0.26f, 4)).At(0, -0.75f, -0.04f),
            Box(1.1f, 0.1f, 0.1f, Gold)
        );

    /// <summary>
    /// Head, hat and nose are modelled toward +z and turned together, so the snowman faces −z. The
    /// nose tapers to a thickness of 0, which makes it a point.
    /// </summary>
    public static Shape Snowman() =>
        Join(
            Ball(0.7f, Snow).Up(0.55f),
            Garments.Scarf(Red).Scaled(1.2f).Up(-0.05f),
            (
                Faces.Bare(Snow)
                + Hats.Brimmed(Coal, Red, 0.6f, 0.55f)
                + Limb(new(0, -0.07f, 0.4f), new(0, -0.07f, 0.95f), 0.1f, 0, Orange, 4)
            )
                .TurnY(180)
                .Up(1.65f),
            Limb(new(0.5f, 0.9f, 0), new(1.25f, 1.4f, 0), 0.07f, 0.03f, Timber, 3).MirrorX()
        );
}
