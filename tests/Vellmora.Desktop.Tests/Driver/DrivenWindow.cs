using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// The real program in a real window that fills a display of its own, worked with a real mouse and keyboard.
/// Points are the canvas's: 720 × 1280 units around the window's centre, y up.
/// </summary>
public sealed class DrivenWindow : IDisposable
{
    // A window manager takes the first motion of a drag to begin it, and moves the window from the next on; it comes
    // to each a little later than the pointer's motions are made.
    private const double Moment = 0.1;

    private readonly string id;

    /// <summary>Starts the program and waits for its first frame.</summary>
    /// <param name="managed">Runs a window manager, whose frame pushes the window a little off the display.</param>
    /// <param name="environment">Further variables, each as NAME=value.</param>
    public DrivenWindow(
        string dataFolder,
        int width = 360,
        int height = 640,
        bool managed = false,
        bool developerMode = false,
        params string[] environment
    )
    {
        Display = new VirtualDisplay(width, height);
        if (managed)
            Display.StartWindowManager();
        string[] options = ["--size", $"{width}x{height}"];
        Program = new RunningProgram(Display, dataFolder, developerMode ? [.. options, "--dev"] : options, environment);
        try
        {
            var found = "";
            Program.WaitUntil(() => (found = Display.Do("search --onlyvisible --name ^Vellmora$")) != "");
            if (managed)
                Program.WaitUntil(() => Display.IsManaged(found), "the window manager to take the window in");
            Program.WaitUntil(() => CountColors() > 1);
            Display.Do($"windowfocus {id = found}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; }

    // Where and when the last click was, in canvas units and on the test's clock.
    private (Vector2 At, long Timestamp)? lastClick;

    public RunningProgram Program { get; }

    /// <summary>The stopwatch's timestamp of the moment when the last click, hold, turn of the wheel or key was sent.</summary>
    public long InputSent { get; private set; }

    /// <summary>Presses and releases the left button in the same instant.</summary>
    public void Click(float x, float y) => Click(x, y, times: 1, gapMs: 0);

    /// <summary>Clicks a number of times in a row, as a double or a triple click does.</summary>
    public void Click(float x, float y, int times, int gapMs)
    {
        AwaitOwnClick(x, y);
        Send($"{MoveTo(x, y)} click --repeat {times} --delay {gapMs} 1");
        lastClick = (new(x, y), InputSent);
    }

    public void Hold(float x, float y, double seconds) =>
        Send(FormattableString.Invariant($"{MoveTo(x, y)} mousedown 1 sleep {seconds} mouseup 1"));

    /// <summary>
    /// Holds Alt and drags the window by a point of it, right and down by some pixels, as a window manager lets a
    /// window be moved; the button is let go after the given time.
    /// </summary>
    public void AltDrag(float x, float y, int right, int down, double seconds) =>
        Send(
            FormattableString.Invariant(
                $"{MoveTo(x, y)} keydown alt mousedown 1 sleep {Moment} mousemove_relative 1 1 sleep {Moment} mousemove_relative {right} {down} sleep {Math.Max(seconds, Moment)} mouseup 1 keyup alt"
            )
        );

    /// <summary>Where the window lies on the display.</summary>
    public System.Drawing.Point Position
    {
        get
        {
            var geometry = Geometry();
            return new(geometry["X"], geometry["Y"]);
        }
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float x, float y, int notches) =>
        Send($"{MoveTo(x, y)} click --repeat {Math.Abs(notches)} --delay 20 {(notches > 0 ? 4 : 5)}");

    /// <param name="key">As xdotool names it, such as "Escape" or "alt+F4".</param>
    public void Press(string key) => Send($"key {key}");

    public void Minimise() => Display.Do($"windowminimize {id}");

    public void Restore() => Display.Do($"windowactivate {id}");

    /// <summary>Whether the window manager has put another window in front.</summary>
    public bool IsCovered() => Display.Do("getactivewindow") is { Length: > 0 } active && active != id;

    public SKColor ColorAt(float x, float y)
    {
        using var picture = Display.Screenshot();
        var (column, row) = Pixel(x, y);
        return picture.GetPixel(column, row);
    }

    /// <summary>The number of different colours on the display.</summary>
    public int CountColors()
    {
        using var picture = Display.Screenshot();
        return picture.Pixels.Distinct().Count();
    }

    public void Dispose()
    {
        Program.Dispose();
        Display.Dispose();
    }

    private void Send(string input)
    {
        Display.Do(input);
        InputSent = Stopwatch.GetTimestamp();
    }

    // A player's next click near the last comes once they have seen what it did; sooner, and the game takes it for the
    // next click of a double click. Frames of half a second may hold the last one back as long again.
    private void AwaitOwnClick(float x, float y)
    {
        const float Near = 100;
        var pause = TimeSpan.FromSeconds(Pointer.DoubleClickSeconds + 0.6);
        if (lastClick is { } last && Vector2.Distance(last.At, new(x, y)) < Near)
            Program.WaitUntil(() => Stopwatch.GetElapsedTime(last.Timestamp) > pause);
    }

    // A window manager may have made the window smaller, to fit it and its frame on the display.
    private string MoveTo(float x, float y)
    {
        var size = Geometry();
        var (column, row) = Pixel(x, y, size["WIDTH"], size["HEIGHT"]);
        return $"mousemove --window {id} {column} {row}";
    }

    private Dictionary<string, int> Geometry() =>
        Display
            .Do($"getwindowgeometry --shell {id}")
            .Split('\n')
            .ToDictionary(line => line.Split('=')[0], line => int.Parse(line.Split('=')[1]));

    private (int Column, int Row) Pixel(float x, float y) => Pixel(x, y, Display.Width, Display.Height);

    private static (int Column, int Row) Pixel(float x, float y, int width, int height)
    {
        var scale = Math.Min(width / Screen.Reference.X, height / Screen.Reference.Y);
        return ((int)(width / 2f + x * scale), (int)(height / 2f - y * scale));
    }
}
