namespace Vellmora.Engine;

/// <summary>
/// Keeps the later clicks of a double or triple click from what was not under the pointer when the burst began. A click
/// that opens or closes a dialog changes what lies under it, and the clicks that follow at once, near the same place,
/// would otherwise buy, confirm or open whatever is there now. Where the first click's button is still there, as
/// Upgrade is, every click of the burst reaches it.
/// </summary>
internal sealed class ClickBurst
{
    /// <summary>How far, in screen points, a press may be from the click before it and still be of the same burst.</summary>
    public const float Reach = 3 * Touches.Slack;

    private Vector2 clickedAt;
    private Spot clickedOn;
    private double lastAt = double.NegativeInfinity;

    /// <summary>What a press at a point reaches: the world, or a receiver on the canvas (none where it is locked).</summary>
    public readonly record struct Spot(bool IsWorld, SceneObject? Receiver)
    {
        public static Spot At(Vector2 point) =>
            World.Current.Canvas.HitAt(point) is var hit && hit.Graphic is null
                ? new(true, null)
                : new(false, hit.Receiver);
    }

    private static double Now => World.Current.Time.RealTime;

    /// <summary>A release clicked or tapped what was at the point just before it.</summary>
    public void Clicked(Vector2 point, Spot on) => (clickedAt, clickedOn, lastAt) = (point, on, Now);

    /// <summary>
    /// Whether a press belongs to a burst whose first click has since changed what lies under it. Such a press, and
    /// every one that follows it as quickly, is a part of the same burst.
    /// </summary>
    public bool Swallows(Vector2 point)
    {
        var swallows = Holds(point);
        if (swallows)
            lastAt = Now;
        return swallows;
    }

    /// <summary>Whether a press at a point now would be swallowed.</summary>
    public bool Holds(Vector2 point) =>
        Now - lastAt <= Pointer.DoubleClickSeconds
        && Vector2.Distance(point, clickedAt) <= Reach
        && Spot.At(clickedAt) != clickedOn;

    /// <summary>The release of a swallowed press carries the burst on, so that a third click goes nowhere as well.</summary>
    public void Continue() => lastAt = Now;
}
