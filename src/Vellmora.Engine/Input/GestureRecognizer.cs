namespace Vellmora.Engine;

/// <summary>Tells taps, swipes and pinches apart among the touches that began on the world.</summary>
internal sealed class GestureRecognizer
{
    private const float PinchPerNotch = 0.55f;
    private const float PinchPerPoint = 0.01f;
    private const float WheelSeconds = 0.06f;
    private const float SmallestPinch = 0.002f;

    // A trackpad tells the share by which the fingers part; as far apart as fingers on a screen usually are, they would
    // have moved this many points.
    private const float FingerSpread = 300;

    public Action<Gesture>? Tapped;
    public Action<Gesture>? SwipeStarted;
    public Action<Gesture>? Swiped;
    public Action<Gesture>? SwipeEnded;
    public Action<Gesture>? Pinched;
    public Action<Gesture>? PinchedIn;
    public Action<Gesture>? PinchedOut;
    public Action<Gesture>? PinchEnded;

    private Phase phase;
    private Vector2 pressedAt;
    private float fingerPinch;
    private float wheelPinchToGo;
    private bool isPinchReported;
    private bool canTap;

    private enum Phase
    {
        Idle,
        Pressed,
        Swiping,
        Pinching,
    }

    public void Press(Vector2 position, bool canTap = true) =>
        (phase, pressedAt, this.canTap) = (Phase.Pressed, position, canTap);

    public void AddFinger()
    {
        if (phase == Phase.Idle)
            return;
        Cancel();
        phase = Phase.Pinching;
    }

    public void Move(Vector2 position)
    {
        if (phase != Phase.Pressed || Vector2.Distance(position, pressedAt) < Touches.Slack)
            return;

        // The swipe is reported from where the finger came down, so the ground stays under it.
        phase = Phase.Swiping;
        World.Current.Input.Touches.Position = pressedAt;
        Raise(SwipeStarted);
    }

    public void Spread(float points) => fingerPinch += phase == Phase.Pinching ? points * PinchPerPoint : 0;

    public void Open(float scale) => fingerPinch += scale > 0 ? MathF.Log(scale) * FingerSpread * PinchPerPoint : 0;

    public void Wheel(float notches) => wheelPinchToGo += notches * PinchPerNotch;

    /// <summary>Ends the touch, and answers whether it was a tap.</summary>
    public bool Release()
    {
        var tapped = phase == Phase.Pressed && canTap;
        if (tapped)
            Raise(Tapped);
        else if (phase == Phase.Swiping)
            Raise(Swiped);
        Cancel();
        return tapped;
    }

    public void Cancel()
    {
        if (phase == Phase.Swiping)
            Raise(SwipeEnded);
        phase = Phase.Idle;
    }

    public void EndFrame()
    {
        if (phase == Phase.Swiping)
            Raise(Swiped);
        if (Clock.RealDelta > 0)
            ReportPinch();
    }

    private static void Raise(Action<Gesture>? listeners, float pinchAmount = 0)
    {
        try
        {
            listeners?.Invoke(new(Pointer.Position, pinchAmount));
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    // The amount is a speed: multiplied by the frame's time it adds up to the same zoom at any frame rate.
    private void ReportPinch()
    {
        var share = Math.Abs(wheelPinchToGo) < SmallestPinch ? 1 : 1 - MathF.Exp(-Clock.RealDelta / WheelSeconds);
        var opening = fingerPinch + wheelPinchToGo * share;
        (fingerPinch, wheelPinchToGo) = (0, wheelPinchToGo * (1 - share));
        if (opening != 0)
        {
            isPinchReported = true;
            var amount = Math.Abs(opening) / Clock.RealDelta;
            Raise(Pinched, amount);
            Raise(opening < 0 ? PinchedIn : PinchedOut, amount);
        }
        else if (isPinchReported && phase != Phase.Pinching)
        {
            isPinchReported = false;
            Raise(PinchEnded);
        }
    }
}
