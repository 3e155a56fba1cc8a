/*
 * Builds a round tent from identical flat panels turned about the y axis, then adds a hoop, snow,
 * a door and a flag. The door faces -z, and the panels share their edges because each spans
 * exactly its part of the circle.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

public static partial class ShopParts
{
    /// <summary>
    /// Must be even, or the first and last panels would have the same colour side by side.
    /// </summary>
    private const int TentPanels = 14;
    private const float TentWall = 2.7f;

    /// <summary>A round striped tent under a pennon, with its flaps tied back in front.</summary>
    public static Shape Pavilion(TownTheme theme, float radius, Color cloth, Color stripe)
    {
        // Equals the height of the top rib in TentPanel, so the two must change together.
        var peak = TentWall + radius;
        var door = Join(
            Extrude(Coal, 0.5f, (-1, 0), (1, 0), (0.25f, 2.3f), (-0.25f, 2.3f)),
            Extrude(stripe, 0.6f, (0.85f, 0), (1.3f, 0), (1.05f, 0.9f), (1.1f, 2.4f), (0, 2.4f), (0.8f, 0.9f)).MirrorX()
        );
        return Join(
            Many(TentPanels, i => TentPanel(radius, i % 2 == 0 ? cloth : stripe).TurnY(360f * i / TentPanels)),
            Hoop(radius + 0.3f, 0.14f, Gold, TentPanels).Up(TentWall),
            Lathe(Snow, TentPanels, (radius * 0.62f, TentWall + radius * 0.33f), (0, peak + 0.15f)).When(theme.Snowy),
            door.At(0, 0, 0.15f - radius),
            Props.Flag(cloth, 1.6f).Up(peak - 0.2f)
        );
    }

    private static Shape TentPanel(float radius, Color color)
    {
        // Half a panel's angle: 180 / 14 is about 12.9 degrees to either side of +z.
        var (sin, cos) = MathF.SinCos(MathF.PI / TentPanels);
        var eave = radius + 0.3f;
        return Loft(
                (_, _) => color,
                Rib(radius, 0),
                Rib(radius * 0.94f, TentWall),
                Rib(eave, TentWall),
                Rib(radius * 0.42f, TentWall + radius * 0.45f),
                Rib(0.03f, TentWall + radius)
            ) + Sheet(color, [.. Rib(eave, TentWall), new(0, TentWall - 0.6f, eave * cos)]);

        // The reach is measured to the panel's corners; its flat middle lies nearer the axis, at
        // reach * cos.
        Vector3[] Rib(float reach, float y) => [new(-sin * reach, y, cos * reach), new(sin * reach, y, cos * reach)];
    }
}
