namespace CFramework;

/// <summary>A numbered tutorial of a <see cref="TutorialManager"/>. A forced one runs whenever it is asked for.</summary>
public class BaseTutorial(bool _force)
{
    private Action? onFinishCb;
    private bool isFinished;
    private bool force = _force;

    public virtual void OnStart() { }

    /// <summary>Called in every frame while this is the running tutorial.</summary>
    public virtual void OnUpdateCheck() { }

    public virtual void OnFinish()
    {
        isFinished = true;
        onFinishCb?.Invoke();
        onFinishCb = null;
    }

    public void SetCb(Action? cb) => onFinishCb = cb;

    public bool IsFinish() => isFinished;

    public void SetFinish(bool flag) => isFinished = flag;

    public bool IsForce() => force;

    public void SetForce(bool flag) => force = flag;
}
