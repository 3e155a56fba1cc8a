using SDL;
using static SDL.SDL3;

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
    public static unsafe int File(Exception error, LogFile log)
    {
        isFiled = true;
        log.Write(new(LogLevel.Error, $"Vellmora {App.Version} stopped on an unhandled error.", error));
        var notice = $"An error stopped the game.\nThe log is in {log.Folder}";
        var code = Exit.Refuse(notice);

        // A game started from the desktop has no console to read.
        if (Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, notice, null);
        return code;
    }
}
