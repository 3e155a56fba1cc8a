using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Things that people hold: upright, with the grip at the origin.</summary>
public static class Gear
{
    public static Shape Hammer() => Shaft(0.62f) + Box(0.24f, 0.24f, 0.46f, Iron).Up(0.5f);

    public static Shape Pickaxe() =>
        Shaft(0.95f) + Limb(new(0, 0.9f, 0), new(0, 0.72f, 0.55f), 0.11f, 0, Steel, 4).MirrorZ();

    public static Shape Sword() =>
        Join(
            Shaft(0.15f),
            Box(0.4f, 0.08f, 0.12f, Gold).Up(0.14f),
            Lathe(Steel, 4, (0.12f, 0.2f), (0.13f, 0.9f), (0, 1.1f)).TurnY(45).Scaled(1, 1, 0.45f)
        );

    public static Shape Spear() =>
        Rod(new(0, -0.55f, 0), new(0, 1.5f, 0), 0.05f, Wood, 4) + Lathe(Steel, 4, (0, 1.4f), (0.15f, 1.58f), (0, 2));

    public static Shape Staff(Color knob) =>
        Rod(new(0, -0.6f, 0), new(0, 0.9f, 0), 0.05f, Timber, 4) + Ball(0.14f, knob, 4).Up(0.95f);

    public static Shape Shield(Color color) =>
        Join(
            Extrude(color, 0.08f, (-0.3f, 0.32f), (0.3f, 0.32f), (0.3f, -0.1f), (0, -0.42f), (-0.3f, -0.1f)),
            Cutout(GoldPale, Outline.Circle(0.2f, 4)).At(0, 0, -0.05f)
        );

    /// <summary>A shield as it is worn on the left arm.</summary>
    public static Shape Strapped(Shape shield) => shield.TurnY(225).At(0.1f, 0.1f, 0.16f);

    public static Shape FishingRod() =>
        Join(
            Limb(new(0, -0.2f, 0), new(0, 2.1f, 0), 0.055f, 0.025f, WoodPale, 4),
            Limb(new(0, 2.1f, 0), new(0, 0.9f, 1.4f), 0.018f, 0.018f, Linen, 3),
            Ball(0.1f, Red, 4).At(0, 0.9f, 1.4f)
        );

    public static Shape Fish(Color color) =>
        Lathe(color, 4, (0.2f, -0.12f), (0.05f, 0.1f), (0.21f, 0.48f), (0, 0.8f)).TurnY(45).Scaled(1, 1, 0.55f);

    public static Shape Loaf() =>
        Lathe(Color.Lerp(Copper, Yellow, 0.45f), 5, (0, -0.2f), (0.13f, -0.08f), (0.13f, 0.55f), (0, 0.7f));

    public static Shape RollingPin() => Cylinder(0.09f, 0.7f, WoodPale, 5).Up(0.05f);

    public static Shape Mug() =>
        (
            Lathe(Gold, 5, (0.16f, -0.12f), (0.15f, 0.18f))
            + Lathe(Linen, 5, (0.19f, 0.15f), (0.15f, 0.28f), (0, 0.32f))
        ).At(0, 0, 0.12f);

    public static Shape Jewel(Color color) => Gem(0.2f, color, 4).At(0, 0.2f, 0.05f);

    public static Shape Basket(Color filling) =>
        (
            Lathe(Straw.Darker(0.12f), 6, (0.17f, -0.36f), (0.27f, -0.08f))
            + Lathe(filling, 6, (0.26f, -0.09f), (0, 0.05f))
        ).At(0.08f, 0, 0.05f);

    /// <summary>A tray to be carried in both arms, with something on it.</summary>
    public static Shape Tray(Shape goods) => Block(0.85f, 0.5f, 0.98f, 0.6f, 0.12f, Wood) + goods.Up(0.2f);

    private static Shape Shaft(float length) => Limb(new(0, -0.18f, 0), new(0, length, 0), 0.06f, 0.06f, Wood, 4);
}
