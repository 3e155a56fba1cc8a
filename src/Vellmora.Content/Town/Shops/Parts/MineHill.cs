/*
 * Builds the mine's rocks, ore boulders and crystals as plain shapes. Model joins crags of chosen
 * sizes, then sets firs and boulders on their tops. Crag does the real work: it stacks rings of
 * points by a profile and joins neighbouring rings with flat triangles. The irregularity comes
 * from seeds, so a crag keeps its form as long as its seed does.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The rocks that a mine is dug into, and what glitters in them.</summary>
internal static class MineHill
{
    /// <summary>The middle of the level ground above the mine's mouth.</summary>
    public static readonly Vector3 Summit = new(5.4f, 5.8f, 8.4f);

    /// <summary>
    /// The first crag takes its place and height from Summit, so its flat top lies there. The firs
    /// and most boulders carry literal heights that follow the crag below them, such as 7.6 for the
    /// second, so a crag and what stands on it must change together.
    /// </summary>
    public static Shape Model(TownTheme theme) =>
        Join(
            Crag(theme, 4.7f, Summit.Y, 0).At(Summit with { Y = 0 }),
            Crag(theme, 3.1f, 7.6f, 1).At(9.9f, 0, 9.9f),
            Crag(theme, 2.9f, 4.2f, 2).At(10, 0, 5.2f),
            Crag(theme, 3, 4, 3).At(1, 0, 9.8f),
            Crag(theme, 1.8f, 2.2f, 4).At(10.8f, 0, 1.9f),
            Crag(theme, 2, 2.3f, 5).At(-2.6f, 0, 10.8f),
            Crag(theme, 1.7f, 2.6f, 6).At(1.9f, 0, 5.9f),
            Plants.Fir(Pine, theme.Snowy).Scaled(0.62f).At(0.4f, 4, 10.2f),
            Boulders(theme, 1).At(Summit + new Vector3(-1.6f, 0, 1.9f)),
            Boulders(theme, 2).At(11.2f, 4, 5.4f),
            Boulders(theme, 3).At(-2.6f, 2.3f, 10.8f),
            Boulders(theme, 5).At(7.6f, 5.4f, 7.2f),
            Plants.Fir(Pine, theme.Snowy).Scaled(0.5f).At(10.3f, 7.6f, 10.2f)
        );

    /// <summary>A boulder with nuggets in its face.</summary>
    public static Shape Lode(TownTheme theme, Color ore, int seed) =>
        Blob(0.85f, Rock(theme).Darker(0.1f), seed).Up(0.4f)
        + Many(7, i => Gem(0.2f, ore, 4).Up(0.78f).TurnX(25 + i % 3 * 24).TurnY(i * 52).Up(0.4f));

    /// <summary>A cluster of crystals, about two units tall.</summary>
    public static Shape Crystals(Color color)
    {
        // The foot starts at -0.2, which keeps the base of the three leaning copies below the
        // ground.
        var prism = Faceted(Lathe(color, 5, (0.22f, -0.2f), (0.36f, 1.4f), (0, 2)), 0.22f);
        return prism + Many(3, i => prism.Scaled(0.7f - i * 0.1f).TurnX(32).At(0, 0, 0.15f).TurnY(i * 115 + 130));
    }

    private static Color Rock(TownTheme theme) => Color.Hex(theme.Snowy ? "#8B8FA3" : "#9E948F");

    private static Shape Boulders(TownTheme theme, int seed) =>
        Blob(0.7f, Rock(theme), seed, 5).Up(0.25f)
        + Blob(0.42f, Rock(theme).Lighter(), seed, 4).At(0.75f, 0.15f, -0.4f);

    private static Shape Crag(TownTheme theme, float radius, float height, int seed)
    {
        const int Sides = 8;
        (float Reach, float Rise)[] strata =
        [
            (1, 0),
            (0.97f, 0.36f),
            (0.84f, 0.44f),
            (0.78f, 0.78f),
            (0.68f, 0.94f),
            (0.58f, 1),
            (0, 1),
        ];
        // Snow, or dry grass over the town's ground colour, for the top of the crag.
        var cover = theme.Snowy ? Snow : Color.Lerp(theme.Ground, Straw, 0.3f);
        var surface = new Surface();
        for (var layer = 0; layer < strata.Length - 1; layer++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Seven strata make layers 0 to 5. Without snow only layer 5, the flat top, is
                // covered; with snow layer 4, the slope below it, is covered too.
                var color =
                    layer >= strata.Length - (theme.Snowy ? 3 : 2)
                        ? cover
                        : Rock(theme).Lighter(layer * 0.05f).Varied(side * 7 + layer, 0.14f);
                Facet(color, Point(layer, side), Point(layer, side + 1), Point(layer + 1, side + 1));
                // The last ring has no reach, so its points all meet in the middle. There one
                // triangle per side closes the top, and a second would have no area.
                if (layer < strata.Length - 2)
                    Facet(color, Point(layer, side), Point(layer + 1, side + 1), Point(layer + 1, side));
            }
        }
        return surface.ToShape();

        void Facet(Color color, Vector3 a, Vector3 b, Vector3 c) => surface.Flat(color, a + b + c, a, b, c);

        Vector3 Point(int layer, int side)
        {
            // Side 8 must become side 0 again, or the scatter below would give the last facet a
            // different edge from the first and leave a gap.
            side %= Sides;
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides + seed);
            // Halving the layer as an integer gives rings 0 and 1, 2 and 3, and 4 and 5 the same
            // scatter, so each pair forms one rock face. Side 5 uses index 13 on both ring 2 and
            // ring 3.
            var reach = radius * strata[layer].Reach * Scatter.Between(0.84f, 1.08f, seed, side + layer / 2 * Sides);
            // The foot and the top stay level. Between them the shift depends on the side alone,
            // so a side's rings move up or down together and keep their spacing.
            var warp = strata[layer].Rise is 0 or 1 ? 0 : Scatter.Signed(seed + 9, side) * 0.07f;
            return new(sin * reach, (strata[layer].Rise + warp) * height, cos * reach);
        }
    }
}
