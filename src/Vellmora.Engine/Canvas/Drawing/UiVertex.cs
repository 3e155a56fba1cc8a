namespace Vellmora.Engine;

/// <summary>
/// A corner of a quad. Quads are four vertices in a row: bottom left, top left, top right, bottom right. The texture
/// point (0, 0) is the sprite's bottom left corner.
/// </summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

internal static class UiQuads
{
    public static readonly Rect WholeSprite = new(Vector2.Zero, Vector2.One);

    public static void AddQuad(this List<UiVertex> vertices, Rect area, Rect uv, Color color)
    {
        vertices.Add(new(area.Min, uv.Min, color));
        vertices.Add(new(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), color));
        vertices.Add(new(area.Max, uv.Max, color));
        vertices.Add(new(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), color));
    }
}
