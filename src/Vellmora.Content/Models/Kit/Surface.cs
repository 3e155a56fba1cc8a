namespace Vellmora.Content;

/// <summary>A corner of a shape's face.</summary>
internal readonly struct Corner(Vector3 position, Vector3 normal, Color color)
{
    public readonly Vector3 Position = position;
    public readonly Vector3 Normal = normal;
    public readonly Color Color = color;
}

/// <summary>Collects the convex faces of one solid.</summary>
internal sealed class Surface
{
    private readonly List<Corner[]> faces = [];

    public Shape ToShape() => new([]) { Faces = faces };

    /// <summary>Adds a flat face whose front is the side that a direction points out of.</summary>
    public Surface Flat(Color color, Vector3 outward, params ReadOnlySpan<Vector3> points)
    {
        var normal = NormalOf(points[0], points[1], points[2], points[^1]);
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;

        var corners = new Corner[points.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new(points[i], normal, color);
        return Add(corners);
    }

    /// <summary>Adds a face whose corners may run either way round: their normals say which side is the front.</summary>
    public Surface Add(params Corner[] corners)
    {
        var normal = NormalOf(corners[0].Position, corners[1].Position, corners[2].Position, corners[^1].Position);
        if (normal == Vector3.Zero)
            return this;

        if (Vector3.Dot(normal, corners[0].Normal + corners[2].Normal) < 0)
            Array.Reverse(corners);
        faces.Add(corners);
        return this;
    }

    // Crossing the diagonals still gives a direction when two neighbouring corners coincide.
    private static Vector3 NormalOf(Vector3 first, Vector3 second, Vector3 third, Vector3 last) =>
        (Vector3.Cross(third - first, last - second) * 100).Normalized();
}
