/*
 * Owns the target that the world is drawn into, plus a multisampled one if more than one sample is
 * asked for. The world goes into Source first; Draw then brings it to the destination with a
 * full-screen draw.
 */
using Vellmora.Content;

namespace Vellmora.Desktop;

/// <summary>Holds the picture that the world is drawn into, and sends it on through the camera's screen effect.</summary>
internal sealed class ScreenPass : IDisposable
{
    private static readonly Material Plain = new(Shaders.Named("Hidden/Plain"));

    private readonly Gpu gpu;
    private readonly MaterialBinder binder;
    private readonly RenderTarget picture;
    private readonly RenderTarget? multisampled;
    private readonly Action<GpuProgram> setUniforms;

    public ScreenPass(Gpu gpu, MaterialBinder binder, int width, int height, int samples)
    {
        (this.gpu, this.binder, setUniforms) = (gpu, binder, SetUniforms);
        // Depth belongs to whichever target receives the world, so the picture has it only without
        // multisampling.
        picture = RenderTarget.ForColor(gpu, width, height, withDepth: samples == 1);
        multisampled = samples > 1 ? RenderTarget.Multisampled(gpu, width, height, samples) : null;
    }

    /// <summary>Where the world is to be drawn.</summary>
    public Surface Source => (multisampled ?? picture).Surface;

    public void Draw(Camera camera, Surface destination)
    {
        var effect = camera.Owner.Get<IScreenEffect>();
        // An effect that is not running is not prepared, and Plain takes its place.
        var material = effect is Component { IsRunning: true } ? effect.PrepareEffect() : null;
        // The full-screen draw samples the picture, so the multisampled result must be copied
        // there first.
        multisampled?.Surface.CopyTo(gpu, picture.Surface);
        destination.Bind(gpu);
        binder.Begin(setUniforms);
        binder.Use(material.Exists() ? material : Plain);
        gpu.DrawFullScreen();
    }

    public void Dispose()
    {
        picture.Dispose();
        multisampled?.Dispose();
    }

    private void SetUniforms(GpuProgram program)
    {
        program.Set("uPicture", picture.Texture!);
        // One pixel in texture coordinates: 1/1920 across for a picture 1920 wide.
        program.Set("uPixel", Vector2.One / picture.Surface.Size);
    }
}
