/// <summary>
/// Says where a link leads when the system could not open it, as where no browser or mail program is set up, so that
/// the player can go there themselves.
/// </summary>
public sealed class LinkPanel : DialogPanel<LinkPanelCom>
{
    private const string MailScheme = "mailto:";

    /// <summary>Opens a link, or shows its address where the system cannot.</summary>
    public static void Open(string link) =>
        App.OpenLink(
            link,
            address =>
            {
                if (!App.IsQuitting)
                    Mgr.uiMgr.Add<LinkPanel>(playSound: true, panel => panel.Show(address));
            }
        );

    public override void Init()
    {
        base.Init();
        m_panel.OkBtn.Clicked += OnClickClose;
    }

    /// <summary>Shows a page's address as it stands, and a letter's as a mail program asks for it.</summary>
    public void Show(string address)
    {
        var isMail = address.StartsWith(MailScheme, StringComparison.OrdinalIgnoreCase);
        m_panel.InfoTxt.Text = Texts.Of(isMail ? "LinkPanelMail" : "LinkPanelPage");
        m_panel.AddressTxt.Text = isMail ? Uri.UnescapeDataString(address[MailScheme.Length..].Split('?')[0]) : address;
    }

    public override void OnClickClose() => Mgr.uiMgr.Close<LinkPanel>(playSound: true, force: false);
}
