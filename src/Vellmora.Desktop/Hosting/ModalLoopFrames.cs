using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>
/// Keeps the frames coming while the system holds the event pump in a loop of its own, as Windows does while the player
/// drags or resizes the window. Meanwhile only the window's redraws and resizes come out, to a watch on SDL's events.
/// </summary>
internal sealed unsafe class ModalLoopFrames : IDisposable
{
    /// <summary>Longer than any pump that the system lets go of by itself, and short enough not to be seen.</summary>
    public static readonly TimeSpan HeldPump = TimeSpan.FromSeconds(0.05);

    private readonly Action playFrame;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private GCHandle<ModalLoopFrames> self;
    private long pumpStart;
    private bool isPumping;
    private bool isPlaying;
    private ExceptionDispatchInfo? failure;

    /// <param name="playFrame">Plays one paced frame.</param>
    public ModalLoopFrames(Action playFrame)
    {
        this.playFrame = playFrame;
        self = new(this);
        SDL_AddEventWatch(&Watch, GCHandle<ModalLoopFrames>.ToIntPtr(self));
    }

    /// <summary>How many frames the last pump played.</summary>
    public int Played { get; private set; }

    /// <summary>Runs a pump of the system's events. A frame that it plays is played as if by the frame loop.</summary>
    public void Pump(Action pump)
    {
        (Played, pumpStart, isPumping) = (0, Stopwatch.GetTimestamp(), true);
        try
        {
            pump();
        }
        finally
        {
            isPumping = false;
        }

        // An error may not cross back into SDL's code, so it waits for the pump to come home.
        Interlocked.Exchange(ref failure, null)?.Throw();
    }

    /// <summary>Plays a frame unless one is being played: a frame may pump events, but never starts another.</summary>
    public void Play()
    {
        if (isPlaying)
            return;
        isPlaying = true;
        try
        {
            playFrame();
        }
        finally
        {
            isPlaying = false;
        }
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;
        SDL_RemoveEventWatch(&Watch, GCHandle<ModalLoopFrames>.ToIntPtr(self));
        self.Dispose();
    }

    private void Take(SDL_EventType type)
    {
        // Events may be pushed from any thread, and a pump that ends by itself has its frame played by the loop.
        var wantsFrame =
            type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESIZED
            && isPumping
            && Environment.CurrentManagedThreadId == mainThread
            && Stopwatch.GetElapsedTime(pumpStart) >= HeldPump;
        if (!wantsFrame || isPlaying || failure is not null)
            return;

        Played++;
        try
        {
            Play();
        }
        catch (Exception error)
        {
            failure ??= ExceptionDispatchInfo.Capture(error);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Watch(nint handle, SDL_Event* happened)
    {
        GCHandle<ModalLoopFrames>.FromIntPtr(handle).Target.Take(happened->Type);
        return true;
    }
}
