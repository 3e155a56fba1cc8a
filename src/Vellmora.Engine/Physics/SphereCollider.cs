/*
 * Finds where the line passes nearest to the centre, then steps back by half the chord.
 */
namespace Vellmora.Engine;

/// <summary>A ball in its object's own space.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        var nearest = Vector3.Dot(Center - origin, direction) / direction.LengthSquared();
        var halfChordSquared = Radius * Radius - Vector3.DistanceSquared(origin + direction * nearest, Center);
        if (halfChordSquared < 0)
            return null;

        // The direction need not have unit length: from (0, 0, -2) along (0, 0, 2), a centred ball
        // of radius 0.5 gives 1 - 0.25 = 0.75.
        var entry = nearest - MathF.Sqrt(halfChordSquared / direction.LengthSquared());
        return entry >= 0 ? entry : null;
    }
}
