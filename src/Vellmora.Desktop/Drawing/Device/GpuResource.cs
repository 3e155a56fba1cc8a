/*
 * Ties one device object to its Gpu's tally: construction adds one, the first Dispose takes it off
 * and calls the subclass's Free, and later calls do nothing.
 */
using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Something that the context holds until it is disposed of.</summary>
public abstract class GpuResource : IDisposable
{
    private bool isFreed;

    protected GpuResource(Gpu gpu, uint handle)
    {
        (Gpu, Handle) = (gpu, handle);
        gpu.LiveResources++;
    }

    public uint Handle { get; }

    protected Gpu Gpu { get; }

    protected GL Gl => Gpu.Gl;

    public void Dispose()
    {
        if (isFreed)
            return;
        isFreed = true;
        Gpu.LiveResources--;
        Free();
    }

    protected abstract void Free();
}
