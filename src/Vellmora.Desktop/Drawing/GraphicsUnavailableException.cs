namespace Vellmora.Desktop;

/// <summary>There is no display or no OpenGL 3.3. Its message is one line for the player; its cause, for the log.</summary>
public sealed class GraphicsUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
