namespace Vellmora.Engine;

/// <summary>A box along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var (entry, exit) = Cross(Bounds.Around(Center, Size), origin, direction);
        return entry >= 0 && entry <= exit ? entry : null;
    }
}
