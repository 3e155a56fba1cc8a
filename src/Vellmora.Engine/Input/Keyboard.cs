namespace Vellmora.Engine;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => World.Current.Input.HeldKeys.Contains(key);

    public static bool WentDown(Key key) => World.Current.Input.NewKeys.Contains(key);
}
