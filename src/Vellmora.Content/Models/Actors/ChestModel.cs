/*
 * Builds a rigged chest from two shapes, the coffer and its cover, and gives it two clips. Create
 * binds the cover to the lid bone and joins the shapes to the rig, whose clips then pose the
 * bones. Rim ties the parts together, as it sets the coffer's height, the lid's hinge and the
 * level at which the cover sits.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.Waves;

namespace Vellmora.Content;

/// <summary>A chest of diamonds, two units wide, that hops and lets the player peek under its lid.</summary>
public static class ChestModel
{
    private const int Lid = 1;
    private const float Rim = 0.85f;

    private static readonly Rig Rig = new(
        [new("Box", -1, default), new(nameof(Lid), 0, new(0, Rim, 0.65f))],
        [new(nameof(Tempt), 2.2f, Tempt), new("Open", 0.3f, (t, pose) => pose[Lid].Turn.X = 105 * t, Loops: false)]
    );

    public static SceneObject Create(string name = "Model") =>
        (Coffer() + Cover().Up(Rim).OnBone(Lid)).ToRigged(name, Rig);

    private static void Tempt(float t, Span<BonePose> pose)
    {
        // One whole Swell is squeezed into the first fifth of the clip, where t * 5 runs from 0 to
        // 1; after that the chest stands still.
        var hop = t < 0.2f ? Swell(t * 5) : 0;
        pose[0] = new(
            new(0, 0.35f * hop, 0),
            new(0, 0, 7 * hop * Sway(t * 10)),
            new Vector3(-0.05f, 0.1f, -0.05f) * hop
        );
        // The clamp holds the lid at 62 degrees while Swell(t) is above 1 / 2.2, about 0.45, so it
        // lingers open instead of just touching its peak.
        pose[Lid].Turn.X = 62 * Math.Min(1, 2.2f * Swell(t));
    }

    private static Shape Coffer() =>
        Join(
            PlankWall(1.9f, Rim - 0.1f, 1.25f, Leather, 0.4f),
            Box(2, 0.14f, 1.35f, Gold).Up(Rim - 0.14f),
            Box(0.24f, Rim - 0.05f, 1.37f, Gold).Repeat(2, x: 1.5f),
            Box(0.4f, 0.42f, 0.12f, GoldPale).At(0, 0.38f, -0.68f),
            Pane(0.1f, 0.2f, Ink).At(0, 0.47f, -0.75f),
            Mat(1.75f, 1.1f, Plum.Glowing()).Up(Rim + 0.01f),
            Many(
                5,
                i =>
                    Gem(0.27f, (i % 2 == 0 ? Violet : Glass).Glowing())
                        .TurnZ(i * 17 - 30)
                        .At((i - 2) * 0.32f, Rim + 0.12f, i % 2 * 0.4f - 0.22f)
            )
        );

    private static Shape Cover()
    {
        (float, float)[] vault =
        [
            (-0.66f, 0),
            (0.66f, 0),
            (0.6f, 0.32f),
            (0.26f, 0.56f),
            (-0.26f, 0.56f),
            (-0.6f, 0.32f),
        ];
        return Extrude(Leather.Lighter(0.1f), 1.9f, vault).TurnY(90)
            + Extrude(Gold, 0.24f, vault).TurnY(90).Scaled(1, 1.08f, 1.06f).Repeat(2, x: 1.5f);
    }
}
