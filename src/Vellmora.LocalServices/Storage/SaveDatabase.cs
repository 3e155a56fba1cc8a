using Microsoft.Data.Sqlite;

namespace Vellmora.LocalServices;

/// <summary>The SQLite file behind the key-value store. While it is open, no other game can use its folder.</summary>
internal sealed class SaveDatabase : IDisposable
{
    public const string FileName = "save.db";

    private const string LockFileName = "save.lock";
    private const int BusyTimeoutSeconds = 1;

    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;

    private SaveDatabase(string path, FileStream folderLock)
    {
        this.folderLock = folderLock;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        };
        connection = new SqliteConnection(settings.ConnectionString);
    }

    private static ReadOnlySpan<byte> Signature => "SQLite format 3\0"u8;

    /// <summary>Opens or creates the save and reads all of it. A file that cannot be read is left as it is.</summary>
    public static SaveDatabase Open(string folder, out Dictionary<string, string> entries)
    {
        var path = Path.Combine(folder, FileName);
        var database = new SaveDatabase(path, LockFolder(folder));
        try
        {
            CheckSignature(path);
            entries = database.Connect();
            return database;
        }
        catch (Exception error)
        {
            database.Dispose();
            throw new StartupException($"The save {path} cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Stores all of the changes or none. A change without a value removes its key.</summary>
    public void Write(Dictionary<string, string?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = Command(
                value is null
                    ? "DELETE FROM prefs WHERE key = $key"
                    : "INSERT INTO prefs(key, value) VALUES ($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value"
            );
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        connection.Dispose();
        folderLock.Dispose();
    }

    private static FileStream LockFolder(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new StartupException($"Vellmora is already running on the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
    }

    // SQLite takes some very short files for empty databases, and would write over them.
    private static void CheckSignature(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> start = stackalloc byte[Signature.Length];
        if (!start[..file.Read(start)].SequenceEqual(Signature))
            throw new InvalidDataException("it is not a database.");
    }

    private Dictionary<string, string> Connect()
    {
        connection.Open();
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value TEXT)");
        var entries = ReadAll();
        Execute("PRAGMA journal_mode = WAL");
        return entries;
    }

    private Dictionary<string, string> ReadAll()
    {
        Dictionary<string, string> entries = [];
        using var command = Command("SELECT key, value FROM prefs WHERE value IS NOT NULL");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            entries[rows.GetString(0)] = rows.GetString(1);
        return entries;
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
