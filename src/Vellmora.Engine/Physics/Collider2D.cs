namespace Vellmora.Engine;

/// <summary>
/// An upright shape in the x–y plane whose overlaps with others are reported to the <see cref="IContactHandler"/>s of
/// its object. It is a box grown by a radius: a plain box without one, a disc without a size.
/// </summary>
public sealed class Collider2D : Component
{
    public Vector2 Center { get; set; }
    public Vector2 Size { get; set; }
    public float Radius { get; set; }

    /// <summary>Whether its contacts count as passing through instead of as collisions.</summary>
    public bool IsTrigger { get; set; }

    private Vector2 WorldCenter => Owner.ToWorld(new(Center, 0)).XY();
    private Vector2 WorldHalfSize => Vector2.Abs(Size * Owner.Scale.XY()) / 2;
    private float WorldRadius => Radius * Math.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));

    internal bool Touches(Collider2D other)
    {
        var gap = Vector2.Abs(other.WorldCenter - WorldCenter) - WorldHalfSize - other.WorldHalfSize;
        return Vector2.Max(gap, Vector2.Zero).Length() <= WorldRadius + other.WorldRadius;
    }

    /// <summary>The point of this shape that lies nearest to the middle of another.</summary>
    internal Vector2 PointToward(Collider2D other)
    {
        var onBox = Vector2.Clamp(other.WorldCenter, WorldCenter - WorldHalfSize, WorldCenter + WorldHalfSize);
        return new Vector3(onBox, 0).StepToward(new(other.WorldCenter, 0), WorldRadius).XY();
    }
}
