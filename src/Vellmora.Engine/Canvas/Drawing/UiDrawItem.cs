namespace Vellmora.Engine;

/// <summary>One thing to draw: a <see cref="UiImage"/>, a <see cref="UiText"/> or a <see cref="ParticleEmitter"/>.</summary>
/// <param name="Source">The component, from which its sprite, font, outline and material are read.</param>
/// <param name="Clip">What may be drawn on, in screen points.</param>
/// <param name="FirstVertex">Where its quads begin in the list's vertices.</param>
/// <param name="VertexCount">Four for each quad; none for particles.</param>
/// <param name="Tint">What the objects above it multiply its colours by. The vertices have it already.</param>
/// <param name="Scale">Screen points for each unit of the object's own space.</param>
public readonly record struct UiDrawItem(
    Component Source,
    Rect Clip,
    int FirstVertex,
    int VertexCount,
    Color Tint,
    float Scale
);
