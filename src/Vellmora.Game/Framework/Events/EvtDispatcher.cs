/// <summary>The game's event bus. Listeners run at once, the most recently added first.</summary>
public static class EvtDispatcher
{
    private static readonly Dictionary<Events, ListenerList> evts = [];
    private static readonly Action<object[]> MissingListener = _ => Log.Error("evt is NULL!!");

    public static void AddListener(Events evt, Action<object[]>? cb)
    {
        if (!evts.TryGetValue(evt, out var listeners))
            evts[evt] = listeners = new ListenerList(evt);
        listeners.Add(cb ?? MissingListener);
    }

    /// <summary>Removes a listener, however often it was added.</summary>
    public static void RemoveListener(Events evt, Action<object[]>? cb)
    {
        if (evts.TryGetValue(evt, out var listeners))
            listeners.Remove(cb ?? MissingListener);
    }

    public static void RemoveListener(Events evt)
    {
        if (evts.Remove(evt, out var listeners))
            listeners.Clear();
    }

    public static void RemoveAllListener()
    {
        foreach (var listeners in evts.Values)
            listeners.Clear();
        evts.Clear();
    }

    /// <summary>True once the event has had a listener, until the event itself is removed.</summary>
    public static bool HasEvent(Events evt) => evts.ContainsKey(evt);

    /// <summary>Calls the listeners present now. One that fails is logged, and the others still run.</summary>
    public static void Trigger(Events evt, params object[] param)
    {
        if (evts.TryGetValue(evt, out var listeners))
            listeners.Call(param);
    }
}
