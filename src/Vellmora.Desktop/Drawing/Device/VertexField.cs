using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>A field of a vertex record, which a shader reads as floats.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, int Bytes)
{
    /// <summary>Four bytes, as <see cref="Engine.Color.Pack"/> makes them.</summary>
    public static readonly VertexField Color = new(4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    /// <summary>Four signed bytes, read as −1 to 1.</summary>
    public static readonly VertexField Direction = new(4, VertexAttribPointerType.Byte, sizeof(uint));

    public static readonly VertexField Whole = new(1, VertexAttribPointerType.Int, sizeof(int));

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}
