namespace Vellmora.Engine;

/// <summary>Makes its tree look pushed in while it is pressed. Only the picture moves, so tweens are not disturbed.</summary>
public class UiPressable : Component, IPointerHandler
{
    private static readonly Color PressedTint = new(0.88f, 0.88f, 0.88f);

    [NotCopied]
    private bool isPressed;

    public bool Interactable { get; set; } = true;

    public float Depth { get; set; } = 5;

    public bool IsSunk => isPressed && Interactable;

    internal Color Tint => IsSunk ? PressedTint : Color.White;

    public void OnPointerDown() => isPressed = true;

    public void OnPointerUp() => isPressed = false;

    public virtual void OnPointerClick() { }

    protected override void OnDeactivate() => isPressed = false;
}
