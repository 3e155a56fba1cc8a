/*
 * Models fish, a crab and fishing gear, mostly by joining fixed solids. Fish and FineFish each
 * turn an upright lathed body by 90 degrees, so that its top becomes the head at −x, and then
 * flatten it in z. Laid poses a Fish, Swordfish reshapes a FineFish and LobsterPot carries a Crab,
 * so those follow changes to their base. Net alone computes its layout, from the size that it is
 * given.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What the fishers bring in, and the tackle that they do it with.</summary>
internal static class Seafood
{
    public static readonly Color Mackerel = Color.Hex("#4A97CF");
    public static readonly Color Salmon = Color.Hex("#FA8A68");

    /// <summary>One unit long and centred on the origin, with its head toward −x and its flank to the front.</summary>
    public static Shape Fish(Color color) =>
        Join(
            Lathe(color, 4, (0.05f, -0.3f), (0.19f, 0.06f), (0.15f, 0.34f), (0, 0.54f))
                .TurnY(45)
                .TurnZ(90)
                .Scaled(1, 1, 0.55f),
            Sheet(color.Darker(0.3f), new(0.22f, 0, 0), new(0.58f, 0.25f, 0), new(0.45f, 0, 0)),
            Sheet(color.Darker(0.3f), new(0.22f, 0, 0), new(0.58f, -0.25f, 0), new(0.45f, 0, 0)),
            Sheet(color.Darker(0.3f), new(-0.15f, 0.15f, 0), new(0.1f, 0.3f, 0), new(0.12f, 0.1f, 0)),
            Cutout(Linen, Outline.Circle(0.085f, 5)).At(-0.32f, 0.02f, -0.095f),
            Cutout(Coal, Outline.Circle(0.05f, 4)).At(-0.32f, 0.02f, -0.1f)
        );

    /// <summary>A fish with fins and a face, for signs and roofs.</summary>
    public static Shape FineFish(Color color, Color fins) =>
        Join(
            Lathe(color, 8, (0.05f, -0.36f), (0.2f, -0.14f), (0.26f, 0.1f), (0.21f, 0.32f), (0.1f, 0.47f), (0, 0.52f))
                .TurnZ(90)
                .Scaled(1, 1, 0.6f),
            Extrude(fins, 0.04f, (0.28f, 0), (0.62f, 0.27f), (0.52f, 0), (0.62f, -0.27f)),
            Extrude(fins, 0.04f, (-0.2f, 0.2f), (0.02f, 0.42f), (0.2f, 0.14f)),
            Extrude(fins, 0.03f, (-0.16f, -0.03f), (0.08f, 0.02f), (0.03f, -0.16f)).At(0, 0, -0.16f),
            (Drum(0.065f, 0.26f, Linen) + Drum(0.035f, 0.27f, Coal, 6)).At(-0.32f, 0.05f, 0)
        );

    /// <summary>
    /// Only the body is squeezed, not the sword. The sword starts at x = −0.46, inside the nose
    /// that ends at −0.52, so the two stay joined.
    /// </summary>
    public static Shape Swordfish(Color color) =>
        FineFish(color, color.Darker(0.25f)).Scaled(1, 0.75f, 0.9f)
        + Limb(new(-0.46f, 0, 0), new(-0.98f, 0.02f, 0), 0.045f, 0, Steel, 4);

    /// <summary>A fish on its side, as it lies on a slab.</summary>
    public static Shape Laid(Color color) => Fish(color).TurnX(70).TurnY(-10).Scaled(1.15f).Up(0.14f);

    /// <summary>
    /// Each mat is wider than the shell, so its two ends stick out as a pair of legs.
    /// </summary>
    public static Shape Crab() =>
        Join(
            Dome(0.26f, 0.2f, Red, 6).Scaled(1.15f, 1, 0.9f),
            Plants.Bud(0.13f, Red.Lighter(0.15f)).At(0.25f, 0.1f, -0.3f).MirrorX(),
            Mat(0.85f, 0.05f, Red.Darker()).Up(0.05f).Repeat(3, z: 0.12f)
        );

    /// <summary>An upright net with corks along its top, which hangs from the x axis.</summary>
    public static Shape Net(float width, float drop, Color twine)
    {
        const float Mesh = 0.38f;
        // Rounding down makes the cells at least Mesh wide: a width of 2 gives 5 columns of 0.4.
        // Width and drop must both reach Mesh, because Knot divides by these counts.
        var (columns, rows) = ((int)(width / Mesh), (int)(drop / Mesh));
        // A column is straight from top to bottom, so one thread is enough. A row bends at its
        // middle and needs two, one from each edge. Corks sit on every second column: 5 columns
        // carry them at 0, 2 and 4.
        return Join(
            Many(columns + 1, column => Thread(Knot(column, 0), Knot(column, rows))),
            Many(rows + 1, row => Many(2, half => Thread(Knot(half * columns, row), Knot(columns / 2f, row)))),
            Many(columns / 2 + 1, i => Plants.Bud(0.13f, i % 2 == 0 ? Orange : Linen).At(Knot(i * 2, 0)))
        );

        // Takes a fractional column because the middle of an odd number of columns lies between
        // two knots.
        Vector3 Knot(float column, int row)
        {
            var across = column / columns - 0.5f;
            var down = (float)row / rows;
            // The net narrows by 12% toward the bottom, sags by up to 0.5 in the middle and swings
            // 0.4 to the front. At width 2 and drop 2, the bottom corners are at x = ±0.88, y =
            // −2, and the bottom middle is at y = −2.5.
            return new(
                across * width * (1 - down * 0.12f),
                -down * drop - (0.5f - Math.Abs(across)) * 0.5f,
                -down * 0.4f
            );
        }

        Shape Thread(Vector3 from, Vector3 to) => Limb(from, to, 0.035f, 0.035f, twine, 3);
    }

    public static Shape LobsterPot() =>
        Join(
            Arch(0.85f, 0.65f, 1.1f, Teal.Darker(0.3f)),
            Arch(0.92f, 0.7f, 0.08f, Burlap).Repeat(4, z: 0.33f),
            Cutout(Coal, Outline.Circle(0.18f, 6)).At(0, 0.3f, -0.56f),
            Crab().Scaled(0.9f).Up(0.68f)
        );

    /// <summary>
    /// Around spaces the red bands about the upright axis, so the ring is assembled lying flat and
    /// turned upright last.
    /// </summary>
    public static Shape LifeRing() =>
        (Hoop(0.36f, 0.2f, Linen, 8) + Box(0.2f, 0.24f, 0.24f, Red).At(0, -0.12f, 0.34f).Around(4)).TurnX(90);

    public static Shape Anchor(Color metal) =>
        Join(
            Box(0.2f, 1.8f, 0.2f, metal),
            Box(1, 0.17f, 0.17f, metal).Up(1.4f),
            Hoop(0.2f, 0.12f, metal, 6).TurnX(90).Up(1.95f),
            Extrude(metal, 0.2f, (0, 0), (0.55f, 0.15f), (0.95f, 0.5f), (0.85f, 1), (0.5f, 0.45f), (0, 0.28f)).MirrorX()
        );
}
