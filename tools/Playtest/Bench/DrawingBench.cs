using Vellmora.Desktop;

/// <summary>What it costs to draw the busy town, zoomed fully out at 540 × 960, beside the least that it could cost.</summary>
public static class DrawingBench
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 20;
    private const int Frames = 60;

    /// <summary>Draws frames and floors by turns, so that a busy machine slows both alike, and takes the medians.</summary>
    public static Figure[] Measure(Capital capital)
    {
        using var studio = new Studio();
        var (renderer, gpu) = (studio.Renderer, studio.Renderer.Gpu);
        capital.Game.Resize(Width, Height);
        Scene.Find<ScreenControlCom>()!.Zoom(1);
        capital.Hold(Capital.BusyCrowd);

        using var target = RenderTarget.ForColor(gpu, Width, Height);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            capital.Step();
            DrawWith(renderer.Draw);
        }

        using var floor = new DrawingFloor(gpu, Camera.Main!, Width, Height);
        var (frames, floors, drawCalls, triangles) = (new Timings(), new Timings(), 0, 0);
        for (var i = 0; i < Frames; i++)
        {
            capital.Step();
            frames.Take(() => DrawWith(renderer.Draw));
            (drawCalls, triangles) = (Math.Max(drawCalls, gpu.DrawCalls), gpu.Triangles);
            floors.Take(() => DrawWith(floor.Draw));
        }

        return
        [
            new("draw calls", drawCalls) { AtMost = 150 },
            new("triangles in view", floor.Triangles),
            new("triangles drawn", triangles),
            new("drawing", frames.Median, "ms"),
            new("floor", floors.Median, "ms"),
            new("drawing to floor", frames.Median / floors.Median, "times") { AtMost = 2.5 },
            new("frame rate", 1000 / frames.Median, "a second") { AtLeast = 30, DependsOnMachine = true },
        ];

        void DrawWith(Action<Surface> draw)
        {
            draw(target.Surface);
            gpu.Finish();
        }
    }
}
