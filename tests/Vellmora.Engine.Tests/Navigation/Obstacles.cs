/*
 * Turns boxes and discs into corner lists for NavBaker.Obstacle and returns its result, so that
 * calls can be chained.
 */
namespace Vellmora.Engine.Tests;

/// <summary>Plain shapes to put in a walker's way.</summary>
internal static class Obstacles
{
    private const int DiscCorners = 8;

    private static readonly Vector2[] BoxCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// Scales the unit corners by half the size: a size of (2, 8) puts one corner at (1, 4) before
    /// turning.
    /// </summary>
    public static NavBaker Box(this NavBaker baker, Vector2 center, Vector2 size, float yaw = 0) =>
        baker.Obstacle(BoxCorners.Select(corner => center + Turned(corner * size / 2, yaw)));

    /// <summary>
    /// The octagon's corners lie on the circle, so its sides run slightly inside the radius.
    /// </summary>
    public static NavBaker Disc(this NavBaker baker, Vector2 center, float radius) =>
        baker.Obstacle(
            Enumerable
                .Range(0, DiscCorners)
                .Select(corner => center + Turned(new(radius, 0), 360f * corner / DiscCorners))
        );

    private static Vector2 Turned(Vector2 offset, float yaw) =>
        Vector3.Transform(new(offset.X, 0, offset.Y), Turn.AboutY(yaw)).XZ();
}
