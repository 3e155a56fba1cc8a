namespace Vellmora.Engine;

/// <summary>What a <see cref="WebRequest"/> makes of its answer. One that cannot be decoded fails the request.</summary>
public enum WebContent
{
    Data,

    /// <summary>A PNG picture.</summary>
    Texture,

    /// <summary>A WAV file.</summary>
    Sound,
    Bundle,
}
