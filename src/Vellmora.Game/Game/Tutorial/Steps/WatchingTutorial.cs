/// <summary>A step that follows its target in every frame while it waits for a game event.</summary>
public abstract class WatchingTutorial(Events evtName, TutorialPanel pnl) : BaseTutorial(pnl)
{
    protected readonly Events evt = evtName;

    public override void Start()
    {
        EvtDispatcher.AddListener(evt, OnEvt);
        SupportBehavior.inst?.m_onUpdate.Add(OnUpdate);
    }

    public override void Exit()
    {
        EvtDispatcher.RemoveListener(evt, OnEvt);
        SupportBehavior.inst?.m_onUpdate.Remove(OnUpdate);
    }

    protected abstract void OnEvt(object[] args);

    protected abstract void OnUpdate();
}
