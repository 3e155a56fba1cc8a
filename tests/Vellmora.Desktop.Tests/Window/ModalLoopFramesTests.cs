/*
 * Checks when ModalLoopFrames plays frames while a pump of system events is being held up. The
 * tests push SDL events inside and outside Pump, and compare their own count of frames with
 * Played.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vellmora.Desktop.Tests;

public sealed unsafe class ModalLoopFramesTests : IDisposable
{
    /// <summary>
    /// SDL counts the starts of a subsystem, so this one is matched by the single quit in Dispose.
    /// </summary>
    public ModalLoopFramesTests() => Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS));

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_EVENTS);

    [Fact]
    public void Redraws_play_frames_only_while_the_system_holds_the_pump_and_never_one_inside_another()
    {
        var frames = 0;
        using var loopFrames = new ModalLoopFrames(() =>
        {
            frames++;
            // Asks for a redraw from within a frame; if that were answered, each frame would start
            // another without end.
            Push(SDL_EVENT_WINDOW_EXPOSED);
        });

        Push(SDL_EVENT_WINDOW_EXPOSED);
        loopFrames.Pump(() => Push(SDL_EVENT_WINDOW_EXPOSED));
        Assert.Equal((0, 0), (frames, loopFrames.Played));

        loopFrames.Pump(() =>
        {
            // Makes the pump last long enough to count as held; the quick pump above played
            // nothing.
            Thread.Sleep(ModalLoopFrames.HeldPump);
            Push(SDL_EVENT_WINDOW_EXPOSED);
            Push(SDL_EVENT_WINDOW_MOVED);
            Push(SDL_EVENT_WINDOW_RESIZED);
            var elsewhere = new Thread(() => Push(SDL_EVENT_WINDOW_EXPOSED));
            elsewhere.Start();
            elsewhere.Join();
        });
        // Four events from outside the frame, one of them from another thread, yield two frames.
        Assert.Equal((2, 2), (frames, loopFrames.Played));

        loopFrames.Play();
        Assert.Equal(3, frames);
    }

    [Fact]
    public void An_error_in_a_frame_of_the_system_s_loop_comes_out_of_the_pump()
    {
        using var loopFrames = new ModalLoopFrames(() => throw new InvalidOperationException("Broken"));

        var error = Assert.Throws<InvalidOperationException>(() =>
            loopFrames.Pump(() =>
            {
                Thread.Sleep(ModalLoopFrames.HeldPump);
                Push(SDL_EVENT_WINDOW_EXPOSED);
                Push(SDL_EVENT_WINDOW_EXPOSED);
            })
        );

        // The failed frame counts as played, and the second redraw plays no other.
        Assert.Equal(("Broken", 1), (error.Message, loopFrames.Played));
    }

    private static void Push(SDL_EventType type)
    {
        var happened = new SDL_Event { window = new() { type = type } };
        SDL_PushEvent(&happened);
    }
}
