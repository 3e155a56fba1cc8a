using System.Diagnostics;

namespace Vellmora.LocalServices;

/// <summary>Writes batches of changes on a thread of its own, and keeps trying when the disk refuses them.</summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>How far save.db alone may fall behind what it holds together with its log, save.db-wal.</summary>
    public static readonly TimeSpan CheckpointGap = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan RetryGap = TimeSpan.FromSeconds(1);

    private readonly SaveDatabase database;
    private readonly string folder;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly Dictionary<string, string?> handedOver = [];
    private readonly Dictionary<string, string?> unwritten = [];
    private TaskCompletionSource<bool>? nextWrite;
    private bool isClosing;
    private volatile SaveFault fault;

    // A log left by a game that was killed is brought into the file soon after the start.
    private bool owesCheckpoint = true;
    private long lastCheckpoint = Stopwatch.GetTimestamp();

    public SaveWriter(SaveDatabase database)
    {
        (this.database, folder) = (database, Path.GetDirectoryName(database.Path)!);
        thread = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the last attempt failed, until one succeeds.</summary>
    public SaveFault Fault => fault;

    /// <inheritdoc cref="SaveDatabase.RefusesWrites"/>
    public bool RefusesWrites
    {
        get => database.RefusesWrites;
        set => database.RefusesWrites = value;
    }

    /// <summary>Empties a batch into the queue. Batches that wait are merged, but never split.</summary>
    public void Take(Dictionary<string, string?> batch)
    {
        lock (gate)
        {
            Move(batch, handedOver);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Ends with the next attempt to write, telling whether all that has been taken so far is stored.</summary>
    public Task<bool> WatchNextWrite()
    {
        lock (gate)
        {
            Monitor.Pulse(gate);
            return (nextWrite ??= new()).Task;
        }
    }

    /// <summary>Writes what is left, brings it all into save.db and closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
        database.Dispose();
    }

    private static void Move(Dictionary<string, string?> from, Dictionary<string, string?> to)
    {
        foreach (var (key, value) in from)
            to[key] = value;
        from.Clear();
    }

    private void WriteUntilClosed()
    {
        var isLastRound = false;
        while (!isLastRound)
        {
            TaskCompletionSource<bool>? watched;
            lock (gate)
            {
                if (handedOver.Count == 0 && nextWrite is null && !isClosing)
                    Monitor.Wait(gate, Pause());
                Move(handedOver, unwritten);
                (watched, nextWrite) = (nextWrite, null);
                isLastRound = isClosing;
            }
            Store(isLastRound);
            watched?.SetResult(unwritten.Count == 0);
        }
    }

    private TimeSpan Pause()
    {
        if (fault != SaveFault.None)
            return RetryGap;
        var untilCheckpoint = CheckpointGap - Stopwatch.GetElapsedTime(lastCheckpoint);
        return !owesCheckpoint ? Timeout.InfiniteTimeSpan
            : untilCheckpoint > TimeSpan.Zero ? untilCheckpoint
            : TimeSpan.Zero;
    }

    private void Store(bool isLastChance)
    {
        try
        {
            if (unwritten.Count > 0)
            {
                database.Write(unwritten);
                unwritten.Clear();
                owesCheckpoint = true;
            }
            if (owesCheckpoint && (isLastChance || Stopwatch.GetElapsedTime(lastCheckpoint) >= CheckpointGap))
            {
                database.Checkpoint(emptiesLog: isLastChance);
                (owesCheckpoint, lastCheckpoint) = (false, Stopwatch.GetTimestamp());
            }
            if (fault != SaveFault.None)
                Log.Info("[SaveWriter] Saving works again.");
            fault = SaveFault.None;
        }
        catch (Exception error)
        {
            var reason = SaveFaults.Of(error, database.SystemError(), folder);
            if (isLastChance)
                Log.Error(
                    unwritten.Count > 0
                        ? $"[SaveWriter] The latest progress could not be saved ({reason}): {error.Message}"
                        : $"[SaveWriter] {SaveDatabase.FileName} is not whole without its log ({reason}): {error.Message}"
                );
            else if (reason != fault)
                Log.Error($"[SaveWriter] Saving failed and will be tried again ({reason}): {error.Message}");
            fault = reason;
        }
    }
}
