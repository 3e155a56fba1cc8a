namespace Vellmora.Engine;

/// <summary>
/// A change spread over time. It runs from the moment it is made, eased out, on game time; it takes its starting
/// value when its delay is over, and ends quietly if its target is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>A count of rounds that never ends.</summary>
    public const int Forever = -1;

    private const double TimeTolerance = 1e-6;

    private readonly IDestructible? target;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private readonly RosterSeat<Tween> seat;
    private Action<float>? apply;
    private Action? finished;
    private Ease ease = Ease.OutQuad;
    private LoopMode loopMode;
    private int rounds = 1;
    private bool usesRealTime;
    private double elapsed;
    private bool hasEnded;

    /// <param name="begin">Notes the starting state, and answers the step that shows a share of the change.</param>
    private Tween(IDestructible? target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        World.Current.Tweens.Add(seat = new(this));
    }

    public bool IsRunning => !hasEnded && target?.IsDestroyed != true;

    /// <summary>Hands a changing number to a callback in every frame.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> show, IDestructible? target = null) =>
        new(target, seconds, () => share => show(float.Lerp(from, to, share)));

    /// <summary>Kills the tweens of exactly this object or component.</summary>
    public static void KillAll(IDestructible target, bool complete = false)
    {
        foreach (var tween in World.Current.Tweens)
        {
            if (tween.target == target)
                tween.Kill(complete);
        }
    }

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Delayed(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Plays a number of rounds in all, or <see cref="Forever"/>. The way back counts as a round.</summary>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        (rounds, loopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    public Tween OnRealTime(bool realTime = true)
    {
        usesRealTime = realTime;
        return this;
    }

    /// <summary>Adds an action for when the tween has run to its end.</summary>
    public Tween Then(Action? action)
    {
        finished += action;
        return this;
    }

    /// <summary>Stops the tween where it is; or, to complete it, jumps to its end and runs what was to follow.</summary>
    public void Kill(bool complete = false)
    {
        var finishes = complete && IsRunning && rounds > 0;
        hasEnded = true;
        World.Current.Tweens.Remove(seat);
        if (!finishes)
            return;
        Show(rounds - 1, 1);
        finished?.Invoke();
    }

    /// <summary>A tween that reads its starting value once, and shows each share of the change from there.</summary>
    internal static Tween Between<T>(IDestructible target, float seconds, Func<T> readStart, Action<T, float> show) =>
        new(
            target,
            seconds,
            () =>
            {
                var start = readStart();
                return share => show(start, share);
            }
        );

    internal static void AdvanceAll()
    {
        foreach (var tween in World.Current.Tweens)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Error(error);
            }
        }
    }

    private void Advance()
    {
        elapsed += usesRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning || (rounds > 0 && elapsed >= seconds * rounds - TimeTolerance))
            Kill(complete: true);
        else if (elapsed >= 0 && seconds > 0)
            Show((long)(elapsed / seconds), (float)(elapsed / seconds % 1));
    }

    private void Show(long round, float time)
    {
        var isWayBack = loopMode == LoopMode.BackAndForth && round % 2 == 1;
        (apply ??= begin())(ease.At(isWayBack ? 1 - time : time));
    }
}
