namespace Vellmora.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle on the canvas, which is added when it is first asked for.</summary>
    public UiRect Rect => RectIfAny ?? Add<UiRect>();

    public UiRect? RectIfAny { get; internal set; }

    /// <summary>Has this object's stack, grid and fitter run again before the next picture.</summary>
    internal void InvalidateLayout()
    {
        if (RectIfAny is null || !IsActiveInScene)
            return;
        foreach (var component in components)
            (component as UiLayout)?.Invalidate();
    }
}
