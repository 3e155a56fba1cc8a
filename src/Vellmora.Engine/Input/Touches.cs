namespace Vellmora.Engine;

/// <summary>Follows the fingers, and gives each touch to the interface or to the world by where it began.</summary>
internal sealed class Touches
{
    /// <summary>How far a press may wander, in screen points, and still be a tap or a click.</summary>
    public const float Slack = 14;

    private readonly OrderedDictionary<long, Vector2> fingers = [];
    private readonly UiPointer ui = new();
    private long? leader;
    private bool hasMoved;
    private bool isSwallowed;

    public GestureRecognizer Gestures { get; } = new();

    public ClickBurst Burst { get; } = new();

    public Vector2 Position { get; set; }

    public bool WentDown { get; private set; }

    public int Count => fingers.Count;

    private float Spread => Vector2.Distance(fingers.GetAt(0).Value, fingers.GetAt(1).Value);

    public void BeginFrame() => WentDown = hasMoved = false;

    public void Down(long finger, Vector2 position)
    {
        if (!fingers.TryAdd(finger, position))
            return;
        if (Count > 1)
        {
            Gestures.AddFinger();
            return;
        }

        (leader, Position, WentDown) = (finger, position, true);
        var hit = World.Current.Canvas.HitAt(position);
        isSwallowed = Burst.Swallows(position);
        // A swallowed press may still scroll a list or pan the town, but presses, clicks and taps nothing.
        ui.Press(position, hit, canClick: !isSwallowed);
        if (hit.Graphic is null)
            Gestures.Press(position, canTap: !isSwallowed);
    }

    public void Move(long finger, Vector2 position)
    {
        if (fingers.ContainsKey(finger))
        {
            var spreadBefore = Count > 1 ? Spread : 0;
            fingers[finger] = position;
            if (Count > 1)
                Gestures.Spread(Spread - spreadBefore);
        }
        if (Count > 0 && finger != leader)
            return;

        Gestures.Move(position);
        ui.Move(position);
        (Position, hasMoved) = (position, true);
    }

    public void Up(long finger, Vector2 position)
    {
        if (!fingers.ContainsKey(finger))
            return;

        Move(finger, position);
        var spot = ClickBurst.Spot.At(position);
        var tapped = Count == 1 && Gestures.Release();
        fingers.Remove(finger);
        if (finger != leader)
            return;
        leader = null;
        if (ui.Release(position) || tapped)
            Burst.Clicked(position, spot);
        else if (isSwallowed)
            Burst.Continue();
        isSwallowed = false;
    }

    public void Wheel(Vector2 position, float notches)
    {
        if (Count == 0)
            Position = position;
        var hit = World.Current.Canvas.HitAt(position);
        if (hit.Graphic is null)
            Gestures.Wheel(notches);
        else
            hit.ScrollView?.Wheel(notches);
    }

    /// <summary>A trackpad's pinch, which zooms the world wherever the pointer is outside the interface.</summary>
    public void Pinch(Vector2 position, float scale)
    {
        if (Count == 0)
            Position = position;
        if (World.Current.Canvas.HitAt(position).Graphic is null)
            Gestures.Open(scale);
    }

    public void Cancel()
    {
        fingers.Clear();
        (leader, isSwallowed) = (null, false);
        ui.Cancel();
        Gestures.Cancel();
    }

    public void EndFrame()
    {
        if (hasMoved)
            ui.Hover(World.Current.Canvas.HitAt(Position).Receiver);
        ui.EndFrame();
        Gestures.EndFrame();
    }
}
