using Vellmora.LocalServices;

namespace Vellmora.Harness;

/// <summary>A player's machine: a data folder and a calendar that last from one run of the game to the next.</summary>
public sealed class Device : IDisposable
{
    /// <summary>A new temporary folder, unless another is given.</summary>
    public string DataFolder
    {
        get;
        init
        {
            Directory.Delete(field);
            field = value;
        }
    } = Directory.CreateTempSubdirectory("vellmora-").FullName;

    /// <summary>The date and time at which the next run starts. A run moves it on; a test may move it anywhere.</summary>
    public DateTime Now { get; set; } = HeadlessHost.DefaultStart;

    public int Seed { get; set; } = 1;

    public int FrameRate { get; set; } = 30;

    public string Language { get; set; } = "English";

    public bool IsDeveloperMode { get; set; }

    /// <summary>Finds, inside each run, what measures letters there.</summary>
    public Func<ITextMetrics> TextMetrics { get; set; } = () => new EstimatedTextMetrics();

    /// <summary>What the system's handler does with a link: null when it takes it, or else the address that it refused.</summary>
    public Func<string, string?> OpenLink { get; set; } = _ => null;

    /// <summary>Settings that take the place of those in appsettings.json.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>Runs a script in a world that has the game's content and services, but has started nothing.</summary>
    public void Run(Action<GameDriver> script) =>
        Run(game =>
        {
            script(game);
            return true;
        });

    /// <summary>Like <see cref="Run(Action{GameDriver})"/>, for a script that has something to tell the next run.</summary>
    public T Run<T>(Func<GameDriver, T> script)
    {
        (var result, Now) = FreshStatics.Run(() =>
        {
            using var game = new GameDriver(this);
            var told = script(game);

            // A trial of a refusing disk is over with the run, and is not a failure of its last save.
            game.World.Host.Services.Find<SqliteKeyValueStore>()?.RefusesWrites = false;
            game.World.Quit();
            game.FailOnErrors();
            return (told, game.Calendar.Now);
        });
        return result;
    }

    /// <summary>Launches the game, waits for the town, runs a script and quits.</summary>
    public void Play(Action<GameDriver> script) => Play(save: null, script);

    /// <summary>Like <see cref="Play(Action{GameDriver})"/>, after editing the saved state.</summary>
    public void Play(Action? save, Action<GameDriver> script) =>
        Run(game =>
        {
            game.Launch(save);
            script(game);
        });

    /// <summary>Like <see cref="Play(Action?, Action{GameDriver})"/>, for a script that has something to tell the next run.</summary>
    public T Play<T>(Action? save, Func<GameDriver, T> script) =>
        Run(game =>
        {
            game.Launch(save);
            return script(game);
        });

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
