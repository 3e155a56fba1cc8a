/// <summary>Asks whether the player really means to leave.</summary>
public sealed class QuitPanel : DialogPanel<QuitPanelCom>
{
    public override void Init()
    {
        base.Init();
        m_panel.StayBtn.Clicked += OnClickClose;
        m_panel.LeaveBtn.Clicked += OnClickLeave;
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<QuitPanel>(playSound: true, force: false);

    public void OnClickLeave() => App.Quit();
}
