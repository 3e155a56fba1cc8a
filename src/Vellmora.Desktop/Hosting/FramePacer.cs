using System.Diagnostics;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>Measures the frames' lengths and sleeps away what they leave of their time.</summary>
internal sealed class FramePacer
{
    private const int HighestRate = 240;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double due;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Answers the seconds since the frame before began.</summary>
    public double BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return frameStart - previous;
    }

    public void EndFrame(int targetRate)
    {
        // Counting on from the last deadline keeps oversleeping from adding up; a slow frame is not made up for.
        var now = Now;
        due = Math.Max(due + 1.0 / (targetRate is > 0 and < HighestRate ? targetRate : HighestRate), now);
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * SDL_NS_PER_SECOND));
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void Skip() => frameStart = due = Now;
}
