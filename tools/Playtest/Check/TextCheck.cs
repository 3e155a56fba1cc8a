/*
 * Gathers text keys from the language files, the data tables, the views and the source code, and
 * compares them. It reports keys that a language lacks, placeholders that differ between
 * languages, empty texts, letters without a font, and listed keys that nothing names. The shorter
 * Run loads the live data and passes it to the longer one, which does the comparing on what it is
 * given.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vellmora.Desktop;

/// <summary>Checks that every text is there in every language, and that it can be shown.</summary>
public static partial class TextCheck
{
    // The checks of a saved record name each field by the key of its name.
    private const string Lookups = @"(?:Texts\.Of|\.GetStr|\.Say|ScreenTexts\.Get|DateDamage|RealDamage)\(";

    public static void Run(Findings found)
    {
        var files = Tour.Languages.ToDictionary(
            language => language,
            language => AssetCatalog.Current.Require<TextAsset>($"Localization/{language}").Text
        );
        Run(files, SourceCode.OfGame(), [.. KeysInTables(), .. KeysInViews()], found);

        // Product names stand in the table itself and not behind keys, so only their letters are
        // checked.
        foreach (var product in DicStatic.data.m_ProductData)
        foreach (var name in new[] { product.English, product.ChineseSimplified })
            CheckLetters($"the name of product {product.Id}", name, found);
    }

    /// <param name="files">The text of each language's file.</param>
    /// <param name="named">The keys that tables and views name.</param>
    public static void Run(Dictionary<string, string> files, SourceCode code, string[] named, Findings found)
    {
        var languages = files.ToDictionary(file => file.Key, file => Entries(file.Value));
        var listed = languages.Values.SelectMany(texts => texts.Keys).Distinct().ToList();
        // The union brings in keys that no file lists, so a key named only in a table, a view or a
        // lookup call is reported as missing in each language.
        foreach (var key in listed.Union(named).Union(code.NamesAfter(Lookups)))
        {
            foreach (var (language, texts) in languages)
            {
                found.Expect(texts.ContainsKey(key), $"{key} is missing in {language}");
                if (texts.TryGetValue(key, out var text))
                    CheckLetters($"{key} in {language}", text, found);
            }
            // A language without the key is left out here, so a missing text is not reported a
            // second time as a difference. With the key in no file there are no forms at all,
            // hence "at most one".
            var forms = languages.Values.Select(texts => texts.GetValueOrDefault(key)).OfType<string>();
            found.Expect(forms.DistinctBy(PlaceholdersIn).Count() <= 1, $"the placeholders of {key} differ");
        }

        // A key that is misspelt on its way through a variable shows here: it leaves the right one without a user.
        var (used, composed) = (code.Names.Union(named).ToHashSet(), code.ComposedNames.ToList());
        // Any quoted name in the source counts as a use, not only one in a lookup call. A composed
        // name counts by its pattern: $"Shop_{id}" becomes ^Shop_\w+$, which matches Shop_3.
        foreach (var key in listed)
            found.Expect(used.Contains(key) || composed.Exists(name => name.IsMatch(key)), $"nothing uses {key}");
    }

    public static void CheckLetters(string what, string text, Findings found)
    {
        // Goes by runes, so that a letter made of two chars is looked up whole. Control characters
        // such as line breaks need no glyph.
        var missing = text.EnumerateRunes().Where(letter => !Rune.IsControl(letter) && !Typeface.Shared.Has(letter));
        found.Expect(text != "", $"{what} is empty");
        found.Expect(!missing.Any(), $"{what} has letters that no font has: {string.Concat(missing)}");
    }

    /// <summary>
    /// Cuts at the first equals sign only, so "a=b=c" gives the key a and the text "b=c". A line
    /// without the sign, or a key listed twice, throws.
    /// </summary>
    private static Dictionary<string, string> Entries(string file) =>
        file.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .ToDictionary(entry => entry[0], entry => entry[1]);

    /// <summary>
    /// Order, repeats and formats do not count: "{1} of {0:N0}, {1}" gives "{0{1", the same as "{0}
    /// {1}".
    /// </summary>
    private static string PlaceholdersIn(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    private static IEnumerable<string> KeysInTables() =>
        [
            .. Enum.GetNames<eShopType>().Where(kind => kind != "None"),
            .. DicStatic.data.m_TownData.Select(row => row.Name),
            .. DicStatic.data.m_DiamondShopData.Select(row => row.InfoTxt),
            .. DicStatic.data.m_QuestData.Select(row => row.QuestText),
            .. DicStatic.data.m_QuestData.Select(row => $"QuestPanel_Info_{(eQuestType)row.Type}"),
            .. AssetCheck.StoreColumn("name"),
        ];

    /// <summary>
    /// Labels on hidden pages are included, as their keys count as used too.
    /// </summary>
    private static IEnumerable<string> KeysInViews() =>
        ViewCheck
            .Templates.SelectMany(view => view.GetAllBelow<UGUILocalzitionCom>(includeInactive: true))
            .Select(label => label.key);

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
