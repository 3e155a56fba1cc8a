/// <summary>The arc of a throw that lands on a given point after a given time.</summary>
public sealed class Radar : MathPath
{
    public const float GRAVITY = 10;

    public readonly float m_yspeed;
    public readonly float m_xspeed;
    public readonly float m_zspeed;
    public readonly float G;

    public Radar(Vector3 start, Vector3 end, float time, float g = GRAVITY)
    {
        (m_start, m_end, m_time, G) = (start, end, time, g);
        if (time == 0)
        {
            Log.Error("Time is 0");
            return;
        }

        var speed = (end - start) / time;
        (m_xspeed, m_yspeed, m_zspeed) = (speed.X, speed.Y + 0.5f * time * G, speed.Z);
    }

    public override Vector3 GetPointAt(float sec)
    {
        var point = m_start + new Vector3(m_xspeed, m_yspeed - 0.5f * G * sec, m_zspeed) * sec;
        return point.IsLegal() ? point : Vector3.Zero;
    }

    public override Vector3 GetPointAroundZ(float z) => GetPointAt((z - m_start.Z) / m_zspeed);

    /// <summary>The mean velocity over the step of <paramref name="cell"/> seconds that leads to a moment.</summary>
    public Vector3 GetSpeedAt(float sec, float cell) =>
        (sec == 0 ? GetPointAt(cell) - GetPointAt(0) : GetPointAt(sec) - GetPointAt(sec - cell)) / cell;

    /// <summary>The point at which the arc falls through a height; zero when it never gets above it.</summary>
    public Vector3 GetPointAroundY(float p) => FallingThrough(p) is { } sec ? GetPointAt(sec) : Vector3.Zero;

    /// <summary>The time at which the arc falls through a height; −1 when it never gets above it.</summary>
    public float GetSecAroundY(float p) => FallingThrough(p) ?? -1;

    public Vector3 GetVertex() => GetPointAt(m_yspeed / G);

    private float? FallingThrough(float height)
    {
        var discriminant = m_yspeed * m_yspeed - 2 * G * (height - m_start.Y);
        return discriminant > 0 ? (m_yspeed + MathF.Sqrt(discriminant)) / G : null;
    }
}
