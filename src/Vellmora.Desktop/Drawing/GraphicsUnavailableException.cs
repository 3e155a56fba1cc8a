namespace Vellmora.Desktop;

/// <summary>There is no display or no OpenGL 3.3. Its message is one line for the player.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
