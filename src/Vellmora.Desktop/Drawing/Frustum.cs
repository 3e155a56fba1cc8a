namespace Vellmora.Desktop;

/// <summary>The four sides of what a camera or the sun sees.</summary>
public readonly struct Frustum
{
    // Each holds one term of all four planes, so that a box is tested against them at once.
    private readonly Vector4 x;
    private readonly Vector4 y;
    private readonly Vector4 z;
    private readonly Vector4 offset;

    public Frustum(in Matrix4x4 worldToClip)
    {
        (x, y) = (Sides(worldToClip.X), Sides(worldToClip.Y));
        (z, offset) = (Sides(worldToClip.Z), Sides(worldToClip.W));

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var deepest =
            Vector4.Max(x * box.Min.X, x * box.Max.X)
            + Vector4.Max(y * box.Min.Y, y * box.Max.Y)
            + Vector4.Max(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(deepest + offset, Vector4.Zero);
    }
}
