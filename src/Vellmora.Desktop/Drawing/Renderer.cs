using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Draws the current world, then its canvas, into the window or into a picture.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Quality quality;
    private readonly MaterialBinder binder;
    private readonly WorldPass world;
    private ScreenPass? screen;

    /// <param name="quality">With none, what suits the device.</param>
    public Renderer(Gpu gpu, Quality? quality = null)
    {
        Gpu = gpu;
        this.quality = quality ?? Quality.For(gpu);
        binder = new(gpu, this.quality);
        world = new(gpu, binder, this.quality);
    }

    /// <summary>The device, whose tally covers the latest frame.</summary>
    public Gpu Gpu { get; }

    /// <summary>Draws the interface; the renderer disposes of it.</summary>
    public ICanvasPass? Canvas { get; set; }

    /// <summary>Draws a frame into the window, whose size in true pixels is given.</summary>
    public void Draw(int width, int height) => Draw(Surface.OfWindow(width, height));

    /// <summary>Draws a frame into a surface of the shape of the world's window.</summary>
    public void Draw(Surface surface)
    {
        Gpu.ResetTally();
        if (Camera.Main is { } camera)
            DrawWorld(camera, surface);
        else
            DrawNothing(surface);
        binder.Sweep();

        Canvas?.Draw(surface.Width, surface.Height);
        Gpu.Blend(Blending.None);
    }

    /// <summary>Draws a frame off the screen, at the size of the world's window, and answers its pixels.</summary>
    public Texture Capture()
    {
        var size = World.Current.WindowSize;
        using var target = RenderTarget.ForColor(Gpu, (int)size.X, (int)size.Y);
        Draw(target.Surface);
        return target.Surface.ReadPixels(Gpu);
    }

    /// <summary>Draws what one camera sees, without the canvas, and answers its pixels.</summary>
    public Texture Capture(Camera camera, int width, int height)
    {
        var windowSize = World.Current.WindowSize;
        using var target = RenderTarget.ForColor(Gpu, width, height);
        World.Current.WindowSize = target.Surface.Size;
        DrawWorld(camera, target.Surface);
        World.Current.WindowSize = windowSize;
        return target.Surface.ReadPixels(Gpu);
    }

    public void Dispose()
    {
        Canvas?.Dispose();
        screen?.Dispose();
        world.Dispose();
        binder.Dispose();
    }

    private void DrawWorld(Camera camera, Surface surface)
    {
        if (screen is null || screen.Source.Size != surface.Size)
        {
            screen?.Dispose();
            screen = new(Gpu, binder, surface.Width, surface.Height, quality.Samples);
        }
        world.Draw(camera, screen.Source);
        screen.Draw(camera, surface);
    }

    private void DrawNothing(Surface surface)
    {
        world.Rest();
        surface.Bind(Gpu);
        Gpu.Gl.ClearColor(0, 0, 0, 1);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
