using System.Text.RegularExpressions;

namespace Vellmora.Desktop.Tests;

/// <summary>The game as it was in memory at one moment.</summary>
/// <param name="Timestamp">On the stopwatch's clock, which all processes share.</param>
/// <param name="Showing">What fills the screen.</param>
/// <param name="Progress">What a player would hate to lose, by name.</param>
/// <param name="Targets">What a click would reach.</param>
/// <param name="IsLook">
/// Whether the screen was looked at, as a frame ended. A balance that changes in the middle of a frame is noted without
/// a look, and without targets.
/// </param>
public sealed partial record Sighting(
    long Timestamp,
    string Showing,
    Dictionary<string, string> Progress,
    List<Target> Targets,
    bool IsLook
)
{
    /// <summary>The level of the current town's first shop.</summary>
    public int BakeryLevel() => int.Parse(FirstShopLevel().Match(Progress["levels"]).Groups[1].Value);

    [GeneratedRegex(@"\((?:True|False), (\d+)")]
    private static partial Regex FirstShopLevel();
}

/// <summary>Something to click, at a point of the canvas.</summary>
public sealed record Target(string Path, int X, int Y);
