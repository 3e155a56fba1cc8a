namespace Vellmora.Engine;

/// <summary>Places or sizes rectangles. It runs when it is activated, and after that only when they change.</summary>
public abstract class UiLayout : Component
{
    [NotCopied]
    private bool isQueued;

    /// <summary>Has the layout run again before the next picture, as is needed after changing its settings.</summary>
    public void Invalidate()
    {
        if (isQueued || !IsRunning)
            return;
        isQueued = true;
        World.Current.Canvas.StaleLayouts.Enqueue(this);
    }

    internal void Redo()
    {
        isQueued = false;
        if (IsRunning)
            Apply(Owner.Rect);
    }

    protected override void OnActivate()
    {
        _ = Owner.Rect;
        Invalidate();
    }

    protected abstract void Apply(UiRect rect);
}
