using System.Diagnostics;

namespace Vellmora.Desktop.Tests;

/// <summary>What is known of a run that was killed.</summary>
public sealed record Remains(List<Sighting> Sightings, long KilledAt)
{
    /// <summary>How long before the kill the oldest change was made that the next start does not have.</summary>
    public TimeSpan LostBy(Sighting loaded) => loaded.Progress.Max(fact => LostBy(loaded, fact.Key));

    /// <summary>The same for one fact alone.</summary>
    public TimeSpan LostBy(Sighting loaded, string name)
    {
        var value = loaded.Progress[name];
        var lastTrue = Sightings.FindLastIndex(sighting => sighting.Progress[name] == value);
        Assert.True(lastTrue >= 0, $"The save has {name}: {value}, which the killed game never had.");
        return Sightings.ElementAtOrDefault(lastTrue + 1) is { } change
            ? Stopwatch.GetElapsedTime(change.Timestamp, KilledAt)
            : TimeSpan.Zero;
    }
}
