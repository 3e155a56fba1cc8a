using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>Gives the window the game's icon, drawn from the same picture as the program's.</summary>
internal static unsafe class WindowIcon
{
    // Large enough for a dock on a doubled screen; a taskbar scales it down.
    private const int Side = 256;

    public static void Show(SDL_Window* window, Sprite icon)
    {
        // The Windows build carries the icon at every size, and the window takes it from there by itself.
        if (OperatingSystem.IsWindows())
            return;

        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
            Drawings.Paint(canvas, icon, Side, Side);

        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
