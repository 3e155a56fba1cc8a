using SDL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>The system's own box for a message, which needs no window of the game's and works before SDL has started.</summary>
internal static class MessageBox
{
    /// <summary>Waits for the player to press its button. Where there is no display, it only logs that it could not.</summary>
    public static unsafe void Show(string title, string text, LogFile? log)
    {
        GlWindow.ChooseVideoDriver();
        log?.Write(new(LogLevel.Info, $"A message box tells the player: {text.ReplaceLineEndings(" ")}"));
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null))
            log?.Write(new(LogLevel.Warning, $"No message box could be shown ({SDL_GetError()})."));
    }
}
