using System.Buffers.Binary;
using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;
using SDL;
using SkiaSharp;

namespace Vellmora.Desktop.Tests;

/// <summary>An X server of a test's own, whose screen is a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Process server;
    private Process? windowManager;

    public VirtualDisplay(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Window tests need Xvfb.");
        (Width, Height) = (width, height);
        server = Tool.Start(
            "Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path]
        );
        var number = server.StandardOutput.ReadLine();
        Name = $":{number ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    private KeyValuePair<string, string?> Variable => new("DISPLAY", Name);

    /// <summary>Has this process open its own windows here.</summary>
    public void TakeOwnWindows()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Only under a window manager can a window be minimised or closed.</summary>
    public void StartWindowManager()
    {
        windowManager = Tool.Start("openbox", ["--startup", "echo ready"], Variable);
        windowManager.StandardOutput.ReadLine();
    }

    /// <summary>Whether the window manager has taken a window in: it sets the window's state once it has framed it.</summary>
    /// <remarks>Until then, what is asked of the window manager for the window, such as to minimise it, is lost.</remarks>
    public bool IsManaged(string window)
    {
        using var xprop = Tool.Start("xprop", ["-id", window, "WM_STATE"], Variable);
        var state = xprop.StandardOutput.ReadToEnd();
        xprop.WaitForExit();
        return state.Contains("window state: Normal", StringComparison.Ordinal);
    }

    /// <summary>Runs xdotool and answers what it printed.</summary>
    public string Do(string commands)
    {
        using var xdotool = Tool.Start("xdotool", commands.Split(' '), Variable);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Where a window with this title lies on the screen; null while there is none.</summary>
    public Rectangle? WindowTitled(string title)
    {
        // xdotool does not see the names of the system's message boxes, which are in UTF-8 alone.
        using var xwininfo = Tool.Start("xwininfo", ["-root", "-tree"], Variable);
        var tree = xwininfo.StandardOutput.ReadToEnd();
        xwininfo.WaitForExit();
        var found = Regex.Match(tree, $@"""{Regex.Escape(title)}"": \(.*\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)");
        return found.Success ? new(Number(3), Number(4), Number(1), Number(2)) : null;

        int Number(int group) => int.Parse(found.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    public SKBitmap Screenshot()
    {
        // The file is an X window dump: a header and a colour table, then rows of blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var pixels = dump.AsSpan(Field(0) + Field(19) * 12, Width * Height * 4);
        for (var spare = 3; spare < pixels.Length; spare += 4)
            pixels[spare] = byte.MaxValue;

        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        if (windowManager is not null)
            Tool.Stop(windowManager);
        Tool.Stop(server);
        folder.Dispose();
    }
}
