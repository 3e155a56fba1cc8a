/// <summary>One owner's listeners, kept together so that none is left behind when the owner goes.</summary>
public sealed class Subscriptions
{
    private readonly List<(Events Event, Action<object[]> Listener)> added = [];

    public Subscriptions On(Events evt, Action<object[]> listener)
    {
        EvtDispatcher.AddListener(evt, listener);
        added.Add((evt, listener));
        return this;
    }

    public void Clear()
    {
        foreach (var (evt, listener) in added)
            EvtDispatcher.RemoveListener(evt, listener);
        added.Clear();
    }
}
