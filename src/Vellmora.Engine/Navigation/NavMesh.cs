namespace Vellmora.Engine;

/// <summary>The flat ground at height 0 that agents may walk on, as linked triangles. A <see cref="NavBaker"/> makes it.</summary>
public sealed class NavMesh : Asset
{
    internal const int None = -1;

    /// <summary>How far a point is kept from a wall, so that rounding cannot put it on the wrong side.</summary>
    private const float Inset = 0.002f;

    // Triangle t has the corners and edges 3t to 3t + 2, anticlockwise; edge e starts at corner e.
    private readonly Vector2[] corners;
    private readonly int[] twins;
    private readonly int[] islands;
    private readonly TriangleGrid grid;

    internal NavMesh(Vector2[] corners)
    {
        this.corners = corners;
        twins = FindTwins();
        islands = FindIslands();
        grid = new(corners);
        Planner = new(this);
    }

    public int TriangleCount => corners.Length / 3;

    internal PathPlanner Planner { get; }

    /// <summary>Whether a point is on the mesh, seen from above.</summary>
    public bool Contains(Vector3 point) => Locate(point.XZ()) != None;

    public Vector3 Nearest(Vector3 point) => OnGround(Snap(point.XZ()).Point);

    /// <summary>Whether one can walk between the places on the mesh that lie nearest to two points.</summary>
    public bool CanReach(Vector3 from, Vector3 to) => IslandOf(Snap(from.XZ())) == IslandOf(Snap(to.XZ()));

    internal static Vector3 OnGround(Vector2 point) => new(point.X, 0, point.Y);

    internal static int NextEdge(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    internal Vector2 StartOf(int edge) => corners[edge];

    internal Vector2 EndOf(int edge) => corners[NextEdge(edge)];

    /// <summary>The same edge as the neighbouring triangle sees it; none at a wall.</summary>
    internal int TwinOf(int edge) => twins[edge];

    internal int IslandOf(NavSpot spot) => islands[spot.Triangle];

    /// <summary>The triangle that holds a point, trying a likely one first; none off the mesh.</summary>
    internal int Locate(Vector2 point, int guess = None)
    {
        if (guess != None && Holds(guess, point))
            return guess;

        var (column, row) = grid.CellOf(point);
        foreach (var triangle in grid[column, row])
        {
            if (Holds(triangle, point))
                return triangle;
        }
        return None;
    }

    /// <summary>The nearest spot on the mesh, or on one island of it.</summary>
    internal NavSpot Snap(Vector2 point, int island = None)
    {
        if (Locate(point) is not None and var holder && (island == None || islands[holder] == island))
            return new(point, holder);

        var (column, row) = grid.CellOf(point);
        var best = (Spot: default(NavSpot), Distance: float.PositiveInfinity);
        for (
            var ring = 0;
            ring < Math.Max(grid.Columns, grid.Rows) && (ring - 1) * grid.CellSize < best.Distance;
            ring++
        )
        {
            for (var down = -ring; down <= ring; down++)
            {
                for (var across = -ring; across <= ring; across += Math.Abs(down) == ring ? 1 : 2 * ring)
                    SearchCell(grid[column + across, row + down], point, island, ref best);
            }
        }

        var (onEdge, triangle) = best.Spot;
        var middle = (corners[triangle * 3] + corners[triangle * 3 + 1] + corners[triangle * 3 + 2]) / 3;
        return new(onEdge.StepToward(middle, Inset), triangle);
    }

    /// <summary>The triangle in which a straight walk ends; none if a wall is in the way.</summary>
    internal int Trace(NavSpot from, Vector2 to)
    {
        var triangle = from.Triangle;
        for (var crossed = 0; triangle != None && crossed < TriangleCount; crossed++)
        {
            var exit = ExitEdge(triangle, from.Point, to);
            if (exit == None)
                return triangle;
            triangle = twins[exit] == None ? None : twins[exit] / 3;
        }
        return None;
    }

    /// <summary>Whether no wall lies between a spot and a corner, which may itself touch one.</summary>
    internal bool Sees(NavSpot from, Vector2 corner) => Trace(from, corner.StepToward(from.Point, Inset)) != None;

    // Measured from the same end on both sides of an edge, so that no point falls between two triangles.
    private float Depth(int edge, Vector2 point) =>
        twins[edge] < edge
            ? Planar.Side(StartOf(edge), EndOf(edge), point)
            : -Planar.Side(EndOf(edge), StartOf(edge), point);

    private bool Holds(int triangle, Vector2 point) =>
        Depth(triangle * 3, point) >= 0 && Depth(triangle * 3 + 1, point) >= 0 && Depth(triangle * 3 + 2, point) >= 0;

    private int ExitEdge(int triangle, Vector2 from, Vector2 to)
    {
        var (exit, earliest) = (None, float.PositiveInfinity);
        for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
        {
            var end = Depth(edge, to);
            if (end >= 0)
                continue;
            var start = Depth(edge, from);
            var share = start / (start - end);
            if (share < earliest || exit == None)
                (exit, earliest) = (edge, share);
        }
        return exit;
    }

    private void SearchCell(
        ReadOnlySpan<int> triangles,
        Vector2 point,
        int island,
        ref (NavSpot Spot, float Distance) best
    )
    {
        foreach (var triangle in triangles)
        {
            if (island != None && islands[triangle] != island)
                continue;
            for (var edge = triangle * 3; edge < triangle * 3 + 3; edge++)
            {
                var nearest = Planar.NearestOnSegment(StartOf(edge), EndOf(edge), point);
                if (Vector2.Distance(nearest, point) is var distance && distance < best.Distance)
                    best = (new(nearest, triangle), distance);
            }
        }
    }

    private int[] FindTwins()
    {
        var edges = new Dictionary<(Vector2, Vector2), int>(corners.Length);
        for (var edge = 0; edge < corners.Length; edge++)
            edges[(StartOf(edge), EndOf(edge))] = edge;
        return
        [
            .. Enumerable
                .Range(0, corners.Length)
                .Select(edge => edges.GetValueOrDefault((EndOf(edge), StartOf(edge)), None)),
        ];
    }

    /// <summary>Numbers each triangle after the first one of the connected part that it belongs to.</summary>
    private int[] FindIslands()
    {
        var found = Enumerable.Repeat(None, TriangleCount).ToArray();
        Stack<int> pending = [];
        for (var first = 0; first < TriangleCount; first++)
        {
            pending.Push(first);
            while (pending.TryPop(out var triangle))
            {
                if (found[triangle] != None)
                    continue;
                found[triangle] = first;
                foreach (var twin in twins.AsSpan(triangle * 3, 3))
                {
                    if (twin != None)
                        pending.Push(twin / 3);
                }
            }
        }
        return found;
    }
}
