/// <summary>A quadratic curve from <c>s</c> to <c>e</c>, bent toward <c>m</c> and travelled in <c>t</c> seconds.</summary>
public sealed class Bezier(Vector3 s, Vector3 e, Vector3 m, float t)
{
    public readonly Vector3 m_start = s;
    public readonly Vector3 m_middle = m;
    public readonly Vector3 m_end = e;
    public readonly float m_time = t;

    public Vector3 GetPointAt(float sec)
    {
        var u = sec >= m_time ? 1 : Math.Max(0, sec / m_time);
        return Vector3.Lerp(Vector3.Lerp(m_start, m_middle, u), Vector3.Lerp(m_middle, m_end, u), u);
    }
}
