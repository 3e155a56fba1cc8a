namespace Vellmora.Engine;

/// <summary>Where something lies along one axis, in reading order: the start is the left or the top.</summary>
public enum UiAlign
{
    Start,
    Center,
    End,
}

/// <summary>Turns a <see cref="UiAlign"/> into numbers.</summary>
internal static class UiAlignment
{
    /// <summary>How much of the spare room goes before the thing that is aligned.</summary>
    public static float Lead(this UiAlign align, float spare) => spare * (int)align / 2;
}
