namespace Vellmora.Desktop;

/// <summary>All about a static view that is baked in when it is merged.</summary>
internal readonly record struct Placement(
    Mesh Mesh,
    Matrix4x4 Matrix,
    Color Tint,
    Material Material,
    Layer Layer,
    bool CastsShadow
)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(Matrix);
}
