using Vellmora.Content;

namespace Vellmora.Desktop.Tests;

/// <summary>A test of what is drawn on a white ground, seen as the town is.</summary>
public abstract class WorldPictureTest : StudioTest
{
    protected WorldPictureTest()
    {
        Host.Resize(200, 200);
        Camera = Scene.Create("Camera").Add<Camera>();
        Camera.Owner.Rotation = Turn.Euler(42, 45, 0);
        Camera.Position = Camera.Owner.Forward * -100;
        Scene.Add(Shapes.Mat(500, 500, Color.White).ToScenery("Ground"));
    }

    protected Camera Camera { get; }

    protected Gpu Gpu => Renderer.Gpu;

    /// <summary>The share of pixels that plainly differ between two pictures.</summary>
    protected static float Difference(Texture one, Texture other)
    {
        return (float)one.Pixels.Zip(other.Pixels, Distance).Count(distance => distance > 0.05f) / one.Pixels.Length;

        static float Distance(uint a, uint b) => (Color.Unpack(a).ToVector() - Color.Unpack(b).ToVector()).Length();
    }

    protected static MeshView Show(Mesh mesh, Vector3 position = default, bool isStatic = false)
    {
        var view = Scene.Create("Model").Add(new MeshView { Mesh = mesh, IsStatic = isStatic });
        view.Position = position;
        return view;
    }

    /// <summary>Draws without letting time pass.</summary>
    protected Texture Picture() => Renderer.Capture();

    /// <summary>The calls of a frame in which the scenery's shadows need no redrawing.</summary>
    protected int SteadyDrawCalls()
    {
        Picture();
        Picture();
        return Gpu.DrawCalls;
    }

    protected Color ColorAt(Vector3 worldPoint)
    {
        var pixel = Camera.WorldToScreen(worldPoint) * Screen.PixelsPerUnit;
        return Picture()[(int)pixel.X, (int)pixel.Y];
    }
}
