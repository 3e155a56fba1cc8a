/*
 * Drives the game: it steps the world until the managers have started, shows the window, then
 * alternates between taking events and playing a frame. A frame follows the window's size, steps
 * the world, lets the sound and the captures follow, and draws only when the background pace takes
 * a picture. While the world is paused or a crash report is filed, the loop waits for events
 * instead. Frames of the main loop go through modalLoopFrames, which holds the action that plays
 * one and is handed the action that takes events.
 */
using System.Diagnostics;
using SDL;
using Vellmora.LocalServices;
using static System.FormattableString;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>Runs a world in the window until the player, the game or the system asks to quit.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>
    /// With no event to wake it, a resting loop still checks its reasons to quit about four times a
    /// second.
    /// </summary>
    private const int LongestSleepMilliseconds = 250;
    private const string Icon = "Texture/app_icon";

    private static readonly TimeSpan ResizeSettlingTime = TimeSpan.FromSeconds(0.15);

    private readonly World world;
    private readonly GameWindow window;
    private readonly QuitSignals signals;
    private readonly WindowInput input;
    private readonly CanvasPass canvas;
    private readonly Renderer renderer;
    private readonly ScreenCapture capture;
    private readonly FramePacer pacer = new();
    private readonly BackgroundPace background = new();
    private readonly LoadDiary diary = new();
    private readonly ModalLoopFrames modalLoopFrames;
    private readonly SystemNotifier notifier;
    private SoundDevice? sound;
    private long lastResize;
    private bool isClosed;
    /// <summary>
    /// Without this, each frame would add another notice for as long as the world's failure is set.
    /// </summary>
    private bool showsFailure;

    public FrameLoop(World world, GameWindow window, QuitSignals signals)
    {
        (this.world, this.window, this.signals) = (world, window, signals);
        world.WindowSize = window.PixelSize;
        input = new(world.Input, window);
        canvas = new(window.Gpu);
        renderer = new(window.Gpu) { Canvas = canvas };
        capture = new(renderer);
        world.Host.Services.Add(capture);
        diary.TownBuilt += LoadChores.Start;
        modalLoopFrames = new(PlayFrameUnlessResting);
        notifier = SystemNotifier.ForThisSystem(window.Win32Handle);
        if (world.Host.Services.Find<OfflineReminders>() is { } reminders)
            (reminders.Notifier, reminders.Withdraw) = (notifier.TryShow, notifier.Withdraw);
    }

    private bool IsResting => world.IsPaused || CrashReport.IsFiled;

    /// <summary>When start-up gives up, it returns with the window never shown, for the launcher to refuse.</summary>
    public void Run()
    {
        AwaitFirstPicture();
        if (Mgr.inst.Refusal is not null)
            return;
        window.Show();
        PlayFrame();
        var startup = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(Invariant($"First frame after {startup.TotalSeconds:0.00} s, drawn by {window.Gpu.Name}."));

        // Neither is worth keeping the first picture waiting for.
        window.ShowIcon(AssetCatalog.Current.Require<Sprite>(Icon));
        // Until this is set the sound is null, which is why its uses elsewhere are conditional.
        sound = SoundDevice.Open();

        while (!isClosed && !signals.Received && !world.WantsToQuit)
        {
            // Events go first, so that the pause and the background pace below follow the window's
            // latest state.
            modalLoopFrames.Pump(TakeEvents);
            SetPaused(window.IsMinimised);
            background.Follow(window.IsInFront);
            // Given no place to put the event, SDL leaves it in the queue, where the next pump
            // finds it.
            if (IsResting)
                SDL_WaitEventTimeout(null, LongestSleepMilliseconds);
            else if (modalLoopFrames.Played == 0)
                modalLoopFrames.Play();
        }
    }

    public void Dispose()
    {
        // This goes first, as its action plays frames that use the sound and the renderer. The
        // canvas is missing here because the renderer disposes of it.
        modalLoopFrames.Dispose();
        notifier.Dispose();
        sound?.Dispose();
        renderer.Dispose();
    }

    // There is nothing to see while the managers start, so their frames are neither drawn nor paced. The loading screen
    // is then drawn once unseen, which is the slow time, so that the window does not come up empty.
    private void AwaitFirstPicture()
    {
        for (; !Mgr.inst.HasStarted && world.Failure is null && !signals.Received; Thread.Sleep(1))
            world.Step(pacer.BeginFrame());
        Draw();
        pacer.Skip();
    }

    private void TakeEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Gathered with |= so that a later event in the same queue cannot undo a request to
            // quit.
            isClosed |= happened.Type == SDL_EventType.SDL_EVENT_QUIT;
            input.Take(happened);
            background.Take(happened);
        }
    }

    private void SetPaused(bool paused)
    {
        // Run calls this on every turn, so only a change may go on to the log, the world and the
        // sound.
        if (paused == world.IsPaused)
            return;

        Log.Info(paused ? "Paused." : "Resumed.");
        world.SetPaused(paused);
        if (paused)
            sound?.Pause();
        else
            sound?.Resume();
        pacer.Skip();
    }

    private void PlayFrameUnlessResting()
    {
        // Run checks this too, but a frame played during the pump comes before that check.
        if (!IsResting)
            PlayFrame();
    }

    private void PlayFrame()
    {
        // This precedes the step, so that the world's update and the drawing use the same size.
        FollowWindowSize();
        world.Step(pacer.BeginFrame());
        if (world.Failure is { } reason && !showsFailure)
        {
            showsFailure = true;
            FailureNotice.Show(reason);
        }

        sound?.Follow();
        capture.TakeWanted();
        if (background.TakesPicture())
        {
            Draw();
            window.Present();
            diary.NoteFrameShown();
        }
        // Frames that were not drawn are paced too. Behind other windows a target of 60, or of 0
        // for no limit, becomes 30, while 20 stays 20.
        pacer.EndFrame(background.FrameRateFor(world.TargetFrameRate));
    }

    private void Draw() => renderer.Draw((int)world.WindowSize.X, (int)world.WindowSize.Y);

    private void FollowWindowSize()
    {
        var size = window.PixelSize;
        if (size != world.WindowSize)
            (world.WindowSize, lastResize) = (size, Stopwatch.GetTimestamp());
        // A drag that changes the size every 50 ms keeps this true throughout; it turns false on
        // the first frame at least 0.15 s after the last change.
        canvas.HoldsResolution = Stopwatch.GetElapsedTime(lastResize) < ResizeSettlingTime;
    }
}
