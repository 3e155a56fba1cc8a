namespace Vellmora.Engine;

/// <summary>Geometry on the ground plane, where a point is a world position's x and z.</summary>
internal static class Planar
{
    /// <summary>Positive when a point lies to the left of a line, in proportion to how far.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1));

    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 StepToward(this Vector2 from, Vector2 target, float step) =>
        new Vector3(from, 0).StepToward(new(target, 0), step).XY();
}
