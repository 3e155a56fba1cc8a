/// <summary>A panel over the dim mask, with a close button. Its listeners go when it does.</summary>
public abstract class DialogPanel<TView> : UIObject
    where TView : DialogView
{
    protected readonly Subscriptions events = new();

    public TView m_panel = null!;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TView>();
        m_panel.CloseBtn.Clicked += OnClickClose;
        Mgr.uiMgr.AddMask(this);
    }

    public abstract void OnClickClose();

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        DisposeEvents();
        base.Close();
    }

    protected virtual void DisposeEvents()
    {
        events.Clear();
        m_panel.CloseBtn.Clicked -= OnClickClose;
    }
}
