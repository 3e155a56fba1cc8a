namespace Vellmora.LocalServices;

/// <summary>Writes batches of changes on a thread of its own, and keeps trying when the disk refuses them.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan RetryGap = TimeSpan.FromSeconds(1);

    private readonly SaveDatabase database;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly Dictionary<string, string?> handedOver = [];
    private readonly Dictionary<string, string?> unwritten = [];
    private TaskCompletionSource<bool>? nextWrite;
    private bool isClosing;
    private bool isFailing;

    public SaveWriter(SaveDatabase database)
    {
        this.database = database;
        thread = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        thread.Start();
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

    /// <summary>Writes what is left and closes the file.</summary>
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
                    Monitor.Wait(gate, isFailing ? RetryGap : Timeout.InfiniteTimeSpan);
                Move(handedOver, unwritten);
                (watched, nextWrite) = (nextWrite, null);
                isLastRound = isClosing;
            }
            if (unwritten.Count > 0)
                TryWrite(isLastRound);
            watched?.SetResult(unwritten.Count == 0);
        }
    }

    private void TryWrite(bool isLastChance)
    {
        try
        {
            database.Write(unwritten);
            unwritten.Clear();
            isFailing = false;
        }
        catch (Exception error)
        {
            if (isLastChance)
                Log.Error($"[SaveWriter] The latest progress could not be saved: {error.Message}");
            else if (!isFailing)
                Log.Error($"[SaveWriter] Saving failed and will be tried again: {error.Message}");
            isFailing = true;
        }
    }
}
