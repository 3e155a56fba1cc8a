/*
 * Tests a ray against the mesh's bounds, then against each triangle in turn, and keeps the
 * smallest distance.
 */
namespace Vellmora.Engine;

/// <summary>The front faces of a mesh's triangles.</summary>
public sealed class MeshCollider : Collider
{
    // Without it, rounding could let a ray slip between two triangles that share an edge.
    private const float EdgeTolerance = 1e-5f;

    public Mesh? Mesh { get; set; }

    private protected override float? Intersect(Vector3 origin, Vector3 direction)
    {
        if (Mesh is not { Vertices: var vertices, Indices: var indices })
            return null;
        var (entry, exit) = Cross(Mesh.Bounds, origin, direction);
        // A negative entry alone is no miss: the origin may lie inside the bounds, as with entry
        // -2 and exit 3.
        if (entry > exit || exit < 0)
            return null;

        float? nearest = null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var (side1, side2) = (
                vertices[indices[i + 1]].Position - corner,
                vertices[indices[i + 2]].Position - corner
            );
            // Comparing with null gives false, so the negated form accepts the first hit.
            if (IntersectFace(origin - corner, direction, side1, side2) is { } distance && !(nearest <= distance))
                nearest = distance;
        }
        return nearest;
    }

    private static float? IntersectFace(Vector3 fromCorner, Vector3 direction, Vector3 side1, Vector3 side2)
    {
        var normal = Vector3.Cross(side1, side2);
        var approach = -Vector3.Dot(direction, normal);
        var height = Vector3.Dot(fromCorner, normal);
        // Rejects faces seen from behind or edge-on. A triangle without area has a zero normal and
        // stops here too, before the divisions below.
        if (approach <= 0 || height < 0)
            return null;

        var distance = height / approach;
        var point = fromCorner + direction * distance;
        // Here point = u * side1 + v * side2. With sides (1, 0, 0) and (0, 1, 0), the point (0.25,
        // 0.5, 0) gives u = 0.25 and v = 0.5; their sum of 0.75 is a hit.
        var u = Vector3.Dot(Vector3.Cross(point, side2), normal) / normal.LengthSquared();
        var v = Vector3.Dot(Vector3.Cross(side1, point), normal) / normal.LengthSquared();
        return u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance ? distance : null;
    }
}
