namespace Vellmora.Engine;

/// <summary>
/// Triangles that never change. A face's corners a, b, c are ordered so that the cross product of b − a and c − a
/// points out of its front.
/// </summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0)
            return;

        Bounds = new(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
