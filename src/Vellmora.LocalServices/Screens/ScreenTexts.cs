namespace Vellmora.LocalServices;

/// <summary>The services' own texts, read from the game's localization files: the player's language, else English.</summary>
internal static class ScreenTexts
{
    /// <param name="arguments">What takes the places {0}, {1} and so on in the text.</param>
    public static string Get(string key, params object?[] arguments)
    {
        var text = Find(App.Language, key) ?? Find("English", key) ?? key;
        for (var index = 0; index < arguments.Length; index++)
            text = text.Replace($"{{{index}}}", arguments[index]?.ToString());
        return text;
    }

    private static string? Find(string language, string key)
    {
        var file = AssetCatalog.Current.Load<TextAsset>($"Localization/{language}");
        foreach (var line in (file?.Text).AsSpan().EnumerateLines())
        {
            if (line.StartsWith(key) && line[key.Length..] is ['=', .. var text])
                return text.ToString();
        }
        return null;
    }
}
