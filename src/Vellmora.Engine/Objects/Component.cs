namespace Vellmora.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. The engine calls its hooks.</summary>
public abstract class Component : IDestructible
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;

    // Until it has started, a component that came with a scene is part of building it, which must not stop half way.
    private string? sceneBuilt;
    private RosterSeat<Component>[]? recurringSeats;
    private RosterSeat<Component>? typeSeat;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A component that is switched off gets no frame hooks and is not found by searches.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
                RefreshActivity();
        }
    }

    /// <summary>True while the component is switched on and its object is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The world position of the component's object.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => World.Current.Objects.Doom(this);

    /// <summary>Starts a routine at once. It ends quietly when this component is destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Runs an action after a wait, unless this component has been destroyed by then.</summary>
    public Routine After(Wait wait, Action action) => Routine.After(wait, action, this);

    /// <summary>Called once, when the object first becomes active. An inactive template runs nothing.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Called each time the component starts running.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Called once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Called for each <see cref="Clock.FixedStep"/> of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Called after the frame's updates, routines, tweens and agents.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Called when the game is put away (true) and when it comes back (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Called each time the component stops running.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Called once, and only if <see cref="OnCreate"/> was.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Called when the component gets its owner, in a template too.</summary>
    internal virtual void OnAttach() { }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void RefreshActivity()
    {
        if (!isCreated && !IsDestroyed && Owner.IsActiveInScene)
        {
            isCreated = true;
            sceneBuilt = World.Current.Objects.SceneBeingBuilt;
            Enlist(enabled);
            Call(Hook.Create);
        }

        var shouldRun = enabled && !IsDestroyed && Owner.IsActiveInScene;
        Enlist(shouldRun);
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun && !isStarted)
            World.Current.Objects.AwaitStart(this);
        else
            Schedule(shouldRun);
        Call(shouldRun ? Hook.Activate : Hook.Deactivate);
    }

    /// <summary>Makes the component visible to searches of the scene, or hides it from them.</summary>
    internal void Enlist(bool listed)
    {
        if (listed)
            World.Current.Objects.OfType(GetType()).Add(typeSeat ??= new(this));
        else if (typeSeat is not null)
            World.Current.Objects.OfType(GetType()).Remove(typeSeat);
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Schedule(true);
        Call(Hook.Start);
        sceneBuilt = null;
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (isCreated)
            Call(Hook.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.FixedStep:
                    OnFixedStep();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Activate:
                    OnActivate();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Pause or Hook.Resume:
                    OnPause(hook == Hook.Pause);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
                case Hook.Deactivate:
                    OnDeactivate();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
            if (sceneBuilt is { } scene && hook is Hook.Create or Hook.Activate or Hook.Start)
                App.ShowGameError(SceneLoad.Building(scene), error);
        }
    }

    private void Schedule(bool scheduled)
    {
        var hooks = Hooks.RecurringOf(GetType());
        if (hooks.Length == 0)
            return;

        recurringSeats ??= Array.ConvertAll(hooks, _ => new RosterSeat<Component>(this));
        for (var i = 0; i < hooks.Length; i++)
        {
            var roster = World.Current.Objects.Awaiting(hooks[i]);
            if (scheduled)
                roster.Add(recurringSeats[i]);
            else
                roster.Remove(recurringSeats[i]);
        }
    }
}
