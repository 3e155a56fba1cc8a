using System.Text.Json.Nodes;
using Vellmora.Content;
using Vellmora.LocalServices;

namespace Vellmora.Harness;

/// <summary>The real game on a headless host, with the moves that a player has.</summary>
public sealed partial class GameDriver : HeadlessHost, IDisposable
{
    private const int LoadingFrameRate = 10;

    private readonly HashSet<LogEntry> expected = new(ReferenceEqualityComparer.Instance);

    public GameDriver(Device device)
        : base(SetupOn(device)) => FrameRate = device.FrameRate;

    public IEnumerable<LogEntry> UnexpectedErrors => Errors.Where(entry => !expected.Contains(entry));

    /// <summary>Starts the game as the program does and plays until the town is up. A save is edited on the way.</summary>
    public void Launch(Action? save = null)
    {
        var frameRate = FrameRate;
        FrameRate = LoadingFrameRate;
        Scene.Load(GameContent.FirstScene);

        // The managers that start after this one may already read what is saved.
        RunUntil(() => Mgr.uiMgr?.IsInited() == true);
        save?.Invoke();
        RunUntil(() => Mgr.uiMgr.Get<GamePanel>() is not null, seconds: 120);

        FrameRate = frameRate;
        WaitForTown();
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

        // The program tells the services the player's language before there is a world, and a damaged save is put into
        // words as it opens.
        ScreenTexts.Language = device.Language;
        var services = OfflineServices.Start(device.DataFolder);
        ScreenTexts.Language = null;
        return new HostSetup
        {
            Catalog = GameContent.Catalog(),
            Services = services,
            Calendar = new VirtualCalendar(device.Now),
            TextMetrics = device.TextMetrics(),
            Seed = device.Seed,
            DataFolder = device.DataFolder,
            Language = device.Language,
            IsDeveloperMode = device.IsDeveloperMode,
            ReadSetting = name => device.Settings.GetValueOrDefault(name) ?? defaults[name]?.ToString(),
            OpenLink = (link, refused) =>
            {
                if (device.OpenLink(link) is { } address)
                    refused(address);
            },
        };
    }
}
