/// <summary>Gives code that is no component a place in the frame: hooks, delayed callbacks and routines.</summary>
public sealed class SupportBehavior : Component
{
    private const string ObjectName = "SupBehavior";

    private static SupportBehavior? m_inst;
    private static bool appDestroyed;

    public readonly List<Action> m_onUpdate = [];
    public readonly List<Action> m_onFixedUpdate = [];
    public readonly List<Action> m_onLateUpdate = [];

    private readonly List<SupportTask> m_cbs = [];
    private long countdown;

    /// <summary>The one support object; null once the game is quitting.</summary>
    public static SupportBehavior? inst =>
        appDestroyed ? null
        : m_inst.Exists() ? m_inst
        : Create();

    /// <summary>Runs a callback after real or game seconds. When it runs, its other pending delays are dropped.</summary>
    public void AddCbAfter(float s, Action cb, bool unscaleTime) =>
        m_cbs.Add(new SupportTask(cb, s, unscaleTime) { countdown = countdown });

    public void RemoveCb(Action cb)
    {
        var kept = 0;
        for (var i = 0; i < m_cbs.Count; i++)
        {
            if (m_cbs[i].m_cb != cb)
                m_cbs[kept++] = m_cbs[i];
        }
        m_cbs.RemoveRange(kept, m_cbs.Count - kept);
    }

    protected override void OnCreate() => m_inst = this;

    protected override void OnUpdate()
    {
        RunAll(m_onUpdate);
        CountDown(Clock.RealDelta, unscaled: true);
    }

    protected override void OnFixedStep()
    {
        RunAll(m_onFixedUpdate);
        CountDown(Clock.FixedStep, unscaled: false);
    }

    protected override void OnLateUpdate() => RunAll(m_onLateUpdate);

    protected override void OnQuit() => appDestroyed = true;

    private static SupportBehavior Create()
    {
        var home = Scene.Create(ObjectName);
        home.SurvivesSceneChange = true;
        return home.Add<SupportBehavior>();
    }

    // By index, because callbacks hook and unhook themselves as they run.
    private static void RunAll(List<Action> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++)
            callbacks[i]();
    }

    private void CountDown(float seconds, bool unscaled)
    {
        countdown++;
        for (var i = m_cbs.Count - 1; i >= 0; i = Math.Min(i, m_cbs.Count) - 1)
        {
            // A callback that removes tasks moves counted and brand-new ones into the part that is still to be walked.
            var task = m_cbs[i];
            if (task.m_unTimeScale != unscaled || task.countdown == countdown)
                continue;

            task.countdown = countdown;
            task.m_duration -= seconds;
            if (task.m_duration > 0)
                continue;

            RemoveCb(task.m_cb);
            task.m_cb();
        }
    }
}
