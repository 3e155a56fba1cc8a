namespace Vellmora.Engine;

/// <summary>A world's clocks. Sums are kept in double precision so that long games do not drift.</summary>
internal sealed class ClockState
{
    // A hitch makes the game slow for a moment instead of making it jump, and bounds the fixed steps to catch up.
    private const double LongestFrame = 1.0 / 3;
    private const double FixedStep = 0.02;

    private double frameTime;
    private float frameDelta;
    private long fixedSteps;

    public double Time { get; private set; }
    public float Delta { get; private set; }
    public double RealTime { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }

    public void BeginFrame(double realSeconds)
    {
        var gameSeconds = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealTime += realSeconds;
        RealDelta = (float)realSeconds;
        Time = frameTime += gameSeconds;
        Delta = frameDelta = (float)gameSeconds;
    }

    /// <summary>Moves to the next fixed step that is due, or back to the frame's own time when none is.</summary>
    public bool NextFixedStep()
    {
        var due = (fixedSteps + 1) * FixedStep;
        if (due > frameTime + 1e-9)
        {
            (Time, Delta) = (frameTime, frameDelta);
            return false;
        }

        fixedSteps++;
        (Time, Delta) = (due, Clock.FixedStep);
        return true;
    }
}
