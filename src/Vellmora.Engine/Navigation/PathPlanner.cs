namespace Vellmora.Engine;

/// <summary>Finds short paths over one mesh: A* from edge to edge, then a string pulled tight through those edges.</summary>
internal sealed class PathPlanner(NavMesh mesh)
{
    private const float OnEdgeDistance = 1e-4f;

    // One for each edge, standing for the way through that edge into its own triangle.
    private readonly Crossing[] crossings = new Crossing[mesh.TriangleCount * 3];
    private readonly PriorityQueue<int, float> open = new(mesh.TriangleCount);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = new(mesh.TriangleCount + 1);
    private int search;

    /// <summary>Appends the corners that follow the start, the goal last. Both must lie on one island.</summary>
    public void Plan(NavSpot start, NavSpot goal, List<Vector2> path)
    {
        gates.Clear();
        gates.Add((goal.Point, goal.Point));
        for (var edge = Search(start, goal); edge != NavMesh.None; edge = crossings[edge].Previous)
            gates.Add((mesh.StartOf(edge), mesh.EndOf(edge)));

        // A gate that the start stands in has no left and right.
        while (gates.Count > 1 && IsInGate(start.Point, gates[^1]))
            gates.RemoveAt(gates.Count - 1);
        gates.Reverse();

        var (corner, nextGate) = (start.Point, 0);
        do
        {
            (corner, nextGate) = NextCorner(corner, nextGate);
            path.Add(corner);
        } while (nextGate < gates.Count);
    }

    private static bool IsInGate(Vector2 point, (Vector2 Left, Vector2 Right) gate) =>
        Vector2.Distance(point, Planar.NearestOnSegment(gate.Left, gate.Right, point)) < OnEdgeDistance;

    /// <summary>The point of an edge through which the way from one point to another is shortest.</summary>
    private static Vector2 BestEntry(Vector2 a, Vector2 b, Vector2 from, Vector2 goal)
    {
        var (before, after) = (MathF.Abs(Planar.Side(a, b, from)), MathF.Abs(Planar.Side(a, b, goal)));
        return Planar.NearestOnSegment(a, b, before > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from);
    }

    /// <summary>The edge through which the goal's triangle is entered; none when the start is in it already.</summary>
    private int Search(NavSpot start, NavSpot goal)
    {
        if (start.Triangle == goal.Triangle)
            return NavMesh.None;

        search++;
        open.Clear();
        for (var exit = start.Triangle * 3; exit < start.Triangle * 3 + 3; exit++)
            Offer(exit, NavMesh.None, start.Point, 0, goal.Point);

        while (true)
        {
            var edge = open.Dequeue();
            ref var crossing = ref crossings[edge];
            if (edge / 3 == goal.Triangle)
                return edge;
            if (crossing.IsSettled)
                continue;

            crossing.IsSettled = true;
            for (var exit = NavMesh.NextEdge(edge); exit != edge; exit = NavMesh.NextEdge(exit))
                Offer(exit, edge, crossing.Point, crossing.Walked, goal.Point);
        }
    }

    private void Offer(int exit, int previous, Vector2 from, float walked, Vector2 goal)
    {
        var edge = mesh.TwinOf(exit);
        if (edge == NavMesh.None)
            return;
        ref var crossing = ref crossings[edge];
        var isKnown = crossing.Search == search;
        if (isKnown && crossing.IsSettled)
            return;

        var point = BestEntry(mesh.StartOf(edge), mesh.EndOf(edge), from, goal);
        walked += Vector2.Distance(from, point);
        var estimate = walked + Vector2.Distance(point, goal);
        if (isKnown && estimate >= crossing.Estimate)
            return;
        crossing = new(search, previous, point, walked, estimate, IsSettled: false);
        open.Enqueue(edge, estimate);
    }

    /// <summary>Narrows the view through gate after gate, until one lies wholly to one side of it.</summary>
    private (Vector2 Corner, int NextGate) NextCorner(Vector2 apex, int first)
    {
        while (first < gates.Count - 1 && (gates[first].Left == apex || gates[first].Right == apex))
            first++;

        var (left, right) = gates[first];
        var (leftGate, rightGate) = (first, first);
        for (var i = first + 1; i < gates.Count; i++)
        {
            var gate = gates[i];
            if (Planar.Side(apex, right, gate.Right) >= 0)
            {
                if (Planar.Side(apex, left, gate.Right) > 0 && gate.Right != right)
                    return (left, leftGate + 1);
                (right, rightGate) = (gate.Right, i);
            }
            if (Planar.Side(apex, left, gate.Left) <= 0)
            {
                if (Planar.Side(apex, right, gate.Left) < 0 && gate.Left != left)
                    return (right, rightGate + 1);
                (left, leftGate) = (gate.Left, i);
            }
        }
        return (gates[^1].Left, gates.Count);
    }

    private record struct Crossing(
        int Search,
        int Previous,
        Vector2 Point,
        float Walked,
        float Estimate,
        bool IsSettled
    );
}
