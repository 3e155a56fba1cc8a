/*
 * Builds the ground, fences, counters and displays of a shop from a few measurements and the
 * town's theme. Shapes are centred on the origin with the street toward -z, and the caller moves
 * them into place. Court picks a floor by stage from Earth, SteppingStones and Flagged.
 * DisplaySteps and Stocked meet through StepHeight, and Enclosure and Enclosed through Boundary,
 * so what is seen and what stands on it or blocks the way agree only while both sides use the same
 * values.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The floors, furniture and fittings that shops have in common.</summary>
public static partial class ShopParts
{
    public const float CounterHeight = 0.78f;

    /// <summary>How far a plot's fence stands from its middle.</summary>
    public const float Boundary = 8.7f;

    /// <summary>One of four things, by the town's season.</summary>
    public static T BySeason<T>(this TownTheme theme, T spring, T autumn, T winter, T summer) =>
        new[] { spring, autumn, winter, summer }[(int)theme.Season];

    /// <summary>Trodden ground with a ragged edge and a few stones in it.</summary>
    public static Shape Earth(TownTheme theme, float width, float depth, int seed = 0)
    {
        const int Corners = 28;
        var color = theme.Snowy ? theme.Road.Lighter(0.25f) : Color.Lerp(theme.RoadDark, Soil, 0.15f);
        var edge = new (float, float)[Corners];
        for (var i = 0; i < Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
            // Dividing by the eighth-power norm of sine and cosine turns the circle into a square
            // with rounded corners. Along an axis the divisor is 1 and the edge lies at 0.5 to
            // 0.53 of the width; at 45 degrees it is about 0.77, which pushes the corner out to
            // about 0.46 of both width and depth.
            var reach =
                Scatter.Between(0.5f, 0.53f, seed, i) / MathF.Pow(MathF.Pow(sin, 8) + MathF.Pow(cos, 8), 0.125f);
            edge[i] = (cos * reach * width, sin * reach * depth);
        }
        // One stone for every 5 square units, with the fraction dropped. The seed moves the stones
        // but does not change their sizes, and they lie slightly above the earth so that the two
        // surfaces don't coincide.
        return Cutout(color, edge).TurnX(90).Up(0.012f)
            + Many(
                (int)(width * depth / 5),
                i =>
                    Disc(Scatter.Between(0.18f, 0.5f, i, 3), i % 3 == 0 ? color.Darker(0.1f) : color.Lighter(0.2f), 6)
                        .Scaled(1, 1, 0.75f)
                        .TurnY(i * 47)
                        .At(
                            Scatter.Signed(i, seed + 4) * width * 0.45f,
                            0.016f,
                            Scatter.Signed(i, seed + 5) * depth * 0.45f
                        )
            );
    }

    /// <summary>Flagstones inside a flat border.</summary>
    public static Shape Flagged(float width, float depth, Color stone, Color border, float size = 1.1f) =>
        Mat(width, depth, border).Up(0.018f) + Paving(width - 0.6f, depth - 0.6f, stone, size);

    /// <summary>Square tiles in two colours.</summary>
    public static Shape Chequered(float width, float depth, Color light, Color dark)
    {
        // Whole tiles only, stretched to fill the floor: a width of 5.6 gives 5 tiles of 1.12.
        // Width and depth must both be at least 1.
        var (across, along) = ((int)width, (int)depth);
        var tile = Mat(width / across, depth / along, light);
        // The index runs along x first, so i % across is the column and i / across the row. With 5
        // across, tile 7 is column 2 of row 1, an odd sum, and so dark. The parity of i alone
        // would give stripes whenever the row has an even number of tiles.
        var tiles = Many(
            across * along,
            i =>
                tile.Painted((i % across + i / across) % 2 == 0 ? light : dark)
                    .At(
                        (i % across + 0.5f) * width / across - width / 2,
                        0.045f,
                        (i / across + 0.5f) * depth / along - depth / 2
                    )
        );
        return Mat(width + 0.3f, depth + 0.3f, dark.Darker()).Up(0.042f) + tiles.Varied(0.04f);
    }

    /// <summary>Where customers stand: trodden earth at a stall, then flagstones, and at a landmark an inlaid star.</summary>
    public static Shape Court(TownTheme theme, int stage, float width, float depth, Color accent)
    {
        var stone = Color.Lerp(theme.Stonework, Plaster, 0.55f);
        // Each layer lies 0.002 above the last, because surfaces at the same height would flicker
        // through each other.
        var inlay = Join(
            Disc(2.1f, accent, 16),
            Disc(1.85f, Linen, 16).Up(0.002f),
            Cutout(Gold, Outline.Star(8, 1.7f, 0.75f)).TurnX(90).Up(0.004f),
            Disc(0.5f, accent, 8).Up(0.006f)
        );
        return stage switch
        {
            0 => Earth(theme, width, depth) + SteppingStones(theme, width - 1.6f, depth - 1),
            1 => Flagged(width, depth, theme.Stonework.Lighter(0.25f), theme.Stonework.Darker(0.1f), 1.3f),
            _ => Flagged(width, depth, stone, accent.Darker(0.25f)) + inlay.Up(0.043f),
        };
    }

    /// <summary>A fence round the plot, with a gate of this width in the middle of the street side.</summary>
    public static Shape Enclosure(TownTheme theme, float gate = 8)
    {
        // The fence left on each side of the gate: with a gate of 8 it is 4.7 long and runs from x
        // = 4 to 8.7. Enclosed takes its own gate width, which must match this one.
        var wing = Boundary - gate / 2;
        return Join(
            Props.Fence(theme, Boundary * 2).At(0, 0, Boundary),
            Props.Fence(theme, Boundary * 2).TurnY(90).At(Boundary, 0, 0).MirrorX(),
            Props.Fence(theme, wing).At(Boundary - wing / 2, 0, -Boundary).MirrorX()
        );
    }

    /// <summary>The footprint of an <see cref="Enclosure"/>.</summary>
    public static Footprint Enclosed(float gate = 8) =>
        new Footprint()
            .Line(-Boundary, Boundary, Boundary, Boundary)
            .Line(-Boundary, -Boundary, -Boundary, Boundary)
            .Line(Boundary, -Boundary, Boundary, Boundary)
            .Line(-Boundary, -Boundary, -gate / 2, -Boundary)
            .Line(Boundary, -Boundary, gate / 2, -Boundary);

    /// <summary>A counter one unit deep, which gets finer with each stage.</summary>
    public static Shape Counter(TownTheme theme, int stage, float width, Color cloth)
    {
        // The slab and the body add up to CounterHeight, so a thicker slab lowers the body and not
        // the surface.
        const float Top = 0.13f;
        const float Body = CounterHeight - Top;
        // The cloth is 1.22 deep on a slab of 1.2, so its hanging end at z = -0.61 clears the
        // front edge.
        var runner =
            Mat(1, 1.22f, cloth).Up(CounterHeight + 0.01f)
            + Cutout(cloth, (-0.5f, 0), (0.5f, 0), (0.5f, -0.35f), (0, -0.6f), (-0.5f, -0.35f))
                .At(0, CounterHeight + 0.01f, -0.61f);
        // Stage 0 is plain planks, stage 1 adds uprights in the frame colour, and from stage 2 on
        // the body is masonry under marble with gold uprights.
        return Join(
            stage < 2
                ? PlankWall(width - 0.2f, Body, 0.95f, theme.Grand ? Marble : Wood)
                : Masonry(width - 0.2f, Body, 0.95f, theme.Stonework.Lighter(), 0.7f),
            Box(width, Top, 1.2f, stage < 2 ? WoodPale.Lighter(0.35f) : Marble, 0.05f).Up(Body),
            Box(0.24f, Body, 1.08f, stage < 2 ? theme.Frame : Gold).Repeat(3, x: width / 2 - 0.16f).When(stage > 0),
            runner.Repeat(2, x: width * 0.46f)
        );
    }

    public static Shape Stool(Color cushion) =>
        Lathe(Timber, 6, (0.36f, 0), (0.28f, 0.42f)) + Lathe(cushion, 7, (0.4f, 0.4f), (0.38f, 0.55f), (0, 0.57f));

    /// <summary>
    /// The surface lies at CounterHeight, so goods placed for a counter also fit here.
    /// </summary>
    public static Shape WorkTable(float width, float depth, Color top) =>
        Box(width, 0.18f, depth, top, 0.06f).Up(CounterHeight - 0.18f)
        + Box(0.2f, CounterHeight - 0.18f, 0.2f, Timber).Repeat(2, x: width - 0.4f).Repeat(2, z: depth - 0.4f);

    /// <summary>Three shelves in steps, 1.8 deep, that rise toward the back.</summary>
    public static Shape DisplaySteps(float width, Color wood, Color cloth) =>
        Many(
            3,
            step =>
                Join(
                        Box(width, StepHeight(step), 0.6f, wood),
                        Mat(width - 0.2f, 0.48f, cloth).Up(StepHeight(step) + 0.01f),
                        Box(0.14f, StepHeight(step) + 0.14f, 0.62f, wood.Darker()).Repeat(2, x: width)
                    )
                    .At(0, 0, (step - 1) * 0.6f)
        );

    /// <summary>What fills <see cref="DisplaySteps"/>: a few pieces, then more than half, then all and a surplus.</summary>
    /// <param name="ware">What stands on a step, counted from the front.</param>
    public static Shape[] Stocked(float width, int perStep, Func<int, Shape> ware, Shape surplus)
    {
        var pitch = (width - 0.3f) / perStep;
        // Each entry holds only what its level adds, so they are meant to be shown together. With
        // 8 to a step they hold pieces 0 to 1, 2 to 4 and 5 to 7. With fewer than 4 to a step the
        // first is empty.
        return [Rows(0, 0.25f), Rows(0.25f, 0.65f), Rows(0.65f, 1) + surplus];

        Shape Rows(float from, float to) =>
            Many(
                3,
                step =>
                {
                    // Rounded down in the same way as the end of the range before it, so no piece
                    // is left out or doubled between levels.
                    var (first, piece) = ((int)(from * perStep), ware(step));
                    return Many(
                        (int)(to * perStep) - first,
                        i => piece.At((first + i - (perStep - 1) / 2f) * pitch, StepHeight(step), (step - 1) * 0.6f)
                    );
                }
            );
    }

    /// <summary>All the steps of a display, moved together.</summary>
    public static Shape[] At(this Shape[] steps, float x, float y, float z) =>
        Array.ConvertAll(steps, step => step.At(x, y, z));

    /// <summary>A ladder that leans back from its foot.</summary>
    public static Shape Ladder(float length) =>
        (
            Box(0.12f, length, 0.12f, Wood).Repeat(2, x: 0.7f)
            + Box(0.7f, 0.1f, 0.1f, WoodPale).Up(length / 2).Repeat((int)(length / 0.55f), y: 0.5f)
        ).TurnX(14);

    /// <summary>A round bar bent through some upright points.</summary>
    public static Shape Bent(float radius, Color color, params (float X, float Y)[] points) =>
        Many(
            points.Length - 1,
            i =>
            {
                Vector3 from = new(points[i].X, points[i].Y, 0);
                Vector3 to = new(points[i + 1].X, points[i + 1].Y, 0);
                // Lengthens each piece a little at both ends so that no notch opens at the bends.
                // Neighbouring points must differ, since a zero vector has no direction to
                // normalise.
                var overlap = Vector3.Normalize(to - from) * radius * 0.4f;
                return Limb(from - overlap, to + overlap, radius, radius, color, 6);
            }
        );

    private static Shape SteppingStones(TownTheme theme, float width, float depth)
    {
        const float Pitch = 1.15f;
        var (across, along) = ((int)(width / Pitch), (int)(depth / Pitch));
        // Odd rows are shifted by half a pitch, and the 0.25 keeps the pair of rows centred: with
        // 4 across, even rows run from -1.75 to 1.25 pitches and odd rows from -1.25 to 1.75. The
        // scatter test at the end leaves gaps in the pattern.
        return Many(
                across * along,
                i =>
                    Disc(Scatter.Between(0.42f, 0.58f, i), theme.Stonework.Lighter(0.3f), 5 + i % 3)
                        .TurnY(i * 71)
                        .At(
                            (i % across - across / 2f + 0.25f + i / across % 2 * 0.5f) * Pitch,
                            0.03f,
                            (i / across - (along - 1) / 2f + Scatter.Signed(i, 2) * 0.1f) * Pitch
                        )
                        .When(Scatter.Unit(i, 1) < 0.75f)
            )
            .Varied(0.1f);
    }

    /// <summary>
    /// The top of a step counted from the front: 0.42, 0.72 and 1.02.
    /// </summary>
    private static float StepHeight(int step) => 0.42f + step * 0.3f;
}
