namespace Vellmora.Desktop;

/// <summary>Makes a coarse stand-in for a mesh, which throws much the same shadow with far fewer triangles.</summary>
internal static class Silhouette
{
    private const float CellsAlongDiagonal = 14;

    /// <summary>Fuses the vertices of each bone that share a cell of a grid, and drops what collapses.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var cellSize = Math.Max(mesh.Bounds.Size.Length() / CellsAlongDiagonal, 1e-4f);
        Dictionary<(Vector3 Cell, int Bone), int> clusters = [];
        List<(Vector3 Sum, int Count, int Bone)> fused = [];
        var clusterOf = Array.ConvertAll(
            mesh.Vertices,
            vertex =>
            {
                var key = (Vector3.Round(vertex.Position / cellSize), vertex.Bone);
                if (clusters.TryAdd(key, fused.Count))
                    fused.Add((Vector3.Zero, 0, vertex.Bone));
                var cluster = clusters[key];
                fused[cluster] = (fused[cluster].Sum + vertex.Position, fused[cluster].Count + 1, vertex.Bone);
                return cluster;
            }
        );

        var triangles = mesh
            .Indices.Select(index => clusterOf[index])
            .Chunk(3)
            .Where(corners => corners.Distinct().Count() == 3)
            .DistinctBy(corners => (corners.Min(), corners.Sum(), corners.Max()));
        return new(
            [.. fused.Select(point => new Vertex(point.Sum / point.Count, Vector3.UnitY, 0, Bone: point.Bone))],
            [.. triangles.SelectMany(corners => corners)]
        );
    }
}
