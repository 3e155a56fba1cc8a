namespace Vellmora.LocalServices;

/// <summary>The save: read from memory, and written to SQLite in the background, a whole frame at a time.</summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IWorldListener, IDisposable
{
    private readonly Dictionary<string, string> entries = [];
    private readonly Dictionary<string, string?> changedThisFrame = [];
    private readonly SaveDatabase? database;
    private SaveWriter? writer;
    private readonly InvalidDataException? damage;
    private readonly string? refusal;
    private Action? awaitingDisk;
    private volatile Exception? gameError;

    /// <summary>
    /// Opens the save. A damaged one is kept as it is, and so is a missing or empty one while the last session is in a
    /// file beside it: the store then reads and writes nothing, and says why to the game that reads it. Nothing is
    /// written to a sound one either before the game accepts it.
    /// </summary>
    /// <exception cref="StartupException">Another game has the folder, or the save cannot be opened.</exception>
    public SqliteKeyValueStore(string dataFolder)
    {
        try
        {
            database = SaveDatabase.Open(dataFolder, out entries);
        }
        catch (InvalidDataException error)
        {
            // What SQLite itself finds is for the log; what the game finds it says in a few words.
            var path = Path.Combine(dataFolder, SaveDatabase.FileName);
            var reason = SaveDamage.TellingOf(error) is { } finding
                ? ScreenTexts.Get("SaveDamaged", path, finding)
                : ScreenTexts.Get("SaveDamagedPlain", path);
            damage = new InvalidDataException($"{reason}\n{ScreenTexts.Get("SaveDamagedNextStep")}", error);
        }
        catch (SessionBesideException error)
        {
            refusal = error.Message;
        }
    }

    // A game that goes on beside a file put in the save's place still loses what it fails to put into words.
    public SaveFault Fault =>
        database is null ? SaveFault.Damaged
        : writer?.Fault is not { } fault ? SaveFault.None
        : fault is SaveFault.None or SaveFault.Replaced && gameError is not null ? SaveFault.GameError
        : fault;

    public string? DivertedTo => writer?.DivertedTo;

    /// <summary>Makes the file refuse to be written, as a read-only one does, to try what the player is told then.</summary>
    public bool RefusesWrites
    {
        get => database?.RefusesWrites ?? true;
        set => database?.RefusesWrites = value;
    }

    public string? Get(string key) =>
        refusal is not null ? throw new StartupException(refusal)
        : damage is null ? entries.GetValueOrDefault(key)
        : throw new InvalidDataException(damage.Message, damage);

    public void Set(string key, string value)
    {
        if (entries.GetValueOrDefault(key) != value)
            changedThisFrame[key] = entries[key] = value;
    }

    public void Remove(string key)
    {
        if (entries.Remove(key))
            changedThisFrame[key] = null;
    }

    public void Clear()
    {
        foreach (var key in entries.Keys)
            changedThisFrame[key] = null;
        entries.Clear();
    }

    public void AfterStored(Action stored) => awaitingDisk += stored;

    public void Accept()
    {
        if (writer is null && database is { IsOpen: true })
            writer = new SaveWriter(database, entries);
    }

    public void ReportGameError(Exception? error)
    {
        if (error is not null && gameError is null)
            Log.Error($"[SaveStore] The game could not save: {error}");
        else if (error is null && gameError is not null)
            Log.Info("[SaveStore] The game can save again.");
        gameError = error;
    }

    public void OnFrameEnd()
    {
        // Once the game has stopped on an error, what it holds may be half set up: the save on disk stays as it was. One
        // that it has not accepted is let go of at once, so that a kill leaves nothing of this start beside it.
        if (database is null || World.Current.Failure is not null)
        {
            changedThisFrame.Clear();
            awaitingDisk = null;
            if (writer is null)
                database?.Close();
            return;
        }

        // Whatever the game writes, it has read what the save holds and takes it for its own.
        if (changedThisFrame.Count > 0 || awaitingDisk is not null)
            Accept();
        if (writer is null)
            return;
        if (changedThisFrame.Count > 0)
            writer.Take(changedThisFrame);
        if (awaitingDisk is { } stored)
            RunAfterNextWrite(stored);
        awaitingDisk = null;
    }

    // No frame ends while the game is put away, and it may never come back.
    public void OnPause(bool paused) => OnFrameEnd();

    public void Dispose()
    {
        OnFrameEnd();
        if (writer is not null)
            writer.Dispose();
        else
            database?.Dispose();
    }

    private void RunAfterNextWrite(Action stored)
    {
        var write = writer!.WatchNextWrite();
        MainThread.Offload(() => write.Result ? stored : null, outcome => outcome.Result?.Invoke());
    }
}
