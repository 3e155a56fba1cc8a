using System.Text.Json.Nodes;
using Vellmora.Content;
using Vellmora.LocalServices;

namespace Vellmora.Harness;

/// <summary>The real game on a headless host, with the moves that a player has.</summary>
public sealed partial class GameDriver : HeadlessHost, IDisposable
{
    private readonly HashSet<LogEntry> expected = new(ReferenceEqualityComparer.Instance);

    public GameDriver(Device device)
        : base(SetupOn(device)) => FrameRate = device.FrameRate;

    public IEnumerable<LogEntry> UnexpectedErrors => Errors.Where(entry => !expected.Contains(entry));

    /// <summary>Starts the game as the program does and plays until the town is up. A save is edited on the way.</summary>
    public void Launch(Action? save = null)
    {
        // WIRE(SceneStatic): with a save: Scene.Create("GamePayListener").Add<GamePayListenerCom>(), StartManagers(), save(), SceneStatic.ChangeGameScene(); then wait for the game scene's start state.
        save?.Invoke();
        Scene.Load(GameContent.FirstScene);
    }

    /// <summary>Fails unless an error with this text has been logged, and then excuses every such error so far.</summary>
    public void ExpectError(string text)
    {
        var matches = UnexpectedErrors.Where(entry => entry.Message.Contains(text)).ToList();
        if (matches.Count == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.");
        expected.UnionWith(matches);
    }

    public void FailOnErrors()
    {
        if (UnexpectedErrors.Any())
            throw new InvalidOperationException(
                $"The game logged errors:\n{string.Join('\n', UnexpectedErrors.Take(5))}"
            );
    }

    /// <summary>Quits, and lets go of the world: a load context keeps its statics for as long as the process lives.</summary>
    public void Dispose()
    {
        World.Quit();
        _ = new World(new HostSetup());
    }

    private static HostSetup SetupOn(Device device)
    {
        var defaults = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")))!;
        return new HostSetup
        {
            Catalog = GameContent.Catalog(),
            Services = OfflineServices.Start(device.DataFolder),
            Calendar = new VirtualCalendar(device.Now),
            Seed = device.Seed,
            DataFolder = device.DataFolder,
            Language = device.Language,
            IsDeveloperMode = device.IsDeveloperMode,
            ReadSetting = name => device.Settings.GetValueOrDefault(name) ?? defaults[name]?.ToString(),
        };
    }
}
