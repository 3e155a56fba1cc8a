/// <summary>The view of the <see cref="QuitPanel"/>.</summary>
public sealed class QuitPanelCom : DialogView
{
    public UiText TitleTxt = null!;
    public UiImage TopImg = null!;
    public UiImage XImg = null!;
    public UiText InfoTxt = null!;
    public UiButton LeaveBtn = null!;
    public UiButton StayBtn = null!;

    /// <summary>
    /// The texts and buttons sit under a node named WaitGo, so the paths must keep that name
    /// although this dialog has one page.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        TitleTxt = Text("Root/TopBar/TitleTxt");
        TopImg = Image("Root/TopBar/TopImg");
        XImg = Image("Root/TopBar/CloseBtn/XImg");
        // QuitPanel compares this text in every frame and writes it again when it differs.
        InfoTxt = Text("Root/Middle/WaitGo/Info/InfoTxt");
        LeaveBtn = Button("Root/Middle/WaitGo/LeaveBtn");
        StayBtn = Button("Root/Middle/WaitGo/StayBtn");
    }
}
