using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Trees and everything smaller that grows or lies in the grass. A seed picks one of many variants.</summary>
public static class Plants
{
    private static readonly Color Blossom = Color.Hex("#FBAFC9");

    /// <summary>One of the kinds that grow in a town, 4 to 7 tall, turned and sized by its seed.</summary>
    public static Shape Tree(TownTheme theme, int seed)
    {
        var leaves = Scatter.Pick(theme.Foliage, seed, 1);
        var tree = (theme.Season, (int)(Scatter.Unit(seed, 2) * 6)) switch
        {
            (Season.Spring, 0 or 1) => Broadleaf(Blossom, seed),
            (Season.Spring or Season.Autumn, 2) => Fir(Pine),
            (Season.Spring or Season.Autumn, 3) => Birch(leaves, seed),
            (Season.Spring, 4) => FruitTree(leaves, Red, seed),
            (Season.Winter, 0) => BareTree(seed),
            (Season.Winter, _) => Fir(leaves, snowy: true),
            (Season.Summer, < 3) => Cypress(leaves),
            (Season.Summer, 3) => FruitTree(leaves, Orange, seed),
            (Season.Summer, 4) => Broadleaf(Color.Lerp(Violet, Glass, 0.4f), seed),
            _ => Broadleaf(leaves, seed),
        };
        return tree.TurnY(Scatter.Between(0, 360, seed, 3)).Scaled(Scatter.Between(0.85f, 1.2f, seed, 4));
    }

    public static Shape Broadleaf(Color leaves, int seed = 0) =>
        Join(
            Trunk(Timber, 2.6f),
            Blob(1.5f, leaves.Lighter(0.06f), seed).Up(4.2f),
            Many(
                3,
                i =>
                    Blob(1.25f - i * 0.08f, leaves.Darker(0.03f + i * 0.03f), seed + i + 1, 5)
                        .At(1.05f, 3.1f + i * 0.1f, 0)
                        .TurnY(i * 120)
            )
        );

    public static Shape FruitTree(Color leaves, Color fruit, int seed = 0) =>
        Join(
            Trunk(Timber, 2),
            Blob(1.7f, leaves, seed, 8, 0.06f).Up(3),
            Many(8, i => Bud(0.21f, fruit).Up(1.52f).TurnX(38 + i % 3 * 24).TurnY(i * 137).Up(3))
        );

    public static Shape Birch(Color leaves, int seed = 0) =>
        Join(
            Trunk(Linen, 3).Scaled(0.7f, 1, 0.7f),
            Blob(1.25f, leaves.Lighter(0.12f), seed, 7).Scaled(1, 1.65f, 1).Up(4),
            Blob(0.8f, leaves, seed + 1, 5).At(0.8f, 2.8f, 0.2f)
        );

    public static Shape Fir(Color needles, bool snowy = false) =>
        Trunk(Timber, 1.3f)
        + Many(
            4,
            tier =>
            {
                var (radius, height) = (1.85f - tier * 0.37f, 1.9f - tier * 0.12f);
                var boughs = Faceted(Lathe(needles.Lighter(tier * 0.04f), 7, (radius, 0), (0, height)));
                var snow = Faceted(Lathe(Snow, 7, (radius * 0.77f, height * 0.3f), (0, height * 1.06f)), 0.02f)
                    .TurnY(180f / 7);
                return (boughs + snow.When(snowy)).TurnY(tier * 25).Up(0.9f + tier * 1.05f);
            }
        );

    public static Shape Cypress(Color leaves) =>
        Trunk(Timber, 0.8f)
        + Faceted(Lathe(leaves, 7, (0.4f, 0.5f), (0.95f, 1.4f), (1, 2.6f), (0.7f, 4.2f), (0.3f, 5.5f), (0, 6.2f)));

    /// <summary>Clipped balls on a stem, in a tub.</summary>
    public static Shape Topiary(TownTheme theme, int seed = 0)
    {
        var leaves = Scatter.Pick(theme.Foliage, seed);
        var crown =
            seed % 2 == 0
                ? Blob(0.8f, leaves, seed, 7, 0.03f).Up(1.7f) + Blob(0.52f, leaves, seed, 6, 0.03f).Up(2.85f)
                : Faceted(Lathe(leaves, 7, (0.3f, 0.95f), (0.85f, 1.2f), (0, 3.4f))) + Bud(0.18f, Gold).Up(3.45f);
        return Join(
            Block(0.8f, 0.8f, 1.05f, 1.05f, 0.7f, theme.Stonework),
            Mat(0.8f, 0.8f, Soil).Up(0.71f),
            Lathe(Timber, 4, (0.1f, 0.7f), (0.1f, 2.6f)),
            crown
        );
    }

    public static Shape BareTree(int seed = 0) =>
        Join(
            Limb(Vector3.Zero, new(0, 4.2f, 0), 0.4f, 0.08f, Timber),
            Many(
                4,
                i =>
                {
                    var (fork, elbow) = (
                        new Vector3(0, 1.4f + i * 0.5f, 0),
                        new Vector3(1.1f - i * 0.12f, 2.2f + i * 0.5f, 0)
                    );
                    var tip = elbow + new Vector3(0.2f, 1, 0);
                    return Join(
                            Limb(fork, elbow, 0.18f, 0.12f, Timber, 4),
                            Limb(elbow, tip, 0.13f, 0, Timber, 4),
                            Bud(0.3f, Snow).Scaled(1.3f, 0.6f, 1).At(elbow * 0.93f).Up(0.2f)
                        )
                        .TurnY(i * 137 + seed);
                }
            )
        );

    public static Shape Bush(TownTheme theme, int seed = 0)
    {
        var leaves = Scatter.Pick(theme.Foliage, seed);
        var bloom = Scatter.Pick(theme.Blooms, seed, 1);
        return Join(
                Blob(0.8f, leaves, seed).Up(0.45f),
                Blob(0.55f, leaves.Lighter(0.08f), seed + 1, 5).At(0.75f, 0.3f, 0.15f),
                theme.Snowy
                    ? Dome(0.68f, 0.45f, Snow, 6).Up(0.8f)
                    : Many(4, i => Bud(0.14f, bloom).Up(0.78f).TurnX(25 + i * 13).TurnY(i * 137).Up(0.45f))
                        .When(seed % 2 == 0)
            )
            .TurnY(seed * 71);
    }

    /// <summary>A clipped hedge along x.</summary>
    public static Shape Hedge(TownTheme theme, float length) =>
        Box(
                length / Clumps(length) + 0.12f,
                1.1f,
                1,
                theme.Snowy || theme.Grand ? theme.Foliage[0] : Leaf.Darker(0.1f),
                0.24f
            )
            .Repeat(Clumps(length), x: length / Clumps(length))
            .Varied() + Box(length - 0.1f, 0.2f, 0.85f, Snow, 0.15f).Up(1.02f).When(theme.Snowy);

    /// <summary>A clump of flowers of one colour, about a unit across.</summary>
    public static Shape Flowers(TownTheme theme, int seed = 0)
    {
        var petals = Scatter.Pick(theme.Blooms, seed);
        var flower = Disc(0.19f, petals, 5) + Disc(0.075f, petals == Yellow ? Orange : Yellow, 4).Up(0.02f);
        return Tuft(Leaf, seed).Scaled(1.3f, 0.7f, 1.3f)
            + Many(4, i => flower.TurnX(18).At(0, 0.3f + i % 2 * 0.14f, 0.18f + i * 0.1f).TurnY(i * 137 + seed * 50));
    }

    public static Shape FlowerBed(TownTheme theme, float width, float depth, int seed = 0)
    {
        var (across, deep) = (Math.Max(1, (int)width), Math.Max(1, (int)depth));
        return Join(
            Box(width, 0.3f, depth, theme.Stonework, 0.08f),
            Mat(width - 0.4f, depth - 0.4f, theme.Snowy ? Snow : Leaf.Darker(0.25f)).Up(0.31f),
            Many(
                across * deep,
                i =>
                    Flowers(theme, seed + i)
                        .At((i % across - (across - 1) / 2f) * 0.85f, 0.3f, (i / across - (deep - 1) / 2f) * 0.85f)
            )
        );
    }

    public static Shape Tuft(TownTheme theme, int seed = 0) =>
        Tuft(theme.Snowy ? Burlap : theme.GroundDark.Darker(0.05f), seed);

    public static Shape Tuft(Color color, int seed = 0) =>
        Many(
            4,
            i =>
                Lathe(color.Lighter(i * 0.05f), 3, (0.11f, 0), (0, 0.4f + i * 0.08f))
                    .TurnX(32 - i * 6)
                    .At(0, 0, 0.08f)
                    .TurnY(i * 100 + seed * 40)
        );

    public static Shape Reeds(int seed = 0) =>
        Tuft(Leaf, seed).Scaled(1.2f, 2.4f, 1.2f)
        + Bud(0.08f, Timber).Scaled(1, 3, 1).At(0, 1.25f, 0.3f).Around(3).TurnY(seed * 50);

    public static Shape Mushrooms() =>
        Many(
            2,
            i =>
                (Lathe(Linen, 4, (0.1f, 0), (0.08f, 0.3f)) + Dome(0.28f, 0.2f, Red, 6).Up(0.26f))
                    .Scaled(1 - i * 0.35f)
                    .At(i * 0.42f, 0, 0)
        );

    public static Shape Pumpkin() =>
        Faceted(Lathe(Orange, 8, (0.3f, 0), (0.46f, 0.26f), (0.32f, 0.52f), (0, 0.48f)), 0.12f)
        + Lathe(Pine, 4, (0.08f, 0.45f), (0, 0.78f));

    public static Shape Stump() =>
        Lathe(Timber, 6, (0.6f, 0), (0.42f, 0.2f), (0.42f, 0.55f)) + Disc(0.42f, WoodPale, 6).Up(0.55f);

    public static Shape Rock(TownTheme theme, int seed = 0, float size = 1) =>
        Join(
                Blob(0.85f, theme.Stonework.Darker(0.1f), seed, 5, 0.22f).Scaled(1.15f, 0.8f, 1).Up(0.25f),
                Blob(0.4f, theme.Stonework, seed + 1, 4, 0.2f).At(0.95f, 0.12f, 0.35f),
                Dome(0.7f, 0.38f, Snow, 6).Up(0.6f).When(theme.Snowy)
            )
            .TurnY(seed * 53)
            .Scaled(size);

    /// <summary>The smallest thing that reads as round: 10 triangles.</summary>
    public static Shape Bud(float radius, Color color) =>
        Lathe(color, 5, (0, -radius), (radius * 1.15f, 0), (0, radius));

    private static int Clumps(float length) => Math.Max(1, (int)(length / 1.6f));

    private static Shape Trunk(Color bark, float height) => Lathe(bark, 5, (0.52f, 0), (0.32f, 0.45f), (0.26f, height));
}
