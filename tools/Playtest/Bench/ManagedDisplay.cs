using System.Diagnostics;

/// <summary>An X server of the bench's own, with a window manager, where its programs open their windows.</summary>
public sealed class ManagedDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process windowManager;

    /// <exception cref="InvalidOperationException">Xvfb or openbox is missing or does not start.</exception>
    public ManagedDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        server = Launch(
            withOutput: true,
            "Xvfb",
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{width}x{height}x24"
        );
        Name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb does not start.")}";
        windowManager = Launch(withOutput: true, "openbox", "--startup", "echo ready");
        if (windowManager.StandardOutput.ReadLine() is null)
            throw new InvalidOperationException("openbox does not start.");
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Starts a program that opens its windows here, and whose output goes where the bench's goes.</summary>
    public Process Start(string program, params string[] arguments) => Launch(withOutput: false, program, arguments);

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Do(params string[] commands)
    {
        using var xdotool = Launch(withOutput: true, "xdotool", commands);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private Process Launch(bool withOutput, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = withOutput,
            RedirectStandardError = withOutput,
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null },
        };
        try
        {
            return Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"{program} is needed here: {error.Message}");
        }
    }
}
