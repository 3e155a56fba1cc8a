namespace Vellmora.Desktop;

/// <summary>Takes pictures of the current world without showing a window.</summary>
public sealed class Studio : IDisposable
{
    private readonly GlWindow window = new("Vellmora", 64, 64, willBeShown: false);

    /// <param name="quality">With none, what a player would get on this device.</param>
    public Studio(Quality? quality = null) =>
        Renderer = new(window.Gpu, quality) { Canvas = new CanvasPass(window.Gpu) };

    public Renderer Renderer { get; }

    /// <summary>Gives the world's window a size, which it keeps, and saves what it then shows as a PNG file.</summary>
    public void Shoot(string path, int width, int height)
    {
        World.Current.WindowSize = new(width, height);
        Png.Save(Renderer.Capture(), path);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
