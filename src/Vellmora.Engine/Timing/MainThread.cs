using System.Collections.Concurrent;

namespace Vellmora.Engine;

/// <summary>The hand-over from other threads to a world's frame loop.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly List<Task> workers = [];

    /// <summary>Runs an action at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => World.Current.MainThread.posted.Enqueue(action);

    /// <summary>
    /// Runs short work on a worker thread and hands the finished or failed task back at the start of a frame.
    /// Results come back in the order in which the work was asked for.
    /// </summary>
    public static void Offload<T>(Func<T> work, Action<Task<T>> finished)
    {
        var self = World.Current.MainThread;
        var task = Task.Run(work);
        var previous = self.workers.LastOrDefault() ?? Task.CompletedTask;
        self.workers.Add(Task.WhenAll(previous, task).ContinueWith(HandBack, TaskScheduler.Default));

        void HandBack(Task both)
        {
            // A failure is the caller's to judge. Left unread here, it would be reported as one that nobody saw.
            _ = both.Exception;
            self.posted.Enqueue(() => finished(task));
        }
    }

    /// <summary>Blocks until offloaded work is done, so that on a virtual clock it always takes exactly one frame.</summary>
    internal void AwaitWorkers()
    {
        if (workers.Count > 0)
            Task.WaitAll(workers);
    }

    internal void RunPosted()
    {
        workers.RemoveAll(static worker => worker.IsCompleted);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
