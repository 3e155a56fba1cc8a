namespace Vellmora.Engine;

/// <summary>Moves its content up and down within the content's parent, by dragging, coasting and the wheel.</summary>
public sealed class UiScrollView : Component
{
    private const float WheelStep = 110;
    private const float WheelSeconds = 0.05f;
    private const float SpeedAveragingSeconds = 0.06f;
    private const float RestingSpeed = 2;
    private const float RestingDistance = 0.1f;
    private const float LongestOvershoot = 160;
    private const float OvershootBrakingSeconds = 0.03f;
    private const float RevealMargin = 40;

    public SceneObject Content = null!;

    /// <summary>Roughly the seconds in which content pulled past its end springs back; at 0 it cannot be.</summary>
    public float Elasticity = 0.1f;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float DecelerationRate = 0.135f;

    private float pulledTo;
    private float lastScroll;
    private float speed;
    private float wheelToGo;

    /// <summary>True while the pointer is moving the content.</summary>
    public bool IsDragged { get; private set; }

    /// <summary>How far the content has been moved up from its start.</summary>
    public float Scroll
    {
        get => Content.LocalPosition.Y - StartY;
        set => Content.LocalPosition = Content.LocalPosition with { Y = StartY + value };
    }

    /// <summary>The scroll at which the content's end comes into view.</summary>
    public float Range => Math.Max(0, Content.Rect.Height - Viewport.Rect.Height);

    private SceneObject Viewport => Content.Parent!;

    private float StartY => Viewport.Rect.Area.Max.Y - Content.Rect.Area.Max.Y;

    /// <summary>Jumps to the least scroll at which a child of the content is in view down to its lower edge.</summary>
    public void Reveal(SceneObject row)
    {
        Canvas.LayOut();
        var depth = Content.Rect.Area.Max.Y - (row.LocalPosition.Y + row.Rect.Area.Min.Y);
        Scroll = Math.Clamp(depth + RevealMargin - Viewport.Rect.Height, 0, Range);
    }

    internal void BeginDrag()
    {
        (IsDragged, speed, wheelToGo) = (true, 0, 0);
        pulledTo = lastScroll = Scroll;
    }

    internal void Drag(Vector2 from, Vector2 to)
    {
        pulledTo += Viewport.ToLocal(Canvas.FromScreen(to)).Y - Viewport.ToLocal(Canvas.FromScreen(from)).Y;
        var beyond = Overshoot(pulledTo);
        var give = Elasticity > 0 ? beyond * LongestOvershoot / (Math.Abs(beyond) + 2 * LongestOvershoot) : 0;
        Scroll = pulledTo - beyond + give;
    }

    internal void EndDrag() => IsDragged = false;

    internal void Stop() => speed = wheelToGo = 0;

    internal void Wheel(float notches)
    {
        speed = 0;
        wheelToGo = Math.Clamp(Scroll + wheelToGo - notches * WheelStep, 0, Range) - Scroll;
    }

    protected override void OnDeactivate() => (IsDragged, speed, wheelToGo) = (false, 0, 0);

    protected override void OnLateUpdate()
    {
        if (!Content.Exists() || Clock.RealDelta <= 0)
            return;

        // Rows that were added in this frame count already, or a list scrolled to them would be pulled back.
        Canvas.LayOut();
        if (IsDragged)
            speed = float.Lerp(speed, (Scroll - lastScroll) / Clock.RealDelta, Approach(SpeedAveragingSeconds));
        else
            Coast();
        lastScroll = Scroll;
    }

    /// <summary>The share of a distance that an exponential approach covers in this frame.</summary>
    private static float Approach(float seconds) => seconds > 0 ? 1 - MathF.Exp(-Clock.RealDelta / seconds) : 1;

    private float Overshoot(float scroll) => scroll - Math.Clamp(scroll, 0, Range);

    private void Coast()
    {
        speed = Math.Abs(speed) < RestingSpeed ? 0 : speed * MathF.Pow(DecelerationRate, Clock.RealDelta);
        var wheeled = Math.Abs(wheelToGo) < RestingDistance ? wheelToGo : wheelToGo * Approach(WheelSeconds);
        wheelToGo -= wheeled;

        var scroll = Scroll + wheeled + speed * Clock.RealDelta;
        var beyond = Overshoot(scroll);
        if (beyond != 0)
        {
            speed *= 1 - Approach(OvershootBrakingSeconds);
            var left = Math.Clamp(beyond * (1 - Approach(Elasticity)), -LongestOvershoot, LongestOvershoot);
            scroll += (Math.Abs(left) < RestingDistance ? 0 : left) - beyond;
        }
        if (scroll != Scroll)
            Scroll = scroll;
    }
}
