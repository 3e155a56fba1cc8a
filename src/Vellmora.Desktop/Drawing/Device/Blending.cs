namespace Vellmora.Desktop;

/// <summary>How a drawn colour meets what is there already.</summary>
public enum Blending
{
    None,

    /// <summary>Laid over by its alpha, with which the colour is multiplied already. Alpha 0 adds light.</summary>
    Premultiplied,

    /// <summary>Multiplies what is there.</summary>
    Multiply,
}
