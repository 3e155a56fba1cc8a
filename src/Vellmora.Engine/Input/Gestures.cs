namespace Vellmora.Engine;

/// <summary>What a gesture is doing in this frame.</summary>
/// <param name="Position">The pointer's screen point.</param>
/// <param name="PinchAmount">How fast the fingers close or open, per second; never negative.</param>
public readonly record struct Gesture(Vector2 Position, float PinchAmount = 0);

/// <summary>Taps, swipes and pinches on the world. None is reported that begins over the user interface.</summary>
public static class Gestures
{
    public static event Action<Gesture>? Tapped
    {
        add => Recognizer.Tapped += value;
        remove => Recognizer.Tapped -= value;
    }

    public static event Action<Gesture>? SwipeStarted
    {
        add => Recognizer.SwipeStarted += value;
        remove => Recognizer.SwipeStarted -= value;
    }

    /// <summary>Raised in every frame of a swipe, also while the finger rests.</summary>
    public static event Action<Gesture>? Swiped
    {
        add => Recognizer.Swiped += value;
        remove => Recognizer.Swiped -= value;
    }

    public static event Action<Gesture>? SwipeEnded
    {
        add => Recognizer.SwipeEnded += value;
        remove => Recognizer.SwipeEnded -= value;
    }

    public static event Action<Gesture>? Pinched
    {
        add => Recognizer.Pinched += value;
        remove => Recognizer.Pinched -= value;
    }

    /// <summary>The fingers close, or the wheel turns toward the player.</summary>
    public static event Action<Gesture>? PinchedIn
    {
        add => Recognizer.PinchedIn += value;
        remove => Recognizer.PinchedIn -= value;
    }

    public static event Action<Gesture>? PinchedOut
    {
        add => Recognizer.PinchedOut += value;
        remove => Recognizer.PinchedOut -= value;
    }

    public static event Action<Gesture>? PinchEnded
    {
        add => Recognizer.PinchEnded += value;
        remove => Recognizer.PinchEnded -= value;
    }

    private static GestureRecognizer Recognizer => World.Current.Input.Touches.Gestures;
}
