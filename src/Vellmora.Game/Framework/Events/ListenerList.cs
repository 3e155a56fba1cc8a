using System.Runtime.InteropServices;

/// <summary>
/// The listeners of one event. A crowd of customers joins and leaves all the time, so leaving takes no search and only
/// opens a gap; gaps are closed between dispatches, once they outnumber the listeners.
/// </summary>
internal sealed class ListenerList(Events evt)
{
    private const int Nowhere = -1;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<Action<object[]>, int> latestEntryOf = [];
    private int gaps;
    private int dispatches;

    public void Add(Action<object[]> listener)
    {
        CloseGapsIfMany();
        entries.Add(EntryAt(entries.Count, listener));
    }

    public void Remove(Action<object[]> listener)
    {
        if (!latestEntryOf.Remove(listener, out var index))
            return;

        while (index != Nowhere)
        {
            (entries[index], index) = (default, entries[index].EarlierTwin);
            gaps++;
        }
        CloseGapsIfMany();
    }

    public void Clear()
    {
        CollectionsMarshal.AsSpan(entries).Clear();
        latestEntryOf.Clear();
        gaps = entries.Count;
    }

    public void Call(object[] payload)
    {
        dispatches++;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            try
            {
                entries[i].Listener?.Invoke(payload);
            }
            catch (Exception error)
            {
                Log.Error($"Event is Trigger:{evt}:{error}");
            }
        }
        dispatches--;
    }

    private Entry EntryAt(int index, Action<object[]> listener)
    {
        ref var latest = ref CollectionsMarshal.GetValueRefOrAddDefault(latestEntryOf, listener, out var hasTwin);
        var entry = new Entry(listener, hasTwin ? latest : Nowhere);
        latest = index;
        return entry;
    }

    private void CloseGapsIfMany()
    {
        if (dispatches > 0 || gaps * 2 <= entries.Count)
            return;

        entries.RemoveAll(static entry => entry.Listener is null);
        gaps = 0;

        // Clearing the map would cost its whole capacity, however few listeners are left.
        foreach (var entry in entries)
            latestEntryOf[entry.Listener!] = Nowhere;
        for (var i = 0; i < entries.Count; i++)
            entries[i] = EntryAt(i, entries[i].Listener!);
    }

    /// <summary>A listener, or a gap, and where the same listener was added before.</summary>
    private readonly record struct Entry(Action<object[]>? Listener, int EarlierTwin);
}
