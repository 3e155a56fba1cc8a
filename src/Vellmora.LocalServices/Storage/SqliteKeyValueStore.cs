namespace Vellmora.LocalServices;

/// <summary>The save: read from memory, and written to SQLite in the background, a whole frame at a time.</summary>
public sealed class SqliteKeyValueStore : IKeyValueStore, IWorldListener, IDisposable
{
    private readonly Dictionary<string, string> entries;
    private readonly Dictionary<string, string?> changedThisFrame = [];
    private readonly SaveWriter writer;
    private Action? awaitingDisk;

    /// <exception cref="StartupException">Another game has the folder, or the save is no database.</exception>
    public SqliteKeyValueStore(string dataFolder) =>
        writer = new SaveWriter(SaveDatabase.Open(dataFolder, out entries));

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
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

    public void OnFrameEnd()
    {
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
        writer.Dispose();
    }

    private void RunAfterNextWrite(Action stored)
    {
        var write = writer.WatchNextWrite();
        MainThread.Offload(() => write.Result ? stored : null, outcome => outcome.Result?.Invoke());
    }
}
