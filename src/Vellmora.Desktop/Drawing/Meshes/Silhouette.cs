namespace Vellmora.Desktop;

/// <summary>Makes a coarse stand-in for a mesh, which throws much the same shadow with far fewer triangles.</summary>
internal static class Silhouette
{
    public static Mesh Of(Mesh mesh) => Fuse(mesh, cellsAlongDiagonal: 8);

    /// <summary>Little more than a box for each bone, for a figure that is small on the screen.</summary>
    public static Mesh Rough(Mesh mesh) => Fuse(mesh, cellsAlongDiagonal: 4);

    /// <summary>Lays a grid over each bone, fuses the vertices of a cell into its outermost, and drops what collapses.</summary>
    private static Mesh Fuse(Mesh mesh, float cellsAlongDiagonal)
    {
        var cellSide = Math.Max(mesh.Bounds.Size.Length() / cellsAlongDiagonal, 1e-4f);
        List<Vertex> fused = [];
        var fusedInto = new int[mesh.Vertices.Length];
        foreach (var bone in mesh.Vertices.Index().GroupBy(entry => entry.Item.Bone))
        {
            var box = Around(bone.Select(entry => entry.Item.Position));
            foreach (var cell in bone.GroupBy(entry => CellOf(entry.Item.Position, box, cellSide)))
            {
                foreach (var entry in cell)
                    fusedInto[entry.Index] = fused.Count;
                fused.Add(cell.MaxBy(entry => Vector3.DistanceSquared(entry.Item.Position, box.Center)).Item);
            }
        }

        var triangles = mesh
            .Indices.Select(index => fusedInto[index])
            .Chunk(3)
            .Where(corners => corners.Distinct().Count() == 3)
            .DistinctBy(corners =>
                (corners.Min(), corners[(Array.IndexOf(corners, corners.Min()) + 1) % 3], corners.Sum())
            );
        return new([.. fused], [.. triangles.SelectMany(corners => corners)]);
    }

    private static Bounds Around(IEnumerable<Vector3> points) =>
        new(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    // With two cells or more along each axis, even a thin limb keeps its girth.
    private static Vector3 CellOf(Vector3 point, Bounds box, float cellSide)
    {
        var cells = Vector3.Max(Vector3.Round(box.Size / cellSide), new(2));
        return Vector3.Truncate((point - box.Min) / (box.Size + new Vector3(1e-3f)) * cells);
    }
}
