namespace Vellmora.Engine;

/// <summary>The program cannot start. The message is one line, written for the player to read.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
