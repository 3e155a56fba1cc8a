namespace Vellmora.Desktop.Tests;

/// <summary>The game as it was in memory at one moment.</summary>
/// <param name="Timestamp">On the stopwatch's clock, which all processes share.</param>
/// <param name="Showing">What fills the screen.</param>
/// <param name="Progress">What a player would hate to lose, by name.</param>
/// <param name="Targets">What a click would reach.</param>
public sealed record Sighting(
    long Timestamp,
    string Showing,
    Dictionary<string, string> Progress,
    List<Target> Targets
);

/// <summary>Something to click, at a point of the canvas.</summary>
public sealed record Target(string Path, int X, int Y);
