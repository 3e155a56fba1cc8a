/// <summary>Asks whether the player really means to leave, and warns that the latest progress is lost if saving fails.</summary>
public sealed class QuitPanel : DialogPanel<QuitPanelCom>
{
    private SaveFault? told;
    private string info = "";

    public override void Init()
    {
        base.Init();
        m_panel.StayBtn.Clicked += OnClickClose;
        m_panel.LeaveBtn.Clicked += OnClickLeave;
        ShowWhetherSaved();
        EveryFrame(ShowWhetherSaved);
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<QuitPanel>(playSound: true, force: false);

    public void OnClickLeave() => App.Quit();

    // Saving may fail or mend while the dialog is open, and the localized text is put back whenever it is shown.
    private void ShowWhetherSaved()
    {
        var store = App.Service<IKeyValueStore>();
        var fault = store.Fault;
        if (fault != told)
        {
            told = fault;
            info = SaveNoticeCom.ReasonOf(fault, store) is { } reason
                ? string.Format(Texts.Of("QuitPanelNotSaved"), reason)
                : Texts.Of("QuitPanelInfo");
        }
        if (m_panel.InfoTxt.Text != info)
            m_panel.InfoTxt.Text = info;
    }
}
