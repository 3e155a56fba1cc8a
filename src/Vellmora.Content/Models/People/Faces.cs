/*
 * Builds heads and what grows or sits on them, centred on the head's middle so that the parts can
 * simply be added together. Bare makes the skull and face; the hair, beard and eyewear methods add
 * to it, and Costume tilts and lifts the sum into place. Flat details go through Feature, which
 * sets them against the face at slightly different depths.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Heads, hair and whiskers, about the middle of a head that faces +z.</summary>
public static class Faces
{
    public static readonly Color Fair = Color.Hex("#FBC9A4");
    public static readonly Color Tan = Color.Hex("#E5A777");
    public static readonly Color Brown = Color.Hex("#B97A4E");

    public static readonly Color Blond = Color.Hex("#F5C64F");
    public static readonly Color Ginger = Color.Hex("#D9672B");
    public static readonly Color Chestnut = Color.Hex("#7C4526");
    public static readonly Color Raven = Color.Hex("#3A2F3A");
    public static readonly Color Grey = Color.Hex("#E4E2E6");

    /// <summary>
    /// An eight-sided ring of radius 0.48, like the skull's widest part, has its sides about 0.443
    /// from the axis. This depth lies just ahead of a side facing +z.
    /// </summary>
    private const float Front = 0.452f;

    public static Shape Bare(Color skin)
    {
        // Mixed from the skin, so it suits each tone. The cheek patches are placed at the front
        // and then turned 45 degrees, exactly one side of the eight-sided head.
        var blush = Color.Lerp(skin, Red, 0.35f);
        var eye = Feature(Cutout(Coal, Outline.Circle(0.068f, 6)).Scaled(1, 1.45f, 1), 0.16f, 0.03f);
        return Join(
            Lathe(skin, 8, (0.26f, -0.42f), (0.48f, -0.22f), (0.48f, 0.16f), (0.33f, 0.38f), (0, 0.46f)),
            eye.MirrorX(),
            Feature(Cutout(Linen.Glowing(), (-0.025f, 0), (0.025f, 0), (0, 0.055f)), 0.15f, 0.045f, 0.008f).MirrorX(),
            Feature(Pane(0.15f, 0.09f, blush), 0.06f, -0.17f).TurnY(45).MirrorX(),
            Feature(
                Cutout(Red.Darker(0.45f), (-0.085f, 0), (0.085f, 0), (0.045f, -0.06f), (-0.045f, -0.06f)),
                0,
                -0.16f
            ),
            Lathe(Color.Lerp(skin, blush, 0.5f), 4, (0.075f, 0), (0, 0.1f)).TurnX(90).At(0, -0.07f, Front - 0.01f)
        );
    }

    /// <summary>
    /// The backward tilt lifts the front edge clear of the face and lowers the back edge toward the
    /// neck.
    /// </summary>
    public static Shape Hair(Color color) =>
        Lathe(color, 8, (0.5f, -0.06f), (0.57f, 0.1f), (0.42f, 0.42f), (0, 0.57f)).TurnX(-36);

    /// <summary>Just the hair that shows under a hat.</summary>
    public static Shape Nape(Color color) =>
        Lathe(color, 8, (0.46f, -0.26f), (0.54f, -0.02f), (0.46f, 0.3f)).TurnX(-10).At(0, 0, -0.13f);

    /// <summary>
    /// The tufts root at x −0.2, 0 and 0.2 and end at −0.42, −0.08 and 0.26: they fan out, and the
    /// −0.08 sweeps them all to one side.
    /// </summary>
    public static Shape Quiff(Color color) =>
        Hair(color)
        + Many(
            3,
            i => Limb(new((i - 1) * 0.2f, 0.36f, 0.16f), new((i - 1) * 0.34f - 0.08f, 0.72f, 0.4f), 0.2f, 0, color, 4)
        );

    public static Shape LongHair(Color color) => Hair(color) + Tresses(color);

    /// <summary>
    /// Flattened to 0.72 and moved back 0.2, its front reaches only about z 0.2, well behind the
    /// face.
    /// </summary>
    public static Shape Tresses(Color color) =>
        Lathe(color, 6, (0.5f, -0.56f), (0.55f, 0.05f), (0.3f, 0.36f)).Scaled(1.05f, 1, 0.72f).At(0, 0, -0.2f);

    public static Shape Bun(Color color) => Hair(color) + Ball(0.26f, color).At(0, 0.55f, -0.28f);

    public static Shape Pigtails(Color color) =>
        Hair(color)
        + Lathe(color, 5, (0, -0.55f), (0.2f, -0.2f), (0, 0.1f)).TurnZ(38).At(0.52f, 0.22f, -0.1f).MirrorX();

    /// <summary>
    /// Length moves the tip fully and the lower corners by 0.7 of it. At 0.3 the tip is at −0.5 and
    /// the corners at −0.41; at 0.5 they are at −0.7 and −0.55.
    /// </summary>
    public static Shape Beard(Color color, float length = 0.3f) =>
        Extrude(
                color,
                0.26f,
                (-0.38f, -0.1f),
                (0, -0.17f),
                (0.38f, -0.1f),
                (0.24f, -0.2f - length * 0.7f),
                (0, -0.2f - length),
                (-0.24f, -0.2f - length * 0.7f)
            )
            .At(0, 0, 0.36f);

    public static Shape Moustache(Color color) =>
        Limb(new(0, -0.13f, 0.47f), new(0.36f, -0.1f, 0.46f), 0.085f, 0, color, 4).MirrorX();

    public static Shape Spectacles() =>
        Feature(Cutout(Glass.Lighter(0.5f), Outline.Circle(0.15f, 6)), 0.16f, 0.03f, -0.005f).MirrorX();

    /// <summary>
    /// The band's radius of 0.487 just clears the skull's 0.48. Its bright patches lie slightly
    /// behind the pupils from Bare, which therefore stay visible.
    /// </summary>
    public static Shape Mask() =>
        Lathe(Coal, 8, (0.487f, -0.09f), (0.487f, 0.16f))
        + Feature(Cutout(Linen.Glowing(), Outline.Circle(0.11f, 6)), 0.16f, 0.03f, -0.0015f).MirrorX();

    /// <summary>
    /// Cutouts are turned half round to face +z. The last argument orders overlapping layers:
    /// spectacles at 0.457, mask patches at 0.4605, eyes at 0.462 and their glints at 0.47. Equal
    /// depths would flicker against each other.
    /// </summary>
    private static Shape Feature(Shape cutout, float x, float y, float proud = 0) =>
        cutout.TurnY(180).At(x, y, Front + 0.01f + proud);
}
