using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vellmora.LocalServices;

/// <summary>
/// Tells whether the file that the game writes is still the save: not moved, deleted or replaced, nor written over by
/// another program, and whether a file put in its place is a copy of it.
/// </summary>
internal sealed class SaveFileIdentity
{
    /// <summary>SQLite's SQLITE_FCNTL_HAS_MOVED.</summary>
    private const int HasMovedControl = 20;

    /// <summary>The file's size and time as the last write here left them.</summary>
    private (long Length, DateTime Written) stamp;

    /// <summary>A digest of all that the file held after the last write here.</summary>
    private byte[] contents = [];

    /// <summary>
    /// Whether the file at the save's path is no longer the one that is written: it has been moved, deleted or
    /// replaced, or its folder has. Windows lets none of that happen to an open file, and SQLite there does not tell.
    /// </summary>
    public static bool HasMoved(SqliteConnection connection)
    {
        try
        {
            var moved = 0;
            var code = sqlite3_file_control(
                connection.Handle!.DangerousGetHandle(),
                "main",
                HasMovedControl,
                ref moved
            );
            return code == raw.SQLITE_OK && moved != 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Takes the file for what it holds now, as a write here has left it.</summary>
    /// <remarks>
    /// Where another file has been put at the path meanwhile, the size and time may be its own: then no file found at
    /// the path later is taken for a copy of the one that is written.
    /// </remarks>
    public void Take(SqliteConnection connection, string path) =>
        (stamp, contents) = (
            Stamp(path),
            SqliteFileDigest.Of(connection) is { } digest && !HasMoved(connection) ? digest : []
        );

    /// <summary>
    /// Whether another program has written into the file itself, as copying another file over it does. In WAL mode
    /// SQLite writes to it only in the checkpoints made here.
    /// </summary>
    /// <remarks>
    /// Backup and sync tools set a file's times without writing it, and a clock that jumps moves the times that the
    /// system reports: only what the file holds tells. Its bytes are read only when its size or time has changed.
    /// </remarks>
    public bool IsWrittenOver(SqliteConnection connection, string path)
    {
        var now = Stamp(path);
        if (now == stamp)
            return false;
        if (now.Length != stamp.Length)
            return true;
        if (SqliteFileDigest.Of(connection) is not { } digest)
            return !File.Exists(path);
        if (!digest.AsSpan().SequenceEqual(contents))
            return true;
        stamp = now;
        return false;
    }

    /// <summary>
    /// Whether the file now at the path, though another than the one that is written, holds byte for byte what that
    /// one held after the last write here: a copy that a backup or sync tool put in its place.
    /// </summary>
    /// <remarks>
    /// The file at the path is read only while it is another: closing a descriptor of the one that SQLite has open
    /// would drop SQLite's locks on it.
    /// </remarks>
    public bool HoldsOwnCopy(SqliteConnection connection, string path) =>
        contents is [_, ..]
        && HasMoved(connection)
        && Stamp(path).Length == stamp.Length
        && DigestAt(path) is { } digest
        && digest.AsSpan().SequenceEqual(contents);

    [DllImport("e_sqlite3")]
    private static extern int sqlite3_file_control(
        IntPtr database,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int operation,
        ref int argument
    );

    private static (long Length, DateTime Written) Stamp(string path) =>
        new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : (-1, default);

    /// <returns>Null when the file cannot be read.</returns>
    private static byte[]? DigestAt(string path)
    {
        // A pipe or a device tells no size, and reading one may wait for ever; an empty file has nothing to read.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            return SHA256.HashData([]);
        try
        {
            // SQLite has the file open for writing, which Windows lets another reader share only when it says so.
            using var file = new FileStream(
                path,
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite | FileShare.Delete
            );
            return SHA256.HashData(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
