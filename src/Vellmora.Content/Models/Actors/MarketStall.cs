/*
 * Assembles a market stall whose colours depend on a seed and whose materials depend on the town's
 * theme. Booth returns the bare stall as a shape, for use without a keeper; Create turns that
 * shape into scenery and attaches the keeper as an object of its own.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>A greengrocer's stall under a striped awning: 3.6 wide, 3 deep and 3.7 tall, with its counter in front.</summary>
public static class MarketStall
{
    private static readonly Color[] Cloths = [Red, Blue, Green, Orange, Violet];
    private static readonly Color[] Wares = [Red, Yellow, Green, Orange, Plum];

    /// <summary>The stall with its keeper behind the counter.</summary>
    public static SceneObject Create(TownTheme theme, int seed = 0, string name = "Model")
    {
        var keeper = People.Person(Costumes.StallKeeper);
        (keeper.LocalPosition, keeper.LocalRotation) = (new(0, 0, 0.1f), Turn.AboutY(190));
        return Booth(theme, seed).ToScenery(name).With(keeper);
    }

    public static Shape Booth(TownTheme theme, int seed = 0)
    {
        // The seed picks the cloth by remainder, and the three heaps of produce take consecutive
        // wares. Seed 7 gives cloth 7 % 5 = 2, green, with green, orange and plum goods.
        var (cloth, posts) = (Cloths[Math.Abs(seed) % Cloths.Length], theme.Grand ? Marble : Timber);
        return Join(
            PlankWall(3.2f, 0.7f, 0.9f, theme.Grand ? Marble : Wood).At(0, 0, -0.95f),
            Box(3.4f, 0.1f, 1.05f, cloth.Lighter(0.15f)).At(0, 0.7f, -0.95f),
            Many(
                3,
                i => Props.Produce(Wares[Math.Abs(seed + i) % Wares.Length]).TurnX(-10).At((i - 1) * 1.06f, 0.8f, -1)
            ),
            Box(0.18f, 3.7f, 0.18f, posts).At(1.6f, 0, 1.4f).MirrorX(),
            Box(0.16f, 3.1f, 0.16f, posts).At(1.6f, 0, -0.2f).MirrorX(),
            Awning(3.7f, 0.65f, 1.9f, cloth).At(0, 3.75f, 1.55f),
            Props.Crate(0.85f).At(0.9f, 0, 1.1f),
            Props.Sack().Scaled(0.85f).At(-1, 0, 1.1f)
        );
    }
}
