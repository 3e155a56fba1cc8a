using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

/// <summary>A test that draws in its own process. There is one current world, so such tests run one at a time.</summary>
[Collection(nameof(World))]
public abstract class StudioTest : IDisposable
{
    private readonly VirtualDisplay display = new(64, 64);
    private Studio? studio;

    protected HeadlessHost Host { get; } =
        new(new() { Catalog = GameContent.Catalog(), TextMetrics = Typeface.Shared });

    /// <summary>To be chosen before the first picture.</summary>
    protected Quality Quality { get; set; } = Quality.Thrifty;

    /// <summary>Opened by the test's own thread, to which its context then belongs.</summary>
    protected Renderer Renderer => (studio ??= Open()).Renderer;

    public void Dispose()
    {
        studio?.Dispose();
        display.Dispose();
        Assert.Empty(Host.Errors);
        Assert.Equal(0, studio?.Renderer.Gpu.LiveResources ?? 0);
        GC.SuppressFinalize(this);
    }

    /// <summary>Plays a frame and answers its picture.</summary>
    protected Texture Look()
    {
        Host.Step();
        return Renderer.Capture();
    }

    private Studio Open()
    {
        display.TakeOwnWindows();
        return new(Quality);
    }
}
