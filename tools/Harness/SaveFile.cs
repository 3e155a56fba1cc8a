using Microsoft.Data.Sqlite;

namespace Vellmora.Harness;

/// <summary>Looks into the save on disk, as a player's tools would, while the game has it open or after.</summary>
public static class SaveFile
{
    public static string PathIn(string folder) => Path.Combine(folder, "save.db");

    /// <summary>Runs a statement on a copy of the save and answers the first value of its result.</summary>
    /// <param name="withLog">Copies save.db-wal too, as the next start reads it; otherwise save.db alone.</param>
    public static string? Query(string folder, string sql, bool withLog = true) =>
        Untorn(() => QueryOnce(folder, sql, withLog));

    private static string? QueryOnce(string folder, string sql, bool withLog)
    {
        var copy = Directory.CreateTempSubdirectory("vellmora-copy-").FullName;
        try
        {
            foreach (var file in withLog ? new[] { "save.db", "save.db-wal" } : ["save.db"])
            {
                if (File.Exists(Path.Combine(folder, file)))
                    File.Copy(Path.Combine(folder, file), Path.Combine(copy, file));
            }
            using var connection = new SqliteConnection($"Data Source={PathIn(copy)};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            return command.ExecuteScalar() as string;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    public static string? Entries(string folder, bool withLog = true) =>
        Query(folder, "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM prefs ORDER BY key)", withLog);

    /// <summary>Breaks the index of the keys, so that a row can no longer be found by its key.</summary>
    public static void DamageIndex(string folder)
    {
        long page,
            pageSize;
        using (var connection = new SqliteConnection($"Data Source={PathIn(folder)};Pooling=False"))
        {
            connection.Open();
            using var command = new SqliteCommand(
                "SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_master WHERE type = 'index'",
                connection
            );
            using var row = command.ExecuteReader();
            row.Read();
            (page, pageSize) = (row.GetInt64(0), row.GetInt64(1));
        }

        var bytes = File.ReadAllBytes(PathIn(folder));
        var index = bytes.AsSpan((int)((page - 1) * pageSize), (int)pageSize);
        var key = index.IndexOf("PlayerInfo"u8);
        if (key < 0)
            throw new InvalidOperationException("The index holds no PlayerInfo.");
        index[key + 9] = (byte)'p';
        File.WriteAllBytes(PathIn(folder), bytes);
    }

    /// <summary>
    /// What a backup of the save would hold: the same entries and one more, as an older save differs in a value. A
    /// copy of the same bytes would be the save itself to the game.
    /// </summary>
    public static byte[] OlderCopy(string folder) => Untorn(() => OlderCopyOnce(folder));

    /// <summary>Reads a copy of the save again while the one taken was torn.</summary>
    /// <remarks>
    /// The game holds the file to itself, so its bytes are copied. A copy may be torn: taken while a checkpoint writes to
    /// the file, or while a new save's table is made under a journal that is not copied. A save that is damaged on the
    /// disk stays damaged however often it is copied, and is told as such.
    /// </remarks>
    private static T Untorn<T>(Func<T> read)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return read();
            }
            catch (SqliteException error)
                when (error.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB
                    && attempt < 20
                )
            {
                Thread.Sleep(50);
            }
        }
    }

    private static byte[] OlderCopyOnce(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("vellmora-older-").FullName;
        try
        {
            File.Copy(PathIn(folder), PathIn(copy));
            using (var connection = new SqliteConnection($"Data Source={PathIn(copy)};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand("INSERT INTO prefs VALUES ('Backup', 'older')", connection);
                command.ExecuteNonQuery();
            }
            return File.ReadAllBytes(PathIn(copy));
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
