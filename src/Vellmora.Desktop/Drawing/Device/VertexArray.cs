/*
 * Records in a vertex array where each attribute location finds its data. Feed and IndexedBy bind
 * the array first, because the state they set is stored in whichever one is bound, and they leave
 * it bound. Both return the array so that calls can be chained.
 */
using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Says which buffers feed a program's attributes. It does not own them.</summary>
public sealed unsafe class VertexArray(Gpu gpu) : GpuResource(gpu, gpu.Gl.GenVertexArray())
{
    /// <summary>Feeds consecutive locations from the fields of a buffer's tightly packed records.</summary>
    public VertexArray Feed(
        GpuBuffer buffer,
        ReadOnlySpan<VertexField> fields,
        uint firstLocation = 0,
        bool perInstance = false,
        int firstRecord = 0
    )
    {
        var stride = 0;
        foreach (var field in fields)
            stride += field.Bytes;

        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer.Handle);
        // Floats(3) and Color make a stride of 12 + 4 = 16, so firstRecord 3 puts the first field
        // at byte 48 and the second at 60.
        var (location, offset) = (firstLocation, firstRecord * stride);
        foreach (var field in fields)
        {
            Gl.EnableVertexAttribArray(location);
            // The pointer call captures the buffer bound above. Color and Direction are
            // normalised; other integers become floats unscaled.
            Gl.VertexAttribPointer(
                location,
                field.Count,
                field.Type,
                field == VertexField.Color || field == VertexField.Direction,
                (uint)stride,
                (void*)offset
            );
            Gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += field.Bytes;
        }
        return this;
    }

    public VertexArray IndexedBy(GpuBuffer indices)
    {
        Bind();
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        return this;
    }

    public void Bind() => Gl.BindVertexArray(Handle);

    protected override void Free() => Gl.DeleteVertexArray(Handle);
}
