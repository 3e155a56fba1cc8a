/// <summary>Relays what the pointer does on its object to plain actions.</summary>
public sealed class UGUIEventTriggerCom : Component, IPointerHandler
{
    /// <summary>
    /// An action left null is skipped. These are plain delegate fields, so assigning with = drops
    /// the listeners already there, while += keeps them and runs them in order.
    /// </summary>
    public Action? onPointerDown;
    public Action? onPointerClick;
    public Action? onPointerEnter;
    public Action? onPointerExit;
    public Action? onPointerUp;

    public void OnPointerDown() => onPointerDown?.Invoke();

    public void OnPointerClick() => onPointerClick?.Invoke();

    public void OnPointerEnter() => onPointerEnter?.Invoke();

    public void OnPointerExit() => onPointerExit?.Invoke();

    public void OnPointerUp() => onPointerUp?.Invoke();
}
