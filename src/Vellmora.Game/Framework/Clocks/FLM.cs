/// <summary>Runs steps at given seconds of game time. Its owner calls <see cref="Update"/> in every frame.</summary>
public sealed class FLM
{
    /// <summary>
    /// Kept in ascending order of seconds. Tasks stay in the list after they have run, so Start can
    /// play them all again.
    /// </summary>
    private readonly LinkedList<FLMTask> tasks = [];
    private Action? onFinishCb;
    private float startTime;
    private LinkedListNode<FLMTask>? currentTask;

    public bool finished { get; private set; }

    public FLMTask? lastTask => tasks.Last?.Value;

    /// <summary>Puts a task in its place by time, after those that are due at the same second.</summary>
    public void Add(FLMTask task)
    {
        var later = tasks.First;
        while (later is not null && later.Value.second <= task.second)
            later = later.Next;

        var added = later is null ? tasks.AddLast(task) : tasks.AddBefore(later, task);
        // A task placed right before the next due one has to become the next itself, or it would
        // be passed over. With 1 and 2 done and 5 waiting, a task added at 3 runs before 5.
        if (later is not null && later == currentTask)
            currentTask = added;
    }

    public void Start() => (startTime, currentTask, finished) = (Clock.Time, tasks.First, false);

    public void Update()
    {
        // Loops so that a long frame catches up on all tasks that came due in it, in order.
        while (currentTask is { Value: var task } && Clock.Time - startTime >= task.second)
        {
            // Moves on before the callback, so that a callback can remove its own task without
            // disturbing the walk.
            currentTask = currentTask.Next;
            task.callback?.Invoke();
            if (currentTask is null)
                Finish();
        }
    }

    public void Remove(Action cb) => Take(cb);

    public void ModifySec(Action cb, float sec)
    {
        // Taking out the last waiting task leaves currentTask null, and Add does not set it again
        // when it appends at the end. Moving a sole waiting task from 5 to 8 would therefore lose
        // it without this flag.
        var wasOnlyOneLeft = currentTask is { Next: null } && currentTask.Value.callback == cb;
        if (Take(cb) is not { } task)
            return;

        task.second = sec;
        Add(task);
        if (wasOnlyOneLeft)
            currentTask = tasks.Find(task);
    }

    public void SetFinishCb(Action? cb) => onFinishCb = cb;

    public void Dispose()
    {
        tasks.Clear();
        currentTask = null;
    }

    private FLMTask? Take(Action cb)
    {
        if (tasks.FirstOrDefault(task => task.callback == cb) is not { } task)
            return null;
        // Has to come before the removal, because a removed node no longer knows its Next.
        if (currentTask?.Value == task)
            currentTask = currentTask.Next;
        tasks.Remove(task);
        return task;
    }

    private void Finish()
    {
        // Set before the callback, so that a callback which calls Start leaves it false for the
        // new run.
        finished = true;
        onFinishCb?.Invoke();
        Log.Info("FLM finish!");
    }
}
