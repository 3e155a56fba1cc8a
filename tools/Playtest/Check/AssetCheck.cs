/*
 * Gathers asset names from the game's source code, its data tables, the store catalog and the
 * asset catalog, and reports those that do not load. Names in code are recognised in two ways: by
 * the call that they stand in, through Lookups, and by their form alone, through PathByLook. Each
 * becomes a path of kind and name, and all paths end in Expect, which does the loading. The tables
 * are read through the game's managers, so these must have been started, as CheckVerb does before
 * it calls Run.
 */
using System.Text.Json.Nodes;

/// <summary>Checks that every sprite, sound, effect and template that is named exists, and can be made.</summary>
public static class AssetCheck
{
    /// <summary>
    /// Each pattern ends at the opening bracket, and the name is what follows it. A bare Play(
    /// counts as a sound, but one after a dot, as in anim.Play(, does not, while PlaySound( counts
    /// either way.
    /// </summary>
    private static readonly (eAssetType Kind, string Opening)[] Lookups =
    [
        (eAssetType.Texture, @"(?:ShowSprite|SpriteNamed|LoadFromResource<Sprite>)\("),
        (eAssetType.Audio, @"\b(?:PlaySound|PlayMusic|PlayBGM|(?<!\.)Play)\("),
        (eAssetType.Effect, @"(?:CreateEffect|GetEffect)\("),
        (eAssetType.Prefab, @"\(eAssetType\.Prefab,"),
    ];

    /// <summary>
    /// A new entry here makes each name in the code with that form a sprite that must exist.
    /// </summary>
    private static readonly string[] SpritePrefixes = ["ic_", "icon_", "kit_", "face_", "gem_", "offer_", "picture_"];
    private static readonly string[] SpriteSuffixes = ["_ic", "_bg"];

    public static void Run(Findings found)
    {
        Run(SourceCode.OfGame(), found);
        foreach (var sprite in SpritesInTables())
            Expect($"{eAssetType.Texture}/{sprite}", found);
        foreach (var path in AssetCatalog.Current.Paths)
            Expect(path, found);
    }

    public static void Run(SourceCode code, Findings found)
    {
        foreach (var (kind, opening) in Lookups)
        foreach (var name in code.NamesAfter(opening))
            Expect($"{kind}/{name}", found);

        // PathByLook gives null for what does not look like an asset, and OfType drops it. So
        // "ic_coin" becomes "Texture/ic_coin" and "CoinEff" becomes "Effect/CoinEff", while "ic_"
        // is dropped for its trailing underscore.
        foreach (var path in code.Names.Select(PathByLook).OfType<string>())
            Expect(path, found);
    }

    public static IEnumerable<string> StoreColumn(string name)
    {
        var catalog = JsonNode.Parse(File.ReadAllText(Path.Combine(App.ContentFolder, "Store", "catalog.json")))!;
        return catalog["products"]!.AsArray().Select(product => (string)product![name]!);
    }

    /// <summary>The asset that a name means by its form alone, wherever it stands.</summary>
    private static string? PathByLook(string name) =>
        name switch
        {
            _ when name.Split('/') is [var kind, not ""] && Lookups.Any(lookup => $"{lookup.Kind}" == kind) => name,
            _ when name.EndsWith('_') || name.Contains('/') => null,
            _ when SpritePrefixes.Any(name.StartsWith) || SpriteSuffixes.Any(name.EndsWith) =>
                $"{eAssetType.Texture}/{name}",
            _ when name.EndsWith("Eff") => $"{eAssetType.Effect}/{name}",
            _ when name.StartsWith("Bgm_") => $"{eAssetType.Audio}/{name}",
            _ => null,
        };

    /// <summary>
    /// These names carry no kind of their own; Run takes them all for textures.
    /// </summary>
    private static IEnumerable<string> SpritesInTables() =>
        [
            .. SaveStatic.GetAllShopModels().Select(shop => shop.GetIcon()),
            .. DicStatic
                .data.m_ShopData.SelectMany(row => row.Products)
                .Select(id => DicStatic.GetProductDataById(id).Icon),
            .. DicStatic.data.m_TownData.Select(row => row.IconName),
            .. DicStatic.data.m_DiamondShopData.Select(row => row.IconName),
            .. StoreColumn("icon"),
        ];

    /// <summary>
    /// A load that gives null is one fault. A load that throws ends the whole inspection instead,
    /// and CheckVerb.Inspect reports that.
    /// </summary>
    private static void Expect(string path, Findings found) =>
        found.Expect(AssetCatalog.Current.Load<object>(path) is not null, $"there is no {path}");
}
