/*
 * Models animals from a few blocks and lathed parts. Sheep, Cow and Reindeer share Head and Legs,
 * stretched to fit each body, while Ducks and Pigeons are both made from Duck with different necks
 * and colours. These return still Shapes; Gulls returns a rigged SceneObject whose FlockRig
 * carries the birds round.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The animals about a town. They face +z.</summary>
public static class Wildlife
{
    private const int GullCount = 3;

    /// <summary>
    /// One bone moves the whole flock, so the gulls keep their formation. The pose is replaced
    /// outright with a bob and a turn; the turn covers 360 degrees per clip and so ends where it
    /// began.
    /// </summary>
    private static readonly Rig FlockRig = new(
        [new("Flock", -1, default)],
        [
            new(
                "Wheel",
                16,
                (phase, pose) =>
                    pose[0] = new(new(0, 0.6f * Waves.Sway(phase * 3), 0), new(0, -360 * phase, 0), default)
            ),
        ]
    );

    /// <summary>
    /// An even seed holds the head up at 0.9, an odd one drops it to 0.3 to graze. The seed also
    /// goes into the fleece's shape.
    /// </summary>
    public static Shape Sheep(int seed) =>
        Join(
            Blob(0.62f, Linen, seed, 7, 0.08f).Scaled(1, 0.9f, 1.3f).Up(0.85f),
            Head(Coal).At(0, seed % 2 == 0 ? 0.9f : 0.3f, 0.85f),
            Legs(Coal, 0.5f)
        );

    /// <summary>
    /// The brown patch is 1.04 wide on a body of 1, so it stands 0.02 proud on either side instead
    /// of sharing its surface.
    /// </summary>
    public static Shape Cow() =>
        Join(
            Box(1, 0.9f, 1.8f, Linen, 0.2f).Up(0.55f),
            Box(1.04f, 0.6f, 0.6f, Leather, 0.18f).At(0, 0.88f, -0.3f),
            Head(Leather).Scaled(1.4f).At(0, 1, 1.1f),
            Box(0.5f, 0.28f, 0.2f, Pink).At(0, 1, 1.52f),
            Legs(Linen, 0.6f).Scaled(1.2f, 1, 1.5f)
        );

    /// <summary>
    /// The legs are 0.9 long under a body that starts at 0.8, so they run into it and leave no gap.
    /// One antler is built on +x and mirrored.
    /// </summary>
    public static Shape Reindeer() =>
        Join(
            Box(0.7f, 0.7f, 1.5f, Wood, 0.2f).Up(0.8f),
            Limb(new(0, 1.2f, 0.55f), new(0, 1.9f, 0.85f), 0.28f, 0.18f, Linen),
            Head(Wood).At(0, 1.75f, 1),
            (
                Limb(new(0.1f, 2.1f, 0.9f), new(0.6f, 2.9f, 0.7f), 0.07f, 0.04f, Burlap, 3)
                + Limb(new(0.35f, 2.5f, 0.8f), new(0.2f, 2.95f, 1), 0.06f, 0.03f, Burlap, 3)
            ).MirrorX(),
            Legs(Timber, 0.9f).Scaled(0.9f, 1, 1.3f)
        );

    /// <summary>A duck with her ducklings, or in the capital a swan.</summary>
    public static Shape Ducks(TownTheme theme) =>
        Duck(Linen, theme.Grand ? 0.7f : 0.2f).Scaled(1.3f)
        + Many(3, i => Duck(theme.Grand ? Steel : Yellow, 0.1f).Scaled(0.65f).At(i % 2 * 0.4f, 0, -1.1f - i * 0.75f));

    /// <summary>A few birds pecking at the ground.</summary>
    public static Shape Pigeons() =>
        Many(
            5,
            i =>
                Duck(i % 3 == 0 ? Linen : Steel.Darker(0.15f), i % 2 * 0.2f - 0.1f)
                    .Scaled(0.65f)
                    .TurnY(i * 80)
                    .At(0, 0.1f, 0.3f + i * 0.22f)
                    .TurnY(i * 137)
        );

    /// <summary>Gulls that circle high over the object.</summary>
    public static SceneObject Gulls()
    {
        // Both sheets share the edge at x 0.6, which lets the wing bend there without a gap.
        var wing =
            Sheet(Linen, new(0, 0, 0.25f), new(0.6f, 0.25f, 0.2f), new(0.6f, 0.25f, -0.15f), new(0, 0, -0.2f))
            + Sheet(Steel, new(0.6f, 0.25f, 0.2f), new(1.25f, 0.1f, -0.25f), new(0.6f, 0.25f, -0.15f));
        var gull =
            wing.MirrorX() + Plants.Bud(0.17f, Linen).Scaled(1, 1, 3) + Plants.Bud(0.08f, Orange).At(0, 0, 0.58f);
        // Each gull is tilted, moved out and only then turned about the centre. They fly at radii
        // 6, 7.6 and 9.2, heights 8, 8.7 and 9.4, and bearings 0, 100 and 200 degrees.
        return Many(GullCount, i => gull.TurnZ(15).At(6 + i * 1.6f, 8 + i * 0.7f, 0).TurnY(i * 100))
            .ToRigged(nameof(Gulls), FlockRig);
    }

    /// <summary>
    /// The neck value raises head and beak together and lengthens the cylinder under them. It must
    /// stay above −0.2 for the cylinder to have any length; pigeons go down to −0.1.
    /// </summary>
    private static Shape Duck(Color feathers, float neck) =>
        Join(
            Ball(0.32f, feathers, 6).Scaled(1, 0.8f, 1.4f).Up(0.12f),
            Cylinder(0.1f, neck + 0.2f, feathers, 4).At(0, 0.15f, 0.3f),
            Ball(0.19f, feathers, 5).At(0, 0.35f + neck, 0.33f),
            Plants.Bud(0.09f, Orange).Scaled(1, 0.6f, 1.6f).At(0, 0.32f + neck, 0.55f)
        );

    private static Shape Head(Color color) =>
        Box(0.4f, 0.42f, 0.52f, color, 0.1f) + Box(0.75f, 0.1f, 0.14f, color).At(0, 0.28f, -0.15f);

    /// <summary>
    /// One leg is repeated into four, spaced 0.55 by 0.8. Scaling the result changes both the
    /// spacing and the legs' thickness.
    /// </summary>
    private static Shape Legs(Color color, float length) =>
        Lathe(color, 4, (0.1f, 0), (0.12f, length)).Repeat(2, x: 0.55f).Repeat(2, z: 0.8f);
}
