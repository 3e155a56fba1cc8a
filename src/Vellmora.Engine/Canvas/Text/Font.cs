namespace Vellmora.Engine;

/// <summary>A typeface, which the host knows by its name. A text without one is set in the host's own.</summary>
public sealed class Font : Asset;
