using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vellmora.LocalServices;

/// <summary>
/// A digest of the database file that a connection has open, read through SQLite's own handle of it. On Linux and
/// macOS, closing any other descriptor of that file drops every lock that the process holds on it, SQLite's among
/// them, and lets another program or a second game into the save; so the file is never opened a second time. The
/// handle also reads the file that SQLite writes, wherever it has been moved, and not whatever is at its path now.
/// </summary>
/// <remarks>Only the thread that uses the connection may ask, while none of its statements runs.</remarks>
internal static unsafe partial class SqliteFileDigest
{
    /// <summary>SQLite's SQLITE_FCNTL_FILE_POINTER.</summary>
    private const int FilePointerControl = 7;

    /// <summary>Where xRead and xFileSize are in SQLite's table of a file's operations, after its int iVersion.</summary>
    private const int ReadMethod = 2;

    private const int FileSizeMethod = 6;

    private const int ChunkBytes = 64 * 1024;

    /// <returns>Null when the file cannot be read.</returns>
    public static byte[]? Of(SqliteConnection connection)
    {
        try
        {
            var file = nint.Zero;
            var code = sqlite3_file_control(connection.Handle!.DangerousGetHandle(), "main", FilePointerControl, &file);
            if (code != raw.SQLITE_OK || file == nint.Zero)
                return null;

            // A sqlite3_file begins with its table of operations, which is null while nothing is open.
            var methods = *(nint**)file;
            if (methods == null)
                return null;
            return Read(
                file,
                (delegate* unmanaged[Cdecl]<nint, byte*, int, long, int>)methods[ReadMethod],
                (delegate* unmanaged[Cdecl]<nint, long*, int>)methods[FileSizeMethod]
            );
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another build of SQLite may be in use. Then nothing tells whether the file has been written over.
            return null;
        }
    }

    private static byte[]? Read(
        nint file,
        delegate* unmanaged[Cdecl]<nint, byte*, int, long, int> read,
        delegate* unmanaged[Cdecl]<nint, long*, int> fileSize
    )
    {
        long size;
        if (fileSize(file, &size) != raw.SQLITE_OK)
            return null;

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = ArrayPool<byte>.Shared.Rent(ChunkBytes);
        try
        {
            fixed (byte* start = buffer)
            {
                for (long offset = 0; offset < size; offset += ChunkBytes)
                {
                    // A file cut shorter meanwhile reads short, which is no digest of anything.
                    var amount = (int)Math.Min(ChunkBytes, size - offset);
                    if (read(file, start, amount, offset) != raw.SQLITE_OK)
                        return null;
                    hash.AppendData(buffer, 0, amount);
                }
            }
            return hash.GetHashAndReset();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    [LibraryImport("e_sqlite3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sqlite3_file_control(nint database, string name, int operation, nint* argument);
}
