/*
 * Feeds hand-made SDL events to WindowInput and checks which gestures the engine reports. The
 * constructor tells WindowInput what kind of device each touch id is and writes the gestures it
 * hears into one list. A test takes a batch of events, steps the host so that they are worked
 * through, and compares the whole list, so an unwanted extra gesture fails it as well as a missing
 * one.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Gestures are heard through static events, so these tests must not run beside others that use the
/// same world; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(nameof(World))]
public sealed class WindowInputTests
{
    private const SDL_TouchID Screen = (SDL_TouchID)1;
    private const SDL_TouchID Trackpad = (SDL_TouchID)2;

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly WindowInput input;

    public WindowInputTests()
    {
        var kinds = new Dictionary<SDL_TouchID, SDL_TouchDeviceType>
        {
            [Screen] = SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT,
            [Trackpad] = SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE,
        };
        // An id that is not in the table is reported as invalid, which is how the second test gets
        // a device of unknown kind.
        input = new(
            host.World.Input,
            () => 1,
            device => kinds.GetValueOrDefault(device, SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INVALID)
        );
        Gestures.Tapped += gesture => heard.Add($"tap at {gesture.Position.X}");
        Gestures.SwipeStarted += _ => heard.Add("swipe");
        Gestures.PinchedOut += _ => heard.Add("zoom in");
    }

    [Fact]
    public void A_touch_screen_s_fingers_tap_where_they_touch_and_pinch()
    {
        // Finger positions are fractions of the width: 0.25 of 720 gives the expected tap at 180.
        Take(Finger(SDL_EVENT_FINGER_DOWN, Screen, 1, 0.25f), Finger(SDL_EVENT_FINGER_UP, Screen, 1, 0.25f));
        host.Step(2);
        // The gap between the fingers grows from 0.2 to 0.5 of the width before the host steps,
        // and must be heard as a pinch without a tap or swipe.
        Take(
            Finger(SDL_EVENT_FINGER_DOWN, Screen, 1, 0.4f),
            Finger(SDL_EVENT_FINGER_DOWN, Screen, 2, 0.6f),
            Finger(SDL_EVENT_FINGER_MOTION, Screen, 2, 0.9f),
            Finger(SDL_EVENT_FINGER_UP, Screen, 2, 0.9f),
            Finger(SDL_EVENT_FINGER_UP, Screen, 1, 0.4f)
        );
        host.Step(2);

        Assert.Equal(["tap at 180", "zoom in"], heard);
    }

    [Theory]
    [InlineData(Trackpad)]
    [InlineData((SDL_TouchID)3)]
    public void A_trackpad_s_fingers_are_left_to_the_mouse_that_they_move_and_its_pinch_zooms(SDL_TouchID trackpad)
    {
        // The finger runs from 0.9 to 0.1 while the mouse button is down at 540. Were the finger
        // heard too, there would be a swipe or a tap elsewhere; the mouse alone gives a tap at
        // 540.
        Take(
            Mouse(SDL_EVENT_MOUSE_MOTION, 0, 0),
            Finger(SDL_EVENT_FINGER_DOWN, trackpad, 1, 0.9f),
            Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 540, 640),
            Finger(SDL_EVENT_FINGER_MOTION, trackpad, 1, 0.1f),
            Finger(SDL_EVENT_FINGER_UP, trackpad, 1, 0.1f),
            Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 540, 640)
        );
        host.Step(2);
        // The two fingers do not move, so the zoom can come only from the pinch event and its
        // scale of 1.1.
        Take(
            Finger(SDL_EVENT_FINGER_DOWN, trackpad, 1, 0.2f),
            Finger(SDL_EVENT_FINGER_DOWN, trackpad, 2, 0.8f),
            new SDL_Event
            {
                pinch = new() { type = SDL_EVENT_PINCH_UPDATE, scale = 1.1f },
            },
            Finger(SDL_EVENT_FINGER_CANCELED, trackpad, 1, 0.2f),
            Finger(SDL_EVENT_FINGER_CANCELED, trackpad, 2, 0.8f)
        );
        host.Step(2);

        Assert.Equal(["tap at 540", "zoom in"], heard);
    }

    private void Take(params SDL_Event[] happenings)
    {
        foreach (var happened in happenings)
            input.Take(happened);
    }

    private static SDL_Event Finger(SDL_EventType type, SDL_TouchID device, ulong finger, float x) =>
        new()
        {
            tfinger = new()
            {
                type = type,
                touchID = device,
                fingerID = (SDL_FingerID)finger,
                x = x,
                y = 0.5f,
            },
        };

    /// <summary>
    /// An SDL event is a union, so the member that is filled in must be the one that belongs to the
    /// type.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, float x, float y) =>
        type == SDL_EVENT_MOUSE_MOTION
            ? new()
            {
                motion = new()
                {
                    type = type,
                    x = x,
                    y = y,
                },
            }
            : new()
            {
                button = new()
                {
                    type = type,
                    button = (byte)SDLButton.SDL_BUTTON_LEFT,
                    x = x,
                    y = y,
                },
            };
}
