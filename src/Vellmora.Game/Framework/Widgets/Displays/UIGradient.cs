/*
 * Recolours a graphic's vertices in place, so that their colour runs between two ends along one
 * axis. ModifyMesh passes the whole list to ApplyGradient, which first finds the lowest and
 * highest coordinate and then gives each vertex the colour that ColorAt mixes for its share of
 * that span. The vertices' former colours are replaced, not blended.
 */
namespace CFramework;

/// <summary>Colours the graphic on its object from one side to the other.</summary>
public sealed class UIGradient : Component, IUiMeshEffect
{
    public Type GradientType;
    public float Offset;
    public Color[] gradient = [];

    /// <summary>The colour at the bottom, or at the left.</summary>
    public Color bottomColor = Color.White;
    public Color topColor = Color.White;

    /// <summary>The axis along which the colour changes.</summary>
    public enum Type
    {
        Vertical,
        Horizontal,
    }

    public void ModifyMesh(List<UiVertex> vertices) => ApplyGradient(vertices, 0, vertices.Count);

    public void ApplyGradient(List<UiVertex> vertices, int start, int end)
    {
        if (start >= end)
            return;

        var min = CoordinateOf(vertices[0]);
        var max = min;
        for (var i = start; i < end; i++)
            (min, max) = (Math.Min(min, CoordinateOf(vertices[i])), Math.Max(max, CoordinateOf(vertices[i])));

        for (var i = start; i < end; i++)
        {
            // Vertices that all lie at one coordinate have no span to divide by, so they take the
            // bottom colour.
            var share = max > min ? (CoordinateOf(vertices[i]) - min) / (max - min) : 0;
            vertices[i] = vertices[i] with { Color = ColorAt(share) };
        }
    }

    void IUiMeshEffect.Modify(List<UiVertex> vertices) => ModifyMesh(vertices);

    private static Vector4 InBytes(Color color) =>
        Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);

    private float CoordinateOf(UiVertex vertex) =>
        GradientType == Type.Horizontal ? vertex.Position.X : vertex.Position.Y;

    private Color ColorAt(float share)
    {
        var (bottom, top) = (InBytes(bottomColor), InBytes(topColor));
        // Mixes in whole byte steps and rounds down: halfway from 0 to 255 is 127.5, which becomes
        // 127.
        return Color.FromVector(Vector4.Truncate(bottom + (top - bottom) * share) / byte.MaxValue);
    }
}
