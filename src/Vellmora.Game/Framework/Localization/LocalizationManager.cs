/*
 * Loads one language's table at start-up and answers lookups from it. Init fills the fallback
 * table first, because GetFinalLang follows it from the device's language to one that has a file,
 * and then splits that file into the entries that GetStr reads. GetStr therefore needs Init to
 * have run, and throws for a key that was not loaded.
 */
namespace CFramework;

/// <summary>Chooses the language at start-up and reads its table of texts.</summary>
public sealed class LocalizationManager(IAssetManager assetMgr, eUIType uiType) : ILocalizationManager
{
    private const string English = "English";
    private const string CommentStart = "\t #";
    private const string CommentMark = CommentStart + "tb";

    public readonly eUIType uiType = uiType;
    public Font? font;

    private readonly Dictionary<string, string> defaultLanguages = [];
    private readonly Dictionary<string, string> languageDic = [];
    private string finalDefaultLange = English;

    public void Init()
    {
        InitDefault();
        var file = assetMgr.LoadFromResource<TextAsset>(eAssetType.Localization, GetFinalLang(App.Language));
        foreach (var line in file?.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
            AddEntry(WithoutComment(line));
    }

    public bool IsInited() => assetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() { }

    public string GetStr(string k) => languageDic[k];

    public Font? GetFont() => font;

    /// <summary>The language whose texts a speaker of this language gets.</summary>
    public string GetFinalLang(string langType) =>
        assetMgr.IsExsit<TextAsset>(eAssetType.Localization, langType) ? langType
        : defaultLanguages.TryGetValue(langType, out var fallback) ? GetFinalLang(fallback)
        : finalDefaultLange;

    /// <summary>
    /// Cuts a trailing comment: "ok=Yes\t #tb note" becomes "ok=Yes". A "\t #" without "tb" after
    /// it stays part of the text.
    /// </summary>
    private static string WithoutComment(string line) =>
        line.AsSpan(1).Contains(CommentMark, StringComparison.Ordinal)
            ? line[..line.LastIndexOf(CommentStart, StringComparison.Ordinal)]
            : line;

    private void InitDefault()
    {
        // The fallbacks form a chain: Chinese, then ChineseTraditional, then English, which has no
        // entry and so ends the search. A loop among them would make GetFinalLang recurse without
        // end if none of its languages had a file.
        defaultLanguages["Chinese"] = "ChineseTraditional";
        defaultLanguages["ChineseTraditional"] = English;
        finalDefaultLange = English;
    }

    private void AddEntry(string line)
    {
        // Split at the first "=" only, so the text may contain more: "a=b=c" gives the key "a" and
        // the text "b=c".
        if (line.Split('=', 2) is not [var key, var text])
            throw new FormatException($"The line \"{line}\" of the language file has no \"=\".");
        // Add throws on a repeated key, so keys must be unique in the file.
        languageDic.Add(key, text);
    }
}
