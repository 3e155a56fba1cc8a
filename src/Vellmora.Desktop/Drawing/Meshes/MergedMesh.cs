/*
 * Bakes a collection of placements into one world-space mesh and draws it as a set of index runs.
 * The constructor does the costly work: Bake transforms the vertices, SortIntoPatches groups the
 * triangles by ground cell and facing, and a GpuMesh takes the result. From then on the geometry
 * is fixed, so a changed placement needs a new MergedMesh. Draw only walks the patch list and
 * picks the runs worth drawing.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>
/// Many placed meshes as one. Its triangles are sorted into patches of ground, so that a pass draws only the patches
/// in sight, and within a patch by whether they face the camera, which in this game seldom turns.
/// </summary>
internal sealed class MergedMesh : IDisposable
{
    private const float PatchSide = 4;

    private readonly Gpu gpu;
    private readonly GpuMesh mesh;
    /// <summary>
    /// The camera direction that fronts and backs were told apart for; the split means nothing for
    /// a view in another direction.
    /// </summary>
    private readonly Vector3 sortedFor;
    private readonly List<Patch> patches = [];
    /// <summary>
    /// Scratch space that Draw refills, with room for one run per patch. Entries past the current
    /// number of runs are left over from earlier calls.
    /// </summary>
    private readonly nint[] runOffsets;
    private readonly uint[] runCounts;

    public MergedMesh(Gpu gpu, IReadOnlyCollection<Placement> placements, Vector3 cameraForward)
    {
        (this.gpu, sortedFor) = (gpu, cameraForward);

        // Borrowed, because a town's worth of these would be tens of megabytes of garbage in one frame.
        using var vertexLoan = Borrow<MergedVertex>(
            placements.Sum(each => each.Mesh.Vertices.Length),
            out var vertices
        );
        using var indexLoan = Borrow<int>(placements.Sum(each => each.Mesh.Indices.Length), out var indices);
        using var sortedLoan = Borrow<int>(indices.Length, out var sorted);
        Bake(placements, vertices, indices);
        SortIntoPatches(vertices, indices, sorted);
        mesh = new(gpu, MemoryMarshal.AsBytes(vertices), MergedVertex.Fields, sorted);
        (runOffsets, runCounts) = (new nint[patches.Count], new uint[patches.Count]);
    }

    /// <summary>Draws the patches that can be seen, with a material that is bound only if there are any.</summary>
    public void Draw(in Viewpoint viewpoint, MaterialBinder binder, Material material)
    {
        // Backs can be left out only if all view rays are parallel and run as they did at sorting.
        // In perspective, facing also depends on where a triangle stands.
        var skipsBacks = viewpoint.IsOrthographic && Vector3.DistanceSquared(viewpoint.Forward, sortedFor) < 1e-8f;
        var runs = 0;
        foreach (var patch in patches)
        {
            // Fronts lie first in a patch, so skipping backs merely shortens its run. With
            // FirstIndex 300, 60 front and 30 back indices, the run starts at byte 1200 and holds
            // 60 or 90 indices.
            var count = skipsBacks ? patch.FrontIndices : patch.FrontIndices + patch.BackIndices;
            if (count > 0 && viewpoint.Frustum.Touches(patch.Bounds))
                (runOffsets[runs], runCounts[runs++]) = (patch.FirstIndex * sizeof(int), (uint)count);
        }
        if (runs == 0)
            return;

        binder.Use(material);
        mesh.Layout.Bind();
        gpu.DrawRuns(runOffsets.AsSpan(0, runs), runCounts.AsSpan(0, runs));
    }

    public void Dispose() => mesh.Dispose();

    private static IMemoryOwner<T> Borrow<T>(int count, out Span<T> items)
    {
        var loan = MemoryPool<T>.Shared.Rent(count);
        // The pool may lend more than was asked for, and does not clear it, so the span is cut to
        // size and each item must be written before it is read.
        items = loan.Memory.Span[..count];
        return loan;
    }

    private static void Bake(IReadOnlyCollection<Placement> placements, Span<MergedVertex> vertices, Span<int> indices)
    {
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var (mesh, matrix, tint, _, _, _) in placements)
        {
            // Mirroring turns a triangle inside out; listing its corners backwards turns it back.
            var ownIndices = indices.Slice(nextIndex, mesh.Indices.Length);
            // Indices are shifted onto the shared vertex array: after 100 baked vertices, a mesh's
            // index 5 becomes 105.
            for (var i = 0; i < ownIndices.Length; i++)
                ownIndices[i] = nextVertex + mesh.Indices[i];
            if (matrix.GetDeterminant() < 0)
                ownIndices.Reverse();
            nextIndex += ownIndices.Length;

            // The inverse transpose keeps normals perpendicular under uneven scale. A matrix
            // flattened to no volume has no inverse, so it is used as it is.
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            var isTinted = tint != Color.White;
            foreach (var vertex in mesh.Vertices)
            {
                vertices[nextVertex++] = new(
                    Vector3.Transform(vertex.Position, matrix),
                    MergedVertex.Pack(Vector3.TransformNormal(vertex.Normal, forNormals).Normalized()),
                    isTinted ? (Color.Unpack(vertex.Color) * tint).Pack() : vertex.Color,
                    vertex.Uv
                );
            }
        }
    }

    /// <summary>
    /// Works as a counting sort. The first pass finds each triangle's patch and facing and counts
    /// indices; the second copies whole triangles into the ranges that those counts give.
    /// </summary>
    private void SortIntoPatches(Span<MergedVertex> vertices, Span<int> indices, Span<int> sorted)
    {
        Dictionary<(int, int), Patch> byCell = [];
        using var loan = Borrow<(Patch Patch, bool IsFront)>(indices.Length / 3, out var homes);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var b = vertices[indices[i + 1]].Position;
            var c = vertices[indices[i + 2]].Position;
            // The first corner alone decides the cell. Floor, unlike a plain cast, puts x = -0.5
            // in cell -1 instead of 0. A triangle may reach past its cell, which is why the bounds
            // grow by all three corners.
            var cell = ((int)MathF.Floor(a.X / PatchSide), (int)MathF.Floor(a.Z / PatchSide));
            if (!byCell.TryGetValue(cell, out var patch))
                patches.Add(byCell[cell] = patch = new() { Bounds = new(a, a) });

            // A triangle is a front if its normal points against the view; one seen edge-on gives
            // 0 and counts as a back.
            var isFront = Vector3.Dot(Vector3.Cross(b - a, c - a), sortedFor) < 0;
            patch.Bounds = patch.Bounds.Including(a).Including(b).Including(c);
            (isFront ? ref patch.FrontIndices : ref patch.BackIndices) += 3;
            homes[i / 3] = (patch, isFront);
        }

        // Drawn from near to far, what is hidden is turned away before it is shaded.
        var next = 0;
        patches.Sort(
            (a, b) => Vector3.Dot(a.Bounds.Center, sortedFor).CompareTo(Vector3.Dot(b.Bounds.Center, sortedFor))
        );
        // Ranges follow the sorted order, so this must come after the sort. A patch that starts at
        // 30 with 6 front and 3 back indices writes fronts from 30 and backs from 36, and the next
        // starts at 39.
        foreach (var patch in patches)
        {
            (patch.FirstIndex, patch.NextFront, patch.NextBack) = (next, next, next + patch.FrontIndices);
            next += patch.FrontIndices + patch.BackIndices;
        }

        for (var triangle = 0; triangle < homes.Length; triangle++)
        {
            var (patch, isFront) = homes[triangle];
            ref var cursor = ref isFront ? ref patch.NextFront : ref patch.NextBack;
            indices.Slice(triangle * 3, 3).CopyTo(sorted[cursor..]);
            cursor += 3;
        }
    }

    /// <summary>
    /// A class, so that the dictionary, the list and the triangles' homes all share one set of
    /// counts and cursors.
    /// </summary>
    private sealed class Patch
    {
        public Bounds Bounds;
        public int FirstIndex;
        public int FrontIndices;
        public int BackIndices;
        public int NextFront;
        public int NextBack;
    }
}
