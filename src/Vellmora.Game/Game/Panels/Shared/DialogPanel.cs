/// <summary>A panel over the dim mask, with a close button. Its listeners go when it does.</summary>
public abstract class DialogPanel<TView> : UIObject
    where TView : DialogView
{
    protected readonly Subscriptions events = new();

    public TView m_panel = null!;

    private Action? everyFrame;

    protected virtual bool HasMask => true;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TView>();
        m_panel.CloseBtn.Clicked += OnClickClose;
        if (HasMask)
            Mgr.uiMgr.AddMask(this);
    }

    public abstract void OnClickClose();

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        DisposeEvents();
        base.Close();
    }

    /// <summary>Has the dialog's one refresh run in every frame until it closes.</summary>
    protected void EveryFrame(Action refresh) => SupportBehavior.inst?.m_onUpdate.Add(everyFrame = refresh);

    protected virtual void DisposeEvents()
    {
        if (everyFrame is not null)
            SupportBehavior.inst?.m_onUpdate.Remove(everyFrame);
        events.Clear();
        m_panel.CloseBtn.Clicked -= OnClickClose;
    }
}
