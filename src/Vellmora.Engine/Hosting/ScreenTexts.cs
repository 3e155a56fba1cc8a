using System.Collections.Concurrent;

namespace Vellmora.Engine;

/// <summary>
/// The texts that the program and its services show the player around the game, such as why it cannot start or go
/// on: the player's language, else English, else the key. They are read from the game's localization files and need
/// neither the game nor a world, so that they serve from the first moment to the last.
/// </summary>
public static class ScreenTexts
{
    private const string Fallback = "English";

    // A value taken from a damaged file may be of any length, and a text has room for a few words of it.
    private const int LongestExcerpt = 40;

    // Enough for every refusal and stop screen of a run, and for the few texts that count down.
    private const int Remembered = 500;

    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> Languages = new();

    // What each text told in the player's language says in English.
    private static readonly ConcurrentDictionary<string, string> English = new();

    /// <summary>
    /// The player's language, for a host that knows it before its world exists; null for the current world's. A host
    /// that sets it gives its world the same.
    /// </summary>
    public static string? Language { get; set; }

    /// <param name="arguments">What takes the places {0}, {1} and so on in the text.</param>
    /// <remarks>From any thread.</remarks>
    public static string Get(string key, params object?[] arguments)
    {
        var told = Fill(Find(Language ?? App.Language, key) ?? Find(Fallback, key), key, arguments);
        if (English.Count < Remembered && Find(Fallback, key) is { } text)
        {
            var english = Fill(
                text,
                key,
                [.. arguments.Select(value => value is string part ? InEnglish(part) : value)]
            );
            if (english != told)
                English.TryAdd(told, english);
        }
        return told;
    }

    /// <summary>
    /// A text that the player was told, with what it says in English beside it where the player's language is another,
    /// so that the log serves whoever reads it. Each line is a text of its own, as in a refusal.
    /// </summary>
    public static string ForLog(string told) =>
        InEnglish(told) is var english && english != told ? $"{told} (in English: {english})" : told;

    /// <summary>A text that the player was told, in English, line by line; a line that is no text of the game's stays.</summary>
    public static string InEnglish(string told) =>
        string.Join('\n', told.Split('\n').Select(line => English.GetValueOrDefault(line, line)));

    /// <summary>A value from outside the game, such as a name found in a damaged save, cut short to go into a text.</summary>
    public static string Excerpt(string value) =>
        value.Length <= LongestExcerpt ? value : string.Concat(value.AsSpan(0, LongestExcerpt), "…");

    private static string Fill(string? text, string key, object?[] arguments)
    {
        if (text is null)
            return arguments.Length == 0 ? key : $"{key} ({string.Join(", ", arguments)})";
        for (var index = 0; index < arguments.Length; index++)
            text = text.Replace($"{{{index}}}", arguments[index]?.ToString());
        return text;
    }

    private static string? Find(string language, string key) =>
        Languages.GetOrAdd(language, Read).GetValueOrDefault(key);

    private static Dictionary<string, string> Read(string language)
    {
        Dictionary<string, string> texts = [];

        // The name comes from a setting, and must not lead out of the folder.
        if (language is not [_, ..] || !language.All(char.IsAsciiLetter))
            return texts;
        try
        {
            var file = File.ReadAllText(Path.Combine(App.ContentFolder, "Localization", $"{language}.txt"));
            foreach (var line in file.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Split('=', 2) is [var key, var text])
                    texts.TryAdd(key, text);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A language without a file of its own is spoken in English.
        }
        return texts;
    }
}
