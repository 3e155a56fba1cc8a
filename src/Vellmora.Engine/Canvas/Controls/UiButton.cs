namespace Vellmora.Engine;

/// <summary>Reports clicks on its tree while it is interactable.</summary>
public sealed class UiButton : UiPressable
{
    public event Action? Clicked;

    /// <summary>The button's face: the image on its own object.</summary>
    public UiImage Image => Owner.Require<UiImage>();

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
