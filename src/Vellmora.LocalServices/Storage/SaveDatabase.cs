using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vellmora.LocalServices;

/// <summary>
/// The SQLite file behind the key-value store. While it is open, no other game can use its folder, nor another program
/// the file. It follows the save to a new file when the old one has been taken from its place.
/// </summary>
/// <remarks>
/// All but <see cref="Open"/> run on the writer's thread, and so does <see cref="Close"/> once there is a writer.
/// </remarks>
internal sealed class SaveDatabase : IDisposable
{
    public const string FileName = "save.db";

    private const int BusyTimeoutSeconds = 1;
    private const string CreateTable = SaveLayout.CreateTable;

    /// <summary>SQLite's SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE.</summary>
    private const int NoCheckpointOnClose = 1006;

    /// <summary>Makes every later write fail as it would on a read-only file. It may be set from any thread.</summary>
    public volatile bool RefusesWrites;

    private readonly SaveFolderHold folderHold;
    private SqliteConnection connection;
    private bool isQueryOnly;

    /// <summary>Whether the game has taken what the file holds for its own, and so may write to it.</summary>
    private bool isAccepted;

    /// <summary>Whether save.db-wal was there before the file was opened.</summary>
    private readonly bool hadLog;

    private readonly SaveFileIdentity identity = new();

    private SaveDatabase(string path, SaveFolderHold folderHold)
    {
        (Path, this.folderHold) = (path, folderHold);
        hadLog = File.Exists($"{path}-wal");
        connection = ConnectionTo(path);
    }

    /// <summary>The file that is written.</summary>
    public string Path { get; private set; }

    /// <summary>Whether a file is open; after <see cref="Leave"/>, none is until <see cref="TryStartAt"/>.</summary>
    public bool IsOpen => connection.State == System.Data.ConnectionState.Open;

    /// <summary>
    /// Opens the save and reads all of it, without writing to it: not even its log or its journal mode change before
    /// <see cref="Accept"/>. A file that cannot be read is left as it is.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is no database, or is damaged; it has not been changed.</exception>
    /// <exception cref="StartupException">The folder or the file cannot be used.</exception>
    public static SaveDatabase Open(string folder, out Dictionary<string, string> entries)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        var database = new SaveDatabase(path, SaveFolderHold.Take(folder));
        try
        {
            SaveChecks.Run(path);
            entries = database.Connect();
            return database;
        }
        catch (Exception error)
        {
            var fault = SaveFaults.Of(error, database.SystemError(), folder);
            database.Dispose();

            // No game holds the folder, so it is some other program that has the file.
            if (error is SqliteException { SqliteErrorCode: raw.SQLITE_BUSY or raw.SQLITE_LOCKED })
                throw new StartupException(ScreenTexts.Get("SaveOpenElsewhere", path), error);

            if (error is SessionBesideException)
                throw;
            var isDamage = error is InvalidDataException || fault == SaveFault.Damaged;
            if (!isDamage)
                throw error as StartupException
                    ?? new StartupException(SaveChecks.CannotOpen(path, fault, error), error);
            throw error as InvalidDataException ?? new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Lets the file be written, once the game has found that its records are ones it can play on: makes the table of a
    /// new save, and keeps the file in WAL mode from then on, bringing the log into it on closing.
    /// </summary>
    public void Accept()
    {
        if (isAccepted)
            return;
        FollowRefusal();
        CheckpointOnClose(true);
        Execute(CreateTable);
        Execute("PRAGMA journal_mode = WAL");
        identity.Take(connection, Path);
        isAccepted = true;
    }

    /// <summary>
    /// Lets go of a save that the game has refused, as it was found, so that not even a kill later leaves anything of
    /// this start beside it. The folder stays held until <see cref="Dispose"/>.
    /// </summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        connection.Dispose();
        if (isAccepted)
            return;

        // SQLite makes an empty log for a file in WAL mode that has none, and without the close's checkpoint it leaves
        // it behind.
        var log = new FileInfo($"{Path}-wal");
        if (!hadLog && log is { Exists: true, Length: 0 })
            log.Delete();
    }

    /// <summary>Stores all of the changes or none. A change without a value removes its key.</summary>
    /// <param name="replacesAll">Removes every other key as well, so that the changes become the whole save.</param>
    public void Write(Dictionary<string, string?> changes, bool replacesAll = false)
    {
        FollowRefusal();
        using var transaction = connection.BeginTransaction();
        if (replacesAll)
        {
            Execute(CreateTable);
            Execute("DELETE FROM prefs");
        }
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

        // A commit that makes the log long enough brings it into the file at once, even if it then fails.
        WritingTheFile(transaction.Commit);
    }

    /// <inheritdoc cref="SaveFileIdentity.HasMoved"/>
    public bool HasMoved() => SaveFileIdentity.HasMoved(connection);

    /// <inheritdoc cref="SaveFileIdentity.IsWrittenOver"/>
    public bool IsWrittenOver() => identity.IsWrittenOver(connection, Path);

    /// <inheritdoc cref="SaveFileIdentity.HoldsOwnCopy"/>
    public bool HoldsOwnCopy() => identity.HoldsOwnCopy(connection, Path);

    /// <summary>Copies what the log holds into save.db itself, so that the file alone is the whole save.</summary>
    /// <param name="emptiesLog">Also cuts the log to nothing, as is done on closing.</param>
    public void Checkpoint(bool emptiesLog = false)
    {
        FollowRefusal();
        WritingTheFile(() => BringInLog(emptiesLog));
    }

    /// <summary>
    /// Lets go of a file that has been taken from its place. Its log is brought into it first, so that it is whole
    /// wherever it went, and so that the log left at the place holds nothing that a file put there could take for
    /// its own.
    /// </summary>
    public void Leave()
    {
        try
        {
            // Whatever is at the path now has nothing to do with it.
            FollowRefusal();
            BringInLog(emptiesLog: true);
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            Log.Warning($"[SaveDatabase] The file that was {Path} is left without all of its log: {error.Message}");
        }
        connection.Dispose();
    }

    /// <summary>Goes on in the file at <see cref="Path"/> after <see cref="Leave"/>, as in one of its own.</summary>
    /// <exception cref="IOException">Another game has taken the folder meanwhile.</exception>
    public void Reopen()
    {
        folderHold.MoveTo(System.IO.Path.GetDirectoryName(Path)!);
        (connection, isQueryOnly) = (ConnectionTo(Path), false);
        connection.Open();
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        Execute("PRAGMA journal_mode = WAL");
        identity.Take(connection, Path);
        isAccepted = true;
    }

    /// <summary>
    /// Lets go of a file that another program has written over, without writing to it again. Its log is emptied: it
    /// holds changes to what the file was, which would damage what it is now.
    /// </summary>
    public void Abandon()
    {
        CheckpointOnClose(false);
        connection.Dispose();
        try
        {
            if (File.Exists($"{Path}-wal"))
            {
                using var log = new FileStream($"{Path}-wal", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
                log.SetLength(0);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[SaveDatabase] The log of {Path} is left as it is: {error.Message}");
        }
    }

    /// <summary>Opens a new, empty file where there is none, to be written whole next.</summary>
    /// <returns>False when there is a file at the path already. It is left as it is.</returns>
    /// <exception cref="IOException">Another game has taken the folder meanwhile.</exception>
    public bool TryStartAt(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        folderHold.MoveTo(folder);
        try
        {
            // Only a file made here is surely nobody else's.
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException && System.IO.Path.Exists(path))
        {
            // A folder, or anything else, that is at the path has it as surely as a file.
            return false;
        }

        connection.Dispose();
        (connection, Path, isQueryOnly) = (ConnectionTo(path), path, false);
        try
        {
            connection.Open();
            Execute("PRAGMA locking_mode = EXCLUSIVE");
            Execute("PRAGMA journal_mode = WAL");
            identity.Take(connection, Path);
            isAccepted = true;
            return true;
        }
        catch
        {
            // The next attempt starts again with a file of its own.
            connection.Dispose();
            if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
            throw;
        }
    }

    /// <summary>The operating system's number for the reason of the last failure, or 0.</summary>
    public int SystemError()
    {
        try
        {
            return connection.Handle is { } handle ? sqlite3_system_errno(handle.DangerousGetHandle()) : 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another build of SQLite may be in use; the free space of the disk still tells a full one.
            return 0;
        }
    }

    public void Dispose()
    {
        Close();
        folderHold.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("e_sqlite3")]
    private static extern int sqlite3_system_errno(IntPtr database);

    private static SqliteConnection ConnectionTo(string path) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = BusyTimeoutSeconds,
            }.ConnectionString
        );

    private Dictionary<string, string> Connect()
    {
        connection.Open();

        // One game has the file to itself. So SQLite keeps the index of its log in memory, and makes no save.db-shm
        // that could be left behind unwritable or be taken away under it.
        Execute("PRAGMA locking_mode = EXCLUSIVE");

        // Not even the checkpoint of a close may write to the file before the game has accepted what it holds.
        CheckpointOnClose(false);
        Inspect();
        if (SaveLayout.Check(connection))
            return ReadAll();

        // A new game's file holds no records to judge, and is made ready at once.
        Accept();
        return [];
    }

    private void BringInLog(bool emptiesLog)
    {
        using var command = Command($"PRAGMA wal_checkpoint({(emptiesLog ? "TRUNCATE" : "PASSIVE")})");
        using var result = command.ExecuteReader();
        result.Read();
        if (result.GetInt32(0) != 0 || result.GetInt32(1) != result.GetInt32(2))
            throw new IOException($"Only {result.GetInt32(2)} of {result.GetInt32(1)} pages reached {FileName}.");
    }

    /// <summary>Runs what may write into the file, even when it fails, and then takes the file for what it left.</summary>
    private void WritingTheFile(Action write)
    {
        // Another program may have written over the file since the last look. Then it stays that program's for the
        // next look, even with pages of the game's in it now.
        var wasOwn = !IsWrittenOver();
        try
        {
            write();
        }
        finally
        {
            if (wasOwn)
                identity.Take(connection, Path);
        }
    }

    // Only the full check compares the index of the keys with the rows: with a broken index, SQLite would store a
    // second row under a key, and then refuse every write.
    private void Inspect()
    {
        List<string> findings = [];
        using (var command = Command("PRAGMA integrity_check(5)"))
        using (var rows = command.ExecuteReader())
        {
            while (rows.Read())
                findings.Add(rows.GetString(0));
        }
        if (findings is not ["ok"])
            throw new InvalidDataException($"SQLite finds it damaged: {string.Join("; ", findings)}");
    }

    private void CheckpointOnClose(bool checkpoints)
    {
        var code = raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, checkpoints ? 0 : 1, out _);
        if (code != raw.SQLITE_OK)
            throw new SqliteException(raw.sqlite3_errstr(code).utf8_to_string(), code);
    }

    private void FollowRefusal()
    {
        if (isQueryOnly == RefusesWrites)
            return;
        isQueryOnly = RefusesWrites;
        Execute($"PRAGMA query_only = {isQueryOnly}");
    }

    private Dictionary<string, string> ReadAll()
    {
        Dictionary<string, string> entries = [];
        using var command = Command(SaveLayout.ReadRows);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            var (key, value) = SaveLayout.Entry(rows);
            entries[key] = value;
        }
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
