using SDL;
using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

/// <summary>A white ground in a world of its own, seen as the town is, and a renderer on a display of its own.</summary>
public sealed class Stage : IDisposable
{
    private const int Side = 200;

    private readonly VirtualDisplay display = new(Side, Side);
    private readonly Studio studio;

    public Stage(Quality? quality = null)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        studio = new(quality ?? Quality.Thrifty);
        Host.Resize(Side, Side);
        Camera = Scene.Create("Camera").Add<Camera>();
        Camera.Owner.Rotation = Turn.Euler(42, 45, 0);
        Camera.Position = Camera.Owner.Forward * -100;
        Scene.Add(Shapes.Mat(500, 500, Color.White).ToScenery("Ground"));
    }

    public HeadlessHost Host { get; } = new(new HostSetup { Catalog = GameContent.Catalog() });

    public Camera Camera { get; }

    public Renderer Renderer => studio.Renderer;

    public Gpu Gpu => Renderer.Gpu;

    /// <summary>The share of pixels that plainly differ between two pictures.</summary>
    public static float Difference(Texture one, Texture other) =>
        (float)
            one
                .Pixels.Zip(other.Pixels)
                .Count(pair =>
                    Vector4.Distance(Color.Unpack(pair.First).ToVector(), Color.Unpack(pair.Second).ToVector()) > 0.05f
                ) / one.Pixels.Length;

    public MeshView Show(Mesh mesh, Vector3 position = default, bool isStatic = false)
    {
        var view = Scene.Create("Model").Add(new MeshView { Mesh = mesh, IsStatic = isStatic });
        view.Position = position;
        return view;
    }

    public Texture Picture() => Renderer.Capture();

    /// <summary>The calls of a frame in which the scenery's shadows need no redrawing.</summary>
    public int SteadyDrawCalls()
    {
        Picture();
        Picture();
        return Gpu.DrawCalls;
    }

    public Color ColorAt(Vector3 worldPoint)
    {
        var pixel = Camera.WorldToScreen(worldPoint) * Screen.PixelsPerUnit;
        return Picture()[(int)pixel.X, (int)pixel.Y];
    }

    public void Dispose()
    {
        var error = Gpu.Gl.GetError();
        studio.Dispose();
        display.Dispose();
        Assert.Equal((Silk.NET.OpenGL.GLEnum.NoError, 0), (error, Gpu.LiveResources));
    }
}
