using System.Security;
using System.Text.Json;

namespace Vellmora.Engine;

/// <summary>
/// What kind of failure an error of the system's is, in the player's words. The system says it in its own, and in
/// English whatever the player's language: those are for the log, which keeps the error.
/// </summary>
public static class FailureReason
{
    // The system's numbers for a failure: errno on Linux and macOS, an HRESULT on Windows.
    private const int NotPermitted = 1;
    private const int NoSuchEntry = 2;
    private const int InputOutput = 5;
    private const int NoMemory = 12;
    private const int Denied = 13;
    private const int Busy = 16;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int TextBusy = 26;
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int NameTooLong = 36;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsSharing = unchecked((int)0x80070020);
    private const int WindowsLocked = unchecked((int)0x80070021);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsNotAFolder = unchecked((int)0x8007010B);

    /// <summary>The reason of the error, or of the first one that caused it whose kind is known, as a sentence's end.</summary>
    /// <param name="path">What the game tried to make, open or write, where it knows.</param>
    public static string Of(Exception error, string? path = null)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            if (KeyOf(cause) is { } key)
                return ScreenTexts.Get(key == "FailureNotFound" && HasFileOnTheWay(path) ? "FailureNotAFolder" : key);
        }
        return ScreenTexts.Get("FailureOther");
    }

    // The system says that a path is not there where a file stands in the place of one of its folders.
    private static bool HasFileOnTheWay(string? path)
    {
        for (
            var part = path is null ? null : Path.GetFullPath(path);
            part is not null;
            part = Path.GetDirectoryName(part)
        )
        {
            if (File.Exists(part))
                return true;
        }
        return false;
    }

    private static string? KeyOf(Exception error) =>
        error switch
        {
            UnauthorizedAccessException or SecurityException => "FailureRefused",
            FileNotFoundException or DirectoryNotFoundException or DriveNotFoundException => "FailureNotFound",
            PathTooLongException => "FailureTooLong",
            OutOfMemoryException => "OpenFailedMemory",
            InvalidDataException or FormatException or JsonException => "FailureForm",
            IOException io => io.HResult switch
            {
                NotPermitted or Denied => "FailureRefused",
                NoSuchEntry => "FailureNotFound",
                ReadOnlyDisk or WindowsWriteProtected => "FailureReadOnly",
                NoSpace or WindowsDiskFull or WindowsHandleDiskFull => "OpenFailedDiskFull",
                NotAFolder or WindowsNotAFolder => "FailureNotAFolder",
                IsAFolder => "OpenFailedFolder",
                NameTooLong => "FailureTooLong",
                Busy or TextBusy or WindowsSharing or WindowsLocked => "FailureInUse",
                NoMemory => "OpenFailedMemory",
                InputOutput => "OpenFailedDisk",
                _ => null,
            },
            _ => null,
        };
}
