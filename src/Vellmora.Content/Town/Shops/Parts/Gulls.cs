/*
 * Builds one mesh of three gulls and turns it as a whole, so no bird has a joint or wingbeat of
 * its own. Create places the birds round the origin, rigs them to the one joint and moves the
 * result to the centre.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>A few gulls that wheel round a point.</summary>
internal static class Gulls
{
    private const int Birds = 3;

    private static readonly Rig Rig = new(
        [new("Flock", -1, default)],
        [new("Wheel", 12, (phase, pose) => pose[0].Turn.Y = phase * 360)]
    );

    public static SceneObject Create(Vector3 centre)
    {
        // TurnY comes after At, so it swings a bird round the centre instead of spinning it on the
        // spot. Birds 0, 1 and 2 get radii 3.2, 3.8 and 4.4.
        var flock = Many(Birds, i => Gull().TurnZ(-15).At(-3.2f - i * 0.6f, 0.6f - i * 1.1f, 0).TurnY(i * 110))
            .ToRigged(nameof(Gulls), Rig);
        flock.LocalPosition = centre;
        return flock;
    }

    private static Shape Gull() =>
        Join(
            Lathe(Snow, 5, (0, -0.5f), (0.18f, 0.05f), (0.1f, 0.4f)).TurnX(90),
            Limb(new(0, 0, 0.38f), new(0, 0, 0.64f), 0.1f, 0, Orange, 4),
            Sheet(Snow, new(0, 0, 0.2f), new(0.55f, 0.25f, 0.25f), new(0.55f, 0.25f, -0.1f), new(0, 0, -0.2f))
                .MirrorX(),
            Sheet(Steel, new(0.55f, 0.25f, 0.25f), new(1.15f, 0.12f, -0.2f), new(0.55f, 0.25f, -0.1f)).MirrorX()
        );
}
