namespace Vellmora.Content;

/// <summary>
/// What an object means to walkers, in its own x and z: obstacles, and extra ground such as a jetty. The town bakes
/// its navigation mesh from all footprints, shown or not.
/// </summary>
public sealed class Footprint : Component
{
    private const int DiscCorners = 8;

    private readonly List<Vector2[]> obstacles = [];
    private readonly List<Vector2[]> ground = [];

    /// <summary>An obstacle centred on x and z, turned by some degrees as a model would be.</summary>
    public Footprint Box(float x, float z, float width, float depth, float yaw = 0) =>
        Outline(Corners(x, z, width, depth, yaw));

    public Footprint Disc(float x, float z, float radius) =>
        Outline(
            Enumerable.Range(0, DiscCorners).Select(i => new Vector2(x, z) + Turned(radius, 0, 360f * i / DiscCorners))
        );

    /// <summary>A thin obstacle from one point to another, such as a fence.</summary>
    public Footprint Line(float x1, float z1, float x2, float z2, float thickness = 0.2f) =>
        Box(
            (x1 + x2) / 2,
            (z1 + z2) / 2,
            thickness,
            new Vector2(x2 - x1, z2 - z1).Length(),
            float.RadiansToDegrees(MathF.Atan2(x2 - x1, z2 - z1))
        );

    public Footprint Outline(params IEnumerable<Vector2> corners)
    {
        obstacles.Add([.. corners]);
        return this;
    }

    /// <summary>Walkable ground centred on x and z. It must overlap the ground that it continues.</summary>
    public Footprint Ground(float x, float z, float width, float depth, float yaw = 0) =>
        Ground(Corners(x, z, width, depth, yaw));

    public Footprint Ground(params IEnumerable<Vector2> corners)
    {
        ground.Add([.. corners]);
        return this;
    }

    /// <summary>Hands the outlines to a baker, where the object now stands.</summary>
    public void AddTo(NavBaker baker)
    {
        foreach (var outline in ground)
            baker.Ground(outline.Select(InWorld));
        foreach (var outline in obstacles)
            baker.Obstacle(outline.Select(InWorld));
    }

    private static Vector2 Turned(float x, float z, float yaw) =>
        Vector3.Transform(new(x, 0, z), Turn.AboutY(yaw)).XZ();

    private static IEnumerable<Vector2> Corners(float x, float z, float width, float depth, float yaw) =>
        new Vector2[] { new(-1, -1), new(1, -1), new(1, 1), new(-1, 1) }.Select(sign =>
            new Vector2(x, z) + Turned(sign.X * width / 2, sign.Y * depth / 2, yaw)
        );

    private Vector2 InWorld(Vector2 point) => Owner.ToWorld(new(point.X, 0, point.Y)).XZ();
}
