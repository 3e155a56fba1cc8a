using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vellmora.LocalServices;

/// <summary>Tells, in a player's terms, why SQLite could not store.</summary>
internal static class SaveFaults
{
    /// <summary>Less than this is left of the disk when SQLite's trouble is only "disk I/O error".</summary>
    private const long NearlyFull = 1 << 20;

    /// <summary>The operating system's numbers for a full disk, or a used up quota.</summary>
    private static readonly int[] Full =
        OperatingSystem.IsWindows() ? [39, 112]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];

    /// <summary>Its numbers for a file or a disk that may not be written.</summary>
    private static readonly int[] Refused = OperatingSystem.IsWindows() ? [5, 19] : [1, 13, 30];

    /// <param name="systemError">The operating system's number for the failure, or 0.</param>
    /// <param name="folder">Where the save is, to see how full its disk is.</param>
    public static SaveFault Of(Exception error, int systemError, string folder) =>
        (error as SqliteException)?.SqliteErrorCode switch
        {
            SQLITE_READONLY or SQLITE_PERM or SQLITE_AUTH => SaveFault.ReadOnly,
            SQLITE_FULL => SaveFault.DiskFull,
            SQLITE_CORRUPT or SQLITE_NOTADB => SaveFault.Damaged,
            SQLITE_IOERR or SQLITE_CANTOPEN when Full.Contains(systemError) || IsNearlyFull(folder) =>
                SaveFault.DiskFull,
            SQLITE_IOERR or SQLITE_CANTOPEN when Refused.Contains(systemError) => SaveFault.ReadOnly,
            _ => SaveFault.DiskError,
        };

    /// <summary>Whether a file could not be opened because it, or its disk, may not be written.</summary>
    public static bool IsRefusal(Exception error) => error is IOException io && Refused.Contains(io.HResult & 0xFFFF);

    private static bool IsNearlyFull(string folder)
    {
        try
        {
            // Windows knows drives by their roots alone; elsewhere the folder finds the file system that holds it.
            var drive = new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder);
            return drive.AvailableFreeSpace < NearlyFull;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
