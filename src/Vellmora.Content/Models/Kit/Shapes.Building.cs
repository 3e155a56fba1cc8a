/*
 * Makes floors, walls and steps out of boards and stones. Flat walls go through Clad, which sets a
 * dark core behind the cladding that Boards or Courses makes for each length of wall, so that the
 * seams look deep. Round walls stack faceted courses from Lathe around a darker core instead.
 * Sizes asked for are only approximate: widths and heights are divided into a whole number of
 * pieces, at least one, that fill them exactly.
 */
namespace Vellmora.Content;

public static partial class Shapes
{
    /// <summary>
    /// The whole gap between two neighbours; Courses takes half of it from each stone.
    /// </summary>
    private const float Seam = 0.05f;

    /// <summary>A deck of boards that run along z.</summary>
    public static Shape Planks(float width, float height, float depth, Color color, float board = 0.55f)
    {
        var count = Math.Max(1, (int)MathF.Round(width / board));
        // A width of 2 with boards of 0.55 gives 4 boards, each 0.5 from the next and 0.45 wide.
        // The box below ends 0.015 lower, so it shows dark between them.
        var step = width / count;
        return Box(width, height - 0.015f, depth, color.Darker(0.3f))
            + Mat(step - Seam, depth, color).Up(height).Repeat(count, x: step).Varied();
    }

    /// <summary>A box clad in upright boards: a counter, a shed, a hoarding.</summary>
    public static Shape PlankWall(float width, float height, float depth, Color color, float board = 0.55f) =>
        Clad(width, height, depth, color, span => Boards(span, height, color, board));

    /// <summary>A box laid in courses of stones or bricks of about this length: 2 triangles a stone.</summary>
    public static Shape Masonry(float width, float height, float depth, Color color, float stone = 1) =>
        Clad(width, height, depth, color, span => Courses(span, height, color, stone, stone * 0.55f));

    /// <summary>A round wall laid in courses: a tower, a well, a kiln.</summary>
    public static Shape RoundMasonry(float radius, float topRadius, float height, Color color, int sides = 10)
    {
        var rows = Math.Max(1, (int)MathF.Round(height / 0.55f));
        return Join(
            Many(
                rows,
                row =>
                {
                    var (low, high) = ((float)row / rows, (row + 1f) / rows);
                    // Each course takes its two radii from the straight line between foot and top,
                    // so the courses follow the taper without a step.
                    var (foot, top) = (float.Lerp(radius, topRadius, low), float.Lerp(radius, topRadius, high));
                    var course = Lathe(
                        color.Varied(row, 0.05f),
                        sides,
                        (foot + 0.04f, low * height),
                        (top + 0.04f, high * height)
                    );
                    // Faceted needs the bare solid, so it must come before the turn. A side spans
                    // 360 / sides degrees, so each course turns one and a half sides further than
                    // the last, and its joints fall halfway along the stones below.
                    return Faceted(course, 0.11f).TurnY(row * 540f / sides);
                }
            ),
            Taper(radius * 0.95f, topRadius * 0.95f, height, color.Darker(), sides)
        );
    }

    /// <summary>Flagstones that lie just above y = 0.</summary>
    public static Shape Paving(float width, float depth, Color color, float stone = 1.1f) =>
        Mat(width, depth, color.Darker(0.16f)).Up(0.02f)
        + Courses(width, depth, color, stone, stone * 0.8f).Up(-depth / 2).TurnX(90).Up(0.04f);

    /// <summary>Steps that climb from the front to the back.</summary>
    public static Shape Stairs(float width, float height, float depth, Color color, int steps = 3) =>
        Many(
                steps,
                i =>
                    Box(width, height * (i + 1) / steps, depth / steps, color)
                        .At(0, 0, depth * ((i + 0.5f) / steps - 0.5f))
            )
            .Varied(0.05f);

    /// <summary>Puts what a function makes for a wall of a given length, facing front, on all four sides of a box.</summary>
    public static Shape OnWalls(float width, float depth, Func<float, Shape> facing) =>
        (facing(width).At(0, 0, -depth / 2) + facing(depth).At(0, 0, -width / 2).TurnY(90)).Around(2);

    /// <summary>
    /// The core is 0.02 short of the walls on each side and 0.01 short of the top, which keeps it
    /// from lying in the same plane as the cladding. The cladding function is called once for the
    /// width and once for the depth, and OnWalls repeats both results on the opposite sides.
    /// </summary>
    private static Shape Clad(float width, float height, float depth, Color color, Func<float, Shape> cladding) =>
        Join(
            Box(width - 0.04f, height - 0.01f, depth - 0.04f, color.Darker(0.28f)),
            Mat(width, depth, color).Up(height),
            OnWalls(width, depth, cladding)
        );

    private static Shape Boards(float width, float height, Color color, float board)
    {
        var count = Math.Max(1, (int)MathF.Round(width / board));
        // Each board is a solid of its own, so Varied can shade them one by one.
        return Pane(width / count - Seam, height, color).Repeat(count, x: width / count).Varied();
    }

    /// <summary>
    /// Lays the stones in the plane z = 0, facing -z, from y = 0 up and centred on x = 0. They form
    /// a single solid, so each stone gets its tint here: a later Varied would shift them all alike.
    /// </summary>
    private static Shape Courses(float width, float height, Color color, float stoneLength, float stoneHeight)
    {
        var rows = Math.Max(1, (int)MathF.Round(height / stoneHeight));
        var count = Math.Max(1, (int)MathF.Round(width / stoneLength));
        var surface = new Surface();
        for (var row = 0; row < rows; row++)
        {
            var (low, high) = (height * row / rows + Seam / 2, height * (row + 1) / rows - Seam / 2);
            for (var i = 0; i < count + row % 2; i++)
            {
                var (left, right) = (Joint(row, i) + Seam / 2, Joint(row, i + 1) - Seam / 2);
                var tint = color.Varied(row * 131 + i + count * 17, 0.1f);
                surface.Flat(
                    tint,
                    -Vector3.UnitZ,
                    new(left, low, 0),
                    new(right, low, 0),
                    new(right, high, 0),
                    new(left, high, 0)
                );
            }
        }
        return surface.ToShape();

        // Where a joint lies along x. Odd rows are set back half a stone and clamped to the ends:
        // a width of 4 with 4 stones has joints at -2, -1, 0, 1, 2 in even rows, and at -2, -1.5,
        // -0.5, 0.5, 1.5, 2 in odd ones.
        float Joint(int row, int i) => width * (Math.Clamp((i - row % 2 * 0.5f) / count, 0, 1) - 0.5f);
    }
}
