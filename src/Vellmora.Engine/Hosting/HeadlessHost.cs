using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vellmora.Engine;

/// <summary>Runs a world with no window on a virtual clock, as fast as the machine allows. Tests and tools use it.</summary>
public partial class HeadlessHost
{
    public static readonly DateTime DefaultStart = new(2030, 3, 4, 10, 0, 0);

    private readonly ConcurrentQueue<LogEntry> log = [];

    /// <summary>Starts a world. It keeps the set-up's calendar if that is a virtual one.</summary>
    public HeadlessHost(HostSetup? setup = null)
    {
        setup ??= new HostSetup();
        Calendar = setup.Calendar as VirtualCalendar ?? new VirtualCalendar(DefaultStart);
        World = new World(
            setup with
            {
                Calendar = Calendar,
                WriteLog = log.Enqueue + setup.WriteLog,
                OpenLink = (link, refused) =>
                {
                    OpenedLinks.Add(link);
                    setup.OpenLink(link, refused);
                },
            }
        );
    }

    public World World { get; }

    public VirtualCalendar Calendar { get; }

    public int FrameRate { get; set; } = 60;

    public IReadOnlyCollection<LogEntry> Logged => log;

    public IEnumerable<LogEntry> Errors => log.Where(entry => entry.Level == LogLevel.Error);

    public List<string> OpenedLinks { get; } = [];

    public void ClearLog() => log.Clear();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Now += TimeSpan.FromSeconds(1.0 / FrameRate);
            World.MainThread.AwaitWorkers();
            World.Step(1.0 / FrameRate);
        }
    }

    /// <summary>Plays for a stretch of real time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FrameRate - 1e-6));

    /// <summary>Plays until a condition holds, and answers whether it did within the time limit.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        for (var frames = seconds * FrameRate; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Plays until a condition holds, and fails if it does not within the time limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}\n{string.Join('\n', Errors.Take(3))}");
    }

    /// <summary>Puts the game away, as minimising does, and brings it back after a while.</summary>
    public void StayAway(TimeSpan time)
    {
        World.SetPaused(true);
        Calendar.Now += time;
        World.SetPaused(false);
    }

    public void Resize(int width, int height) => World.WindowSize = new(width, height);
}
