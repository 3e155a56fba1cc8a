namespace Vellmora.Engine;

/// <summary>Work spread over frames, written as an iterator of waits. An error in it is logged and ends it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly IDestructible? owner;
    private readonly RosterSeat<Routine> seat;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;
    private bool hasEnded;
    private bool isStepping;

    private Routine(IEnumerable<Wait> steps, IDestructible? owner)
    {
        this.steps = steps.GetEnumerator();
        this.owner = owner;
        seat = new(this);
    }

    public bool IsRunning => !hasEnded && owner?.IsDestroyed != true;

    /// <summary>Runs the steps up to their first wait at once. The routine ends quietly with its owner.</summary>
    public static Routine Start(IEnumerable<Wait> steps, IDestructible? owner = null)
    {
        var routine = new Routine(steps, owner);
        World.Current.Routines.Add(routine.seat);
        if (routine.IsRunning)
            routine.Advance();
        return routine;
    }

    /// <summary>Runs an action after a wait, unless its owner has been destroyed by then.</summary>
    public static Routine After(Wait wait, Action action, IDestructible? owner = null)
    {
        return Start(Steps(), owner);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Ends the routine at its present wait, and runs the <c>finally</c> blocks around that wait.</summary>
    public void Stop()
    {
        hasEnded = true;
        World.Current.Routines.Remove(seat);
        if (!isStepping)
            Log.Guard(steps.Dispose);
    }

    internal void Resume(bool inFixedStep)
    {
        if (!IsRunning)
            Stop();
        else if (inFixedStep == (wait.Kind == WaitKind.FixedStep) && IsDue(World.Current.Time))
            Advance(wait.Condition);
    }

    private bool IsDue(ClockState clock) =>
        wait.Kind switch
        {
            WaitKind.FixedStep => true,
            _ when clock.Frame == waitingSinceFrame => false,
            WaitKind.GameTime => clock.Time >= dueTime,
            WaitKind.RealTime => clock.RealTime >= dueTime,
            _ => true,
        };

    private void Advance(Func<bool>? condition = null)
    {
        isStepping = true;
        try
        {
            if (condition?.Invoke() != false)
                TakeStep();
        }
        catch (Exception error)
        {
            hasEnded = true;
            Log.Error(error);
        }

        isStepping = false;
        if (hasEnded)
            Stop();
    }

    private void TakeStep()
    {
        if (steps.MoveNext())
            Await(steps.Current, World.Current.Time);
        else
            hasEnded = true;
    }

    private void Await(Wait next, ClockState clock)
    {
        wait = next;
        waitingSinceFrame = clock.Frame;
        dueTime = (next.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time) + next.Duration - 1e-6;
    }
}
