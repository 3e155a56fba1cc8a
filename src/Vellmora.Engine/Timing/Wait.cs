namespace Vellmora.Engine;

/// <summary>What a <see cref="Routine"/> waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    public static Wait NextFrame => new(WaitKind.Frame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float gameSeconds) => new(WaitKind.GameTime, gameSeconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests a condition once in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}

/// <summary>What a <see cref="Wait"/> waits for.</summary>
internal enum WaitKind
{
    Frame,
    FixedStep,
    GameTime,
    RealTime,
}
