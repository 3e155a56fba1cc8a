/// <summary>The view of the <see cref="ConfigPanel"/>.</summary>
public sealed class ConfigPanelCom : DialogView
{
    public UiButton DebugBtn = null!;
    public ConfigPanelToggle musicToggle = null!;
    public ConfigPanelToggle soundToggle = null!;
    public ConfigPanelToggle perspectiveToggle = null!;
    public UiButton restoreBtn = null!;
    public UiButton supportBtn = null!;
    public UiButton privacyEnterBtn = null!;
    public SceneObject privacyGo = null!;
    public UiButton privacyCloseBtn = null!;
    public UiButton privacyLinkBtn = null!;
    public ConfigPanelToggle privacyToggle = null!;

    /// <summary>
    /// The paths must match the node names and nesting of the dialog's layout, so moving or
    /// renaming a node there means changing it here.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        DebugBtn = Button("Root/TopBar/DebugBtn");
        // Music is the first grid item and sound the second. Swapping the two paths would make
        // each switch drive the other setting.
        musicToggle = Owner.Child<ConfigPanelToggle>("Root/Middle/Grid/Item1/ClickBtn");
        soundToggle = Owner.Child<ConfigPanelToggle>("Root/Middle/Grid/Item2/ClickBtn");
        perspectiveToggle = Owner.Child<ConfigPanelToggle>("Root/Middle/Grid/Item3/ClickBtn");
        restoreBtn = Button("Root/Middle/Grid/Item4/ClickBtn");
        supportBtn = Button("Root/Middle/Grid/Item5/ClickBtn");
        privacyEnterBtn = Button("Root/Bottom/PrivacyBtn");
        // Looked up before the three parts below, whose paths start from it. Its "Grid/Item2" is
        // therefore a different node from the sound switch's Item2 in the main grid.
        privacyGo = Owner.Child("Root/Privacy");
        privacyCloseBtn = privacyGo.Child<UiButton>("PrivacyTopBar/CloseBtn");
        privacyLinkBtn = privacyGo.Child<UiButton>("Grid/PrivacyBtn");
        privacyToggle = privacyGo.Child<ConfigPanelToggle>("Grid/Item2/ClickBtn");
    }
}
