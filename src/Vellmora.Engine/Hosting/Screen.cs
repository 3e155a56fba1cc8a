namespace Vellmora.Engine;

/// <summary>
/// The virtual screen: the window, scaled so that it just contains 720 × 1280. One canvas unit is one of its pixels.
/// Screen points start at the bottom left; the canvas's zero position is the centre.
/// </summary>
public static class Screen
{
    public static readonly Vector2 Reference = new(720, 1280);

    public static Vector2 Size => World.Current.WindowSize / PixelsPerUnit;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>How many of the window's true pixels make one pixel of the virtual screen.</summary>
    public static float PixelsPerUnit
    {
        get
        {
            var fit = World.Current.WindowSize / Reference;
            return Math.Min(fit.X, fit.Y);
        }
    }
}
