/*
 * Gathers corners in an array and sends them to the GPU in as few draws as their order allows. A
 * frame runs from Begin through Use and Add to End. Flush draws the waiting corners when the clip
 * or material changes, the array is full, the atlas is about to clear, or the frame ends.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vellmora.Content;

namespace Vellmora.Desktop;

/// <summary>Collects the canvas's quads, and draws as many at once as share a clip and a material.</summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Makes 16384 corners. The array holds whole quads, so filling it never splits one.
    /// </summary>
    private const int MostQuads = 4096;

    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly MaterialBinder binder;
    private readonly Material plain = new(Shaders.Named("Canvas"));
    private readonly Action<GpuProgram> setSharedInputs;
    private readonly Corner[] corners = new Corner[MostQuads * 4];
    private readonly GpuBuffer cornerBuffer;
    private readonly GpuBuffer indexBuffer;
    private readonly VertexArray layout;
    /// <summary>
    /// Counts corners, not quads.
    /// </summary>
    private int count;
    private Vector2 surfaceSize;
    private Rect clip;
    private Material? material;

    public QuadBatch(Gpu gpu, Atlas atlas)
    {
        (this.gpu, this.atlas) = (gpu, atlas);
        binder = new(gpu, Quality.For(gpu));
        setSharedInputs = SetSharedInputs;
        cornerBuffer = new(gpu);
        indexBuffer = new(gpu);
        int[] quad = [0, 1, 2, 0, 2, 3];
        // Index 7 is 7 / 6 * 4 + quad[1] = 5. The pattern never changes, so one upload serves
        // every draw.
        indexBuffer.Upload<int>([.. Enumerable.Range(0, MostQuads * 6).Select(i => i / 6 * 4 + quad[i % 6])]);
        layout = new VertexArray(gpu)
            .Feed(cornerBuffer, [VertexField.Floats(2), VertexField.Floats(2), VertexField.Color])
            .IndexedBy(indexBuffer);
        // Waiting corners point at texels of the old atlas, so they must be drawn before its
        // regions are given away or its texture replaced.
        atlas.Clearing += Flush;
    }

    /// <summary>Pixels of the surface for each screen point.</summary>
    public float PixelsPerUnit { get; private set; }

    public void Begin(int width, int height)
    {
        (surfaceSize, PixelsPerUnit) = (new(width, height), height / Screen.Height);
        gpu.Blend(Blending.Premultiplied);
        gpu.Switch(EnableCap.ScissorTest, true);
    }

    /// <summary>Sets the clip, in screen points, and the material of the quads that follow.</summary>
    public void Use(Rect nextClip, Material? nextMaterial)
    {
        if (nextClip == clip && nextMaterial == material)
            return;
        // The waiting corners belong to the old clip and material, so they are drawn before the
        // fields change.
        Flush();
        (clip, material) = (nextClip, nextMaterial);
    }

    /// <summary>Adds a corner. Four in a row, going round, make a quad.</summary>
    public void Add(Vector2 pixel, Vector2 texel, Color color)
    {
        corners[count++] = new(pixel, texel, color.Pack());
        if (count == corners.Length)
            Flush();
    }

    public void End()
    {
        // This must come before the scissor test and blending are switched off, as the last quads
        // need both.
        Flush();
        binder.Sweep();
        gpu.Switch(EnableCap.ScissorTest, false);
        gpu.Blend(Blending.None);
    }

    public void Dispose()
    {
        layout.Dispose();
        indexBuffer.Dispose();
        cornerBuffer.Dispose();
        binder.Dispose();
    }

    private void Flush()
    {
        if (count == 0)
            return;

        binder.Begin(setSharedInputs);
        binder.Use(material.Exists() ? material : plain);
        // Rounding both edges, not the size, lets neighbouring clips meet. From 7 to 18 at 1.2
        // pixels per unit becomes 8 to 22.
        var pixels = new Rect(Vector2.Round(clip.Min * PixelsPerUnit), Vector2.Round(clip.Max * PixelsPerUnit));
        gpu.Gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (uint)pixels.Width, (uint)pixels.Height);
        cornerBuffer.Upload<Corner>(corners.AsSpan(0, count), everyFrame: true);
        layout.Bind();
        // Six indices for every four corners: 12 corners make 18.
        gpu.DrawIndexed(0, count / 4 * 6);
        count = 0;
    }

    /// <summary>
    /// Reads the atlas's texture afresh, since growing replaces it with another of a different
    /// side.
    /// </summary>
    private void SetSharedInputs(GpuProgram program)
    {
        program.Set("surfaceSize", surfaceSize);
        program.Set("pixelsPerUnit", PixelsPerUnit);
        program.Set("atlasSide", atlas.Texture.Width);
        program.Set("atlas", atlas.Texture);
    }

    /// <summary>
    /// The fields must keep the order and sizes that the vertex layout is fed with: two floats, two
    /// floats, a packed colour.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Pixel, Vector2 Texel, uint Color);
}
