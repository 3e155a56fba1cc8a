namespace Vellmora.Content;

public static partial class Shapes
{
    /// <summary>An upright outline given a depth, centred on z = 0. It may be concave and run either way round.</summary>
    public static Shape Extrude(Color color, float depth, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var half = Vector3.UnitZ * depth / 2;
        var surface = new Surface();
        foreach (var (a, b, c) in Outline.Triangles(points))
            surface.Flat(color, -half, a - half, b - half, c - half).Flat(color, half, a + half, b + half, c + half);
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            surface.Flat(color, Vector3.Cross(b - a, half), a - half, b - half, b + half, a + half);
        }
        return surface.ToShape();
    }

    /// <summary>An outline on the ground given a height.</summary>
    public static Shape Slab(Color color, float height, params ReadOnlySpan<(float X, float Z)> outline) =>
        Extrude(color, height, outline).TurnX(90).Up(height / 2);

    /// <summary>An upright outline with no depth, seen from the front only.</summary>
    public static Shape Cutout(Color color, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var surface = new Surface();
        foreach (var (a, b, c) in Outline.Triangles(Outline.Anticlockwise(outline)))
            surface.Flat(color, -Vector3.UnitZ, a, b, c);
        return surface.ToShape();
    }

    /// <summary>A skin stretched from each rib to the next, all with the same number of points: a hull, a sail.</summary>
    /// <param name="paint">The colour of the patch after a rib and a point.</param>
    public static Shape Loft(Func<int, int, Color> paint, params Vector3[][] ribs) =>
        Many(
            (ribs.Length - 1) * (ribs[0].Length - 1),
            patch =>
            {
                var (rib, i) = Math.DivRem(patch, ribs[0].Length - 1);
                return Sheet(paint(rib, i), ribs[rib][i], ribs[rib][i + 1], ribs[rib + 1][i + 1], ribs[rib + 1][i]);
            }
        );

    /// <summary>A round-topped slab: a door, an oven's mouth.</summary>
    public static Shape Arch(float width, float height, float depth, Color color) =>
        Extrude(color, depth, Outline.Arch(width, height));
}
