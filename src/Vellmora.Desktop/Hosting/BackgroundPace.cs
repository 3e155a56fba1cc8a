using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;

namespace Vellmora.Desktop;

/// <summary>
/// Paces a game whose window is covered or has lost the focus, as one left open for hours behind other windows is. The
/// town plays on at a rate that its rules hold at, so that it earns, saves and sounds as in front, but only a few of its
/// frames are drawn: in software, drawing is nearly all that a frame costs. Whatever the window system shows anew is
/// drawn on the next frame. A window in sight without the focus still takes the wheel and the pointer, and while the
/// player works it so, it plays and draws as in front.
/// </summary>
internal sealed class BackgroundPace
{
    /// <summary>Frames a second behind other windows: within the rules, and often enough for the sound to follow.</summary>
    public const int FrameRate = 30;

    /// <summary>The time between two pictures behind other windows.</summary>
    public static readonly TimeSpan PictureInterval = TimeSpan.FromSeconds(1);

    /// <summary>How long the game stays as in front after the player last used the pointer in its window.</summary>
    public static readonly TimeSpan HandStay = TimeSpan.FromSeconds(1);

    private long lastPicture;
    private long? lastHandled;
    private bool isPictureWanted = true;
    private bool isCovered;

    public bool IsBehind => isCovered && !IsHandled;

    private bool IsHandled => lastHandled is { } at && Stopwatch.GetElapsedTime(at) <= HandStay;

    /// <summary>
    /// Notes the window system's events after which the window must be drawn again, and the player's pointer, wheel
    /// and keys in the window.
    /// </summary>
    public void Take(in SDL_Event happened)
    {
        isPictureWanted |=
            happened.Type
                is SDL_EVENT_WINDOW_EXPOSED
                    or SDL_EVENT_WINDOW_SHOWN
                    or SDL_EVENT_WINDOW_RESTORED
                    or SDL_EVENT_WINDOW_RESIZED
                    or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                    or SDL_EVENT_WINDOW_FOCUS_GAINED;
        if (
            happened.Type
            is SDL_EVENT_MOUSE_MOTION
                or SDL_EVENT_MOUSE_BUTTON_DOWN
                or SDL_EVENT_MOUSE_BUTTON_UP
                or SDL_EVENT_MOUSE_WHEEL
                or SDL_EVENT_FINGER_DOWN
                or SDL_EVENT_FINGER_MOTION
                or SDL_EVENT_FINGER_UP
                or SDL_EVENT_PINCH_UPDATE
                or SDL_EVENT_KEY_DOWN
        )
            lastHandled = Stopwatch.GetTimestamp();
    }

    public void Follow(bool isInFront)
    {
        if (isCovered != isInFront)
            return;

        isCovered = !isInFront;
        isPictureWanted = true;
        Log.Info(isCovered ? "Behind other windows." : "In front again.");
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
