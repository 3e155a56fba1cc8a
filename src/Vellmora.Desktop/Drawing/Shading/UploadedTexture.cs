/*
 * Sends a texture's pixels to the device when the copy is asked for, and only if the source's
 * version has changed since.
 */
namespace Vellmora.Desktop;

/// <summary>A texture's copy on the device, which follows its changes.</summary>
internal sealed class UploadedTexture(Gpu gpu, Texture source) : IDisposable
{
    private readonly GpuTexture copy = new GpuTexture(gpu, source.Width, source.Height).Sample(
        smooth: true,
        source.Repeats
    );
    /// <summary>
    /// Null until the first upload, so that no version number can pass for one already sent.
    /// </summary>
    private int? version;

    public GpuTexture Current
    {
        get
        {
            if (version != source.Version)
                copy.Upload<uint>(0, 0, source.Width, source.Height, source.Pixels);
            version = source.Version;
            return copy;
        }
    }

    public void Dispose() => copy.Dispose();
}
