namespace Vellmora.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class UiToggle : UiPressable
{
    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? Mark;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.IsActive = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnPointerClick() => IsOn ^= Interactable;

    protected override void OnCreate() => Mark?.IsActive = IsOn;
}
