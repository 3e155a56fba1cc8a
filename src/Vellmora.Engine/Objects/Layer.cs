namespace Vellmora.Engine;

/// <summary>Sorts objects for cameras and ray casts. Layers combine into masks with <c>|</c>.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    UI = 1 << 1,
    Game = 1 << 2,
    Ground = 1 << 3,
    Clickable = 1 << 4,
    All = ~0,
}
