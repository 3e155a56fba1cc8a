using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>The game's window as the desktop knows it: its title, icon, size and state.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vellmora";
    public const int ShortestSide = 180;

    private const float ShareOfMonitor = 0.9f;

    private readonly GlWindow window;

    /// <param name="size">Null for a portrait window that fits the monitor.</param>
    /// <exception cref="GraphicsUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow(Size? size)
    {
        SDL_SetAppMetadata(Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        GlWindow.ChooseVideoDriver();

        var (width, height) = size is { } given ? (given.Width, given.Height) : PortraitWithin(UsableMonitorSize());
        window = new GlWindow(Title, width, height);
        SDL_SetWindowMinimumSize(window.Handle, ShortestSide, ShortestSide);
        SDL_GL_SetSwapInterval(Gpu.IsSoftware ? 0 : 1);
    }

    public Gpu Gpu => window.Gpu;

    /// <inheritdoc cref="GlWindow.PixelSize"/>
    public Vector2 PixelSize => new(window.PixelSize.Width, window.PixelSize.Height);

    /// <summary>How many true pixels make one of the units in which the desktop places the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window.Handle);

    /// <summary>The window's handle on Windows; zero elsewhere.</summary>
    public nint Win32Handle =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);

    public bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether the window has the focus and, as far as the window system tells, nothing covers it.</summary>
    public bool IsInFront =>
        (
            SDL_GetWindowFlags(window.Handle)
            & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)
        ) == SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS;

    /// <summary>The largest window of the game's shape that leaves room for its frame on a monitor.</summary>
    public static (int Width, int Height) PortraitWithin(Vector2 monitor)
    {
        var fit = monitor * ShareOfMonitor / Screen.Reference;
        var size = Screen.Reference * Math.Min(fit.X, fit.Y);
        return ((int)size.X, (int)size.Y);
    }

    public void ShowIcon(Sprite icon) => WindowIcon.Show(window.Handle, icon);

    public void Show() => SDL_ShowWindow(window.Handle);

    public void Present() => window.Present();

    public void Dispose()
    {
        window.Dispose();
        SDL_Quit();
    }

    private static Vector2 UsableMonitorSize()
    {
        SDL_Rect bounds = default;
        var isKnown =
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds);
        return isKnown ? new(bounds.w, bounds.h) : Screen.Reference;
    }
}
