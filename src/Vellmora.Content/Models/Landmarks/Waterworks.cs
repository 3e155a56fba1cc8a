/*
 * Builds the town's waterside models by joining primitives from Shapes, coloured by the theme, the
 * palette or a colour passed in. The pier, bridge, lighthouse, crane, boats, floes and pads come
 * back as plain Shapes. Watermill instead returns a rigged SceneObject, because its wheel has to
 * turn. The mill's fields belong together: Wheel numbers the bone, Axle places it, and MillRig
 * animates it. Transforms apply in the order they are chained, so a turn written after At swings a
 * part around the origin, while one written before it spins the part in place.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What is built at and on the water. Piers and bridges stand on the land's level, the rest on the water's.</summary>
public static class Waterworks
{
    /// <summary>
    /// Must equal the position of the wheel's entry in MillRig's bone list, where House is 0. The
    /// pose function and OnBone both use it, and nameof turns the constant's name into the bone's
    /// name.
    /// </summary>
    private const int Wheel = 1;

    /// <summary>
    /// Used twice, as the bone's position and as the place of the wheel's mesh; if the two
    /// differed, the wheel would swing about a point off its centre. It has to be declared above
    /// MillRig, since static initializers run in textual order and the rig would otherwise read a
    /// zero vector.
    /// </summary>
    private static readonly Vector3 Axle = new(-4.3f, 1.1f, 0);

    /// <summary>
    /// The wheel turns about x because Watermill lays its axle that way. At phase 0.25 it stands at
    /// −90 degrees, and at 1 it has made a whole turn, so the clip repeats without a jump.
    /// </summary>
    private static readonly Rig MillRig = new(
        [new("House", -1, default), new(nameof(Wheel), -1, Axle)],
        [new("Turn", 9, (phase, pose) => pose[Wheel].Turn.X = phase * -360)]
    );

    /// <summary>A deck along x.</summary>
    public static Shape Pier(TownTheme theme, float length, float width) =>
        Planks(length, 0.25f, width + 0.8f, WoodPale).Up(-0.2f)
        + (Cylinder(0.24f, 1.7f, Timber, 6) + Disc(0.24f, theme.Snowy ? Snow : WoodPale, 6).Up(1.71f))
            .Up(-1)
            .Repeat(4, x: (length - 1) / 3)
            .Repeat(2, z: width + 0.9f);

    /// <summary>A humped stone bridge along x.</summary>
    public static Shape Bridge(TownTheme theme, float length)
    {
        // The lantern posts stand at Deck(0), Deck(4), Deck(8) and Deck(12), so changing this
        // count means changing their step of 4 too.
        const int Pieces = 12;
        var stone = theme.Stonework;
        var coping = theme.Snowy ? Snow : stone.Lighter(0.3f);
        // The dark opening lies 0.06 forward, just beyond half the ring's 0.1 thickness, so the
        // two surfaces don't coincide.
        var arch =
            Extrude(stone.Lighter(0.25f), 0.1f, Outline.Arch(5, 2.6f, 8))
            + Cutout(WaterDeep.Darker(0.45f), Outline.Arch(4.2f, 2.2f, 8)).At(0, 0, -0.06f);
        // The coping is 0.8 wide on a 0.6 wall, an overhang of 0.1 on either side. Arches go on
        // the −z face only; the outer two are lowered to 0.78 of their height because the deck
        // falls away toward the banks.
        return Join(
            Many(Pieces, Roadway),
            Many(Pieces, i => Piece(i, -4, 0.7f, 0.6f, stone) + Piece(i, 0.7f, 0.9f, 0.8f, coping))
                .Varied(0.05f)
                .Repeat(2, z: 5.2f),
            Many(3, i => arch.Scaled(1, i == 1 ? 1 : 0.78f, 1).At((i - 1) * length * 0.23f, -0.9f, -2.92f)),
            Many(4, i => (Box(1, 1.3f, 1, stone.Lighter(0.1f), 0.1f) + Props.Lantern(theme).Up(1.3f)).At(Deck(i * 4)))
                .Repeat(2, z: 5.2f)
        );

        // Gives the point of the roadway's curve after i pieces: half a sine wave, 0 high at both
        // ends and 1.9 in the middle. With a length of 24, Deck(0) is at x −12, Deck(6) at 0 and
        // Deck(12) at 12. The cast keeps i / Pieces from being an integer division.
        Vector3 Deck(int i) => new(length * (i / (float)Pieces - 0.5f), 1.9f * MathF.Sin(MathF.PI * i / Pieces), 0);

        // Bridges two neighbouring deck points with one flat slab, tilted first and then moved to
        // their midpoint. With a length of 24, the first stretch is 2 across and 0.49 up, giving a
        // slab 2.06 long at about 13.8 degrees.
        Shape Roadway(int i)
        {
            var stretch = Deck(i + 1) - Deck(i);
            var slope = float.RadiansToDegrees(MathF.Atan2(stretch.Y, stretch.X));
            return Paving(stretch.Length(), 4.8f, theme.Road, 0.85f).TurnZ(slope).At(Deck(i) + stretch / 2);
        }

        // Extrudes the strip between two heights relative to the deck, its foot held at −1 or
        // above. The wall asks for 4 below a deck that is at most 1.9 high, so its foot is level
        // at −1; the coping starts 0.7 above the deck and is not clamped.
        Shape Piece(int i, float below, float above, float width, Color color)
        {
            var (a, b) = (Deck(i), Deck(i + 1));
            return Extrude(
                color,
                width,
                (a.X, Math.Max(-1, a.Y + below)),
                (b.X, Math.Max(-1, b.Y + below)),
                (b.X, b.Y + above),
                (a.X, a.Y + above)
            );
        }
    }

    /// <summary>
    /// Five bands of 1.8 stack from 1.6 to 10.6. Each band's top radius equals the next one's
    /// bottom, as 2.04 does for the first two, and the last ends at 1.4, where the gallery's taper
    /// begins slightly sunk into it. Door and window are set out from the axis before their 45
    /// degree turn, which brings them round to the same side.
    /// </summary>
    public static Shape Lighthouse(TownTheme theme) =>
        Join(
            Many(7, i => Plants.Rock(theme, i, 1.7f).At(0, 0, 3.3f).TurnY(i * 51)),
            RoundMasonry(3.2f, 3, 1.6f, theme.Stonework) + Disc(3, theme.Snowy ? Snow : theme.Road).Up(1.6f),
            Many(
                5,
                i =>
                    Faceted(
                            Lathe(
                                i % 2 == 0 ? Linen
                                    : theme.Grand ? Gold
                                    : Red,
                                10,
                                (2.2f - i * 0.16f, 0),
                                (2.04f - i * 0.16f, 1.8f)
                            ),
                            0.02f
                        )
                        .Up(1.6f + i * 1.8f)
            ),
            HouseParts.Door(theme, Wood).At(0, 1.6f, -2.1f).TurnY(45),
            HouseParts.Window(theme).At(0, 5.6f, -1.85f).TurnY(45),
            Taper(1.4f, 2.2f, 0.5f, theme.Stonework, 10).Up(10.5f),
            Hoop(2.1f, 0.12f, theme.Metal).Up(11.8f) + Box(0.1f, 0.8f, 0.1f, theme.Metal).At(0, 11, 2.1f).Around(10),
            Cylinder(1.1f, 1.8f, Lamplight).Up(11) + Box(0.14f, 1.8f, 0.14f, theme.Metal).At(0, 11, 1.1f).Around(8),
            ConeRoof(1.6f, 1.8f, theme.Roofs[theme.Grand ? 0 : 1]).Up(12.8f)
        );

    /// <summary>A quayside crane whose jib reaches toward +x.</summary>
    public static Shape Crane(TownTheme theme) =>
        Join(
            Box(1.6f, 0.7f, 1.6f, theme.Stonework, 0.1f),
            Box(0.45f, 6, 0.45f, Timber),
            Beam(new(-1, 5.2f, 0), new(4.2f, 6.4f, 0), 0.35f, Wood),
            Beam(new(0, 3, 0), new(2.4f, 5.9f, 0), 0.25f, Wood),
            Rod(new(4, 6.3f, 0), new(4, 3.4f, 0), 0.05f, Burlap),
            Props.Crate(1.2f).At(4, 2.3f, 0),
            Props.Wheel(0.7f).At(0, 1.8f, -0.35f)
        );

    /// <summary>
    /// Both sails have their upright edge close to x = 0, so TurnY swings them about the flagpole
    /// like booms.
    /// </summary>
    public static Shape SailingBoat(TownTheme theme) =>
        Join(
            Props.RowingBoat(theme.Banner).Scaled(1.7f),
            Props.Flag(Yellow, 6).Scaled(0.7f, 1, 0.7f).TurnY(90),
            Extrude(Linen, 0.06f, (0.15f, 1.4f), (2.7f, 1.5f), (0.15f, 5.1f)).TurnY(70),
            Extrude(theme.Banner.Lighter(0.3f), 0.06f, (-0.2f, 1.3f), (-2.3f, 1.1f), (-0.2f, 4.4f)).TurnY(100),
            Props.Barrel().Scaled(0.8f).At(0.2f, 0.3f, -1.4f)
        );

    /// <summary>A house on the land's level whose wheel turns in the water on its −x side.</summary>
    public static SceneObject Watermill(TownTheme theme)
    {
        var house = new House(theme, 2)
        {
            Width = 6.6f,
            Depth = 5,
            Storeys = 2,
            Roof = RoofStyle.Gable,
        }.Build();
        // Built with its axle along z, and turned toward x only when placed. Hoops and spokes are
        // made lying flat, then stood up by TurnX. The twelve paddles, 30 degrees apart, reach
        // from 1.28 to 2.4 at most, past the 2.1 rim.
        var wheel =
            (
                Hoop(2.1f, 0.26f, Timber, 12).TurnX(90) + Box(0.2f, 2.1f, 0.16f, Wood).TurnX(90).Around(6).TurnX(90)
            ).Repeat(2, z: 1.1f)
            + Many(12, i => Box(0.12f, 0.75f, 1.2f, WoodPale).Up(1.65f).TurnZ(i * 30))
            + Drum(0.3f, 2.4f, Iron);
        // The wheel is turned and moved to Axle before OnBone binds it, so it rests exactly where
        // its bone is. The masonry fills the height from −1 up to the land.
        return Join(house, Masonry(6.9f, 1, 5.3f, theme.Stonework).Up(-1), wheel.TurnY(90).At(Axle).OnBone(Wheel))
            .ToRigged(nameof(Watermill), MillRig);
    }

    /// <summary>A trader's boat, heaped with produce under an awning.</summary>
    public static Shape MarketBoat(Color cloth) =>
        Join(
            Props.RowingBoat(cloth).Scaled(1.9f, 1.5f, 2.1f),
            Many(
                4,
                i => Props.Produce(i % 2 == 0 ? Orange : Red).At(i % 2 * 1.05f - 0.52f, 0.55f, i / 2 * 0.9f + 0.2f)
            ),
            Box(0.12f, 2.6f, 0.12f, Timber).Repeat(2, x: 1.7f).Repeat(2, z: 1.4f).At(0, 0.2f, -1.2f),
            Awning(2.2f, 0.4f, 1.1f, cloth).Around(2).At(0, 3.1f, -1.2f),
            Props.Barrel().Scaled(0.8f).At(0, 0.3f, -1.2f)
        );

    /// <summary>
    /// The floes shrink from radius 1.5 to 1.05 and 0.6, with 5, 6 and 5 corners. The seed only
    /// spins each on the spot; their positions stay the same.
    /// </summary>
    public static Shape Floes(int seed) =>
        Many(
            3,
            i =>
                Faceted(Taper(1.5f - i * 0.45f, 1.35f - i * 0.45f, 0.22f, Snow, 5 + i % 2), 0.02f)
                    .Scaled(1, 1, 0.75f)
                    .TurnY(seed * 70 + i * 40)
                    .At(i * 1.5f, 0, i % 2 * 1.9f)
        );

    /// <summary>
    /// Turning by 137 degrees after moving outward lays the pads on a spiral, so neighbours in the
    /// sequence don't line up. The bud shares the first pad's place at z 0.3.
    /// </summary>
    public static Shape LilyPads() =>
        Many(5, i => Disc(0.55f - i * 0.05f, Leaf.Lighter(i * 0.04f), 7).At(0, 0.05f, 0.3f + i * 0.35f).TurnY(i * 137))
        + Plants.Bud(0.22f, Pink).At(0, 0.22f, 0.3f);
}
