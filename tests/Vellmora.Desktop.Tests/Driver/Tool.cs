using System.Diagnostics;

namespace Vellmora.Desktop.Tests;

/// <summary>Starts the other programs that a window test needs.</summary>
public static class Tool
{
    // A program starts as a copy of this process, which holds all that this one has open until it runs the program.
    private static readonly ReaderWriterLockSlim Starting = new();

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public static Process Start(
        string program,
        IEnumerable<string> arguments,
        params IEnumerable<KeyValuePair<string, string?>> environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        // The start returns once the copy has become the program, and has closed what it held of this one.
        Starting.EnterReadLock();
        try
        {
            return Process.Start(start)!;
        }
        finally
        {
            Starting.ExitReadLock();
        }
    }

    /// <summary>
    /// Does something that no program may take a share of, such as writing a file on a disk that is to be unmounted,
    /// once the programs being started have let go of this process's files, and before the next one starts.
    /// </summary>
    /// <remarks>It may not start a program itself.</remarks>
    public static void Alone(Action action)
    {
        Starting.EnterWriteLock();
        try
        {
            action();
        }
        finally
        {
            Starting.ExitWriteLock();
        }
    }

    public static void Stop(Process process)
    {
        if (!process.HasExited)
            Signal(process, "TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.Dispose();
    }

    /// <param name="signal">Its name without "SIG".</param>
    public static void Signal(Process process, string signal)
    {
        using var kill = Start("sh", ["-c", "kill -s \"$0\" \"$1\"", signal, $"{process.Id}"]);
        kill.WaitForExit();
    }
}
