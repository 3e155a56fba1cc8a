/*
 * Makes the clothing that Costume adds to the trunk, in the same space and measured from the feet.
 * The shapes are fitted by hand to the trunk's lathe profile, so a change to that profile calls
 * for checking the radii here. Costume widens trunk and clothes together by Girth, which keeps the
 * fit for stout figures.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What is worn over a shirt, about the feet of a person who faces +z.</summary>
public static class Garments
{
    public static Shape Belt(Color color) =>
        Band(color, 0.58f, 0.7f) + Pane(0.16f, 0.14f, Gold).TurnY(180).At(0, 0.57f, 0.33f);

    public static Shape Stripes(Color color) => Band(color, 0.5f, 0.6f) + Band(color, 0.71f, 0.82f);

    /// <summary>
    /// Hem and skirt meet at radius 0.52 and height 0.35, so the colours change without a step.
    /// </summary>
    public static Shape Skirt(Color color, Color hem) =>
        Lathe(hem, 8, (0.56f, 0.25f), (0.52f, 0.35f)) + Lathe(color, 8, (0.52f, 0.35f), (0.36f, 0.74f));

    /// <summary>
    /// The lower sheet starts at z 0.51, in front of the skirt's side at about 0.48 there, so it
    /// can cover a skirt. The narrower bib continues from the same height and depth, 0.74 and 0.36.
    /// </summary>
    public static Shape Apron(Color color) =>
        Join(
            Band(color, 0.68f, 0.76f),
            Sheet(
                color,
                new(-0.29f, 0.34f, 0.51f),
                new(0.29f, 0.34f, 0.51f),
                new(0.22f, 0.74f, 0.36f),
                new(-0.22f, 0.74f, 0.36f)
            ),
            Sheet(
                color,
                new(-0.2f, 0.74f, 0.36f),
                new(0.2f, 0.74f, 0.36f),
                new(0.15f, 1.02f, 0.28f),
                new(-0.15f, 1.02f, 0.28f)
            )
        );

    public static Shape Scarf(Color color) => Lathe(color, 8, (0.38f, 0.97f), (0.36f, 1.14f));

    /// <summary>
    /// Moved back 0.035, it sinks beneath the shirt at the chest and stays outside it at the sides
    /// and back, which makes it look open in front.
    /// </summary>
    public static Shape Waistcoat(Color color) =>
        Lathe(color, 8, (0.4f, 0.52f), (0.38f, 0.86f), (0.25f, 1.14f)).Scaled(1.02f, 1, 0.85f).At(0, 0, -0.035f);

    /// <summary>
    /// One half is drawn from x = 0 outward, so its mirror image joins it along the spine.
    /// </summary>
    public static Shape Cape(Color color) =>
        Sheet(color, new(0, 1.14f, -0.28f), new(0.38f, 1.1f, -0.14f), new(0.56f, 0.25f, -0.42f), new(0, 0.2f, -0.62f))
            .MirrorX();

    public static Shape Pauldrons(Color color) =>
        Lathe(color, 5, (0.24f, 0), (0, 0.17f)).TurnZ(-30).At(0.38f, 1, 0).MirrorX();

    public static Shape Backpack(Color color) =>
        Box(0.56f, 0.55f, 0.34f, color).At(0, 0.55f, -0.46f)
        + Drum(0.15f, 0.74f, Red, 5).TurnY(90).At(0, 1.18f, -0.62f);

    /// <summary>
    /// The offset grows with size to keep the bundle off the back. At 0.45 its radius is about 0.4
    /// and its centre lies at z −0.68, leaving its front near −0.28.
    /// </summary>
    public static Shape Bundle(Color color, float size) =>
        Lathe(color, 6, (0, -0.9f), (0.9f, -0.5f), (0.9f, 0.35f), (0.25f, 0.95f), (0.45f, 1.25f))
            .Scaled(size)
            .TurnX(12)
            .At(0, 0.95f, -0.3f - size * 0.85f);

    /// <summary>A sack taller than its bearer, brimming with gold.</summary>
    public static Shape CoinSack() =>
        Join(
                Lathe(Leather.Lighter(0.15f), 7, (0, 0), (0.55f, 0.2f), (0.68f, 0.9f), (0.52f, 1.5f), (0.68f, 1.7f)),
                Faceted(Lathe(Gold, 7, (0.62f, 1.64f), (0, 2.1f)), 0.2f).Glowing(),
                Many(
                    5,
                    i =>
                        Disc(0.2f, Yellow.Lighter().Glowing(), 6)
                            .TurnX(30 + i * 4)
                            .At(0, 1.95f - i * 0.03f, 0.28f + i * 0.04f)
                            .TurnY(i * 137)
                )
            )
            .At(0, 0.42f, -1.02f);

    /// <summary>
    /// Rings the shirt between two heights. Its radius of 0.4 to 0.39 stays outside the shirt's,
    /// which shrinks from 0.39 to 0.36 between heights 0.44 and 0.85; a band much lower would have
    /// no shirt beneath it.
    /// </summary>
    private static Shape Band(Color color, float from, float to) =>
        Lathe(color, 8, (0.4f, from), (0.39f, to)).Scaled(1, 1, 0.86f);
}
