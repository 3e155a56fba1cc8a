/*
 * Builds the dragon from simple shapes, binds each to one of nine bones and animates them with a
 * single flying clip. Create gathers the parts, and Fly later turns the bones they hang on. Shapes
 * and bone pivots are both given in the model's own coordinates, so Shoulder, Wrist and Skull
 * serve as joints in the rig and as end points of the limbs. Move a joint through these fields, or
 * the parts will bend away from their pivots.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>The dragon in flight: 14 from wing to wing, centred on its belly and facing +z.</summary>
public static class DragonModel
{
    /// <summary>
    /// These numbers index the pose span in Fly, so they must follow the order of the bones in the
    /// rig below.
    /// </summary>
    private const int Body = 0;
    private const int Head = 1;
    private const int Jaw = 2;
    private const int Tail = 3;
    private const int TailTip = 4;
    private const int RightWing = 5;
    private const int RightTip = 6;
    private const int LeftWing = 7;
    private const int LeftTip = 8;

    private static readonly Color Scales = Color.Hex("#D9402F");
    private static readonly Vector3 Shoulder = new(0.8f, 0.7f, 0.9f);
    private static readonly Vector3 Wrist = new(3.6f, 0.7f, 2);
    private static readonly Vector3 Skull = new(0, 1.5f, 3.7f);

    /// <summary>
    /// A bone's pivot is not an offset from its parent: the tail tip turns about z = -4, right
    /// where the tail's limb ends at -4.1. Parents stand before their children in the list.
    /// </summary>
    private static readonly Rig Rig = new(
        [
            new(nameof(Body), -1, default),
            new(nameof(Head), Body, new(0, 0.3f, 1.6f)),
            new(nameof(Jaw), Head, Skull + new Vector3(0, -0.45f, 0.2f)),
            new(nameof(Tail), Body, new(0, 0, -1.7f)),
            new(nameof(TailTip), Tail, new(0, 0, -4)),
            new(nameof(RightWing), Body, Shoulder),
            new(nameof(RightTip), RightWing, Wrist),
            new(nameof(LeftWing), Body, Shoulder with { X = -Shoulder.X }),
            new(nameof(LeftTip), LeftWing, Wrist with { X = -Wrist.X }),
        ],
        [new(nameof(Fly), 1.1f, Fly)]
    );

    /// <summary>
    /// The left wing is scaled by -1 in x rather than passed through MirrorX, which keeps both
    /// halves; here each half has to go on a bone of its own.
    /// </summary>
    public static SceneObject Create(string name = "Model") =>
        Join(
                Trunk().OnBone(Body),
                (
                    Limb(new(0, 0.1f, 1.2f), Skull, 0.9f, 0.55f, Scales, 7)
                    + Spike(1.45f, 2.3f, 0.7f)
                    + Face().At(Skull)
                ).OnBone(Head),
                Block(1.1f, 1.9f, 0.9f, 1.7f, 0.25f, Straw).At(Skull + new Vector3(0, -0.7f, 0.95f)).OnBone(Jaw),
                (
                    Limb(new(0, 0, -1.4f), new(0, 0, -4.1f), 0.85f, 0.45f, Scales, 7)
                    + Spike(0.6f, -2.4f, 0.8f)
                    + Spike(0.45f, -3.4f, 0.65f)
                ).OnBone(Tail),
                TailEnd().OnBone(TailTip),
                InnerWing().OnBone(RightWing),
                OuterWing().OnBone(RightTip),
                InnerWing().Scaled(-1, 1, 1).OnBone(LeftWing),
                OuterWing().Scaled(-1, 1, 1).OnBone(LeftTip)
            )
            .ToRigged(name, Rig);

    private static void Fly(float t, Span<BonePose> pose)
    {
        // The outer wing follows the inner one 0.17 of a beat late, which makes the wing bend like
        // a whip. At Sway = 1 the inner wing stands at 8 + 34 = 42 degrees, and at -1 it hangs at
        // -26.
        var (beat, lag) = (8 + 34 * Sway(t), 28 * Sway(t - 0.17f) - 6);
        // The body sinks while the wings rise and lifts as they come down, because its height
        // takes the opposite sign of Sway(t).
        pose[Body] = new(new(0, -0.4f * Sway(t), 0), new(3 * Sway(t + 0.2f), 0, 0), default);
        (pose[RightWing].Turn.Z, pose[LeftWing].Turn.Z) = (beat, -beat);
        (pose[RightTip].Turn.Z, pose[LeftTip].Turn.Z) = (lag, -lag);
        pose[Head].Turn.X = -6 * Sway(t + 0.1f);
        pose[Jaw].Turn.X = 8 + 16 * Swell(t);
        pose[Tail].Turn = new(8 * Sway(t - 0.15f), 9 * Sway(t), 0);
        // The tip repeats the tail's swing with a longer delay, 0.3 against 0.15 in pitch, so that
        // a wave seems to run down the tail.
        pose[TailTip].Turn = new(14 * Sway(t - 0.3f), 18 * Sway(t - 0.2f), 0);
    }

    private static Shape Trunk() =>
        Join(
            Ball(1.25f, Scales, 10).Scaled(1, 0.95f, 1.75f),
            Ball(1.1f, Straw).Scaled(1, 0.9f, 1.7f).At(0, -0.36f, 0.1f),
            Many(3, i => Spike(1, 1 - i * 1.1f, 1)),
            Leg().At(0.85f, -0.5f, -0.9f).MirrorX(),
            Leg().Scaled(0.7f).At(0.8f, -0.6f, 1.2f).MirrorX()
        );

    private static Shape Leg() =>
        Ball(0.6f, Scales.Darker(0.1f), 6)
        + Limb(Vector3.Zero, new(0.15f, -0.9f, -0.7f), 0.4f, 0.26f, Scales.Darker(0.1f))
        + Plants.Bud(0.32f, Linen).At(0.15f, -1, -0.8f);

    private static Shape Face() =>
        Join(
            Ball(0.95f, Scales),
            Box(1.2f, 0.7f, 1.6f, Scales.Lighter(0.08f), 0.22f).At(0, -0.42f, 1.15f),
            Join(
                    Ball(0.3f, Yellow.Glowing(), 6).At(0.56f, 0.42f, 0.5f),
                    Plants.Bud(0.16f, Coal).At(0.68f, 0.5f, 0.66f),
                    Plants.Bud(0.11f, Coal).At(0.27f, 0.27f, 1.6f),
                    Limb(new(0.45f, 0.6f, -0.2f), new(0.85f, 1.6f, -1.2f), 0.26f, 0, Linen),
                    Limb(new(0.5f, -0.35f, 1.6f), new(0.52f, -0.8f, 1.6f), 0.11f, 0, Linen, 3)
                )
                .MirrorX()
        );

    /// <summary>
    /// Starts at z = -3.8, inside the end of the tail's limb at -4.1, so the overlap covers the
    /// joint when the tip bends.
    /// </summary>
    private static Shape TailEnd() =>
        Join(
            Limb(new(0, 0, -3.8f), new(0, 0, -6.3f), 0.47f, 0.12f, Scales, 7),
            Spike(0.25f, -4.7f, 0.5f),
            Slab(Gold, 0.16f, (0, -6.2f), (0.7f, -5.9f), (0, -7.5f), (-0.7f, -5.9f)).Up(-0.08f)
        );

    private static Shape InnerWing() =>
        Limb(Shoulder, Wrist, 0.3f, 0.2f, Scales)
        + Web(Orange, Shoulder, Wrist, new(3.6f, 0.7f, -1.7f), new(2.3f, 0.7f, -0.9f))
        + Sheet(Orange, Shoulder, new(2.3f, 0.7f, -0.9f), new(0.7f, 0.7f, -1.4f));

    private static Shape OuterWing()
    {
        // The last finger ends where the inner wing's skin does. That point and Wrist share x =
        // 3.6 and y = 0.7, so the seam lies on the axis about which the tip turns and stays closed
        // through the beat.
        Vector3[] fingers = [new(7.4f, 0.7f, 0.9f), new(5.9f, 0.7f, -1.2f), new(3.6f, 0.7f, -1.7f)];
        return Join(
            Many(3, i => Limb(Wrist, fingers[i], 0.2f - i * 0.03f, 0.05f, Scales, 4)),
            Many(
                2,
                i =>
                    Web(
                        Orange.Lighter(0.1f - i * 0.05f),
                        fingers[i],
                        Wrist,
                        fingers[i + 1],
                        Vector3.Lerp((fingers[i] + fingers[i + 1]) / 2, Wrist, 0.2f)
                    )
            ),
            Limb(Wrist, Wrist + new Vector3(0.1f, 0, 0.8f), 0.18f, 0, Linen, 4)
        );
    }

    /// <summary>Skin between two bones that meet at a joint, with a notch in its free edge.</summary>
    private static Shape Web(Color color, Vector3 first, Vector3 joint, Vector3 second, Vector3 notch) =>
        Sheet(color, first, joint, notch) + Sheet(color.Darker(0.08f), joint, second, notch);

    private static Shape Spike(float y, float z, float size) =>
        Lathe(Gold, 4, (0.45f, 0), (0, 0.9f)).Scaled(0.5f * size, size, 1.3f * size).TurnX(-20).At(0, y, z);
}
