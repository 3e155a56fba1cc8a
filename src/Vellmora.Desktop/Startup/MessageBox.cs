using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>
/// The system's own box for a message, which needs no window of the game's and works before SDL has started. On Linux
/// SDL has zenity draw it where it can, and otherwise draws it with the X server's own fonts, which seldom hold Chinese:
/// there it speaks English.
/// </summary>
internal static class MessageBox
{
    // In the width of a Latin letter. The boxes that X11 and zenity draw do not wrap lines themselves.
    private const int LongestLine = 80;

    // Past the Latin letters, which even the X server's own fonts hold.
    private const char LatinEnd = '\u0250';

    /// <summary>Waits for the player to press its button. Where there is no display, it only logs that it could not.</summary>
    public static unsafe void Show(string title, string text, LogFile? log)
    {
        GlWindow.ChooseVideoDriver();
        log?.Write(
            new(LogLevel.Info, $"A message box tells the player: {ScreenTexts.ForLog(text).ReplaceLineEndings(" ")}")
        );
        (title, text, var ok) = Readable(title, text, ScreenTexts.Get("StopBoxOk"), DrawsEveryScript());
        var (titleBytes, textBytes, okBytes) = (Utf8(title), Utf8(Wrapped(text)), Utf8(ok));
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

    // Without zenity, the X server's own fonts show a Chinese text as letters of nonsense.
    private static bool DrawsEveryScript() =>
        !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, "zenity")));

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
