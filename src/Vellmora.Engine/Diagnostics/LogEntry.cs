namespace Vellmora.Engine;

/// <summary>How grave a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the error that caused it if there was one.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Error = null)
{
    public override string ToString() => $"[{Level}] {Error?.ToString() ?? Message}";
}
