namespace Vellmora.LocalServices;

/// <summary>How an operation of an offline service misbehaves.</summary>
public enum Fault
{
    None,
    Fail,

    /// <summary>No answer comes until the switch is set to something else.</summary>
    Stall,
}

/// <summary>The switch through which one operation of an offline service is made to fail or stall.</summary>
public sealed class FaultSwitch
{
    public Fault Fault { get; set; }

    /// <summary>Answers after a stretch of real time, and after any stall, with whether the operation succeeds.</summary>
    internal void Answer(float seconds, Action<bool> answer)
    {
        Routine.Start(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            while (Fault == Fault.Stall)
                yield return Wait.NextFrame;
            answer(Fault == Fault.None);
        }
    }
}
