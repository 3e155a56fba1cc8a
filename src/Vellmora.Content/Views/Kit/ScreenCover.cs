namespace Vellmora.Content;

/// <summary>Enlarges a piece, keeping its proportions, on a screen that is wider or higher than the piece was made for.</summary>
public sealed class ScreenCover : Component
{
    /// <summary>The largest screen that the piece covers as it is.</summary>
    public Vector2 MadeFor = Screen.Reference;

    protected override void OnLateUpdate()
    {
        var shortfall = Screen.Size / MadeFor;
        Owner.LocalScale = new(Math.Max(1, Math.Max(shortfall.X, shortfall.Y)));
    }
}
