namespace Vellmora.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct CastHit(BoxCollider Collider, Vector3 Point);

/// <summary>Finds the nearest running collider along a line, among the objects of some layers.</summary>
public static class Casts
{
    public static CastHit? Ray(Ray ray, Layer layers = Layer.All, float maxDistance = float.PositiveInfinity)
    {
        CastHit? nearest = null;
        foreach (var collider in Scene.Running<BoxCollider>())
        {
            if (
                (collider.Owner.Layer & layers) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance <= maxDistance
            )
                (nearest, maxDistance) = (new(collider, ray.At(distance)), distance);
        }
        return nearest;
    }

    public static CastHit? Line(Vector3 from, Vector3 to, Layer layers = Layer.All) =>
        from == to ? null : Ray(new(from, Vector3.Normalize(to - from)), layers, Vector3.Distance(from, to));
}
