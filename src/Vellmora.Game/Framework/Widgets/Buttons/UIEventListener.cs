/// <summary>Relays what the pointer does on its object to callbacks, which are told the object.</summary>
public sealed class UIEventListener : Component, IPointerHandler
{
    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;

    public delegate void VoidDelegate(SceneObject go);

    /// <summary>The listener on an object, added first if there is none.</summary>
    public static UIEventListener Get(SceneObject go) => go.GetMissingComponent<UIEventListener>();

    public void OnPointerClick() => onClick?.Invoke(Owner);

    public void OnPointerDown() => onDown?.Invoke(Owner);

    public void OnPointerEnter() => onEnter?.Invoke(Owner);

    public void OnPointerExit() => onExit?.Invoke(Owner);

    public void OnPointerUp() => onUp?.Invoke(Owner);

    public void OnSelect() => onSelect?.Invoke(Owner);

    public void OnUpdateSelected() => onUpdateSelect?.Invoke(Owner);
}
