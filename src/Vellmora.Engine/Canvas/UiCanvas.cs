namespace Vellmora.Engine;

/// <summary>
/// Has its tree drawn over the world. Canvases are drawn by their sorting order, wherever they are in the tree; the
/// outermost one is as large as the screen.
/// </summary>
public sealed class UiCanvas : Component
{
    public int SortingOrder { get; set; }

    internal bool IsOutermost => Owner.Parent?.GetAbove<UiCanvas>() is null;

    internal void FitScreen()
    {
        if (IsOutermost)
            (Owner.Rect.Width, Owner.Rect.Height) = (Screen.Width, Screen.Height);
    }

    protected override void OnActivate() => FitScreen();
}
