namespace Vellmora.LocalServices;

/// <summary>The services' own texts, read from the game's localization files: the player's language, else English.</summary>
internal static class ScreenTexts
{
    public static string Get(string key, object? argument = null) =>
        (Find(App.Language, key) ?? Find("English", key) ?? key).Replace("{0}", argument?.ToString());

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
