/*
 * Makes the shared shapes for one town theme as soon as it is constructed, then hands them out
 * while the town is laid out. Callers take variants by fixed index or through Scatter.Pick, so
 * shortening an array can break a caller that names Clutter[1] or Trees[2]. After construction the
 * class itself changes just the house counter, which moves on with each NextHouse call.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The models that a town has many of, in a few variants each, so that their meshes are shared.</summary>
internal sealed class Stock(TownTheme theme)
{
    /// <summary>
    /// Seeds 0 to 7 take the roof colours in turn: with three colours, seed 4 gets colour 1. An
    /// empty Roofs list would fail here with a division by zero.
    /// </summary>
    private readonly Shape[] houses = Variants(
        8,
        seed => new House(theme, seed) { RoofColor = theme.Roofs[seed % theme.Roofs.Count] }.Build()
    );
    private int housesBuilt;

    public Shape[] Fields { get; } = Farmland.Of(theme);
    public Shape[] Trees { get; } = Variants(12, seed => Plants.Tree(theme, seed));
    public Shape[] Bushes { get; } = Variants(4, seed => Plants.Bush(theme, seed));
    public Shape[] Undergrowth { get; } = Variants(8, seed => Patch(theme, seed));
    public Shape[] Groves { get; } = Variants(6, seed => Woods.Grove(theme, seed));
    /// <summary>
    /// The snowy hedge ignores the seed, so both entries are then alike; otherwise the flower beds
    /// are made from seeds 0 and 5.
    /// </summary>
    public Shape[] Beds { get; } =
        Variants(2, seed => theme.Snowy ? Plants.Hedge(theme, 3.4f) : Plants.FlowerBed(theme, 4, 1.5f, seed * 5));

    /// <summary>What people leave beside their doors.</summary>
    public Shape[] Clutter { get; } =
    [
        Props.Cargo().Scaled(0.8f),
        Props.Barrel() + Props.Bucket().At(1, 0, -0.3f),
        theme.Grand ? Plants.Topiary(theme) : Props.Logs(),
        theme.Season switch
        {
            Season.Spring => Props.HayBale(),
            Season.Autumn => Plants.Pumpkin().Scaled(1.4f) + Plants.Pumpkin().At(1, 0, -0.4f),
            Season.Winter => Props.Snowman().TurnY(45),
            _ => Plants.Topiary(theme, 1),
        },
    ];

    public Shape Lamp { get; } = Props.Lamp(theme);
    public Shape Bench { get; } = Props.Bench(theme);
    public Shape Fence { get; } = Props.Fence(theme, 3.8f);
    public Shape Hedge { get; } = Plants.Hedge(theme, 3.8f);
    public Shape Wall { get; } = Props.Wall(theme, 4);

    public Shape Rock { get; } = Plants.Rock(theme, 3);
    public Shape Reeds { get; } =
        theme.Snowy ? Plants.Rock(theme, 5, 0.6f) : Plants.Reeds(1) + Plants.Reeds(2).At(0.7f, 0, 0.5f);
    public Shape Cart { get; } = Props.Cart(Props.Sack().Repeat(2, x: 0.9f));

    /// <summary>The designs in turn, so that no two neighbours are alike.</summary>
    public Shape NextHouse() => houses[housesBuilt++ % houses.Length];

    /// <summary>
    /// Runs make for seeds 0 to count − 1 at once, so an entry's index equals its seed.
    /// </summary>
    private static Shape[] Variants(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static Shape Patch(TownTheme theme, int seed)
    {
        var tufts = Plants.Tuft(theme, seed).At(0.9f, 0, 0.5f) + Plants.Tuft(theme, seed + 1).At(-0.5f, 0, -0.9f);
        // Arms are tried from the top, so seed 0 has its rock in any season and seed 1 its stump
        // or mushrooms. In winter 2 and 3 get bare tufts and 4 to 7 snow heaps; in autumn 2 to 5
        // get eleven leaves, set from 0.3 to 1.6 out and 137 degrees apart; the rest get flowers.
        return (seed, theme.Season) switch
        {
            (0, _) => Plants.Rock(theme, seed, 0.6f) + tufts,
            (1, Season.Winter) => Plants.Stump() + Disc(0.4f, Snow, 6).Up(0.57f) + tufts,
            (1, _) => Plants.Mushrooms() + tufts,
            (< 4, Season.Winter) => tufts,
            (_, Season.Winter) => Dome(1.1f, 0.45f, Snow, 7) + Dome(0.7f, 0.3f, Snow, 6).At(1.1f, 0, 0.3f),
            (< 6, Season.Autumn) => Many(
                11,
                i =>
                    Disc(0.24f, Scatter.Pick(theme.Foliage, i, seed), 4)
                        .Scaled(0.65f, 1, 1)
                        .TurnY(i * 50)
                        .At(0, 0.04f, 0.3f + i * 0.13f)
                        .TurnY(i * 137)
            ),
            _ => Plants.Flowers(theme, seed)
                + Plants.Flowers(theme, seed).TurnY(100).At(0.9f, 0, 0.5f)
                + Plants.Tuft(theme, seed).At(-0.6f, 0, -0.7f),
        };
    }
}
