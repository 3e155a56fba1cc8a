namespace Vellmora.Engine;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Finds the nearest running collider along a line, among the objects of some layers.</summary>
public static class Casts
{
    public static CastHit? Ray(Ray ray, Layer layers = Layer.All, float maxDistance = float.PositiveInfinity)
    {
        CastHit? nearest = null;
        Search<BoxCollider>(ray, layers, ref maxDistance, ref nearest);
        Search<SphereCollider>(ray, layers, ref maxDistance, ref nearest);
        Search<MeshCollider>(ray, layers, ref maxDistance, ref nearest);
        return nearest;
    }

    public static CastHit? Line(Vector3 from, Vector3 to, Layer layers = Layer.All) =>
        from == to ? null : Ray(new(from, Vector3.Normalize(to - from)), layers, Vector3.Distance(from, to));

    private static void Search<T>(Ray ray, Layer layers, ref float reach, ref CastHit? nearest)
        where T : Collider
    {
        foreach (var collider in Scene.Running<T>())
        {
            if (
                (collider.Owner.Layer & layers) != 0
                && collider.DistanceAlong(ray) is { } distance
                && distance <= reach
            )
                (nearest, reach) = (new(collider, ray.At(distance), distance), distance);
        }
    }
}
