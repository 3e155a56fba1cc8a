/*
 * Gathers matrices in an array during a frame, then sends them to a float texture, three texels to
 * a matrix. The order is Clear, then Add for each object, then Upload. The array grows as matrices
 * arrive, while the texture catches up only in Upload.
 */
using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>This frame's world matrix of every bone of every instance, in a texture that vertex shaders read.</summary>
internal sealed class PoseTable(Gpu gpu) : IDisposable
{
    private const int MatricesPerRow = 256;
    private const int TexelsPerMatrix = 3;
    private const int RowTexels = MatricesPerRow * TexelsPerMatrix;
    private const int FirstRows = 16;

    private Vector4[] texels = new Vector4[RowTexels * FirstRows];
    private int count;

    /// <summary>
    /// Upload may replace this, so it should be fetched again after each upload and not held.
    /// </summary>
    public GpuTexture Texture { get; private set; } = MakeTexture(gpu, FirstRows);

    public void Clear() => count = 0;

    /// <summary>Adds an object's matrix, or one for each of its bones, and answers where they are.</summary>
    public (int First, int LastBone) Add(in Matrix4x4 world, Animator? animator)
    {
        var first = count;
        if (animator?.Rig is not { Bones.Count: > 0 and var boneCount })
        {
            Add(world);
            return (first, 0);
        }

        Span<Matrix4x4> bones = stackalloc Matrix4x4[boneCount];
        animator.WritePose(bones);
        foreach (ref var bone in bones)
            Add(bone * world);
        return (first, boneCount - 1);
    }

    public void Upload()
    {
        // Rounds up to whole rows: 256 matrices fill one row and 257 need two.
        var rows = (count + MatricesPerRow - 1) / MatricesPerRow;
        if (rows > Texture.Height)
        {
            Texture.Dispose();
            Texture = MakeTexture(gpu, texels.Length / RowTexels);
        }
        Texture.Upload<Vector4>(0, 0, RowTexels, rows, texels);
    }

    public void Dispose() => Texture.Dispose();

    private static GpuTexture MakeTexture(Gpu gpu, int rows) =>
        new GpuTexture(gpu, RowTexels, rows, InternalFormat.Rgba32f).Sample(smooth: false, repeats: false);

    private void Add(in Matrix4x4 matrix)
    {
        // The array's length is a multiple of three and stays so when doubled, so a matrix never
        // straddles its end and testing for equality is enough.
        var at = count++ * TexelsPerMatrix;
        if (at == texels.Length)
            Array.Resize(ref texels, texels.Length * 2);
        // The fourth column of an affine matrix is 0, 0, 0, 1, so it is not stored.
        var columns = Matrix4x4.Transpose(matrix);
        (texels[at], texels[at + 1], texels[at + 2]) = (columns.X, columns.Y, columns.Z);
    }
}
