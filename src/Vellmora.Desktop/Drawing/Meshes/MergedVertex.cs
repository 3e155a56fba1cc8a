using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>A vertex of merged scenery. A town has over half a million, so it has no bone and a packed normal.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MergedVertex(Vector3 Position, uint Normal, uint Color, Vector2 Uv)
{
    public static readonly VertexField[] Fields =
    [
        VertexField.Floats(3),
        VertexField.Direction,
        VertexField.Color,
        VertexField.Floats(2),
    ];

    public static uint Pack(Vector3 normal)
    {
        var steps = Vector3.Round(normal * sbyte.MaxValue);
        return (uint)((byte)(int)steps.X | (byte)(int)steps.Y << 8 | (byte)(int)steps.Z << 16);
    }
}
