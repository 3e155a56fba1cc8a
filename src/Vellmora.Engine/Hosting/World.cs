namespace Vellmora.Engine;

/// <summary>One running game: its objects, clocks and frame loop. A host makes it and steps it.</summary>
public sealed class World
{
    /// <summary>Makes a world, which becomes the current one.</summary>
    public World(HostSetup host)
    {
        Host = host;
        Random = new Random(host.Seed);
        Current = this;
    }

    public static World Current { get; private set; } = new(new HostSetup());

    public HostSetup Host { get; }

    /// <summary>The window's size in its true pixels.</summary>
    public Vector2 WindowSize { get; set; } = Screen.Reference;

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public int TargetFrameRate { get; internal set; } = 60;

    public bool IsPaused { get; private set; }

    public bool WantsToQuit { get; internal set; }

    public bool HasQuit { get; private set; }

    /// <summary>Why the game cannot go on, for the host to show; null while all is well.</summary>
    public string? Failure { get; internal set; }

    /// <summary>Why the last of the game could not be stored as it quit; none before it quits, and when all was.</summary>
    public SaveFault UnsavedAtQuit { get; private set; }

    internal Random Random { get; }
    internal ClockState Time { get; } = new();
    internal MainThread MainThread { get; } = new();
    internal ObjectRegistry Objects { get; } = new();
    internal Roster<Routine> Routines { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal ContactTracker Contacts { get; } = new();
    internal Crowd Crowd { get; } = new();
    internal CanvasState Canvas { get; } = new();
    internal string SceneName { get; set; } = "";

    /// <summary>Runs one frame, all but the drawing. An error in a hook is logged and the frame goes on.</summary>
    public void Step(double realSeconds)
    {
        Time.BeginFrame(realSeconds);

        // Before anything can start a sound, so that even one shorter than a frame is still playing when the frame ends.
        SoundSource.AdvanceAll();
        MainThread.RunPosted();
        Canvas.LayOut();
        Input.Dispatch();

        while (Time.NextFixedStep())
        {
            Objects.Run(Hook.FixedStep);
            Contacts.Step();
            ResumeRoutines(inFixedStep: true);
        }

        Objects.RunStarts();
        Objects.Run(Hook.Update);
        ResumeRoutines(inFixedStep: false);
        Tween.AdvanceAll();
        Crowd.Advance(Time.Delta);
        Animator.AdvanceAll();

        // What this frame brought to life starts now, so that it is never drawn before its start hook has run.
        Objects.RunStarts();
        Objects.Run(Hook.LateUpdate);
        ParticleEmitter.AdvanceAll();
        Objects.DestroyDoomed();
        Canvas.LayOut();

        Host.Services.EndFrame();
    }

    /// <summary>Tells the game that it has been put away or brought back. The host steps no frames in between.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;
        IsPaused = paused;
        if (paused)
            Input.Cancel();
        Objects.Broadcast(paused ? Hook.Pause : Hook.Resume);
        Host.Services.Pause(paused);
    }

    /// <summary>Runs the quit hooks, destroys every object and closes the services.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Objects.Broadcast(Hook.Quit);
        foreach (var root in Objects.Roots)
            root.Dismantle();

        // The store writes what is left as it is closed, and only then knows whether that worked.
        var store = Host.Services.Find<IKeyValueStore>();
        Host.Services.Dispose();
        UnsavedAtQuit = store?.Fault ?? SaveFault.None;
    }

    private void ResumeRoutines(bool inFixedStep)
    {
        foreach (var routine in Routines)
            routine.Resume(inFixedStep);
    }
}
