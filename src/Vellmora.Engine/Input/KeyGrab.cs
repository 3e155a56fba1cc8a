namespace Vellmora.Engine;

/// <summary>Keeps a key from the rest of the game while it runs. Of several, the latest has the key.</summary>
public sealed class KeyGrab(Key key, Action pressed) : Component
{
    private readonly Key key = key;
    private readonly Action pressed = pressed;

    internal static bool TryTake(Key key)
    {
        KeyGrab? latest = null;
        foreach (var grab in Scene.Running<KeyGrab>())
        {
            if (grab.key == key)
                latest = grab;
        }
        Log.Guard(latest?.pressed);
        return latest is not null;
    }
}
