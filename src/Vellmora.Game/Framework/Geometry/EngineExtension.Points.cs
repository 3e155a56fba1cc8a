public static partial class EngineExtension
{
    private const float GroundSearchHeight = 10000;
    private const float GroundClearance = 0.03f;
    private const float TriangleAreaTolerance = 0.01f;
    private const float SmallestRun = 0.01f;

    public static float DistanceXZ(this Vector3 pos, Vector3 target) => Vector2.Distance(pos.XZ(), target.XZ());

    public static float DistanceXY(this Vector3 pos, Vector3 target) => Vector2.Distance(pos.XY(), target.XY());

    /// <summary>The point just above the ground at the same place, or the point itself over empty space.</summary>
    public static Vector3 GetGroundPos(this Vector3 p, Layer groundLayer)
    {
        var reach = Vector3.UnitY * GroundSearchHeight;
        return Casts.Line(p + reach, p - reach, groundLayer) is { } hit
            ? p with
            {
                Y = hit.Point.Y + GroundClearance,
            }
            : p;
    }

    public static Vector3 SimplePlus(this Vector3 v1, Vector3 v) => v1 * v;

    public static bool IsLegal(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static Vector2 IgnoreY(this Vector3 p) => p.XZ();

    public static bool IsINTriangle(this Vector3 point, Vector3 v0, Vector3 v1, Vector3 v2)
    {
        var pieces = Area(point, v1, v2) + Area(point, v0, v1) + Area(point, v0, v2);
        return MathF.Abs(Area(v0, v1, v2) - pieces) <= TriangleAreaTolerance;

        static float Area(Vector3 a, Vector3 b, Vector3 c) => TriangleArea(a.X, a.Z, b.X, b.Z, c.X, c.Z);
    }

    public static float TriangleArea(float v0x, float v0y, float v1x, float v1y, float v2x, float v2y) =>
        MathF.Abs(v1x * v2y + v0x * v1y + v0y * v2x - v0y * v1x - v1y * v2x - v0x * v2y) * 0.5f;

    /// <summary>Whether a point lies in a polygon on the ground plane, by the even-odd rule.</summary>
    public static bool IsInArea(this Vector3 p, IReadOnlyList<Vector3> pos)
    {
        var inside = false;
        for (int i = 0, j = pos.Count - 1; i < pos.Count; j = i++)
        {
            var (a, b) = (pos[i], pos[j]);
            if (a.Z > p.Z != b.Z > p.Z && p.X < a.X + (b.X - a.X) * (p.Z - a.Z) / (b.Z - a.Z))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The foot of the perpendicular from a point to a line on the ground plane, at the point's height.</summary>
    public static Vector3 GetVerticalPointOfLine(this Vector3 p, Vector3 p1, Vector3 p2)
    {
        var run = p2.X - p1.X;
        var k = Math.Clamp((p2.Z - p1.Z) / (run is 0 or float.NaN ? SmallestRun : run), float.MinValue, float.MaxValue);
        if (k == 0)
            return p with { Z = p1.Z };

        var x = (p.X / k + k * p1.X + p.Z - p1.Z) / (k + 1 / k);
        return new(x, p.Y, p.Z - (x - p.X) / k);
    }

    /// <summary>The mean of points on the ground plane, at the height of the first.</summary>
    public static Vector3 GetCenter(this IReadOnlyList<Vector3> vets)
    {
        var height = vets[0].Y;
        return (vets.Aggregate(Vector3.Add) / vets.Count) with { Y = height };
    }
}
