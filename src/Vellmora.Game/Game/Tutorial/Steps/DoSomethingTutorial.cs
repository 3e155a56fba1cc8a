/// <summary>Runs one action of the script, after a delay in real time. An action that fails leaves the step unfinished.</summary>
public sealed class DoSomethingTutorial(Action cb, float dSec, TutorialPanel pnl) : BaseTutorial(pnl)
{
    private readonly Action callback = cb;
    private readonly float delaySec = dSec;
    private Routine? running;

    public override void Start() => running = Routine.Start(WaitAndAct());

    // Left to run after a skip, the action would lock what the finish action has just unlocked.
    public override void Exit() => running?.Stop();

    private IEnumerable<Wait> WaitAndAct()
    {
        if (delaySec > 0)
            yield return Wait.RealSeconds(delaySec);
        callback();
        isFinish = true;
    }
}
