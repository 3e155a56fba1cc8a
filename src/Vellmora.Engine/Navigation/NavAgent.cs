namespace Vellmora.Engine;

/// <summary>
/// Walks its object over the scene's navigation mesh on game time. It gives way to others only by veering, and less
/// and less near its destination, so it always arrives, and exactly. While it stands, nothing moves or turns it.
/// </summary>
public sealed class NavAgent : Component
{
    private const float VeerPerPressure = 4;
    private const float WidestVeer = 1.2f;
    private const float FaintestVeer = 0.02f;
    private const float VeerRate = 10;
    private const float TurnRate = 12;

    /// <summary>Within this distance of its destination a walker heeds nobody; from twice as far, everybody.</summary>
    private const float StraightApproach = 0.8f;

    private const float CornerCutDistance = 1.5f;
    private const float WarpDistance = 0.01f;

    // The straight line from the agent to its next corner is always free, so only a veering step needs checking.
    [NotCopied]
    private readonly List<Vector2> path = new(32);

    [NotCopied]
    private int nextCorner;

    [NotCopied]
    private NavMesh? plannedOn;

    [NotCopied]
    private Vector2 requested;

    [NotCopied]
    private Vector2 expectedPoint;

    [NotCopied]
    private int lastTriangle;

    /// <summary>The sideways share of a step: positive to the left.</summary>
    [NotCopied]
    private float veer;

    /// <summary>The veer that the last look around called for.</summary>
    [NotCopied]
    private float wantedVeer;

    /// <summary>Units in a second. At 0 the agent stands and keeps its path.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Holds the agent whatever its speed; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The room that the agent wants among others.</summary>
    public float Radius { get; set; } = 0.4f;

    public bool HasPath => nextCorner < path.Count;

    /// <summary>Where the last path ends: on the mesh, as near as can be to the point that was asked for.</summary>
    [field: NotCopied]
    public Vector3 Destination { get; private set; }

    /// <summary>
    /// Plans the way to a point at once, and answers whether there is one. There is none for an agent that is switched
    /// off, without a mesh, or to another island. An agent that stands off the mesh first walks straight onto it.
    /// </summary>
    public bool GoTo(Vector3 point)
    {
        var mesh = Enabled && Owner.IsActiveInScene ? NavSurface.Current : null;
        if (!HasPath || point.XZ() != requested || mesh != plannedOn)
            Plan(mesh, Position.XZ(), point.XZ());
        return HasPath;
    }

    /// <summary>Forgets the path, so that the agent stands where it is.</summary>
    public void ClearPath()
    {
        path.Clear();
        nextCorner = 0;
    }

    /// <param name="crowd">Null when it is not this agent's turn to look around.</param>
    internal void Advance(NavMesh? mesh, Crowd? crowd, int crowdIndex, Vector2 point, float seconds)
    {
        if (HasPath && (mesh != plannedOn || Vector2.Distance(point, expectedPoint) > WarpDistance))
            Plan(mesh, point, requested);
        if (!HasPath || IsStopped || Speed <= 0)
        {
            veer = wantedVeer = 0;
            return;
        }

        var step = Speed * seconds;
        expectedPoint = Veer(crowd, crowdIndex, point, step, seconds) ?? FollowPath(point, step);
        Position = NavMesh.OnGround(expectedPoint);
        Face(expectedPoint - point, seconds);
    }

    protected override void OnDeactivate()
    {
        ClearPath();
        veer = wantedVeer = 0;
    }

    private void Plan(NavMesh? mesh, Vector2 from, Vector2 to)
    {
        ClearPath();
        (plannedOn, requested, expectedPoint) = (mesh, to, from);
        if (mesh is null || !float.IsFinite((to - from).LengthSquared()))
            return;

        var start = mesh.Snap(from);
        var goal = mesh.Snap(to);
        if (mesh.IslandOf(goal) != mesh.IslandOf(start))
        {
            if (goal.Point == to)
                return;
            goal = mesh.Snap(to, mesh.IslandOf(start));
        }

        if (start.Point != from)
            path.Add(start.Point);
        mesh.Planner.Plan(start, goal, path);
        (Destination, lastTriangle) = (NavMesh.OnGround(goal.Point), start.Triangle);
    }

    private Vector2 FollowPath(Vector2 point, float step)
    {
        for (; HasPath; nextCorner++)
        {
            var distance = Vector2.Distance(point, path[nextCorner]);
            if (distance > step)
                return Vector2.Lerp(point, path[nextCorner], step / distance);
            (point, step) = (path[nextCorner], step - distance);
        }
        return point;
    }

    /// <summary>A step that gives way to others; null when there is no need or no room for one.</summary>
    private Vector2? Veer(Crowd? crowd, int crowdIndex, Vector2 point, float step, float seconds)
    {
        var distance = Vector2.Distance(point, path[nextCorner]);
        if (distance <= step)
            return null;

        var heading = (path[nextCorner] - point) / distance;
        var toGoal = Vector2.Distance(point, path[^1]);
        if (crowd?.Pressure(crowdIndex, heading, toGoal) is { } pressure)
            wantedVeer = Math.Clamp(pressure * VeerPerPressure, -WidestVeer, WidestVeer);
        veer = float.Lerp(veer, wantedVeer, Math.Min(1, VeerRate * seconds));

        var sideways = veer * Math.Clamp(toGoal / StraightApproach - 1, 0, 1);
        if (MathF.Abs(sideways) < FaintestVeer)
            return null;

        var next = point + Vector2.Normalize(heading + heading.Left() * sideways) * step;
        return TryStepAside(plannedOn!, point, next, mayCutCorner: distance < CornerCutDistance) ? next : null;
    }

    private bool TryStepAside(NavMesh mesh, Vector2 from, Vector2 to, bool mayCutCorner)
    {
        lastTriangle = mesh.Trace(new(from, mesh.Locate(from, lastTriangle)), to);
        if (lastTriangle == NavMesh.None)
            return false;

        // Whoever has been pressed wide of a corner need not come back to touch it.
        var spot = new NavSpot(to, lastTriangle);
        if (!mayCutCorner || nextCorner + 1 == path.Count || !mesh.Sees(spot, path[nextCorner + 1]))
            return mesh.Sees(spot, path[nextCorner]);
        nextCorner++;
        return true;
    }

    private void Face(Vector2 direction, float seconds)
    {
        if (direction == Vector2.Zero)
            return;

        // Half the angle from the forward axis, found without trigonometry; straight back has no bisector.
        var bisector = direction + new Vector2(0, direction.Length());
        var half = bisector.LengthSquared() > 1e-16f ? Vector2.Normalize(bisector) : Vector2.UnitX;
        var facing = new Quaternion(0, half.X, 0, half.Y);
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, facing, 1 - MathF.Exp(-TurnRate * seconds));
    }
}
