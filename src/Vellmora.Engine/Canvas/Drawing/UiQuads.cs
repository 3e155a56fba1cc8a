/*
 * Appends four vertices for a rectangle, pairing each corner of the area with the same corner of
 * the uv, clockwise from the bottom left as UiVertex lays down.
 */
namespace Vellmora.Engine;

/// <summary>Lays rectangles out as the four corners that the canvas draws.</summary>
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
