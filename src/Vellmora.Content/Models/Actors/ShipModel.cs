/*
 * Builds the ship and rocks it on the water. Stations is the one description of the hull: Hull
 * lofts its planks through it, Plan cuts the deck from it and Wake strews foam along it, so a
 * change there reshapes all three. Create puts everything but the wake on the Vessel bone, and the
 * Rock clip moves the two bones separately. Cabin, mast, barrel and passengers stand at the height
 * of Deck.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>The passenger ship: 13 long and 4.6 wide, with its bow toward +z and its waterline at y = 0.</summary>
public static class ShipModel
{
    private const int Vessel = 1;
    private const float Deck = 1.25f;

    /// <summary>The hull from stern to bow: where along it, half its beam there, and the height of its rail.</summary>
    private static readonly (float Z, float Beam, float Rail)[] Stations =
    [
        (-5.3f, 0, 2.1f),
        (-5.3f, 1.7f, 2.1f),
        (-3, 2.2f, 1.85f),
        (0, 2.3f, 1.75f),
        (2.8f, 2, 1.9f),
        (4.8f, 1.15f, 2.2f),
        (6.2f, 0, 2.6f),
    ];

    /// <summary>
    /// Both bones are roots, so the foam stays flat on the water while the vessel rolls above it.
    /// </summary>
    private static readonly Rig Rig = new(
        [new("Wake", -1, default), new(nameof(Vessel), -1, default)],
        [new("Sail", 4, Rock)]
    );

    public static SceneObject Create(TownTheme theme, string name = "Model") =>
        Join(Wake(), Join(Hull(theme), Cabin(theme), Rigging(theme), Passengers()).OnBone(Vessel)).ToRigged(name, Rig);

    private static void Rock(float t, Span<BonePose> pose)
    {
        pose[0].Grow = new Vector3(0.06f, 0, 0.02f) * Sway(t * 2);
        // The ship bobs twice for each roll from side to side, and its pitch runs a quarter of a
        // cycle ahead of the roll.
        pose[Vessel] = new(new(0, 0.07f * Sway(t * 2), 0), new(1.2f * Sway(t + 0.25f), 0, 2.5f * Sway(t)), default);
    }

    /// <summary>
    /// Walks up one side from stern to bow and back down the other, eleven points in all. The bow
    /// is left out of the way back so that it does not appear twice, and the first station is
    /// skipped because it lies on the straight stern edge.
    /// </summary>
    private static (float, float)[] Plan(float scale) =>
        [
            .. Stations[1..].Select(at => (at.Beam * scale, at.Z * scale)),
            .. Stations[1..^1].Reverse().Select(at => (-at.Beam * scale, at.Z * scale)),
        ];

    private static Shape Wake()
    {
        const int Puffs = 14;
        return Many(
                Puffs,
                i =>
                {
                    // Spreads the puffs over the five stretches between station 1 and the bow.
                    // Puff 7 gets 5 * 7 / 14 = 2.5, halfway between stations 3 and 4, so beam 2.15
                    // and z 1.4. The highest value is about 4.64, which keeps the index + 2 within
                    // the seven stations.
                    var along = (Stations.Length - 2) * (float)i / Puffs;
                    var (aft, fore) = (Stations[(int)along + 1], Stations[(int)along + 2]);
                    var (beam, z) = (float.Lerp(aft.Beam, fore.Beam, along % 1), float.Lerp(aft.Z, fore.Z, along % 1));
                    return Disc(0.45f + 0.3f * Scatter.Unit(i), Snow.Glowing(), 8).At(beam * 0.8f, 0.1f, z * 0.87f);
                }
            )
            .MirrorX();
    }

    private static Shape Hull(TownTheme theme)
    {
        // One colour for each band between the five points of a rib; another point there needs
        // another colour here.
        Color[] strakes = [Timber, Wood, theme.Banner, Wood.Lighter(0.1f)];
        var ribs = Array.ConvertAll(
            Stations,
            at =>
                new Vector3[]
                {
                    new(at.Beam * 0.7f, -0.4f, at.Z * 0.82f),
                    new(at.Beam * 0.92f, at.Rail * 0.3f, at.Z * 0.92f),
                    new(at.Beam, at.Rail * 0.55f, at.Z * 0.97f),
                    new(at.Beam, at.Rail * 0.78f, at.Z),
                    new(at.Beam, at.Rail, at.Z),
                }
        );
        // The ribs cover one side only and MirrorX adds the other. Stations 0 and 1 share their z,
        // so the first stretch of planks closes the stern as a flat wall.
        return Join(
            Loft((rib, strake) => strakes[strake].Varied(rib * 5 + strake, 0.05f), ribs).MirrorX(),
            Many(ribs.Length - 1, i => Beam(ribs[i][^1], ribs[i + 1][^1], 0.24f, GoldPale)).MirrorX(),
            Cutout(WoodPale, Plan(0.96f)).TurnX(90).Up(Deck),
            Mat(0.05f, 9, Wood).At(0, Deck + 0.01f, -0.3f).Repeat(5, x: 0.62f),
            Limb(new(0, 2.2f, 5.4f), new(0, 3.3f, 8), 0.18f, 0.08f, Timber),
            Props.Barrel().Scaled(0.8f).At(0.3f, Deck, 4.2f)
        );
    }

    private static Shape Cabin(TownTheme theme) =>
        Join(
                HouseParts.TimberFrame(3, 1.9f, 2.2f, Plaster, Timber),
                OnWalls(3, 2.2f, _ => HouseParts.Window(theme).Scaled(0.75f).Up(0.8f)),
                HipRoof(2.8f, 1, 2, theme.Roofs[0], theme.Snowy).Up(1.9f),
                Props.Lantern(theme).At(0, 2.9f, 0)
            )
            .At(0, Deck, -3.9f);

    private static Shape Rigging(TownTheme theme) =>
        Join(
            Lathe(Timber, 6, (0.22f, Deck), (0.12f, 9.4f)),
            Taper(0.4f, 0.55f, 0.5f, Wood).Up(8.4f),
            Props.Flag(theme.Banner, 1.6f).TurnY(90).Up(9.2f),
            Sail(5.6f, 3.9f).At(0, 4.2f, 0.25f),
            Props.Bunting(theme, new(0, 8.6f, 0.4f), new(0, 3.4f, 7.9f)),
            Limb(new(2.2f, 1.8f, -1.4f), new(0, 8.4f, 0), 0.04f, 0.04f, Burlap, 3).MirrorX()
        );

    /// <summary>
    /// Lofts the cloth between eight upright seams, one more than there are stripes. With an odd
    /// number of stripes, both outer ones are linen.
    /// </summary>
    private static Shape Sail(float width, float height)
    {
        const int Stripes = 7;
        const int Rows = 4;
        var seams = Enumerable
            .Range(0, Stripes + 1)
            .Select(seam =>
                Enumerable.Range(0, Rows + 1).Select(row => Point((float)seam / Stripes, (float)row / Rows)).ToArray()
            );
        return Loft((stripe, _) => stripe % 2 == 0 ? Linen : Red, [.. seams])
            + Drum(0.12f, width + 0.6f, Timber, 5).TurnY(90).Up(height);

        // The sine over the height is 0 at the top, where the cloth meets its yard, and peaks at
        // up = 0.375. There the middle of the sail bulges by 1.2 and its side edges by 0.6.
        Vector3 Point(float across, float up) =>
            new(
                (across - 0.5f) * width,
                up * height,
                MathF.Sin((0.2f + up * 0.8f) * MathF.PI) * (0.6f + 0.6f * MathF.Sin(across * MathF.PI))
            );
    }

    private static Shape Passengers() =>
        Many(
            4,
            i =>
                Costumes
                    .Customers[i]
                    .Figure()
                    .TurnY(i % 2 == 0 ? 70 : -70)
                    .At(i % 2 == 0 ? 1.1f : -1.1f, Deck, 2.6f - i * 1.3f)
        );
}
