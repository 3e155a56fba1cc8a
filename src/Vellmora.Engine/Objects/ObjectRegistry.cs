/*
 * Keeps rosters that objects and components join or leave as their activity changes, and two
 * queues that put off first starts and destruction. A component waits in the start queue before
 * its recurring hooks are scheduled. RunStarts and DestroyDoomed empty their queues, while Run
 * walks one hook's roster.
 */
namespace Vellmora.Engine;

/// <summary>A world's index of its live objects and components, and the queues of their hooks.</summary>
internal sealed class ObjectRegistry
{
    private readonly Dictionary<Hook, Roster<Component>> recurring = Hooks.Recurring.ToDictionary(
        hook => hook,
        _ => new Roster<Component>()
    );
    private readonly OrderedDictionary<Type, Roster<Component>> byType = [];
    private readonly Dictionary<string, Roster<SceneObject>> byName = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<IDestructible> doomed = [];

    public Roster<SceneObject> Roots { get; } = new();

    /// <summary>The scene whose objects are coming to life now, if they come with one.</summary>
    public string? SceneBeingBuilt { get; set; }

    public IEnumerable<KeyValuePair<Type, Roster<Component>>> Types => byType;

    /// <summary>
    /// Accepts the recurring hooks alone; another, such as Hook.Pause, has no roster and throws.
    /// </summary>
    public Roster<Component> Awaiting(Hook hook) => recurring[hook];

    /// <summary>
    /// Components enlist under their exact runtime type, so a subclass has a roster of its own.
    /// </summary>
    public Roster<Component> OfType(Type type) => RosterIn(byType, type);

    public Roster<SceneObject> Named(string name) => RosterIn(byName, name);

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void Doom(IDestructible objectOrComponent) => doomed.Enqueue(objectOrComponent);

    /// <summary>
    /// Components queued by a start hook start within this same call. One that has stopped running
    /// is passed over and queues again when next activated.
    /// </summary>
    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Hook hook)
    {
        foreach (var component in recurring[hook])
            component.Call(hook);
    }

    /// <summary>Calls a rare hook on every running component.</summary>
    public void Broadcast(Hook hook)
    {
        foreach (var component in Scene.FindAll<Component>().Where(component => component.IsRunning))
            component.Call(hook);
    }

    /// <summary>
    /// Things doomed by a destroy hook go in this call too. A thing queued twice is dismantled
    /// once, since Dismantle returns early the second time.
    /// </summary>
    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            // Going through the owner also takes the component off its list.
            if (thing is Component component)
                component.Owner.Dismantle(component);
            else
                ((SceneObject)thing).Dismantle();
        }
    }

    private static Roster<T> RosterIn<TKey, T>(IDictionary<TKey, Roster<T>> rosters, TKey key)
        where T : class
    {
        if (!rosters.TryGetValue(key, out var roster))
            rosters[key] = roster = new();
        return roster;
    }
}
