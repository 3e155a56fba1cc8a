using Vellmora.Desktop;
using Vellmora.LocalServices;

/// <summary>One run of the game that passes through a series of moments.</summary>
public sealed record Tour(Action<GameDriver> Start, params GameMoment[] Moments)
{
    public static readonly string[] Languages = ["English", "ChineseSimplified"];

    /// <summary>What the remote configuration answers, as JSON.</summary>
    public string RemoteConfig { get; init; } = "{}";

    public static Tour From(Action? save, params GameMoment[] moments) => new(game => game.Launch(save), moments);

    /// <summary>A machine for this tour, on which letters are as wide as in the real window.</summary>
    public Device NewDevice(string language)
    {
        var device = new Device { Language = language, TextMetrics = () => Typeface.Shared };
        File.WriteAllText(Path.Combine(device.DataFolder, OfflineRemoteConfig.FileName), RemoteConfig);
        return device;
    }

    /// <summary>Plays on as it is enumerated, and rests at each moment.</summary>
    public IEnumerable<string> Walk(GameDriver game)
    {
        Start(game);
        foreach (var moment in Moments)
        {
            WindowShape.Portrait.Apply(game);
            moment.Enter(game);
            yield return moment.Name;
        }
    }
}
