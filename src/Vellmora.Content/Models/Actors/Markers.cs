using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>Signs that hover in the world. All spin, so that they read however their bearer is turned.</summary>
public static class Markers
{
    private const int Floater = 1;

    private static readonly Rig Rig = new([new("Ring", -1, default), new(nameof(Floater), -1, default)], [new(nameof(Hover), 2.6f, Hover)]);

    /// <summary>"Tap me": a ring of light and stars on the ground, and an arrow that bobs at a height.</summary>
    public static SceneObject Shine(string name = "Shine", float height = 3, float radius = 1.3f)
    {
        var star = Extrude(Linen, 0.06f, Outline.Star(4, 0.3f, 0.09f));
        var ring = Lathe(GoldPale, 16, (radius, 0.12f), (radius - 0.18f, 0.12f)) + Many(4, i => star.At(0, 0.6f + i % 2 * 0.7f, radius).TurnY(i * 90));
        var arrow = Faceted(Lathe(Yellow, 4, (0, 0), (0.72f, 0.75f), (0.3f, 0.75f), (0.3f, 1.35f), (0, 1.35f)), 0.02f);
        return Create(name, ring.Glowing(), arrow.Up(height));
    }

    /// <summary>A big coin that spins about the origin: there is money to collect here.</summary>
    public static SceneObject Coin(string name = "Coin") =>
        Create(
            name,
            Shape.None,
            Join(Drum(0.8f, 0.22f, Gold, 12), Drum(0.62f, 0.25f, GoldPale.Glowing(), 12), Extrude(Orange.Glowing(), 0.3f, Outline.Star(5, 0.45f, 0.21f)))
        );

    /// <summary>A bolt of lightning over a hurrying person's head, and a whirl about the feet.</summary>
    public static SceneObject SpeedBoost(string name = "SpeedBoost") =>
        Create(
            name,
            Slab(Glass.Lighter(0.5f).Glowing(), 0.02f, (-0.45f, 0.55f), (0, 0.8f), (0.45f, 0.55f), (0, 0.66f)).Up(0.15f).Around(3),
            Extrude(Yellow.Glowing(), 0.16f, (-0.12f, 0), (0.32f, 0.52f), (0.06f, 0.52f), (0.2f, 0.9f), (-0.3f, 0.36f), (-0.02f, 0.36f)).Up(2.45f)
        );

    private static SceneObject Create(string name, Shape ring, Shape floater)
    {
        var marker = (ring + floater.OnBone(Floater)).ToRigged(name, Rig);
        marker.Require<MeshView>().CastsShadow = false;
        return marker;
    }

    private static void Hover(float t, Span<BonePose> pose)
    {
        pose[0] = new(default, new(0, -360 * t, 0), new Vector3(0.08f, 0, 0.08f) * Sway(t * 3));
        pose[Floater] = new(new(0, 0.35f * Swell(t * 3), 0), new(0, 360 * t, 0), default);
    }
}
