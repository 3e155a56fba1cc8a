using SDL;
using static SDL.SDL_EventType;

namespace Vellmora.Desktop;

/// <summary>Passes the window's mouse, touch and key events on to a world.</summary>
/// <param name="pixelDensity">How many true pixels make one of the units in which the desktop places the mouse.</param>
/// <param name="touchDevice">The kind of a touch device, as SDL tells it.</param>
internal sealed class WindowInput(
    InputQueue input,
    Func<float> pixelDensity,
    Func<SDL_TouchID, SDL_TouchDeviceType> touchDevice
)
{
    // Keys are named as on the keyboard, less the window system's prefix.
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new(
        from key in Enum.GetValues<Key>()
        let code = key == Key.Enter ? SDL_Keycode.SDLK_RETURN : Enum.Parse<SDL_Keycode>($"SDLK_{key}", ignoreCase: true)
        select KeyValuePair.Create(code, key)
    );

    private Vector2 mouse;

    public WindowInput(InputQueue input, GameWindow window)
        : this(input, () => window.PixelDensity, SDL3.SDL_GetTouchDeviceType) => ButtonCopies.Watch();

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(MousePoint(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(MousePoint(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_PINCH_UPDATE:
                input.Pinch(mouse, happened.pinch.scale);
                break;

            // A trackpad tells of its fingers too, but they are where the trackpad is touched, and the system moves
            // the mouse for them: only a touch screen's fingers are where they touch.
            case SDL_EVENT_FINGER_DOWN
            or SDL_EVENT_FINGER_MOTION
            or SDL_EVENT_FINGER_UP
            or SDL_EVENT_FINGER_CANCELED
                when touchDevice(happened.tfinger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.PointerDown(FingerPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.PointerMove(FingerPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                input.PointerUp(FingerPoint(happened.tfinger), (long)happened.tfinger.fingerID);
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happened.key.key);
                break;
            case SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.key, out var key):
                input.KeyUp(key);
                break;
            case SDL_EVENT_FINGER_CANCELED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
        }
    }

    private static Vector2 FingerPoint(in SDL_TouchFingerEvent finger) =>
        new Vector2(finger.x, 1 - finger.y) * Screen.Size;

    private void Press(SDL_Keycode code)
    {
        if (Keys.TryGetValue(code, out var key))
            input.KeyDown(key);

        // The code of a plain key is its character.
        if (code is SDL_Keycode.SDLK_BACKSPACE or (>= SDL_Keycode.SDLK_SPACE and <= SDL_Keycode.SDLK_Z))
            input.Type((char)code);
    }

    private Vector2 MousePoint(float x, float y)
    {
        var scale = pixelDensity() / Screen.PixelsPerUnit;
        return mouse = new(x * scale, Screen.Height - y * scale);
    }
}
