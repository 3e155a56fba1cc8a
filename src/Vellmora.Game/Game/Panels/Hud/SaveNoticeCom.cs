/// <summary>
/// Tells the player, for as long as it lasts, that the progress is not being saved, or is saved elsewhere, and why. It
/// is drawn over every dialog, since a fault may begin while one is open, but lets the pointer through to it.
/// </summary>
public sealed class SaveNoticeCom : Component
{
    /// <summary>Where the notice stands while a dialog is open, in a window wide enough to have it beside the dialog.</summary>
    public Vector2 BesideDialogs;

    /// <summary>The narrowest screen on which the notice fits beside a dialog.</summary>
    public float BesideDialogsFrom;

    /// <summary>Where it stands over a dialog, in a narrower window: as little in the way as it can be.</summary>
    public Vector2 OverDialogs;

    public SceneObject CardGo = null!;
    public UiText TitleTxt = null!;
    public UiText ReasonTxt = null!;

    private IKeyValueStore store = null!;
    private UiCanvas canvas = null!;
    private SaveFault shown;
    private Vector2 resting;
    private Vector2 placed;

    /// <summary>The reason in plain words, or null while all is saved.</summary>
    public static string? ReasonOf(SaveFault fault, IKeyValueStore store) =>
        fault == SaveFault.None ? null : string.Format(Texts.Of($"SaveFault{fault}"), store.DivertedTo);

    protected override void OnCreate()
    {
        CardGo = Owner.Child("Card");
        TitleTxt = Owner.Child<UiText>("Card/TitleTxt");
        ReasonTxt = Owner.Child<UiText>("Card/ReasonTxt");
        canvas = CardGo.Require<UiCanvas>();
        placed = resting = Owner.Rect.Offset;
        store = App.Service<IKeyValueStore>();
        Show(store.Fault);
    }

    // Every frame, in real time: a video stops the game's clock, but not the disk.
    protected override void OnUpdate()
    {
        if (store.Fault != shown)
            Show(store.Fault);
    }

    // After the frame's panels have opened or closed.
    protected override void OnLateUpdate()
    {
        if (!CardGo.IsActive)
            return;
        canvas.SortingOrder = Mgr.uiMgr.OrderAbovePanels();
        var place =
            !DialogPanels.AnyOpen ? resting
            : Screen.Width >= BesideDialogsFrom ? BesideDialogs
            : OverDialogs;
        if (place != placed)
            Owner.Rect.Offset = placed = place;
    }

    private void Show(SaveFault fault)
    {
        shown = fault;
        CardGo.IsActive = fault != SaveFault.None;
        TitleTxt.Text = fault == SaveFault.None ? "" : Texts.Of($"SaveNoticeTitle{fault}");
        ReasonTxt.Text = ReasonOf(fault, store) ?? "";
    }
}
