namespace Vellmora.Engine;

/// <summary>Writes to the host's log. Any thread may call it.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception error) => Write(new(LogLevel.Error, error.Message, error));

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private static void Write(LogEntry entry) => World.Current.Host.WriteLog(entry);
}
