using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vellmora.Desktop.Tests;

/// <summary>How a run of the program ended.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors);

/// <summary>The real program in a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="display">Null for a machine with no display.</param>
    /// <param name="environment">Further variables, each as NAME=value.</param>
    public RunningProgram(VirtualDisplay? display, string dataFolder, string[] options, params string[] environment)
        : this(display, dataFolder, options, environment, inTerminal: false) { }

    private RunningProgram(
        VirtualDisplay? display,
        string dataFolder,
        string[] options,
        string[] environment,
        bool inTerminal,
        string? programFolder = null,
        bool withoutRights = false
    )
    {
        this.dataFolder = dataFolder;
        Dictionary<string, string?> variables = new()
        {
            ["DISPLAY"] = display?.Name,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["VELLMORA_LANGUAGE"] = "English",
            ["PATH"] = Zenity.NotOnPath,
        };
        foreach (var variable in environment.Select(text => text.Split('=', 2)))
            variables[variable[0]] = variable[1];

        // A shell ignores SIGINT in its background jobs, and so would all that they start.
        // The system lets root write everywhere: to be refused as a player is, it runs as nobody.
        string[] asPlayer =
            withoutRights && Environment.IsPrivilegedProcess
                ? ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups"]
                : [];
        if (asPlayer.Length > 0)
            variables["HOME"] = Path.GetTempPath();
        string[] program =
        [
            .. asPlayer,
            "env",
            "--default-signal=INT",
            "dotnet",
            programFolder is null
                ? typeof(Settings).Assembly.Location
                : Path.Combine(programFolder, Path.GetFileName(typeof(Settings).Assembly.Location)),
            "--data-dir",
            dataFolder,
            .. options,
        ];
        process = inTerminal
            ? Tool.Start("script", ["--quiet", "--return", "--command", Quoted(program), "/dev/null"], variables)
            : Tool.Start(program[0], program[1..], variables);
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The program as if typed into a terminal, where what it prints then appears as its output.</summary>
    /// <inheritdoc cref="RunningProgram(VirtualDisplay?, string, string[], string[])" path="/param"/>
    public static RunningProgram InTerminal(
        VirtualDisplay? display,
        string dataFolder,
        string[] options,
        params string[] environment
    ) => new(display, dataFolder, options, environment, inTerminal: true);

    /// <summary>The program run by a user who may not write in the data folder, which it makes so.</summary>
    public static RunningProgram WithoutRights(VirtualDisplay? display, string dataFolder, params string[] environment)
    {
        Directory.CreateDirectory(dataFolder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(
                dataFolder,
                UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
            );
        return new(display, dataFolder, [], environment, inTerminal: false, withoutRights: true);
    }

    /// <summary>The program installed in a folder of its own, such as a copy of this one with a file broken.</summary>
    public static RunningProgram InstalledIn(string programFolder, VirtualDisplay? display, string dataFolder) =>
        new(display, dataFolder, [], [], inTerminal: false, programFolder);

    /// <summary>A copy of the program's own folder, to break as a faulty install would be.</summary>
    public static void CopyInstall(string to)
    {
        var from = Path.GetDirectoryName(typeof(Settings).Assembly.Location)!;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The processes that the program has started and that have not ended yet, with their names.</summary>
    public IReadOnlyList<(int Id, string Name)> Children() =>
        [.. Processes.Below(process.Id).Where(child => !Processes.HasEnded(child.Id))];

    /// <summary>All that has been logged in the data folder so far.</summary>
    /// <remarks>
    /// Only the logs themselves: the program also tries whether it may write in their folder with a file of a random
    /// name, which it holds to itself for an instant.
    /// </remarks>
    public string Log =>
        Path.Combine(dataFolder, "logs") is var logs && Directory.Exists(logs)
            ? string.Concat(Directory.GetFiles(logs, "vellmora*.log").Order().Select(File.ReadAllText))
            : "";

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <inheritdoc cref="Tool.Signal"/>
    public void Signal(string signal) => Tool.Signal(process, signal);

    /// <summary>Does something while the program is stopped, once every one of its threads is.</summary>
    /// <returns>What the work answered.</returns>
    public T WhileStopped<T>(Func<T> work)
    {
        Signal("STOP");
        try
        {
            WaitUntil(() => Directory.GetDirectories($"/proc/{process.Id}/task").All(IsStopped), "the program stopped");
            return work();
        }
        finally
        {
            Signal("CONT");
        }
    }

    /// <summary>Sends SIGKILL, and answers the stopwatch's timestamp of that moment.</summary>
    public long Kill()
    {
        Assert.False(process.HasExited, $"The program has ended by itself.\n{Log}");
        process.Kill();
        var timestamp = Stopwatch.GetTimestamp();
        process.WaitForExit();
        return timestamp;
    }

    // A thread that has ended since the folder was listed does nothing more either.
    private static bool IsStopped(string thread)
    {
        try
        {
            return File.ReadAllText($"{thread}/stat").Split(") ")[^1].StartsWith('T');
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The program ended before {what}\n{errors.Result}\n{Log}");
            if (clock.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}\n{Log}");
        }
    }

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    public bool HasEnded(TimeSpan within) => process.WaitForExit(within);

    /// <summary>Once it has ended.</summary>
    public int ExitCode => process.ExitCode;

    public Outcome WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            Assert.Fail($"The program does not end.\n{Log}");
        return new(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose() => Tool.Stop(process);

    private static string Quoted(string[] words) =>
        string.Join(' ', words.Select(word => $"'{word.Replace("'", "'\\''", StringComparison.Ordinal)}'"));
}
