using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Vertices, indices or other records on the device.</summary>
public sealed class GpuBuffer(Gpu gpu) : GpuResource(gpu, gpu.Gl.GenBuffer())
{
    /// <summary>Replaces the contents.</summary>
    public void Upload<T>(ReadOnlySpan<T> records, bool everyFrame = false)
        where T : unmanaged
    {
        // This binding point belongs to no vertex array, so filling a buffer disturbs none.
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        Gl.BufferData(
            BufferTargetARB.CopyWriteBuffer,
            records,
            everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw
        );
    }

    protected override void Free() => Gl.DeleteBuffer(Handle);
}
