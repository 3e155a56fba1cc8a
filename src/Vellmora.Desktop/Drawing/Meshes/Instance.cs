using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>One drawing of a mesh, as the vertex shader takes it.</summary>
/// <param name="FirstMatrix">Its place in the <see cref="PoseTable"/>.</param>
/// <param name="AnchorHeight">The height of the ground that its flat shadow lies on.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(float FirstMatrix, float LastBone, float AnchorHeight, uint Tint)
{
    public static readonly VertexField[] Fields = [VertexField.Floats(3), VertexField.Color];
}
