namespace Vellmora.Engine;

/// <summary>
/// Moves a world's agents, and tells each who is in its way. A walker looks at a bounded number of others in four cells
/// of a grid, and in a large crowd the walkers look by turns, so the cost grows only in step with the crowd.
/// </summary>
internal sealed class Crowd
{
    private const float CellSize = 2.4f;
    private const float LookAhead = 1.8f;
    private const float Comfort = 1.25f;
    private const int LooksPerCell = 5;
    private const int TurnsPerSecond = 6000;
    private const int Nobody = -1;

    // The grid wraps around, so it serves ground of any size.
    private const int GridSide = 128;

    private readonly int[] firstInCell = new int[GridSide * GridSide];
    private Member[] members = new Member[256];
    private int nextInTurn;

    public void Advance(float seconds)
    {
        var agents = Scene.Running<NavAgent>();
        if (agents.Count == 0 || seconds <= 0)
            return;

        Gather(agents);
        var mesh = NavSurface.Current;
        var (index, count, turns) = (0, agents.Count, (int)MathF.Ceiling(TurnsPerSecond * seconds));
        nextInTurn %= count;
        foreach (var agent in agents)
        {
            var mayLook = (index < nextInTurn ? index + count : index) - nextInTurn < turns;
            agent.Advance(mesh, mayLook ? this : null, index, members[index].Point, seconds);
            index++;
        }
        nextInTurn += turns;
    }

    /// <summary>How strongly the others within reach press a walker to its left; negative to its right.</summary>
    public float Pressure(int walker, Vector2 heading, float reach)
    {
        var corner = members[walker].Point + heading * (LookAhead / 3) - new Vector2(CellSize / 2);
        var pressure = 0f;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var other = firstInCell[CellOf(corner + new Vector2(quarter % 2, quarter / 2) * CellSize)];
            for (var looks = 0; other != Nobody && looks < LooksPerCell; looks++, other = members[other].Next)
            {
                if (other != walker)
                    pressure += PressureOf(other, walker, heading, Math.Min(reach, LookAhead));
            }
        }
        return pressure;
    }

    private static int CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.Y / CellSize) & (GridSide - 1)) * GridSide
        + ((int)MathF.Floor(point.X / CellSize) & (GridSide - 1));

    private void Gather(Running<NavAgent> agents)
    {
        if (members.Length < agents.Count)
            members = new Member[agents.Count * 2];
        Array.Fill(firstInCell, Nobody);

        var index = 0;
        foreach (var agent in agents)
        {
            var point = agent.Position.XZ();
            ref var first = ref firstInCell[CellOf(point)];
            members[index] = new(point, agent.Radius, first);
            first = index++;
        }
    }

    private float PressureOf(int other, int walker, Vector2 heading, float reach)
    {
        const float DeadAhead = 0.01f;

        var offset = members[other].Point - members[walker].Point;
        var room = (members[other].Radius + members[walker].Radius) * Comfort;
        var (ahead, aside) = (Vector2.Dot(offset, heading), Vector2.Dot(offset, heading.Left()));
        if (ahead > reach || ahead < -room / 2 || MathF.Abs(aside) >= room)
            return 0;

        // Walkers who meet head on both keep right; of two on the very same spot, one goes either way.
        var keepsRight =
            MathF.Abs(aside) > DeadAhead ? aside > 0
            : MathF.Abs(ahead) > DeadAhead ? ahead > 0
            : other > walker;
        var strength = (1 - MathF.Abs(aside) / room) * (1 - MathF.Abs(ahead) / LookAhead);
        return keepsRight ? -strength : strength;
    }

    private readonly record struct Member(Vector2 Point, float Radius, int Next);
}
