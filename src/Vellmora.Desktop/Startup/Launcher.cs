/*
 * Runs one session of the game and turns its outcome into an exit code. The public Play opens the
 * log and guards the private one, which builds the services, window, world and frame loop, then
 * runs the loop until it ends. Failures travel up as exceptions: those expected at startup become
 * a refusal, the others a crash report. What the private Play opened is disposed before either
 * catch body runs, while the log stays open for it.
 */
using System.Runtime.InteropServices;
using Vellmora.Content;
using Vellmora.LocalServices;

namespace Vellmora.Desktop;

/// <summary>Puts a game together from its options, plays it to the end and says what went wrong, if anything did.</summary>
internal static class Launcher
{
    /// <summary>Answers the exit code.</summary>
    public static int Play(Options options)
    {
        // Even a refusal to open the log is the player's to read.
        ScreenTexts.Language = Settings.PlayersLanguage();
        using var log = new LogFile();
        try
        {
            // If this throws, Folder is still empty and there is no logger, so the refusal below
            // names no folder and its log entry is dropped.
            log.Open(options.DataFolder, copiesToConsole: options.IsDeveloperMode);
            CrashReport.WatchOtherThreads(log);
            return Play(options, log);
        }
        catch (Exception error) when (error is StartupException or GraphicsUnavailableException)
        {
            log.Write(new(LogLevel.Error, ScreenTexts.ForLog(error.Message), error.InnerException));
            var reason = FullDisk.Explains(error, options.DataFolder)
                ? FullDisk.Reason(options.DataFolder)
                : error.Message;
            return Exit.Refuse(reason, log: log);
        }
        catch (Exception error)
        {
            return CrashReport.File(error, log);
        }
    }

    private static int Play(Options options, LogFile log)
    {
        using var signals = new QuitSignals();
        log.Write(new(LogLevel.Info, $"Vellmora {App.Version} starts on {RuntimeInformation.OSDescription}."));
        // Runs beside the setup below. GetResult later waits for it and rethrows its own
        // exception, not an AggregateException, so the catch filters still match.
        var catalog = Task.Run(GameContent.Catalog);
        using var drawings = new DrawingPreloader();
        var settings = new Settings();
        SaveCipher.CheckSecret(settings.Read(SaveCipher.SecretSetting));

        var dataFolder = Path.GetFullPath(options.DataFolder);
        using var services = OfflineServices.Start(dataFolder);
        using var window = new GameWindow(options.WindowSize);
        Terminal.Detach();
        var world = new World(
            new HostSetup
            {
                Catalog = catalog.GetAwaiter().GetResult(),
                Services = services,
                Seed = Random.Shared.Next(),
                DataFolder = dataFolder,
                Language = settings.Language,
                IsDeveloperMode = options.IsDeveloperMode,
                ReadSetting = settings.Read,
                WriteLog = log.Write,
                OpenLink = Links.Open,
                TextMetrics = Typeface.Shared,
            }
        );

        using var loop = new FrameLoop(world, window, signals);
        Scene.Load(GameContent.FirstScene);
        loop.Run();
        world.Quit();
        if (Mgr.inst.Refusal is { } refusal)
            throw new StartupException(refusal);
        Log.Info("The game has quit.");
        // The loop can end normally and still mean failure: a failed world, progress left unsaved,
        // or a crash filed by another thread.
        return world is { Failure: null, UnsavedAtQuit: SaveFault.None } && !CrashReport.IsFiled
            ? Exit.Success
            : Exit.Failure;
    }
}
