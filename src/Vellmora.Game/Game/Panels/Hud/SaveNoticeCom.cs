/// <summary>Tells the player, for as long as it lasts, that the progress is not being saved, and why.</summary>
public sealed class SaveNoticeCom : Component
{
    public SceneObject CardGo = null!;
    public UiText ReasonTxt = null!;

    private IKeyValueStore store = null!;
    private SaveFault shown;

    /// <summary>The reason in plain words, or null while all is saved.</summary>
    public static string? ReasonOf(SaveFault fault, IKeyValueStore store) =>
        fault == SaveFault.None ? null : string.Format(Texts.Of($"SaveFault{fault}"), store.DivertedTo);

    protected override void OnCreate()
    {
        CardGo = Owner.Child("Card");
        ReasonTxt = Owner.Child<UiText>("Card/ReasonTxt");
        store = App.Service<IKeyValueStore>();
        Show(store.Fault);
    }

    // Every frame, in real time: a video stops the game's clock, but not the disk.
    protected override void OnUpdate()
    {
        if (store.Fault != shown)
            Show(store.Fault);
    }

    private void Show(SaveFault fault)
    {
        shown = fault;
        CardGo.IsActive = fault != SaveFault.None;
        ReasonTxt.Text = ReasonOf(fault, store) ?? "";
    }
}
