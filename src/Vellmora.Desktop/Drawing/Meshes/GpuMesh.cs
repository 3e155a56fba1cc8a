/*
 * Copies vertices and indices into two device buffers and ties them together in the vertex array
 * that a draw binds. Of does this for a whole Mesh, while a caller with another vertex type passes
 * its own bytes and field list to the constructor.
 */
using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>Vertices and indices on the device.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Must follow the memory order of Vertex, because Of hands the vertices over as raw bytes. A
    /// field added here also moves FreeLocation.
    /// </summary>
    private static readonly VertexField[] Fields =
    [
        VertexField.Floats(3),
        VertexField.Floats(3),
        VertexField.Color,
        VertexField.Floats(2),
        VertexField.Whole,
    ];

    private readonly GpuBuffer vertexBuffer;
    private readonly GpuBuffer indexBuffer;

    public GpuMesh(Gpu gpu, ReadOnlySpan<byte> vertices, VertexField[] fields, ReadOnlySpan<int> indices)
    {
        (vertexBuffer, indexBuffer) = (new(gpu), new(gpu));
        vertexBuffer.Upload(vertices);
        indexBuffer.Upload(indices);
        IndexCount = indices.Length;
        Layout = new VertexArray(gpu).Feed(vertexBuffer, fields).IndexedBy(indexBuffer);
    }

    /// <summary>The first attribute location that a vertex leaves free.</summary>
    public static uint FreeLocation => (uint)Fields.Length;

    public VertexArray Layout { get; }

    public int IndexCount { get; }

    public static GpuMesh Of(Gpu gpu, Mesh mesh) =>
        new(gpu, MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()), Fields, mesh.Indices);

    public void Dispose()
    {
        Layout.Dispose();
        vertexBuffer.Dispose();
        indexBuffer.Dispose();
    }
}
