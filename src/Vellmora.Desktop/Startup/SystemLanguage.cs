using System.Globalization;

namespace Vellmora.Desktop;

/// <summary>The system's language, named the way the localization files are named.</summary>
internal static class SystemLanguage
{
    // On Windows the culture is the display language that the player chose, and on Linux the one LANG names. A
    // program that the Finder starts has no LANG, so a Mac is asked for its list.
    public static string Current =>
        Chosen(OperatingSystem.IsMacOS() ? PreferredLanguages.Read() : [], CultureInfo.CurrentUICulture.Name);

    /// <summary>The language that the player prefers most, where the system lists them, or the culture's.</summary>
    public static string Chosen(IReadOnlyList<string> preferred, string culture) =>
        NameOf(preferred.Count > 0 ? preferred[0] : culture);

    /// <param name="culture">A tag such as "de-AT" or "zh-Hant-HK"; empty when the system names no language.</param>
    public static string NameOf(string culture)
    {
        var tags = culture.Split('-');
        return tags[0] switch
        {
            "af" => "Afrikaans",
            "ar" => "Arabic",
            "be" => "Belarusian",
            "bg" => "Bulgarian",
            "bs" or "hr" or "sr" => "SerboCroatian",
            "ca" => "Catalan",
            "cs" => "Czech",
            "da" => "Danish",
            "de" => "German",
            "el" => "Greek",
            "en" or "" => "English",
            "es" => "Spanish",
            "et" => "Estonian",
            "eu" => "Basque",
            "fi" => "Finnish",
            "fo" => "Faroese",
            "fr" => "French",
            "he" => "Hebrew",
            "hi" => "Hindi",
            "hu" => "Hungarian",
            "id" => "Indonesian",
            "is" => "Icelandic",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" => "Korean",
            "lt" => "Lithuanian",
            "lv" => "Latvian",
            "nb" or "nn" or "no" => "Norwegian",
            "nl" => "Dutch",
            "pl" => "Polish",
            "pt" => "Portuguese",
            "ro" => "Romanian",
            "ru" => "Russian",
            "sk" => "Slovak",
            "sl" => "Slovenian",
            "sv" => "Swedish",
            "th" => "Thai",
            "tr" => "Turkish",
            "uk" => "Ukrainian",
            "vi" => "Vietnamese",
            "zh" => Chinese(tags.ElementAtOrDefault(1)),
            _ => "Unknown",
        };
    }

    private static string Chinese(string? scriptOrRegion) =>
        scriptOrRegion switch
        {
            "Hans" or "CN" or "SG" => "ChineseSimplified",
            "Hant" or "HK" or "MO" or "TW" => "ChineseTraditional",
            _ => "Chinese",
        };
}
