/*
 * Describes each town by a season and a set of colours, which the model builders read when they
 * are handed a theme. The properties start from default values, and a named theme replaces those
 * it sets in its initializer. The season also decides the variants of models, through Snowy and
 * Grand. Themes cannot be changed after they are built, so the shared instances may be used from
 * anywhere. All must stay below the four themes, because static fields are initialized from top to
 * bottom and it would otherwise collect nulls.
 */
using static Vellmora.Content.Palette;

namespace Vellmora.Content;

/// <summary>The time of year that a town is seen in.</summary>
public enum Season
{
    Spring,
    Autumn,
    Winter,
    Summer,
}

/// <summary>The colours and manners that tell one town from another.</summary>
public sealed record TownTheme(Season Season)
{
    /// <summary>
    /// Sets nothing but the season, so it is made of the defaults below. Changing a default changes
    /// this town, and also the themes that leave that property out.
    /// </summary>
    public static readonly TownTheme Hamlet = new(Season.Spring);

    /// <summary>
    /// Leaves Metal and Window at their defaults.
    /// </summary>
    public static readonly TownTheme RiverMarket = new(Season.Autumn)
    {
        Ground = Color.Hex("#A9B95E"),
        GroundDark = Color.Hex("#93A652"),
        Road = Color.Hex("#D9C7AE"),
        RoadDark = Color.Hex("#C0AB90"),
        Stonework = Color.Hex("#B9A698"),
        Frame = Color.Hex("#653E27"),
        Banner = Teal,
        Walls = Colors("#F7DFAE", "#F3C99B", "#F7EBD3"),
        Roofs = Colors("#B8452F", "#3B8C8A", "#8F4A62", "#D9763B"),
        Foliage = Colors("#F0922E", "#DE5A34", "#F4C03C", "#E9772B"),
        Blooms = [Orange, Yellow, Red, Plum],
    };

    /// <summary>
    /// Winter makes Snowy true, which puts snow on the fences, walls and lanterns built with this
    /// theme. Metal keeps its default.
    /// </summary>
    public static readonly TownTheme Harbour = new(Season.Winter)
    {
        Ground = Color.Hex("#DEEBFC"),
        GroundDark = Color.Hex("#C6D9F3"),
        Road = Color.Hex("#A9B7D0"),
        RoadDark = Color.Hex("#9AA5B7"),
        Stonework = Color.Hex("#9FA8B6"),
        Frame = Color.Hex("#5B4032"),
        Banner = Red,
        Window = Lamplight,
        Walls = Colors("#CC5445", "#EBB952", "#5C93BF", "#F2E7D5"),
        Roofs = Colors("#3F5F8C", "#A5443A", "#3F7470"),
        Foliage = Colors("#35805A", "#2D7362", "#3F8C5C"),
        Blooms = [Red, Linen, Red],
    };

    /// <summary>
    /// Summer makes Grand true, so fences become balustrades and benches turn to marble and gold.
    /// Window keeps its default.
    /// </summary>
    public static readonly TownTheme Capital = new(Season.Summer)
    {
        Ground = Color.Hex("#72BA64"),
        GroundDark = Color.Hex("#5DA959"),
        Road = Color.Hex("#E9D9BC"),
        RoadDark = Color.Hex("#D6C3A2"),
        Stonework = Color.Hex("#E6DFD0"),
        Frame = Color.Hex("#EDB73E"),
        Metal = Gold,
        Banner = Plum,
        Walls = Colors("#FFFBF2", "#FBF3E4", "#F6F4F6"),
        Roofs = Colors("#3C6FD0", "#F5B92E", "#3C6FD0", "#35A6B8"),
        Foliage = Colors("#3E9E52", "#2F8A55", "#55B04F"),
        Blooms = [Red, Violet, Linen, Yellow],
    };

    /// <summary>The towns' themes by town id.</summary>
    public static readonly IReadOnlyList<TownTheme> All = [Hamlet, RiverMarket, Harbour, Capital];

    public Color Ground { get; init; } = Grass;
    public Color GroundDark { get; init; } = GrassDark;
    public Color Road { get; init; } = Street;
    public Color RoadDark { get; init; } = StreetDark;
    public Color Stonework { get; init; } = Stone;

    /// <summary>The timbers and trim of houses.</summary>
    public Color Frame { get; init; } = Timber;
    public Color Metal { get; init; } = Iron;
    public Color Banner { get; init; } = Blue;
    public Color Window { get; init; } = Glass;
    /// <summary>
    /// A record compares its lists by reference, so two themes built separately with the same
    /// colours are not equal. Compare against the shared instances.
    /// </summary>
    public IReadOnlyList<Color> Walls { get; init; } = [Plaster, Plaster, Color.Hex("#FBE3C0")];
    /// <summary>
    /// The first entry has a part of its own: walls, wells and the windmill take Roofs[0], and the
    /// windmill takes Walls[0] too. Neither list may be empty, and reordering one recolours those
    /// models.
    /// </summary>
    public IReadOnlyList<Color> Roofs { get; init; } = [RoofRed, RoofBlue, RoofYellow, RoofRed, RoofGreen];
    public IReadOnlyList<Color> Foliage { get; init; } = Colors("#5BAE48", "#7CC242", "#4A9E4E");
    public IReadOnlyList<Color> Blooms { get; init; } = [Pink, Yellow, Linen, Red, Violet];

    public bool Snowy => Season == Season.Winter;

    /// <summary>Whether the town is built in marble and gold.</summary>
    public bool Grand => Season == Season.Summer;

    /// <summary>
    /// Reads the codes in the order given, one colour for each, so the first code becomes entry 0.
    /// </summary>
    private static Color[] Colors(params string[] codes) => Array.ConvertAll(codes, Color.Hex);
}
