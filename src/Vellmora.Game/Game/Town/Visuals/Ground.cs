/// <summary>A level area of ground, with raised areas inside it.</summary>
[PlainData]
public sealed class Ground(List<Vector3> ps, float y)
{
    public List<Vector3> points = [.. ps];
    public float groundY = y;

    /// <summary>The raised areas, lowest first.</summary>
    public List<Ground>? childrens;

    public void Add(Ground g) => childrens = [.. (childrens ?? []).Append(g).OrderBy(area => area.groundY)];

    public bool IsInArea(Vector3 p) => p.IsInArea(points);

    /// <summary>The height of the highest raised area at a position, or else this area's own.</summary>
    public float GetYByPos(Vector3 pos)
    {
        for (var i = (childrens?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (childrens![i].IsInArea(pos))
                return childrens[i].groundY;
        }
        return groundY;
    }
}
