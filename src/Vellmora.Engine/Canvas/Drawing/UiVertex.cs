namespace Vellmora.Engine;

/// <summary>
/// A corner of a quad. Quads are four vertices in a row: bottom left, top left, top right, bottom right. The texture
/// point (0, 0) is the sprite's bottom left corner.
/// </summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
