namespace Vellmora.Engine;

/// <summary>Reports clicks on its tree while it is interactable.</summary>
public sealed class UiButton : UiPressable
{
    private UiImage? image;

    public event Action? Clicked;

    /// <summary>The button's face: unless another is given, the image on its own object.</summary>
    public UiImage Image
    {
        get => image ?? Owner.Require<UiImage>();
        set => image = value;
    }

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
