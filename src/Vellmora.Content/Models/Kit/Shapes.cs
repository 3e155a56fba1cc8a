namespace Vellmora.Content;

/// <summary>
/// The solids that every model is made of. Unless it says otherwise, a solid stands on y = 0 and is centred on the
/// y axis; width runs along x, depth along z, and a front faces −z.
/// </summary>
public static partial class Shapes
{
    public static Shape Join(params IEnumerable<Shape> parts) => new([.. parts]);

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>10 triangles, or 30 with a bevel on its upright and upper edges.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0) =>
        bevel > 0
            ? BevelledBox(width / 2, height, depth / 2, color, bevel)
            : Block(width, depth, width, depth, height, color);

    /// <summary>A box whose top is of another size than its foot: a plinth, a trough, a pyramid.</summary>
    public static Shape Block(float width, float depth, float topWidth, float topDepth, float height, Color color)
    {
        var (foot, top) = (Rectangle(width, depth, 0), Rectangle(topWidth, topDepth, height));
        var surface = new Surface().Flat(color, Vector3.UnitY, top).Flat(color, -Vector3.UnitY, foot);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            var outward = (foot[i] + foot[next] + top[i] + top[next]) with { Y = 0 };
            surface.Flat(color, outward, foot[i], foot[next], top[next], top[i]);
        }
        return surface.ToShape();
    }

    /// <summary>A rectangle that lies flat: 2 triangles.</summary>
    public static Shape Mat(float width, float depth, Color color) =>
        new Surface().Flat(color, Vector3.UnitY, Rectangle(width, depth, 0)).ToShape();

    /// <summary>An upright rectangle, seen from the front only: 2 triangles.</summary>
    public static Shape Pane(float width, float height, Color color) =>
        Mat(width, height, color).TurnX(-90).Up(height / 2);

    /// <summary>A convex face seen from both sides: a flag, a leaf, a wing.</summary>
    public static Shape Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[2] - corners[0], corners[^1] - corners[1]);
        return new Surface().Flat(color, normal, corners).Flat(color, -normal, corners).ToShape();
    }

    /// <summary>A square timber from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Color color) =>
        Box(thickness, Vector3.Distance(from, to), thickness, color).Placed(Upright(from, to));

    /// <summary>A round pole or rope from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 5) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides).Placed(Upright(from, to));

    /// <summary>A round piece from one point to another that changes its girth: a limb, a branch, a horn.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float radius, float endRadius, Color color, int sides = 5) =>
        Lathe(color, sides, (radius, 0), (endRadius, Vector3.Distance(from, to))).Placed(Upright(from, to));

    private static Matrix4x4 Upright(Vector3 from, Vector3 to) =>
        Matrix4x4.CreateRotationX(MathF.PI / 2)
        * Matrix4x4.CreateFromQuaternion(Turn.Facing(to - from))
        * Matrix4x4.CreateTranslation(from);

    private static Vector3[] Rectangle(float width, float depth, float y)
    {
        var (x, z) = (width / 2, depth / 2);
        return [new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z)];
    }

    private static Shape BevelledBox(float x, float height, float z, Color color, float bevel)
    {
        bevel = Math.Min(bevel, 0.9f * Math.Min(height, Math.Min(x, z)));
        var (inX, inZ, shoulder) = (x - bevel, z - bevel, height - bevel);
        Vector3[] foot =
        [
            new(-x, 0, -inZ),
            new(-inX, 0, -z),
            new(inX, 0, -z),
            new(x, 0, -inZ),
            new(x, 0, inZ),
            new(inX, 0, z),
            new(-inX, 0, z),
            new(-x, 0, inZ),
        ];
        var top = Rectangle(inX * 2, inZ * 2, height);
        var edge = color.Lighter(0.1f);
        var surface = new Surface().Flat(color, Vector3.UnitY, top).Flat(color, -Vector3.UnitY, foot);
        for (var i = 0; i < foot.Length; i++)
        {
            var (a, b) = (foot[i], foot[(i + 1) % 8]);
            var (aUp, bUp) = (a with { Y = shoulder }, b with { Y = shoulder });
            surface.Flat(color, a + b, a, b, bUp, aUp);
            if (i % 2 == 0)
                surface.Flat(edge, Vector3.UnitY, aUp, bUp, top[i / 2]);
            else
                surface.Flat(edge, Vector3.UnitY, aUp, bUp, top[(i / 2 + 1) % 4], top[i / 2]);
        }
        return surface.ToShape();
    }
}
