using System.Diagnostics;
using Vellmora.Desktop;

/// <summary>What it costs to draw the current world at 540 × 960, beside the least that it could cost.</summary>
public sealed record DrawingBench(
    int DrawCalls,
    int VisibleTriangles,
    int DrawnTriangles,
    double FrameMilliseconds,
    double FloorMilliseconds,
    long BytesPerFrame
)
{
    private const int Width = 540;
    private const int Height = 960;
    private const int WarmUpFrames = 30;
    private const int Frames = 90;

    public double FramesPerSecond => 1000 / FrameMilliseconds;

    public double TimesTheFloor => FrameMilliseconds / FloorMilliseconds;

    /// <summary>Draws frames and floors by turns, so that a busy machine slows both alike, and takes the medians.</summary>
    /// <param name="step">Moves the world on by one frame. Its time is not counted.</param>
    public static DrawingBench Measure(Renderer renderer, Action step)
    {
        var gpu = renderer.Gpu;
        World.Current.WindowSize = new(Width, Height);
        using var target = RenderTarget.ForColor(gpu, Width, Height);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            step();
            renderer.Draw(target.Surface);
        }

        using var floor = new DrawingFloor(gpu, Camera.Main!, Width, Height);
        var (frameTimes, floorTimes) = (new double[Frames], new double[Frames]);
        var (drawCalls, triangles, bytes) = (0, 0, 0L);
        Action<Surface> drawFrame = renderer.Draw;
        for (var i = 0; i < Frames; i++)
        {
            step();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            frameTimes[i] = Time(drawFrame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            (drawCalls, triangles) = (Math.Max(drawCalls, gpu.DrawCalls), gpu.Triangles);
            floorTimes[i] = Time(floor.Draw);
        }
        return new(drawCalls, floor.Triangles, triangles, Median(frameTimes), Median(floorTimes), bytes / Frames);

        double Time(Action<Surface> draw)
        {
            var start = Stopwatch.GetTimestamp();
            draw(target.Surface);
            gpu.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
