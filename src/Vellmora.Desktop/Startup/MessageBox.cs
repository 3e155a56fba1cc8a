using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>
/// The system's own box for a message, which needs no window of the game's and works before SDL has started. On Linux
/// zenity draws it where it can, and otherwise SDL draws it with the X server's own fonts, which seldom hold Chinese:
/// there it speaks English.
/// </summary>
internal static class MessageBox
{
    // In the width of a Latin letter. The boxes that X11 and zenity draw do not wrap lines themselves.
    private const int LongestLine = 80;

    // Past the Latin letters, which even the X server's own fonts hold.
    private const char LatinEnd = '\u0250';

    /// <summary>Waits for the player to press its button. Where there is no display, it only logs that it could not.</summary>
    public static void Show(string title, string text, LogFile? log)
    {
        GlWindow.ChooseVideoDriver();
        log?.Write(
            new(LogLevel.Info, $"A message box tells the player: {ScreenTexts.ForLog(text).ReplaceLineEndings(" ")}")
        );

        // Without a display zenity prints its own warning on the terminal, beside the game's words.
        if (OperatingSystem.IsLinux() && NoDisplay() is { } why)
        {
            log?.Write(new(LogLevel.Warning, $"No message box could be shown, for there is no display ({why})."));
            return;
        }
        var zenity = ZenityBox.Find();
        (title, text, var ok) = Readable(
            title,
            text,
            ScreenTexts.Get("StopBoxOk"),
            drawsEveryScript: zenity is not null || !OperatingSystem.IsLinux()
        );
        if (zenity is null || !ZenityBox.Show(zenity, title, Wrapped(text), ok, log))
            ShowOwn(title, Wrapped(text), ok, log);
    }

    // The box of SDL's own, which on Linux it draws with the X server's fonts where there is no zenity.
    private static unsafe void ShowOwn(string title, string text, string ok, LogFile? log)
    {
        var (titleBytes, textBytes, okBytes) = (Utf8(title), Utf8(text), Utf8(ok));
        fixed (
            byte* titleText = titleBytes,
                messageText = textBytes,
                okText = okBytes
        )
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags =
                    SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                    | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = okText,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
                title = titleText,
                message = messageText,
                numbuttons = 1,
                buttons = &button,
            };
            if (!SDL_ShowMessageBox(&box, null))
                log?.Write(new(LogLevel.Warning, $"No message box could be shown ({SDL_GetError()})."));
        }
    }

    /// <summary>Why no box can be drawn, or null where there is a display.</summary>
    private static string? NoDisplay()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return SDL_GetError();
        var driver = SDL_GetCurrentVideoDriver();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return driver is "offscreen" or "dummy" ? driver : null;
    }

    /// <summary>The box's words, in English where it draws Latin letters only and they are in another script.</summary>
    internal static (string Title, string Text, string Ok) Readable(
        string title,
        string text,
        string ok,
        bool drawsEveryScript
    ) =>
        drawsEveryScript || $"{title}{text}{ok}".All(letter => letter < LatinEnd)
            ? (title, text, ok)
            : (ScreenTexts.InEnglish(title), ScreenTexts.InEnglish(text), ScreenTexts.InEnglish(ok));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes($"{text}\0");

    /// <summary>Breaks each line where the game's own labels would, so that none is much longer than the longest.</summary>
    internal static string Wrapped(string text) => string.Join('\n', text.Split('\n').SelectMany(Lines));

    private static IEnumerable<string> Lines(string paragraph)
    {
        var letters = paragraph.EnumerateRunes().ToList();
        var (start, end, width) = (0, 0, 0);
        for (var i = 0; i < letters.Count; i++)
        {
            if (i > start && LineBreaks.IsAllowed(letters[i - 1], letters[i]))
                end = i;
            width += LineBreaks.IsFullWidth(letters[i]) ? 2 : 1;

            // A path has nowhere to break, and stays whole.
            if (width <= LongestLine || end <= start)
                continue;
            yield return Text(start, end).TrimEnd();
            for (start = end; start < letters.Count && letters[start].Value == ' '; start++) { }
            (i, width) = (start - 1, 0);
        }
        yield return Text(start, letters.Count);

        string Text(int from, int to) => string.Concat(letters[from..to]);
    }
}
