/*
 * Builds the windmill as one rigged object from a still tower and four sails. Create joins the two
 * and ties the sails to their own bone, which the "Turn" animation rotates while the tower stays
 * at rest. Hub is shared by the bone, the sails and the axle, so that they keep one centre.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>A tower mill, five units across and ten tall, whose sails turn.</summary>
public static class Windmill
{
    /// <summary>
    /// The place of the sails' bone in the rig's list below. The geometry and the animation both
    /// refer to it, so it must change if the bones are reordered.
    /// </summary>
    private const int Sails = 1;

    private static readonly Vector3 Hub = new(0, 7, -2.5f);

    /// <summary>
    /// Must stay below Hub, which it reads while static fields are initialized in order. A phase of
    /// 0.25 turns the sails by 90 degrees.
    /// </summary>
    private static readonly Rig Rig = new(
        [new("Tower", -1, default), new(nameof(Sails), -1, Hub)],
        [new("Turn", 11, (phase, pose) => pose[Sails].Turn.Z = phase * 360)]
    );

    /// <summary>
    /// The sails are turned about the origin first, to 20, 110, 200 and 290 degrees, and only then
    /// moved to the hub; the other way round they would swing about the foot of the tower.
    /// </summary>
    public static SceneObject Create(TownTheme theme) =>
        Join(Tower(theme), Many(4, i => Sail(theme).TurnZ(i * 90 + 20)).At(Hub).OnBone(Sails))
            .ToRigged(nameof(Windmill), Rig);

    private static Shape Tower(TownTheme theme) =>
        Join(
            RoundMasonry(2.5f, 2.3f, 2.2f, theme.Stonework),
            Faceted(Lathe(theme.Walls[0], 10, (2.3f, 2.2f), (1.65f, 7)), 0.03f),
            Hoop(2.3f, 0.28f, theme.Frame).Up(2.3f),
            Hoop(1.7f, 0.28f, theme.Frame).Up(6.7f),
            ConeRoof(2.1f, 2.8f, theme.Roofs[0], theme.Snowy).Up(6.9f),
            HouseParts.Door(theme, Wood).At(0, 0, -2.42f),
            HouseParts.Window(theme).TurnX(7).At(0, 3.8f, -2).TurnY(72),
            Drum(0.32f, 1.6f, Timber, 6).At(Hub + new Vector3(0, 0, 0.5f))
        );

    private static Shape Sail(TownTheme theme) =>
        Join(
            Box(0.2f, 4.6f, 0.16f, Timber),
            Box(1.15f, 3.4f, 0.05f, Linen).At(0.62f, 1.1f, 0.04f),
            Pane(1.15f, 0.6f, theme.Banner).At(0.62f, 3.9f, 0),
            Pane(1.2f, 0.07f, Wood).At(0.62f, 2.5f, -0.01f).Repeat(5, y: 0.68f)
        );
}
