namespace Vellmora.Engine;

/// <summary>The mouse, or the first finger, as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>Seconds of real time within which a press near the last click is the next click of a double click.</summary>
    public const double DoubleClickSeconds = 0.5;

    /// <summary>A screen point.</summary>
    public static Vector2 Position => Touches.Position;

    public static bool IsDown => FingerCount > 0;

    public static bool WentDown => Touches.WentDown;

    /// <summary>A held mouse button counts as one finger.</summary>
    public static int FingerCount => Touches.Count;

    public static bool IsOverUi => Canvas.GraphicAt(Position) is not null;

    private static Touches Touches => World.Current.Input.Touches;
}
