namespace Vellmora.Engine;

/// <summary>
/// What the player has done since the last frame, in order. Positions are screen points; the mouse is finger 0. A
/// press lasts at least one frame however brief it was, so that nothing that looks once a frame can miss it.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> queue = [];

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
        Pinch,
        KeyDown,
        KeyUp,
        Type,
        Cancel,
    }

    internal Touches Touches { get; } = new();
    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> NewKeys { get; } = [];
    internal HashSet<Key> ReleasedKeys { get; } = [];
    internal string Typed { get; private set; } = "";

    public void PointerDown(Vector2 position, long finger = 0) => queue.Enqueue(new(Kind.Down, position, finger));

    public void PointerMove(Vector2 position, long finger = 0) => queue.Enqueue(new(Kind.Move, position, finger));

    public void PointerUp(Vector2 position, long finger = 0) => queue.Enqueue(new(Kind.Up, position, finger));

    /// <summary>Notches are positive away from the player, which zooms in and scrolls toward a list's top.</summary>
    public void Wheel(Vector2 position, float notches) => queue.Enqueue(new(Kind.Wheel, position, Notches: notches));

    /// <summary>A trackpad's pinch: the fingers' spread has grown by this factor since the last.</summary>
    public void Pinch(Vector2 position, float scale) => queue.Enqueue(new(Kind.Pinch, position, Notches: scale));

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => queue.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(char character) => queue.Enqueue(new(Kind.Type, Character: character));

    /// <summary>Lets go of everything without a click or a tap, as when the window loses the focus.</summary>
    public void Cancel() => queue.Enqueue(new(Kind.Cancel));

    internal void Dispatch()
    {
        NewKeys.Clear();
        ReleasedKeys.Clear();
        Typed = "";
        Touches.BeginFrame();
        while (queue.TryPeek(out var next) && !WaitsForNextFrame(next))
            Dispatch(queue.Dequeue());
        Touches.EndFrame();
    }

    private bool WaitsForNextFrame(Entry entry) =>
        entry.Kind switch
        {
            Kind.Up => Touches.WentDown,
            Kind.KeyUp => NewKeys.Contains(entry.Key),
            _ => false,
        };

    private void Dispatch(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Down:
                Touches.Down(entry.Finger, entry.Position);
                break;
            case Kind.Move:
                Touches.Move(entry.Finger, entry.Position);
                break;
            case Kind.Up:
                Touches.Up(entry.Finger, entry.Position);
                break;
            case Kind.Wheel:
                Touches.Wheel(entry.Position, entry.Notches);
                break;
            case Kind.Pinch:
                Touches.Pinch(entry.Position, entry.Notches);
                break;
            case Kind.KeyDown when HeldKeys.Add(entry.Key) && !KeyGrab.TryTake(entry.Key):
                NewKeys.Add(entry.Key);
                break;
            case Kind.KeyUp when HeldKeys.Remove(entry.Key):
                ReleasedKeys.Add(entry.Key);
                break;
            case Kind.Type:
                Typed += entry.Character;
                break;
            case Kind.Cancel:
                HeldKeys.Clear();
                Touches.Cancel();
                break;
        }
    }

    private readonly record struct Entry(
        Kind Kind,
        Vector2 Position = default,
        long Finger = 0,
        float Notches = 0,
        Key Key = default,
        char Character = default
    );
}
