namespace Vellmora.Engine;

/// <summary>The keys as they are in this frame.</summary>
public static class Keyboard
{
    public static bool WentDown(Key key) => World.Current.Input.NewKeys.Contains(key);

    public static bool WentUp(Key key) => World.Current.Input.ReleasedKeys.Contains(key);

    /// <summary>The characters typed since the last frame; a backspace is '\b'.</summary>
    public static string Typed => World.Current.Input.Typed;
}
