using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What the jewellers make, and the stones that they set. Each piece stands on y = 0 and faces front.</summary>
internal static class Jewels
{
    public static readonly Color Ruby = Color.Hex("#F0355B");
    public static readonly Color Emerald = Color.Hex("#2FD486");
    public static readonly Color Aquamarine = Color.Hex("#5FDCF5");
    public static readonly Color Amethyst = Violet;

    public static readonly IReadOnlyList<Color> Stones = [Ruby, Aquamarine, Emerald, Amethyst];

    /// <summary>Centred on the origin, unlike the rest.</summary>
    public static Shape Solitaire(Color stone) =>
        Hoop(0.4f, 0.15f, Gold, 10).TurnX(90).Up(-0.25f) + Gem(0.4f, stone, 6).Up(0.45f);

    public static Shape Ring(Color stone) =>
        Hoop(0.15f, 0.07f, GoldPale, 5).TurnX(90).Up(0.17f) + Stone(0.17f, stone).Up(0.44f);

    public static Shape Necklace(Color stone) =>
        Join(
            Lathe(Linen, 5, (0.3f, 0), (0.2f, 0.34f), (0.09f, 0.42f), (0.09f, 0.6f), (0, 0.6f)),
            Lathe(Gold, 5, (0.25f, 0), (0.16f, 0.09f)).TurnX(-22).Up(0.33f),
            Stone(0.13f, stone).At(0, 0.22f, -0.28f)
        );

    public static Shape Crown(Color velvet) =>
        Join(
            Lathe(Gold, 6, (0.26f, 0), (0.3f, 0.2f)),
            Dome(0.27f, 0.22f, velvet, 6).Up(0.16f),
            Lathe(GoldPale, 3, (0.11f, 0), (0, 0.3f)).At(0, 0.17f, 0.26f).Around(6),
            Plants.Bud(0.08f, Aquamarine.Glowing()).Up(0.45f)
        );

    /// <summary>Centred on the origin, and bright even in the shade.</summary>
    public static Shape Stone(float radius, Color color, int sides = 4) => Gem(radius, color, sides).Glowing();
}
