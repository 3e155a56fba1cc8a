using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vellmora.Desktop;

/// <summary>The log in the data folder: a few files of limited size, the oldest of which gives way.</summary>
internal sealed class LogFile : IDisposable
{
    private const int FileBytes = 2 << 20;
    private const int Files = 3;
    private const string Line = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}";

    // The cap on a file's size only begins the next file, since an entry is written whole. So an entry is cut, with
    // room for a long stack trace, and a value of any size that was read from a file cannot fill the disk.
    private const int LongestEntry = 16 << 10;

    private Logger? logger;

    public string Folder { get; private set; } = "";

    /// <summary>Starts the log. What is written before this is dropped.</summary>
    /// <exception cref="StartupException">The data folder cannot be written.</exception>
    public void Open(string dataFolder, bool copiesToConsole)
    {
        Folder = MakeFolder(dataFolder);
        var setup = new LoggerConfiguration().WriteTo.File(
            Path.Combine(Folder, "vellmora.log"),
            outputTemplate: Line,
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: Files,
            shared: true
        );
        if (copiesToConsole)
            setup.WriteTo.Console(outputTemplate: Line, formatProvider: CultureInfo.InvariantCulture);
        logger = setup.CreateLogger();
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var text = entry.Error is null ? entry.Message : $"{entry.Message}{Environment.NewLine}{entry.Error}";
        logger?.Write(level, "{Text}", Shortened(text));
    }

    public void Dispose()
    {
        try
        {
            logger?.Dispose();
        }
        catch (IOException)
        {
            // On a full disk the last lines cannot be written, and the player has been told why the game stops.
        }
    }

    private static string Shortened(string text)
    {
        if (text.Length <= LongestEntry)
            return text;
        var kept = char.IsHighSurrogate(text[LongestEntry - 1]) ? LongestEntry - 1 : LongestEntry;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{text.AsSpan(0, kept)}… (cut here; {text.Length - kept:N0} more characters)"
        );
    }

    private static string MakeFolder(string dataFolder)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(Path.GetFullPath(dataFolder), "logs")).FullName;

            // The logger itself keeps quiet about a file that it cannot write.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return folder;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var reason = ScreenTexts.Get("FolderUnwritable", dataFolder, FailureReason.Of(error, dataFolder));
            throw new StartupException($"{reason}\n{ScreenTexts.Get("FolderNextStep")}", error);
        }
    }
}
