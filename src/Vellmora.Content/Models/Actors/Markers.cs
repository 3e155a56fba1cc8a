using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>Signs that hover in the world, facing the player however their bearer is turned.</summary>
public static class Markers
{
    private const int Ring = 0;
    private const int Sign = 1;

    /// <summary>Signs lean back toward the camera, which would otherwise see them squashed.</summary>
    private const float Lean = 38;

    /// <summary>How far a sign bobs up.</summary>
    private const float Bob = 0.4f;

    /// <summary>The least width and height of the box that takes the taps on a sign: a finger's width when zoomed out.</summary>
    private const float LeastTapSize = 2.6f;

    private static readonly Rig Rig = new(
        [new(nameof(Ring), -1, default), new(nameof(Sign), -1, default)],
        [new(nameof(Hover), 2.6f, Hover)]
    );

    /// <summary>"Tap me": a ring of light and stars on the ground, and an arrow that bobs at a height.</summary>
    public static SceneObject Shine(string name = "Shine", float height = 3.4f, float radius = 1.3f)
    {
        var star = Extrude(Linen, 0.06f, Outline.Star(4, 0.3f, 0.09f));
        var ring =
            Lathe(GoldPale, 16, (radius, 0.12f), (radius - 0.18f, 0.12f))
            + Many(4, i => star.At(0, 0.6f + i % 2 * 0.7f, radius).TurnY(i * 90));
        var arrow =
            Inked(
                Gold,
                (0, 0),
                (0.62f, 0.66f),
                (0.27f, 0.66f),
                (0.27f, 1.2f),
                (-0.27f, 1.2f),
                (-0.27f, 0.66f),
                (-0.62f, 0.66f)
            ) + Cutout(Yellow, (0, 0), (0, 1.2f), (-0.27f, 1.2f), (-0.27f, 0.66f), (-0.62f, 0.66f)).At(0, 0, -0.02f);
        return CreateTappable(name, ring, arrow, height);
    }

    /// <summary>A big coin in a bubble that points down at the origin: there is money to collect here.</summary>
    public static SceneObject Coin(string name = "Coin")
    {
        var bubble = Outline.Circle(1, 20);
        bubble[10] = (0, -1.4f);
        Shape[] layers =
        [
            Inked(Linen, bubble),
            Cutout(Copper.Darker(), Outline.Circle(0.8f, 16)),
            Cutout(Gold, Outline.Circle(0.73f, 16)),
            Cutout(Yellow, Outline.Circle(0.57f, 16)),
            Cutout(Orange, Outline.Star(5, 0.45f, 0.22f)),
        ];
        var sign = Many(layers.Length, i => layers[i].At(0, 0.7f, -0.02f * i));
        return CreateTappable(name, Shape.None, sign, 0);
    }

    /// <summary>An exclamation mark on a red badge, centred on the origin: there is news here.</summary>
    public static SceneObject Exclamation(string name = "Exclamation")
    {
        var stroke = Cutout(Linen, (-0.15f, -0.2f), (0.15f, -0.2f), (0.28f, 0.85f), (-0.28f, 0.85f));
        var mark = (stroke + Cutout(Linen, Outline.Circle(0.22f)).Up(-0.62f)).At(0, 0, -0.04f);
        var badge = Inked(Linen, Outline.Circle(1.35f, 20)) + Cutout(Red, Outline.Circle(1.15f, 20)).At(0, 0, -0.02f);
        return CreateTappable(name, Shape.None, badge + mark, 0);
    }

    /// <summary>A bolt of lightning over a hurrying person's head, and a whirl about the feet.</summary>
    public static SceneObject SpeedBoost(string name = "SpeedBoost") =>
        Create(
            name,
            Cutout(Linen, (-0.55f, 0.55f), (0, 0.86f), (0.55f, 0.55f), (0, 0.68f)).TurnX(90).Up(0.15f).Around(3),
            Inked(
                Yellow,
                (-0.14f, 0),
                (0.34f, 0.54f),
                (0.07f, 0.54f),
                (0.16f, 0.92f),
                (-0.32f, 0.36f),
                (-0.05f, 0.36f)
            ),
            2.7f
        );

    /// <summary>A figure with a dark line round it, like the icons.</summary>
    private static Shape Inked(Color color, params (float X, float Y)[] figure) =>
        Cutout(color, figure) + Cutout(Ink, Outline.Widened(figure, 0.08f)).At(0, 0, 0.02f);

    private static SceneObject Create(string name, Shape ring, Shape sign, float height)
    {
        var marker = (ring + Leaned(sign, height).OnBone(Sign)).Glowing().ToRigged(name, Rig);
        marker.Require<MeshView>().CastsShadow = false;
        return marker.With(new FacingPlayer());
    }

    private static Shape Leaned(Shape sign, float height) => sign.TurnX(Lean).Up(height);

    /// <summary>
    /// Lets a sign take the taps meant for whatever carries it. The box holds the sign wherever it bobs, and is never
    /// smaller than a fingertip.
    /// </summary>
    private static SceneObject CreateTappable(string name, Shape ring, Shape sign, float height)
    {
        var marker = Create(name, ring, sign, height);
        var bounds = Leaned(sign, height).ToMesh(grounded: false).Bounds;
        var size = bounds.Size + new Vector3(0, Bob, 0);
        marker.Layer = Layer.Clickable;
        return marker.With(
            new BoxCollider
            {
                Center = bounds.Center + new Vector3(0, Bob / 2, 0),
                Size = Vector3.Max(size, new(LeastTapSize, LeastTapSize, size.Z)),
            },
            new SignCom()
        );
    }

    private static void Hover(float t, Span<BonePose> pose)
    {
        pose[Ring] = new(default, new(0, -360 * t, 0), new Vector3(0.08f, 0, 0.08f) * Sway(t * 3));
        pose[Sign] = new(new(0, Bob * Swell(t * 3), 0), new(0, 14 * Sway(t), 0), default);
    }
}
