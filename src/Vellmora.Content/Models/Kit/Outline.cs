/*
 * Makes flat figures as lists of corner points and cuts such figures into triangles. The public
 * methods produce or widen outlines that may run either way round. Widened and the ear clipping
 * need anticlockwise order, which Anticlockwise establishes. Side decides orientation, convexity
 * and containment alike.
 */
namespace Vellmora.Content;

/// <summary>Flat figures to extrude or cut out, and their division into triangles.</summary>
public static class Outline
{
    /// <summary>A round-topped figure that stands on y = 0.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 5)
    {
        var radius = width / 2;
        var curve = Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(i * MathF.PI / steps));
        // The curve starts at height - radius and rises to height, so height should be at least
        // half the width. Width 2 and height 3 give sides up to y = 2.
        return [(-radius, 0), (radius, 0), .. curve.Select(at => (at.Cos * radius, height + (at.Sin - 1) * radius))];
    }

    /// <summary>A star centred on the origin, with one point straight up.</summary>
    public static (float X, float Y)[] Star(int points, float radius, float innerRadius) =>
        Radial(points * 2, i => i % 2 == 0 ? radius : innerRadius);

    public static (float X, float Y)[] Circle(float radius, int sides = 8) => Radial(sides, _ => radius);

    /// <summary>The figure with each of its edges moved outward.</summary>
    public static (float X, float Y)[] Widened(ReadOnlySpan<(float X, float Y)> figure, float margin)
    {
        var points = Anticlockwise(figure);
        var widened = new (float, float)[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var (before, corner, after) = CornerAt(points, i);
            var (first, second) = (Outward(before, corner), Outward(corner, after));
            // Moves the corner to where the two shifted edges meet: at a right angle it goes out
            // by margin along both normals. The floor of 0.3 keeps very sharp corners from
            // shooting far out.
            var moved = corner + (first + second) * margin / Math.Max(0.3f, 1 + Vector3.Dot(first, second));
            widened[i] = (moved.X, moved.Y);
        }
        return widened;

        static Vector3 Outward(Vector3 from, Vector3 to) => Vector3.Cross(to - from, Vector3.UnitZ).Normalized();
    }

    internal static List<Vector3> Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        List<Vector3> points = [];
        foreach (var (x, y) in outline)
            points.Add(new(x, y, 0));

        // Sums signed triangles fanned from the first point; dents cancel out, and a negative
        // total means clockwise.
        var area = 0f;
        for (var i = 1; i < points.Count - 1; i++)
            area += Side(points[0], points[i], points[i + 1]);
        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Clips one ear after another off an anticlockwise outline.</summary>
    internal static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(List<Vector3> outline)
    {
        List<Vector3> left = [.. outline];
        while (left.Count >= 3)
        {
            var tip = 0;
            // If no corner qualifies, the search stops at the last one and clips it anyway, so the
            // loop always ends, with n - 2 triangles for n points.
            while (tip < left.Count - 1 && !IsEar(left, tip))
                tip++;
            yield return CornerAt(left, tip);
            left.RemoveAt(tip);
        }
    }

    /// <summary>
    /// Point 0 is at the top and the rest follow clockwise; Markers.Coin relies on this when it
    /// pulls down point 10 of 20.
    /// </summary>
    private static (float X, float Y)[] Radial(int count, Func<int, float> radius) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    (MathF.Sin(i * MathF.Tau / count) * radius(i), MathF.Cos(i * MathF.Tau / count) * radius(i))
                ),
        ];

    private static (Vector3, Vector3, Vector3) CornerAt(List<Vector3> points, int tip) =>
        (points[(tip + points.Count - 1) % points.Count], points[tip], points[(tip + 1) % points.Count]);

    private static bool IsEar(List<Vector3> points, int tip)
    {
        var (a, b, c) = CornerAt(points, tip);
        // Flat and inward corners are no ears. Points equal to a corner are ignored, while others
        // on an edge block the cut.
        return Side(a, b, c) > 0
            && !points.Exists(p =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
            );
    }

    private static float Side(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Z;
}
