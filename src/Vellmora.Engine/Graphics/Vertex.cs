using System.Runtime.InteropServices;

namespace Vellmora.Engine;

/// <summary>A corner of a triangle. It follows one bone of a <see cref="Rig"/>; without a rig the bone is ignored.</summary>
/// <param name="Color">Packed as by <see cref="Engine.Color.Pack"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default, int Bone = 0);
