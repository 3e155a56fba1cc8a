using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Vellmora.Engine;

/// <summary>
/// Collects where one may walk and what stands in the way, as outlines of world x and z, and bakes a
/// <see cref="NavMesh"/> from them. Outlines may overlap and run either way round. Any thread may bake.
/// </summary>
public sealed class NavBaker
{
    private const double MitreLimit = 1.5;
    private const double SmallestIsland = 0.05;

    // Floats hold these steps exactly, so triangles that meet in the bake also meet in the mesh.
    private static readonly PrecisionModel Precision = new(1024);

    private readonly List<Vector2[]> ground = [];
    private readonly List<Vector2[]> obstacles = [];

    /// <summary>How far the middle of a walker stays from obstacles.</summary>
    public float Clearance { get; init; } = 0.4f;

    public NavBaker Ground(params IEnumerable<Vector2> outline) => Collect(ground, outline);

    public NavBaker Ground(Rect area) =>
        Ground(area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));

    public NavBaker Obstacle(params IEnumerable<Vector2> outline) => Collect(obstacles, outline);

    /// <exception cref="InvalidOperationException">Nothing is left to walk on.</exception>
    public NavMesh Bake()
    {
        var margin = new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = MitreLimit };
        var walkable = OverlayNG.Overlay(
            Merge(ground.Select(ToArea)),
            Merge(obstacles.Select(outline => ToArea(outline).Buffer(Clearance, margin))),
            SpatialFunction.Difference,
            Precision
        );

        Vector2[] corners =
        [
            .. PolygonExtracter
                .GetPolygons(walkable)
                .Where(island => island.Area >= SmallestIsland)
                .SelectMany(island => PolygonExtracter.GetPolygons(ConstrainedDelaunayTriangulator.Triangulate(island)))
                .SelectMany(AnticlockwiseCorners),
        ];
        return corners.Length > 0
            ? new(corners)
            : throw new InvalidOperationException("There is no ground to walk on.");
    }

    private static Geometry ToArea(Vector2[] outline) =>
        GeometryFixer.Fix(
            new Polygon(
                new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))])
            )
        );

    private static Geometry Merge(IEnumerable<Geometry> areas) =>
        UnaryUnionNG.Union(
            areas.SelectMany(area => PolygonExtracter.GetPolygons(area)).Prepend(Polygon.Empty),
            Precision
        );

    private static IEnumerable<Vector2> AnticlockwiseCorners(Geometry triangle)
    {
        var corners = triangle.Coordinates.Take(3).Select(corner => new Vector2((float)corner.X, (float)corner.Y));
        return ((Polygon)triangle).Shell.IsCCW ? corners : corners.Reverse();
    }

    private NavBaker Collect(List<Vector2[]> outlines, IEnumerable<Vector2> outline)
    {
        Vector2[] corners = [.. outline];
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 3, nameof(outline));
        outlines.Add(corners);
        return this;
    }
}
