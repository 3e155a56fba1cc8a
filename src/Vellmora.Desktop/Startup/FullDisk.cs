using Microsoft.Data.Sqlite;

namespace Vellmora.Desktop;

/// <summary>Files and SQLite each say in their own terms that a disk is full; the player is told in plain words.</summary>
internal static class FullDisk
{
    private const int NoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int SqliteFull = 13;
    private const int SqliteInputOutput = 10;

    // SQLite's memory-mapped files report a full disk as a failure to read or write.
    private const long LittleRoom = 1 << 20;

    public static string Reason(string folder) => ScreenTexts.Get("DiskFull", folder);

    /// <summary>Whether an error, or one that caused it, comes of a full disk under the folder.</summary>
    public static bool Explains(Exception error, string folder)
    {
        for (Exception? cause = error; cause is not null; cause = cause.InnerException)
        {
            var isFull = cause switch
            {
                IOException io => io.HResult is NoSpace or WindowsDiskFull or WindowsHandleDiskFull,
                SqliteException sqlite => sqlite.SqliteErrorCode == SqliteFull
                    || sqlite.SqliteErrorCode == SqliteInputOutput && HasLittleRoom(folder),
                _ => false,
            };
            if (isFull)
                return true;
        }
        return false;
    }

    private static bool HasLittleRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < LittleRoom;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
