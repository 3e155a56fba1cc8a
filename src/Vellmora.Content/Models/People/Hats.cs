using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Headwear, about the middle of a head that faces +z.</summary>
public static class Hats
{
    public static Shape Brimmed(Color color, Color band, float brim = 0.74f, float crown = 0.34f) =>
        Worn(
            Lathe(color, 8, (brim, -0.02f), (0.42f, 0.06f)),
            Lathe(band, 8, (0.43f, 0.05f), (0.41f, 0.17f)),
            Lathe(color, 8, (0.41f, 0.17f), (0.35f, crown), (0, crown + 0.03f))
        );

    public static Shape Pointed(Color color, Color band) =>
        Worn(
            Lathe(color, 8, (0.76f, -0.02f), (0.42f, 0.06f)),
            Lathe(band, 8, (0.43f, 0.05f), (0.37f, 0.18f)),
            Lathe(color, 8, (0.37f, 0.18f), (0, 0.95f))
        );

    public static Shape Beret(Color color) =>
        Worn(Lathe(color, 8, (0.46f, -0.02f), (0.62f, 0.15f), (0, 0.34f)).TurnZ(-10));

    public static Shape Cap(Color color) =>
        Worn(
            Dome(0.52f, 0.36f, color, 8).Up(-0.04f),
            Block(0.56f, 0.3f, 0.5f, 0.3f, 0.05f, color.Darker()).At(0, 0, 0.52f)
        );

    public static Shape Woolly(Color color, Color trim) =>
        Worn(
            Lathe(trim, 8, (0.54f, -0.07f), (0.52f, 0.1f)),
            Lathe(color, 8, (0.52f, 0.1f), (0.32f, 0.38f), (0, 0.48f)),
            Ball(0.14f, trim, 4).Up(0.55f)
        );

    public static Shape Toque() =>
        Worn(Lathe(Linen, 8, (0.45f, -0.02f), (0.4f, 0.26f), (0.6f, 0.42f), (0.48f, 0.64f), (0, 0.7f)));

    public static Shape Kerchief(Color color) =>
        Faces.Hair(color) + Limb(new(0, -0.1f, -0.5f), new(0.25f, -0.4f, -0.7f), 0.13f, 0, color, 4).MirrorX();

    public static Shape Hood(Color color) =>
        Lathe(color, 8, (0.52f, -0.22f), (0.6f, 0.08f), (0.44f, 0.44f), (0, 0.85f)).TurnX(-60);

    public static Shape Helmet(Color color, Color rim) =>
        Worn(Lathe(rim, 8, (0.66f, -0.1f), (0.5f, 0.02f)), Lathe(color, 8, (0.5f, 0.02f), (0.38f, 0.3f), (0, 0.46f)));

    public static Shape Crest(Color color) =>
        Worn(
            Extrude(color, 0.18f, (-0.25f, 0.35f), (-0.3f, 0.75f), (0.15f, 0.9f), (0.65f, 0.55f), (0.55f, 0.15f))
                .TurnY(90)
        );

    public static Shape Feather(Color color) =>
        Worn(Lathe(color, 4, (0, 0), (0.13f, 0.42f), (0, 0.72f)).TurnZ(-25).TurnX(-25).At(0.38f, 0.1f, 0));

    public static Shape HeadLamp() => Worn(Drum(0.14f, 0.18f, Lamplight, 5).At(0, 0.18f, 0.47f));

    public static Shape Tiara() =>
        Worn(
            Cylinder(0.32f, 0.16f, Gold, 6).Up(0.16f),
            Lathe(GoldPale, 3, (0.12f, 0), (0, 0.26f)).At(0, 0.3f, 0.25f).Around(6)
        );

    private static Shape Worn(params Shape[] parts) => Join(parts).Up(0.27f).TurnX(-14);
}
