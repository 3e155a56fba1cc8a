/// <summary>Records how a tree of objects moves, and plays it back while the components of its root are switched off.</summary>
public sealed partial class Recorder
{
    private readonly Dictionary<SceneObject, RecordStateList> records = [];
    private readonly List<Component> heldComponents = [];
    private SceneObject? root;

    public Recorder(SceneObject go)
    {
        root = go;
        Clear();
    }

    public void Clear()
    {
        DropRecords();
        root?.IterateGameObject(go => records.Add(go, new RecordStateList(go)));
    }

    public void StartRecord()
    {
        Clear();
        ForEachList(list => list.Start());
    }

    public void Stop() => ForEachList(list => list.Stop());

    public void SetSpeed(float spd) => ForEachList(list => list.SetSpeed(spd));

    public void Play(float spd, Action cb)
    {
        foreach (var gone in records.Keys.Where(go => !go.Exists()).ToList())
            records.Remove(gone);
        if (!root.Exists())
        {
            cb();
            return;
        }

        HoldComponents(root);
        var finish = AfterAll(
            records.Count,
            () =>
            {
                ReleaseComponents();
                ForEachList(list => list.Reset());
                cb();
            }
        );
        ForEachList(list => list.Play(finish, spd));
    }

    public void Dispose()
    {
        DropRecords();
        root = null;
    }

    /// <summary>An action that runs another on the last of a number of calls.</summary>
    private static Action AfterAll(int calls, Action then) =>
        () =>
        {
            if (--calls == 0)
                then();
        };

    // Over a copy, because a completion callback may dispose of the recorder.
    private void ForEachList(Action<RecordStateList> act) => records.Values.ToList().ForEach(act);

    private void DropRecords()
    {
        ForEachList(list => list.Dispose());
        records.Clear();
        ReleaseComponents();
    }

    // What only gives the object its shape stays on, or there would be nothing to watch.
    private void HoldComponents(SceneObject go)
    {
        heldComponents.AddRange(
            go.Components.Where(part => part is { Enabled: true } and not (MeshView or BoxCollider))
        );
        heldComponents.ForEach(part => part.Enabled = false);
    }

    private void ReleaseComponents()
    {
        foreach (var part in heldComponents.Where(part => part.Exists()))
            part.Enabled = true;
        heldComponents.Clear();
    }
}
