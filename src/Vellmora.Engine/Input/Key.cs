namespace Vellmora.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    B,
    C,
    P,
    Q,
    T,
    W,
}
