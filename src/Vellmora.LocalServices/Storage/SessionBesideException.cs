namespace Vellmora.LocalServices;

/// <summary>
/// The save's place is empty, but the last session went on in a file beside it: the player chooses which game is
/// played next.
/// </summary>
internal sealed class SessionBesideException(string message) : Exception(message);
