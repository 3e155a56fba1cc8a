using System.Diagnostics;

namespace Vellmora.Desktop.Tests;

/// <summary>Starts the other programs that a window test needs.</summary>
public static class Tool
{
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
        return Process.Start(start)!;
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
