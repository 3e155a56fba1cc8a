namespace Vellmora.Engine;

public partial class HeadlessHost
{
    /// <summary>Presses and releases at a screen point, and plays until both have been seen.</summary>
    public void Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Taps the middle of an object on the canvas, whatever may be lying over it.</summary>
    public void Tap(SceneObject target) => Hold(target, 0);

    public void Hold(SceneObject target, double seconds) => Hold(PointOf(target), seconds);

    public void Hold(Vector2 point, double seconds) => Drag(point, point, seconds);

    /// <summary>
    /// Presses, moves evenly to another point and releases there. Where the press would be the next click of a double
    /// click, it waits until it is one of its own, as a player's next tap comes once they have seen what the last did.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        TryRunUntil(() => !World.Input.Touches.Burst.Holds(from), Pointer.DoubleClickSeconds + 1);
        World.Input.PointerDown(from);
        Step();
        var frames = (int)Math.Round(seconds * FrameRate);
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        World.Input.PointerUp(to);
        Step();
    }

    /// <summary>Turns the wheel; positive notches zoom in and scroll toward a list's top.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        World.Input.Wheel(point, notches);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Step(2);
    }

    /// <summary>The screen point at the middle of an object on the canvas.</summary>
    public static Vector2 PointOf(SceneObject target) =>
        target.RectIfAny?.ScreenArea.Center ?? Canvas.ToScreen(target.Position);
}
