/// <summary>Notes the panels that come up and the events that are raised, to show how far the monkey gets.</summary>
public sealed class Sights : IWorldListener
{
    public Sights()
    {
        foreach (var evt in Enum.GetValues<Events>())
        {
            var name = evt.ToString();
            EvtDispatcher.AddListener(evt, _ => Reached.Add(name));
        }
    }

    public HashSet<string> Reached { get; } = [];

    public void OnFrameEnd()
    {
        foreach (var view in Mgr.uiMgr.GetUIRoot().Children)
            Reached.Add(view.Name);
    }
}
