namespace Vellmora.Desktop;

/// <summary>Parses the game's drawings in the background, so that no panel has to wait for its own.</summary>
internal sealed class DrawingPreloader : IDisposable
{
    private readonly Task work;
    private volatile bool isStopped;

    public DrawingPreloader() => work = Task.Factory.StartNew(PrepareAll, TaskCreationOptions.LongRunning);

    /// <summary>Waits for the drawing in hand: the process must not end while a thread is in native code.</summary>
    public void Dispose()
    {
        isStopped = true;
        Task.WaitAny(work);
    }

    private void PrepareAll()
    {
        var folder = Path.Combine(App.ContentFolder, "Textures");
        var files = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories);
        foreach (var file in files.TakeWhile(_ => !isStopped))
            Drawings.Prepare(File.ReadAllText(file));
    }
}
