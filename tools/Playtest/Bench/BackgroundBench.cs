/*
 * Compares the processor time that the running program takes with the focus and then under another
 * window. Measure has a device play the late save into a data folder, starts the program on that
 * folder inside a ManagedDisplay, waits through LaunchBench.AwaitTown and samples CoresBusy twice.
 * The first sample must be complete before the covering window opens. Only the ratio of the two
 * has a target, since the plain values vary with the machine.
 */
using System.Diagnostics;

/// <summary>
/// What the busy town costs in processor time behind another window, which has the focus, beside what it costs in front.
/// The real program runs under a window manager of the bench's own, drawn in software as on a machine with no graphics card.
/// </summary>
public static class BackgroundBench
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(5);

    public static Figure[] Measure(FileInfo program)
    {
        using var device = new Device { Now = DateTime.Now };
        device.Play(Capital.Save, _ => { });
        using var display = new ManagedDisplay(Width, Height);
        using var game = display.Start(
            "dotnet",
            program.FullName,
            "--data-dir",
            device.DataFolder,
            "--size",
            $"{Width}x{Height}"
        );
        try
        {
            LaunchBench.AwaitTown(game, device.DataFolder);
            var window = display.Do("search", "--onlyvisible", "--name", "^Vellmora$");
            // With --sync xdotool returns only once the window is active, and Do waits for
            // xdotool, so the settling time starts with the focus in place.
            display.Do("windowactivate", "--sync", window);
            Thread.Sleep(Settling);
            var inFront = CoresBusy(game);

            using var cover = display.Start("xmessage", "-geometry", $"{Width}x{Height}+0+0", "In front of the game");
            // An empty answer also differs from the game's window, so without the length test the
            // wait could end before the cover has the focus.
            Await(() => display.Do("getactivewindow") is { Length: > 0 } active && active != window, game);
            Thread.Sleep(Settling);
            var behind = CoresBusy(game);
            cover.Kill();

            return
            [
                new("cores busy in front", inFront),
                new("behind", behind),
                new("behind to in front", behind / inFront, "times") { AtMost = 0.1 },
            ];
        }
        finally
        {
            // Disposing a Process does not end it. This block runs before the using declarations
            // above are disposed, so the program is gone before its display.
            game.Kill();
            game.WaitForExit();
        }
    }

    private static double CoresBusy(Process game)
    {
        game.Refresh();
        // Processor seconds over elapsed seconds: 2.5 s spent in a span of 5 s gives 0.5, and
        // several busy threads can give more than 1.
        var (start, spent) = (Stopwatch.GetTimestamp(), game.TotalProcessorTime);
        Thread.Sleep(Span);
        game.Refresh();
        return (game.TotalProcessorTime - spent) / Stopwatch.GetElapsedTime(start);
    }

    private static void Await(Func<bool> condition, Process game)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The program ended with code {game.ExitCode}.");
            if (clock.Elapsed > Patience)
                throw new TimeoutException("No window comes in front of the game.");
        }
    }
}
