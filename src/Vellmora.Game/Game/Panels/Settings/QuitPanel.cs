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
            // A game that goes on beside a file put in the save's place loses nothing by leaving, but must say where it is.
            info =
                SaveNoticeCom.ReasonOf(fault, store) is not { } reason ? Texts.Of("QuitPanelInfo")
                : fault == SaveFault.Replaced ? string.Format(Texts.Of("QuitPanelDiverted"), reason)
                : string.Format(Texts.Of("QuitPanelNotSaved"), reason);
        }
        if (m_panel.InfoTxt.Text != info)
            m_panel.InfoTxt.Text = info;
    }
}
