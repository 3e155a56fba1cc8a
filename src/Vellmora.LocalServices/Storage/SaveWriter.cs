namespace Vellmora.LocalServices;

/// <summary>
/// Writes batches of changes on a thread of its own, and keeps trying when the disk refuses them. When the file is taken
/// from the save's place, it writes the whole save to a new one: there, if the place is free, or else beside it, twice
/// at most.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>How soon a file that has been moved, deleted or replaced is noticed.</summary>
    public static readonly TimeSpan LookGap = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan RetryGap = TimeSpan.FromSeconds(1);

    /// <summary>How many files beside the save one session may make. Where they keep being taken, no more help.</summary>
    private const int MostSideFiles = 2;

    private readonly SaveDatabase database;
    private readonly string savePath;
    private readonly string folder;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly Dictionary<string, string?> handedOver = [];
    private readonly Dictionary<string, string?> unwritten = [];

    /// <summary>All that has been taken, written or not, for a new file. No value is null.</summary>
    private readonly Dictionary<string, string?> whole;

    private TaskCompletionSource<bool>? nextWrite;
    private bool isClosing;
    private bool owesWhole;
    private volatile SaveFault fault;
    private volatile string? divertedTo;
    private int sideFiles;
    private volatile bool hasStopped;

    // A log left by a game that was killed is brought into the file soon after the start.
    private bool owesCheckpoint = true;

    /// <param name="entries">All that the file holds.</param>
    public SaveWriter(SaveDatabase database, Dictionary<string, string> entries)
    {
        (this.database, savePath) = (database, database.Path);
        whole = entries.ToDictionary(entry => entry.Key, string? (entry) => entry.Value);
        folder = Path.GetDirectoryName(savePath)!;
        thread = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Why the last attempt failed, until one succeeds; after that <see cref="SaveFault.Replaced"/> while the save
    /// goes to <see cref="DivertedTo"/>, and <see cref="SaveFault.ReplacedAgain"/> for good once nothing is saved.
    /// </summary>
    public SaveFault Fault =>
        hasStopped ? SaveFault.ReplacedAgain
        : fault is SaveFault.None && divertedTo is not null ? SaveFault.Replaced
        : fault;

    /// <summary>The name of the file beside the save that is written while another file has the save's place.</summary>
    public string? DivertedTo => hasStopped ? null : Path.GetFileName(divertedTo);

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
        if (hasStopped)
            Log.Warning($"[SaveWriter] Nothing was saved since other files kept taking the place of {savePath}.");
        else if (divertedTo is not null)
            Log.Warning(
                $"[SaveWriter] The game was saved in {divertedTo}, since another file had taken the place of {savePath}."
            );
    }

    private static void Move(Dictionary<string, string?> from, Dictionary<string, string?> to)
    {
        foreach (var (key, value) in from)
            to[key] = value;
        from.Clear();
    }

    /// <summary>Keeps what a batch changes in what a new file would be given.</summary>
    private void Remember(Dictionary<string, string?> batch)
    {
        foreach (var (key, value) in batch)
        {
            if (value is null)
                whole.Remove(key);
            else
                whole[key] = value;
        }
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
                Remember(handedOver);
                Move(handedOver, unwritten);
                (watched, nextWrite) = (nextWrite, null);
                isLastRound = isClosing;
            }
            Store(isLastRound);
            watched?.SetResult(unwritten.Count == 0);
        }
    }

    // Once saving has stopped, there is nothing to look at until the game closes.
    private TimeSpan Pause() =>
        hasStopped ? Timeout.InfiniteTimeSpan
        : fault != SaveFault.None ? RetryGap
        : owesCheckpoint ? TimeSpan.Zero
        : LookGap;

    private void Store(bool isLastChance)
    {
        try
        {
            // The writer is made only once the game has accepted the save, which may be changed from then on.
            database.Accept();
            if (!FollowTheFile())
                return;
            if (owesWhole)
            {
                database.Write(whole, replacesAll: true);

                (owesWhole, owesCheckpoint) = (false, true);
                unwritten.Clear();
            }
            else if (unwritten.Count > 0)
            {
                database.Write(unwritten);
                unwritten.Clear();
                owesCheckpoint = true;
            }

            // At once, so that save.db alone is the whole save, and so that a log left by a kill holds nothing: the next
            // start would replay it over whatever file is at the save's place then, such as a backup put back just now.
            if (owesCheckpoint)
            {
                database.Checkpoint(emptiesLog: true);
                owesCheckpoint = false;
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

    // A file that has left the save's place keeps what it held, wherever it went, but the next start does not look
    // for it there. Whatever is in its place now is never written over: it may be a backup that the player put back.
    /// <returns>False once saving has stopped.</returns>
    private bool FollowTheFile()
    {
        if (hasStopped)
            return false;
        if (database.IsOpen && database.HasMoved() && database.HoldsOwnCopy())
        {
            // As a sync tool leaves it that writes the same bytes to a file of its own and renames that over the save.
            Log.Info($"[SaveWriter] {database.Path} has been replaced by a copy of itself, which the game goes on in.");
            database.Leave();
            database.Reopen();
            owesWhole = true;
            return true;
        }
        else if (database.IsOpen && database.HasMoved())
        {
            Log.Warning($"[SaveWriter] {database.Path} has been moved, deleted or replaced.");
            database.Leave();
        }
        else if (database.IsOpen && database.IsWrittenOver())
        {
            Log.Warning($"[SaveWriter] Another program has written over {database.Path}.");
            database.Abandon();
        }
        else if (database.IsOpen)
        {
            return true;
        }

        // Where the file was merely taken away, its place is free for the whole game again.
        var place = divertedTo ?? savePath;
        if (database.TryStartAt(place))
        {
            Log.Info($"[SaveWriter] There was no {place} any more, so all of the game is written to a new one.");
        }
        else if (sideFiles == MostSideFiles)
        {
            // Something takes every file that the game makes, and a file more each time would fill the folder.
            hasStopped = true;
            Log.Error($"[SaveWriter] Another file has taken the place of {place} as well. Nothing is saved any more.");
            return false;
        }
        else
        {
            try
            {
                while (!database.TryStartAt(SideFile.Beside(savePath)))
                    continue;
            }
            finally
            {
                // A file made here is the session's from then on, even where SQLite failed to set it up.
                if (database.Path != place)
                    (divertedTo, sideFiles) = (database.Path, sideFiles + 1);
            }
            Log.Warning(
                $"[SaveWriter] Another file has taken the place of {place}. The game is saved in {divertedTo}."
            );
        }
        owesWhole = true;
        return true;
    }
}
