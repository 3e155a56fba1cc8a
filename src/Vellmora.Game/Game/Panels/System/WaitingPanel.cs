/// <summary>Dims the screen and shows a spinner for as long as it is open.</summary>
public sealed class WaitingPanel : UIObject
{
    public WaitingPanelCom m_panel = null!;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<WaitingPanelCom>();
        Mgr.uiMgr.AddMask(this);
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }
}
