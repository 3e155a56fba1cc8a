namespace Vellmora.Engine;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageMode
{
    Plain,

    /// <summary>The sprite's borders keep their size and only its middle stretches.</summary>
    Sliced,

    /// <summary>As sliced, but shown only from the left as far as <see cref="UiImage.Fill"/>.</summary>
    Filled,

    /// <summary>Shown clockwise from the top as far as <see cref="UiImage.Fill"/>.</summary>
    FilledRound,
}
