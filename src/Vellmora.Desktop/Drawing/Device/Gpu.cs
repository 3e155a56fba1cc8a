using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>An OpenGL context, with a tally of what it holds and of what it has drawn this frame.</summary>
public sealed unsafe class Gpu
{
    private readonly uint emptyVertexArray;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        emptyVertexArray = gl.GenVertexArray();
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel is dear.</summary>
    public bool IsSoftware =>
        Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software") || Name.Contains("Basic");

    /// <summary>The programs, buffers, textures and targets that have been made and not yet freed.</summary>
    public int LiveResources { get; internal set; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void ResetTally() => (DrawCalls, Triangles) = (0, 0);

    public void Blend(Blending blending)
    {
        Switch(EnableCap.Blend, blending != Blending.None);
        if (blending == Blending.Premultiplied)
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else if (blending == Blending.Multiply)
            Gl.BlendFuncSeparate(BlendingFactor.DstColor, BlendingFactor.Zero, BlendingFactor.Zero, BlendingFactor.One);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Draws triangles from the bound vertex array's 32-bit indices.</summary>
    public void DrawIndexed(int firstIndex, int indexCount, int instances = 1)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            offset,
            (uint)instances
        );
        Count(indexCount / 3 * instances);
    }

    /// <summary>Draws several runs of the bound vertex array's 32-bit indices in one call.</summary>
    public void DrawRuns(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<uint> indexCounts)
    {
        fixed (nint* offsets = byteOffsets)
        fixed (uint* counts = indexCounts)
        {
            Gl.MultiDrawElements(
                PrimitiveType.Triangles,
                counts,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)indexCounts.Length
            );
        }

        var indices = 0;
        foreach (var count in indexCounts)
            indices += (int)count;
        Count(indices / 3);
    }

    /// <summary>Draws triangles from the bound vertex array's vertices, three by three.</summary>
    public void Draw(int firstVertex, int vertexCount, int instances = 1)
    {
        Gl.DrawArraysInstanced(PrimitiveType.Triangles, firstVertex, (uint)vertexCount, (uint)instances);
        Count(vertexCount / 3 * instances);
    }

    /// <summary>Draws one triangle with no attributes, which its program stretches over the whole target.</summary>
    public void DrawFullScreen()
    {
        Gl.BindVertexArray(emptyVertexArray);
        Draw(0, 3);
    }

    /// <summary>Waits until all that has been asked for is drawn.</summary>
    public void Finish() => Gl.Finish();

    private void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
