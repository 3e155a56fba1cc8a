/// <summary>The parts that the view of every dialog has.</summary>
public abstract class DialogView : Component
{
    public UiImage BGImg = null!;
    public UiButton CloseBtn = null!;

    /// <summary>
    /// Where the card's image is found; a view whose layout differs can override it.
    /// </summary>
    protected virtual string CardPath => "BGImg";

    /// <summary>
    /// An override that skips this must set CloseBtn itself, as RateusPanelCom does, because
    /// DialogPanel.Init subscribes to it.
    /// </summary>
    protected override void OnCreate()
    {
        BGImg = Image(CardPath);
        CloseBtn = Button("Root/TopBar/CloseBtn");
    }

    protected UiText Text(string path) => Owner.Child<UiText>(path);

    protected UiImage Image(string path) => Owner.Child<UiImage>(path);

    protected UiButton Button(string path) => Owner.Child<UiButton>(path);
}
