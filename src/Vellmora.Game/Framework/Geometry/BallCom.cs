namespace CFramework;

/// <summary>A ball that flies along an arc, bounces on the ground and rolls to a stop.</summary>
public sealed class BallCom : Component
{
    public static readonly float m_radius = 0.05f;

    private const float ShortestFlight = 0.01f;
    private const float RollingFriction = 0.9f;
    private const float RestingSpeedSquared = 0.1f;
    private const float WeakestBounce = 0.2f;

    // A slow frame loses as much speed as the frames at this rate that would have filled it.
    private const float FrictionStepsPerSecond = 60;

    public Vector3 m_loss = new(0.6f, 0.7f, 0.6f);
    public float GRAVITY = Radar.GRAVITY;
    public Layer groundLayer = Layer.Ground;
    public Action<Vector3>? falldownCallback;
    public Action<Vector3>? turndownCallback;

    private Vector3 m_targetPos;
    private Radar? m_currentPath;
    private Vector3 m_lastPos;
    private float m_pathStartTime;
    private Vector3 m_averSpeed;
    private float m_timePlus;
    private Radar? lastTurndownRadar;

    public enum BallState
    {
        Flying,
        Rolling,
        Stop,
    }

    public BallState m_ballState { get; private set; } = BallState.Stop;

    /// <summary>The hop that follows a landing at a velocity.</summary>
    public static Radar GetRebound(Vector3 start, Vector3 spd, float g)
    {
        var seconds = -2 * spd.Y / g;
        return new(start, start + spd with { Y = 0 } * seconds, seconds, g);
    }

    /// <summary>Throws the ball at a point, already <paramref name="startTime"/> seconds into its flight.</summary>
    public void FlyTo(Vector3 p, float sec, float startTime)
    {
        m_ballState = BallState.Flying;
        m_targetPos = p;
        m_currentPath = new(Position, p, Math.Max(sec, ShortestFlight), GRAVITY);
        m_pathStartTime = Clock.Time;
        m_timePlus = startTime;
        m_lastPos = Position = m_currentPath.GetPointAt(m_timePlus);
    }

    /// <summary>Lands the ball at a height, from where it hops, rolls or rests.</summary>
    public void Rebound(float y)
    {
        Owner.SetY(y);
        m_averSpeed *= m_loss;
        if (MathF.Abs(m_averSpeed.Y) < WeakestBounce)
        {
            m_currentPath = null;
            m_ballState = m_averSpeed.XZ().LengthSquared() < RestingSpeedSquared ? BallState.Stop : BallState.Rolling;
            return;
        }

        var hop = GetRebound(Position, m_averSpeed, GRAVITY);
        FlyTo(hop.GetEndPoint(), hop.GetFullTime(), 0);
    }

    public Vector3 GetTargetPos() => m_targetPos;

    public float GetPathStartTime() => m_pathStartTime;

    public float GetCurrentTime() => m_currentPath is null ? 0 : Clock.Time - m_pathStartTime + m_timePlus;

    public float GetRadarPercent() => GetCurrentTime() / m_currentPath?.GetFullTime() ?? 0;

    public float GetFullTime() => m_currentPath?.GetFullTime() ?? 0;

    public float GetTimeAtY(float y) => m_currentPath?.GetSecAroundY(y) ?? -1;

    protected override void OnUpdate()
    {
        // No speed can be measured while game time stands still.
        if (m_ballState == BallState.Stop || Clock.Delta == 0)
            return;

        Move();
        m_averSpeed = (Position - m_lastPos) / Clock.Delta;
        m_lastPos = Position;
        MeetGround();
        if (m_currentPath != lastTurndownRadar && GetRadarPercent() >= 0.5f)
        {
            lastTurndownRadar = m_currentPath;
            turndownCallback?.Invoke(Position);
        }
    }

    private void Move()
    {
        if (m_ballState == BallState.Flying)
        {
            Position = m_currentPath!.GetPointAt(GetCurrentTime());
            return;
        }

        var kept = MathF.Pow(RollingFriction, Clock.Delta * FrictionStepsPerSecond);
        Position += m_averSpeed with { Y = 0 } * (kept * Clock.Delta);
        if (m_averSpeed.LengthSquared() < RestingSpeedSquared)
            m_ballState = BallState.Stop;
    }

    private void MeetGround()
    {
        // Over empty space the search answers the point itself, which is no floor to bounce on.
        var ground = Position.GetGroundPos(groundLayer);
        var floor = ground.Y + m_radius;
        if (ground == Position || floor <= Position.Y)
            return;

        // Measured below the floor, the fall would be too fast, and at low frame rates the ball would never rest.
        if (m_currentPath is { } arc && arc.GetSecAroundY(floor) is >= 0 and var landing)
            m_averSpeed.Y = Math.Max(m_averSpeed.Y, arc.m_yspeed - arc.G * landing);
        Rebound(floor);
        falldownCallback?.Invoke(Position);
    }
}
