using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Draws the current world, then its canvas, into the window or into a picture.</summary>
public sealed class Renderer(Gpu gpu) : IDisposable
{
    public Gpu Gpu => gpu;

    /// <summary>Draws the interface; the renderer disposes of it.</summary>
    public ICanvasPass? Canvas { get; set; }

    /// <summary>Draws a frame into the window, whose size in true pixels is given.</summary>
    public void Draw(int width, int height) => Draw(Surface.OfWindow(width, height));

    /// <summary>Draws a frame into a surface of the shape of the world's window.</summary>
    public void Draw(Surface surface)
    {
        gpu.ResetTally();
        surface.Bind(gpu);
        var background = Camera.Main?.Background ?? Color.Black;
        gpu.Gl.ClearColor(background.R, background.G, background.B, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        Canvas?.Draw(surface.Width, surface.Height);
    }

    /// <summary>Draws a frame off the screen, at the size of the world's window, and answers its pixels.</summary>
    public Texture Capture()
    {
        var size = World.Current.WindowSize;
        using var target = RenderTarget.ForColor(gpu, (int)size.X, (int)size.Y);
        Draw(target.Surface);
        return target.Surface.ReadPixels(gpu);
    }

    public void Dispose() => Canvas?.Dispose();
}
