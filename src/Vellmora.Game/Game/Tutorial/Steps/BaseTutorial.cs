/// <summary>One step of a tutorial script. It is built by the script and used once.</summary>
public class BaseTutorial(TutorialPanel pnl)
{
    protected readonly TutorialPanel panel = pnl;
    protected bool isFinish;

    public virtual bool IsFinish() => isFinish;

    /// <summary>Whether what the step waits on has gone, so that it can never finish.</summary>
    public virtual bool IsStranded() => false;

    public virtual void Start() { }

    /// <summary>Undoes what <see cref="Start"/> set up. It may be called more than once.</summary>
    public virtual void Exit() { }

    protected static bool IsGone(SceneObject? target) => !target.Exists() || !target.IsActiveInScene;
}
