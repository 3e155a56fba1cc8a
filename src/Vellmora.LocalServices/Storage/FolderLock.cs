using System.Runtime.InteropServices;

namespace Vellmora.LocalServices;

/// <summary>
/// A lock on the data folder itself, held for the session on Linux and macOS. save.lock keeps a second game off the
/// folder only while it is there: where a program deletes it, the next game makes it anew. The folder's own lock cannot
/// be taken away so, and it tells a second game from another program that has the save open.
/// </summary>
/// <remarks>Windows lets nobody delete save.lock while it is open, which is enough there.</remarks>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int NoWait = 4;

    private int descriptor;

    private FolderLock(int descriptor) => this.descriptor = descriptor;

    /// <summary>Without it, a program that the game starts, such as a browser for a link, would keep the lock.</summary>
    private static int CloseOnExec =>
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : 0;

    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <returns>Null where the system or the folder's file system cannot lock it: then save.lock alone tells.</returns>
    /// <exception cref="IOException">Another process holds the folder.</exception>
    public static FolderLock? Take(string folder)
    {
        if (CloseOnExec == 0)
            return null;
        var descriptor = open(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return null;
        if (flock(descriptor, Exclusive | NoWait) == 0)
            return new(descriptor);

        var error = Marshal.GetLastPInvokeError();
        close(descriptor);
        return error == WouldBlock ? throw new IOException($"Another process holds a lock on {folder}.") : null;
    }

    public void Dispose()
    {
        if (descriptor >= 0)
            close(descriptor);
        descriptor = -1;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
