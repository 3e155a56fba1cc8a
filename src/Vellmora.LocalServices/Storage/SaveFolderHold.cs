using System.Diagnostics;

namespace Vellmora.LocalServices;

/// <summary>
/// The game's hold on the folder of its save: save.lock, open to nobody else, and the folder's own lock. While one game
/// has it, a second one on the same folder is refused.
/// </summary>
internal sealed class SaveFolderHold : IDisposable
{
    private const string LockFileName = "save.lock";

    /// <summary>How long a lock on the folder is waited for before it is taken for another game's.</summary>
    private static readonly TimeSpan LockPatience = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan LockRetryGap = TimeSpan.FromMilliseconds(10);

    private FileStream file;
    private FolderLock? itself;

    private SaveFolderHold((FileStream File, FolderLock? Itself) locks) => (file, itself) = locks;

    /// <summary>Takes the folder, making it where there is none.</summary>
    /// <exception cref="StartupException">Another game has the folder, or it cannot be used.</exception>
    public static SaveFolderHold Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(TakeFolder(folder));
        }
        catch (IOException error) when (File.Exists(Path.Combine(folder, LockFileName)))
        {
            throw new StartupException(ScreenTexts.Get("AlreadyRunning", folder), error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var reason = ScreenTexts.Get("FolderUnusable", folder, FailureReason.Of(error, folder));
            throw new StartupException($"{reason}\n{ScreenTexts.Get("FolderNextStep")}", error);
        }
    }

    /// <summary>Lets go of the folder held so far, and holds the one that the save is written in now.</summary>
    /// <exception cref="IOException">Another game has taken the folder meanwhile.</exception>
    public void MoveTo(string folder)
    {
        // The folder that is written may be another than the one locked at the start: the player may have moved or
        // deleted that one, which the game then makes anew, or put another in its place, or removed its save.lock. The
        // locks go with the file, so that a second game is kept off the folder that is written, and let into the one
        // left behind.
        Dispose();
        try
        {
            (file, itself) = TakeFolder(folder);
        }
        catch (IOException error)
        {
            // Only a game started in the moment since the folder was taken can hold it. Its save is not written over.
            throw new IOException($"Another game holds the data folder {folder}: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        file.Dispose();
        itself?.Dispose();
    }

    /// <exception cref="IOException">Another game holds the folder.</exception>
    private static (FileStream, FolderLock?) TakeFolder(string folder)
    {
        // A program that this process starts shares its locks until it runs its own code: one let go of here just
        // now may be held a moment longer so. A second game holds them for as long as it runs.
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(LockRetryGap))
        {
            try
            {
                return TakeFolderOnce(folder);
            }
            catch (IOException) when (clock.Elapsed < LockPatience) { }
        }
    }

    private static (FileStream, FolderLock?) TakeFolderOnce(string folder)
    {
        var file = new FileStream(
            Path.Combine(folder, LockFileName),
            FileMode.OpenOrCreate,
            FileAccess.Read,
            FileShare.None
        );
        try
        {
            return (file, FolderLock.Take(folder));
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }
}
