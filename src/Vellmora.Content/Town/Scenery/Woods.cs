/*
 * Plants groves, then trees, then undergrowth, each pass walking a jittered grid of its own
 * spacing. A spot must pass its tests of place or chance and find room on the Landscape; groves
 * and trees then claim ground, which later passes respect through HasRoom, so the largest growth
 * has to go first. The seed of a spot drives its rolls for chance, model and turn. PlainTree
 * serves Grove alone, whose shapes are made once and held by Stock.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Grows something on all the ground that is left: single plants near the town, cheap groves beyond.</summary>
internal static class Woods
{
    private const float GroveSpacing = 11;
    private const float TreeSpacing = 4.6f;
    private const float UndergrowthSpacing = 2.9f;

    private static readonly Rect Surroundings = StreetPlan.Between(-128, -74, 62, 108);
    private static readonly Rect Gardens = StreetPlan.Between(-104, -54, 44, 84);

    public static void Grow(Landscape land)
    {
        foreach (var (x, z, seed) in Spots(StreetPlan.Between(-250, -190, 190, 240), GroveSpacing))
            GrowGrove(land, x, z, seed);
        foreach (var (x, z, seed) in Spots(Surroundings, TreeSpacing))
            GrowTree(land, x, z, seed);
        foreach (var (x, z, seed) in Spots(Surroundings, UndergrowthSpacing))
            GrowUndergrowth(land, x, z, seed);
    }

    /// <summary>Five plain trees, for where nobody looks closely.</summary>
    public static Shape Grove(TownTheme theme, int seed) =>
        Many(
            5,
            i =>
                PlainTree(theme, seed * 5 + i)
                    .Scaled(Scatter.Between(0.95f, 1.4f, seed, i))
                    .At(0, 0, i == 0 ? 0 : Scatter.Between(3.8f, 5.4f, seed, i + 5))
                    .TurnY(i * 90 + Scatter.Signed(seed, i + 10) * 18)
        );

    private static Shape PlainTree(TownTheme theme, int seed)
    {
        var leaves = Scatter.Pick(theme.Foliage, seed).Varied(seed);
        var trunk = Lathe(Timber, 4, (0.45f, 0), (0.28f, 2));
        // Snowy towns get conifers alone, others get one when the roll is 0.3 or less. In spring,
        // broadleaved trees with a seed divisible by 9 blossom pink; among the 30 trees of Stock's
        // six groves those can be 0, 9, 18 and 27.
        if (!theme.Snowy && Scatter.Unit(seed, 1) > 0.3f)
            return trunk
                + Blob(2, seed % 9 == 0 && theme.Season == Season.Spring ? Pink.Lighter() : leaves, seed).Up(3.2f);

        var needles = theme.Season == Season.Autumn || theme.Season == Season.Spring ? Pine.Varied(seed) : leaves;
        // Tiers 0 to 2 sit at 0.9, 2.2 and 3.5 with radii 1.9, 1.45 and 1, so the boughs overlap
        // and narrow upwards.
        return trunk + Many(3, tier => Bough(tier).TurnY(tier * 30).Up(0.9f + tier * 1.3f));

        Shape Bough(int tier)
        {
            var radius = 1.9f - tier * 0.45f;
            // At 0.62 up, the needles have narrowed to 0.73 of the radius; the snow starts there
            // at 0.76 and ends 0.12 higher, so it stays outside them.
            return Faceted(Lathe(needles, 6, (radius, 0), (0, 2.3f)))
                + Faceted(Lathe(Snow, 6, (radius * 0.76f, 0.62f), (0, 2.42f)), 0.02f).When(theme.Snowy);
        }
    }

    private static IEnumerable<(float X, float Z, int Seed)> Spots(Rect area, float spacing)
    {
        // The passes start near 1,100,000, 460,000 and 290,000, far enough apart that no seed
        // serves two of them. Changing a spacing therefore rerolls its whole pass.
        var seed = (int)(spacing * 100_000);
        for (var z = area.Min.Y; z < area.Max.Y; z += spacing)
        {
            // The seed moves on for each spot, whether or not the caller plants it, so one refusal
            // does not alter the rolls of the spots after it.
            for (var x = area.Min.X; x < area.Max.X; x += spacing, seed++)
                yield return (
                    x + Scatter.Signed(seed, 1) * spacing * 0.3f,
                    z + Scatter.Signed(seed, 2) * spacing * 0.3f,
                    seed
                );
        }
    }

    /// <summary>From −1 in the clearings to 1 in the thickets.</summary>
    private static float Thickness(float x, float z) =>
        MathF.Sin(x * 0.11f + 2 * MathF.Sin(z * 0.06f)) * MathF.Cos(z * 0.13f + x * 0.03f);

    /// <summary>The camera's reach, a rectangle on the screen and so a diamond on the ground.</summary>
    private static bool CanBeSeen(float x, float z) => x - z is > -300 and < 200 && x + z is > -185 and < 175;

    private static void GrowGrove(Landscape land, float x, float z, int seed)
    {
        if (
            Gardens.Grown(4).Contains(new(x, z))
            || !CanBeSeen(x, z)
            || Thickness(x, z) < -0.9f
            || !land.HasRoom(x, z, 5)
        )
            return;
        land.Put(Scatter.Pick(land.Stock.Groves, seed), x, z, Scatter.Between(0, 360, seed, 3));
        // The later passes work over Surroundings alone, so a wider margin is kept there, and
        // beyond it a 1 by 1 claim will do.
        land.Claim(StreetPlan.Around(x, z, 1, 1).Grown(Surroundings.Contains(new(x, z)) ? 2 : 0));
        Shade(land, x, z, 7.5f);
    }

    private static void GrowTree(Landscape land, float x, float z, int seed)
    {
        var isInGardens = Gardens.Grown(4).Contains(new(x, z));
        // In the gardens the chance runs from 0.1 in a clearing to 1 in a thicket; elsewhere it is
        // a flat half.
        var chance = isInGardens ? 0.55f + 0.45f * Thickness(x, z) : 0.5f;
        if (Scatter.Unit(seed, 4) > chance || !land.HasRoom(x, z, isInGardens ? 1.4f : 2, height: 6))
            return;
        land.Put(Scatter.Pick(land.Stock.Trees, seed), x, z, Scatter.Between(0, 360, seed, 3));
        land.Claim(StreetPlan.Around(x, z, 2, 2));
        Shade(land, x, z, Scatter.Between(2, 3.6f, seed, 5));
    }

    private static void GrowUndergrowth(Landscape land, float x, float z, int seed)
    {
        var luck = Scatter.Unit(seed, 4);
        if (luck > (Gardens.Contains(new(x, z)) ? 0.62f : 0.2f) || !land.HasRoom(x, z, 0.9f))
            return;
        var isBush = Scatter.Unit(seed, 5) < 0.28f;
        land.Put(
            Scatter.Pick(isBush ? land.Stock.Bushes : land.Stock.Undergrowth, seed),
            x,
            z,
            Scatter.Between(0, 360, seed, 3)
        );

        if (isBush)
            Shade(land, x, z, 1.8f);
    }

    private static void Shade(Landscape land, float x, float z, float radius)
    {
        // Groves can grow beyond the painted map, so shade is painted only where the square around
        // the disc reaches it.
        if (GroundMap.Reaches(StreetPlan.Around(x, z, radius * 2, radius * 2)))
            land.Map.PaintDisc(Cover.DarkGrass, x, z, radius);
    }
}
