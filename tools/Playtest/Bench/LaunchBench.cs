/*
 * Starts the program in a process of its own and takes the launch times from what it logs about
 * itself. Measure fills a data folder by playing the late save, starts the program on it, and has
 * AwaitTown poll the log until the town is shown. Read then picks each number out of that text,
 * while the memory peak comes from the process. BackgroundBench uses AwaitTown too, to know when
 * it can begin.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

/// <summary>Starts the real program on a late save, and reads from its log how the launch and the load went.</summary>
public static class LaunchBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PlayingTime = TimeSpan.FromSeconds(2);

    public static Figure[] Measure(FileInfo program)
    {
        using var device = new Device { Now = DateTime.Now };
        device.Play(Capital.Save, _ => { });

        using var process = Process.Start(
            "dotnet",
            [program.FullName, "--data-dir", device.DataFolder, "--size", "540x960"]
        );
        try
        {
            var log = AwaitTown(process, device.DataFolder);
            // The log text is already taken, so these seconds of play count only towards the
            // memory peak.
            Thread.Sleep(PlayingTime);
            process.Refresh();
            // The "with" expressions keep DependsOnMachine from Read, so a slow launch is told as
            // a miss but does not fail. The resident size lacks that mark and can fail.
            return
            [
                Read(log, "launch to loading screen", "First frame after", "s") with
                {
                    AtMost = 1.5,
                },
                Read(log, "town built in", "built in", "s") with
                {
                    AtMost = 5,
                },
                Read(log, "longest frame of the load", "longest frame", "ms"),
                Read(log, "town's opening frame", "opening frame", "ms"),
                Read(log, "town shown after", "shown after", "s"),
                new("resident", process.PeakWorkingSet64 / 1e6, "MB") { AtMost = 400 },
            ];
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    /// <summary>Waits for the program to show the town, and answers its log by then.</summary>
    public static string AwaitTown(Process process, string dataFolder)
    {
        var logFile = Path.Combine(dataFolder, "logs", "vellmora.log");
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience; Thread.Sleep(100))
        {
            // A program that has ended is reported at once, with its exit code, instead of after
            // the full minute.
            if (process.HasExited)
                throw new InvalidOperationException($"The program ended with code {process.ExitCode}.");
            if (!File.Exists(logFile))
                continue;
            // Sharing for writing lets the log be opened while the program still holds it open to
            // write.
            using var reader = new StreamReader(
                File.Open(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            if (reader.ReadToEnd() is var log && log.Contains("shown after"))
                return log;
        }
        throw new TimeoutException("The program does not reach the town.");
    }

    /// <summary>
    /// With the words "built in" and the unit "s", the text "built in 3.2 s" gives 3.2. If nothing
    /// matches, the group is empty and double.Parse throws, so a missing entry does not pass as
    /// zero.
    /// </summary>
    private static Figure Read(string log, string name, string words, string unit) =>
        new(name, double.Parse(Regex.Match(log, $@"{words} ([\d.]+) {unit}").Groups[1].Value), unit)
        {
            DependsOnMachine = true,
        };
}
