namespace Vellmora.Engine;

/// <summary>
/// The three kinds of time, all supplied by the host: game time, which follows <see cref="Scale"/>; real time, which
/// does not; and the calendar.
/// </summary>
public static class Clock
{
    /// <summary>Seconds of game time between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Game seconds since start-up; within a fixed step, that step's own time.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Game seconds since the last frame; within a fixed step, <see cref="FixedStep"/>.</summary>
    public static float Delta => State.Delta;

    public static float RealTime => (float)State.RealTime;

    public static float RealDelta => State.RealDelta;

    /// <summary>How fast game time runs; at 0 it stands still.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    public static long Frame => State.Frame;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => World.Current.Host.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Host.Calendar.GetUtcNow().UtcDateTime;

    private static ClockState State => World.Current.Time;
}
