/// <summary>A straight path with a duration, and the base of curved ones.</summary>
public class MathPath
{
    public Vector3 m_start;
    public Vector3 m_end;
    public float m_time;

    public virtual Vector3 GetPointAt(float sec) => m_end;

    public virtual Vector3 GetStartPoint() => m_start;

    public virtual Vector3 GetEndPoint() => m_end;

    public virtual float GetFullTime() => m_time;

    /// <summary>The seconds left from a place along z, at constant speed.</summary>
    public virtual float GetCurrentPathLastSec(float z) =>
        MathF.Abs(z - m_end.Z) / (MathF.Abs(m_end.Z - m_start.Z) / m_time);

    public virtual Vector3 GetPointAroundZ(float z) =>
        Vector3.Lerp(m_start, m_end, (z - m_start.Z) / (m_end.Z - m_start.Z));
}
