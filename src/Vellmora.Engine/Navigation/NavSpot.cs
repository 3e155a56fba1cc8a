namespace Vellmora.Engine;

/// <summary>A point of a <see cref="NavMesh"/>, with the triangle that holds it.</summary>
internal readonly record struct NavSpot(Vector2 Point, int Triangle);
