namespace Vellmora.Desktop;

/// <summary>Logs an error that nothing handled, and tells the player where to find it.</summary>
internal static class CrashReport
{
    private static volatile bool isFiled;

    /// <summary>Once it is, the game must stand still, although the error may have been another thread's.</summary>
    public static bool IsFiled => isFiled;

    public static void WatchOtherThreads(LogFile log)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Environment.Exit(File((Exception)crash.ExceptionObject, log));
        TaskScheduler.UnobservedTaskException += (_, lost) =>
            log.Write(new(LogLevel.Error, "Work in the background failed.", lost.Exception));
    }

    /// <summary>Answers the exit code.</summary>
    public static int File(Exception error, LogFile log)
    {
        isFiled = true;
        log.Write(new(LogLevel.Error, $"Vellmora {App.Version} stopped on an unhandled error.", error));
        var reason = $"{ScreenTexts.Get("Crash")}\n{ScreenTexts.Get("StartAgain")}";
        return Exit.Refuse(reason, log: log, title: ScreenTexts.Get("CrashTitle"));
    }
}
