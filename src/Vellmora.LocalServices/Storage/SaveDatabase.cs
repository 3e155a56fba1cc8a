using System.Diagnostics;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vellmora.LocalServices;

/// <summary>
/// The SQLite file behind the key-value store. While it is open, no other game can use its folder, nor another program
/// the file. It follows the save to a new file when the old one has been taken from its place.
/// </summary>
/// <remarks>All but <see cref="Open"/> run on the writer's thread.</remarks>
internal sealed class SaveDatabase : IDisposable
{
    public const string FileName = "save.db";

    private const string LockFileName = "save.lock";
    private const int BusyTimeoutSeconds = 1;
    private const string CreateTable = SaveLayout.CreateTable;

    /// <summary>SQLite's SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE.</summary>
    private const int NoCheckpointOnClose = 1006;

    /// <summary>SQLite's SQLITE_FCNTL_HAS_MOVED.</summary>
    private const int HasMovedControl = 20;

    /// <summary>How long a lock on the folder is waited for before it is taken for another game's.</summary>
    private static readonly TimeSpan LockPatience = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan LockRetryGap = TimeSpan.FromMilliseconds(10);

    /// <summary>Makes every later write fail as it would on a read-only file. It may be set from any thread.</summary>
    public volatile bool RefusesWrites;

    private FileStream folderLock;
    private FolderLock? folderItself;
    private SqliteConnection connection;
    private bool isQueryOnly;

    /// <summary>The file's size and time as the last write here left them.</summary>
    private (long Length, DateTime Written) stamp;

    /// <summary>A digest of all that the file held after the last write here.</summary>
    private byte[] contents = [];

    private SaveDatabase(string path, (FileStream File, FolderLock? Itself) folderLock)
    {
        (Path, this.folderLock, folderItself) = (path, folderLock.File, folderLock.Itself);
        connection = ConnectionTo(path);
    }

    /// <summary>The file that is written.</summary>
    public string Path { get; private set; }

    /// <summary>Whether a file is open; after <see cref="Leave"/>, none is until <see cref="TryStartAt"/>.</summary>
    public bool IsOpen => connection.State == System.Data.ConnectionState.Open;

    private static ReadOnlySpan<byte> Signature => "SQLite format 3\0"u8;

    /// <summary>Opens or creates the save and reads all of it. A file that cannot be read is left as it is.</summary>
    /// <exception cref="InvalidDataException">SQLite finds the file damaged; it has not been changed.</exception>
    /// <exception cref="StartupException">The folder or the file cannot be used, or the file is no database.</exception>
    public static SaveDatabase Open(string folder, out Dictionary<string, string> entries)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        var database = new SaveDatabase(path, LockFolder(folder));
        var log = new FileInfo($"{path}-wal");
        var hadLog = log.Exists;
        try
        {
            CheckNoSessionBeside(path);
            CheckLogHasItsFile(path);
            CheckSignature(path);
            CheckWritable(path);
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
                throw error as StartupException ?? new StartupException(CannotOpen(path, fault, error), error);

            // SQLite opens the log of a file that it is told is in WAL mode, and would leave an empty one behind.
            log.Refresh();
            if (!hadLog && log is { Exists: true, Length: 0 })
                log.Delete();
            throw error as InvalidDataException ?? new InvalidDataException(error.Message, error);
        }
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

    /// <summary>Copies what the log holds into save.db itself, so that the file alone is the whole save.</summary>
    /// <param name="emptiesLog">Also cuts the log to nothing, as is done on closing.</param>
    public void Checkpoint(bool emptiesLog = false)
    {
        FollowRefusal();
        WritingTheFile(() => BringInLog(emptiesLog));
    }

    /// <summary>
    /// Whether the file at <see cref="Path"/> is no longer the one that is written: it has been moved, deleted or
    /// replaced, or its folder has. Windows lets none of that happen to an open file, and SQLite there does not tell.
    /// </summary>
    public bool HasMoved()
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

    /// <summary>
    /// Whether another program has written into the file itself, as copying another file over it does. In WAL mode
    /// SQLite writes to it only in the checkpoints made here.
    /// </summary>
    /// <remarks>
    /// Backup and sync tools set a file's times without writing it, and a clock that jumps moves the times that the
    /// system reports: only what the file holds tells. Its bytes are read only when its size or time has changed.
    /// </remarks>
    public bool IsWrittenOver()
    {
        var now = Stamp();
        if (now == stamp)
            return false;
        if (now.Length != stamp.Length)
            return true;
        if (Digest() is not { } digest)
            return !File.Exists(Path);
        if (!digest.AsSpan().SequenceEqual(contents))
            return true;
        stamp = now;
        return false;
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

    /// <summary>
    /// Whether the file now at <see cref="Path"/>, though another than the one that is written, holds byte for byte what
    /// that one held after the last write here: a copy that a backup or sync tool put in its place.
    /// </summary>
    /// <remarks>
    /// The file at the path is read only while it is another: closing a descriptor of the one that SQLite has open
    /// would drop SQLite's locks on it.
    /// </remarks>
    public bool HoldsOwnCopy() =>
        contents is [_, ..]
        && HasMoved()
        && Stamp().Length == stamp.Length
        && DigestAtPath() is { } digest
        && digest.AsSpan().SequenceEqual(contents);

    /// <summary>Goes on in the file at <see cref="Path"/> after <see cref="Leave"/>, as in one of its own.</summary>
    /// <exception cref="IOException">Another game has taken the folder meanwhile.</exception>
    public void Reopen()
    {
        HoldFolder(System.IO.Path.GetDirectoryName(Path)!);
        (connection, isQueryOnly) = (ConnectionTo(Path), false);
        connection.Open();
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        Execute("PRAGMA journal_mode = WAL");
        TakeStamp();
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
        HoldFolder(folder);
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
            TakeStamp();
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
        connection.Dispose();
        folderLock.Dispose();
        folderItself?.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("e_sqlite3")]
    private static extern int sqlite3_system_errno(IntPtr database);

    [System.Runtime.InteropServices.DllImport("e_sqlite3")]
    private static extern int sqlite3_file_control(
        IntPtr database,
        [System.Runtime.InteropServices.MarshalAs(System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string name,
        int operation,
        ref int argument
    );

    private static SqliteConnection ConnectionTo(string path) =>
        new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = BusyTimeoutSeconds,
            }.ConnectionString
        );

    private static string AlreadyRunning(string folder) => ScreenTexts.Get("AlreadyRunning", folder);

    private static (FileStream, FolderLock?) LockFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return TakeFolder(folder);
        }
        catch (IOException error) when (File.Exists(System.IO.Path.Combine(folder, LockFileName)))
        {
            throw new StartupException(AlreadyRunning(folder), error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var reason = ScreenTexts.Get("FolderUnusable", folder, error.Message);
            throw new StartupException($"{reason}\n{ScreenTexts.Get("FolderNextStep")}", error);
        }
    }

    /// <exception cref="IOException">Another game holds the folder.</exception>
    private static (FileStream, FolderLock?) TakeFolder(string folder)
    {
        // A program that this process starts shares its locks until it runs its own code: one let go of here just
        // now may be held a moment longer so. A second game holds them for as long as it runs.
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(LockRetryGap))
        {
            try
            {
                return TakeFolderOnce(folder);
            }
            catch (IOException) when (clock.Elapsed < LockPatience) { }
        }
    }

    private static (FileStream, FolderLock?) TakeFolderOnce(string folder)
    {
        var file = new FileStream(
            System.IO.Path.Combine(folder, LockFileName),
            FileMode.OpenOrCreate,
            FileAccess.Read,
            FileShare.None
        );
        try
        {
            return (file, FolderLock.Take(folder));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // The folder that is written may be another than the one locked at the start: the player may have moved or deleted
    // that one, which the game then makes anew, or put another in its place, or removed its save.lock. The locks go
    // with the file, so that a second game is kept off the folder that is written, and let into the one left behind.
    private void HoldFolder(string folder)
    {
        folderLock.Dispose();
        folderItself?.Dispose();
        try
        {
            (folderLock, folderItself) = TakeFolder(folder);
        }
        catch (IOException error)
        {
            // Only a game started in the moment since the folder was taken can hold it. Its save is not written over.
            throw new IOException($"Another game holds the data folder {folder}: {error.Message}", error);
        }
    }

    private static string CannotOpen(string path, SaveFault fault, Exception error) =>
        fault == SaveFault.ReadOnly
            ? ScreenTexts.Get("SaveReadOnly", path)
            : $"{ScreenTexts.Get("SaveCannotOpen", path, WhyNotOpened(path, fault, error))}\n{ScreenTexts.Get("StartAgain")}";

    // SQLite and the system say why in their own terms, which the log keeps with the error.
    private static string WhyNotOpened(string path, SaveFault fault, Exception error) =>
        Directory.Exists(path) ? ScreenTexts.Get("OpenFailedFolder")
        : fault == SaveFault.DiskFull ? ScreenTexts.Get("OpenFailedDiskFull")
        : error switch
        {
            SqliteException { SqliteErrorCode: raw.SQLITE_NOMEM } => ScreenTexts.Get("OpenFailedMemory"),
            SqliteException { SqliteErrorCode: raw.SQLITE_IOERR } or IOException => ScreenTexts.Get("OpenFailedDisk"),
            SqliteException { SqliteErrorCode: raw.SQLITE_CANTOPEN } or UnauthorizedAccessException => ScreenTexts.Get(
                "OpenFailedRefused"
            ),
            _ => ScreenTexts.Get("OpenFailedOther"),
        };

    // Holding the file to itself, SQLite cannot even read a save that it may not write, and says no more of it than
    // "disk I/O error". A game on such a save could keep nothing of what is played.
    private static void CheckWritable(string path)
    {
        foreach (var file in (string[])[path, $"{path}-wal"])
        {
            try
            {
                if (File.Exists(file))
                    new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception error) when (error is UnauthorizedAccessException || SaveFaults.IsRefusal(error))
            {
                throw new StartupException(CannotOpen(file, SaveFault.ReadOnly, error), error);
            }
        }
    }

    // A save that is missing or empty starts a new game, unless the last session went on beside it: it would be lost
    // from sight without a word.
    private static void CheckNoSessionBeside(string path)
    {
        if (!IsEmpty(path) || !IsEmpty($"{path}-wal") || SideFile.HoldingGames(path) is not [_, ..] sides)
            return;
        var names = string.Join(", ", sides.Select(System.IO.Path.GetFileName));
        var save = ScreenTexts.Get(File.Exists(path) ? "SaveIsEmpty" : "SaveIsMissing", path);
        var (what, next) =
            sides.Length == 1
                ? ("SessionBesideOne", "SessionBesideOneNextStep")
                : ("SessionBesideMany", "SessionBesideManyNextStep");
        throw new SessionBesideException($"{ScreenTexts.Get(what, save, names)}\n{ScreenTexts.Get(next, FileName)}");
    }

    // SQLite deletes the log of an empty file unread. It holds changes to a file that is no longer there, and may be all
    // that is left of the game.
    private static void CheckLogHasItsFile(string path)
    {
        if (IsEmpty(path) && !IsEmpty($"{path}-wal"))
            throw SaveDamage.Found(
                ScreenTexts.Get(File.Exists(path) ? "SaveEmptyBesideLog" : "SaveMissingBesideLog", $"{FileName}-wal")
            );
    }

    private static bool IsEmpty(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };

    // SQLite takes some very short files for empty databases, and would write over them. Such a file may well be
    // something else under the save's name, and the game does not start on it.
    private static void CheckSignature(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Span<byte> start = stackalloc byte[Signature.Length];
        if (!start[..file.Read(start)].SequenceEqual(Signature))
            throw new StartupException(
                $"{ScreenTexts.Get("SaveNotDatabase", path)}\n{ScreenTexts.Get("SaveDamagedNextStep")}"
            );
    }

    private Dictionary<string, string> Connect()
    {
        connection.Open();

        // One game has the file to itself. So SQLite keeps the index of its log in memory, and makes no save.db-shm
        // that could be left behind unwritable or be taken away under it.
        Execute("PRAGMA locking_mode = EXCLUSIVE");

        // Not even the checkpoint of a close may write to the file before it is known to be sound.
        CheckpointOnClose(false);
        Inspect();
        SaveLayout.Check(connection);
        CheckpointOnClose(true);

        Execute(CreateTable);
        var entries = ReadAll();
        Execute("PRAGMA journal_mode = WAL");
        TakeStamp();
        return entries;
    }

    private (long Length, DateTime Written) Stamp() =>
        new FileInfo(Path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : (-1, default);

    // Where another file has been put at the path meanwhile, the size and time may be its own: then no file found at
    // the path later is taken for a copy of the one that is written.
    private void TakeStamp() => (stamp, contents) = (Stamp(), Digest() is { } digest && !HasMoved() ? digest : []);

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
                TakeStamp();
        }
    }

    /// <summary>A digest of the file that is written, wherever it is now.</summary>
    /// <returns>Null when the file cannot be read.</returns>
    private byte[]? Digest() => SqliteFileDigest.Of(connection);

    /// <returns>Null when the file cannot be read.</returns>
    private byte[]? DigestAtPath()
    {
        // A pipe or a device tells no size, and reading one may wait for ever; an empty file has nothing to read.
        if (new FileInfo(Path) is { Exists: true, Length: 0 })
            return SHA256.HashData([]);
        try
        {
            // SQLite has the file open for writing, which Windows lets another reader share only when it says so.
            using var file = new FileStream(
                Path,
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
