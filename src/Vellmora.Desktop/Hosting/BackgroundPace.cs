using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;

namespace Vellmora.Desktop;

/// <summary>
/// Paces a game whose window is covered or has lost the focus, as one left open for hours behind other windows is. The
/// town plays on at a rate that its rules hold at, so that it earns, saves and sounds as in front, but only a few of its
/// frames are drawn: in software, drawing is nearly all that a frame costs. Whatever the window system shows anew is
/// drawn on the next frame.
/// </summary>
internal sealed class BackgroundPace
{
    /// <summary>Frames a second behind other windows: within the rules, and often enough for the sound to follow.</summary>
    public const int FrameRate = 30;

    /// <summary>The time between two pictures behind other windows.</summary>
    public static readonly TimeSpan PictureInterval = TimeSpan.FromSeconds(1);

    private long lastPicture;
    private bool isPictureWanted = true;

    public bool IsBehind { get; private set; }

    /// <summary>Notes the window system's events after which the window must be drawn again.</summary>
    public void Take(in SDL_Event happened) =>
        isPictureWanted |=
            happened.Type
                is SDL_EVENT_WINDOW_EXPOSED
                    or SDL_EVENT_WINDOW_SHOWN
                    or SDL_EVENT_WINDOW_RESTORED
                    or SDL_EVENT_WINDOW_RESIZED
                    or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                    or SDL_EVENT_WINDOW_FOCUS_GAINED;

    public void Follow(bool isInFront)
    {
        if (IsBehind != isInFront)
            return;

        IsBehind = !isInFront;
        isPictureWanted = true;
        Log.Info(IsBehind ? "Behind other windows." : "In front again.");
    }

    /// <summary>The frame rate to keep, given the one that the game asks for, where zero or less is as fast as can be.</summary>
    public int FrameRateFor(int wanted) => IsBehind && wanted is <= 0 or > FrameRate ? FrameRate : wanted;

    /// <summary>Whether this frame is drawn. In front, every frame is.</summary>
    public bool TakesPicture()
    {
        if (IsBehind && !isPictureWanted && Stopwatch.GetElapsedTime(lastPicture) < PictureInterval)
            return false;

        (lastPicture, isPictureWanted) = (Stopwatch.GetTimestamp(), false);
        return true;
    }
}
