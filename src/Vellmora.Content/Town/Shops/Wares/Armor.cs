/*
 * Models armour and shields from simple solids, in colours that the caller picks. The methods
 * share no state, but some build on others: Suit wears a shrunken Helm, and CoatOfArms puts
 * mirrored swords behind a Shield, so a change to Helm or Shield shows there too. Front is toward
 * −z, which is why slits, nose guards and emblems have negative z. Paired parts are placed at one
 * side and completed by MirrorX.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What the armourers make. Each piece stands on y = 0 and faces front.</summary>
internal static class Armor
{
    /// <summary>The padded figure that a suit is hung on, slim enough to vanish inside one.</summary>
    public static Shape Stand() =>
        Join(
            Taper(0.5f, 0.42f, 0.14f, Timber, 6),
            Box(0.12f, 1.8f, 0.12f, Wood),
            Lathe(Burlap, 6, (0.36f, 0.68f), (0.26f, 1), (0.44f, 1.36f), (0.1f, 1.6f)).Scaled(1, 1, 0.75f),
            Limb(new(0.58f, 0.85f, -0.08f), new(0.42f, 1.42f, 0), 0.07f, 0.09f, Wood, 4).MirrorX(),
            Ball(0.28f, Burlap, 6).Up(1.88f)
        );

    /// <summary>
    /// The skirt, belt and breastplate are joined before they are flattened, so that they keep
    /// fitting one another. The belt spans heights 0.88 to 1.02 and so hides the seam between
    /// cloth, which ends at 0.95, and metal, which starts at 1. The helm starts at 1.55, below the
    /// breastplate's top at 1.64, which leaves no gap at the neck.
    /// </summary>
    public static Shape Suit(Color metal, Color trim, Color cloth) =>
        Join(
            Limb(new(0.2f, 0.12f, 0), new(0.17f, 0.8f, 0), 0.15f, 0.19f, metal.Darker(0.12f)).MirrorX(),
            Box(0.28f, 0.16f, 0.45f, metal).At(0.21f, 0.14f, -0.1f).MirrorX(),
            Join(
                    Lathe(cloth, 6, (0.5f, 0.58f), (0.34f, 0.95f)),
                    Lathe(trim, 6, (0.38f, 0.88f), (0.36f, 1.02f)),
                    Lathe(metal, 6, (0.34f, 1), (0.5f, 1.35f), (0.2f, 1.64f))
                )
                .Scaled(1, 1, 0.8f),
            Dome(0.27f, 0.28f, trim, 5).TurnZ(-25).At(0.5f, 1.35f, 0).MirrorX(),
            Limb(new(0.62f, 0.8f, -0.12f), new(0.52f, 1.4f, 0), 0.14f, 0.13f, metal, 4).MirrorX(),
            Helm(metal, trim, cloth, 6).Scaled(0.72f).Up(1.55f)
        );

    /// <summary>A closed helm, one unit across, under a plume.</summary>
    public static Shape Helm(Color metal, Color trim, Color plume, int sides = 6) =>
        Join(
            Lathe(metal, sides, (0.48f, 0), (0.52f, 0.6f), (0.38f, 0.88f), (0, 1.02f)),
            Lathe(trim, sides, (0.55f, 0.58f), (0.52f, 0.7f)),
            Box(0.66f, 0.14f, 0.3f, Coal).At(0, 0.4f, -0.37f),
            Box(0.11f, 0.6f, 0.2f, trim).At(0, 0.02f, -0.46f),
            Lathe(plume, 4, (0, 0), (0.24f, 0.42f), (0, 0.85f)).TurnX(32).Up(0.88f)
        );

    /// <summary>A helm fine enough to be seen as large as a house.</summary>
    public static Shape GreatHelm(Color metal, Color plume)
    {
        // Five copies fan out at −54, −27, 0, 27 and 54 degrees before they lean back together.
        var feather = Lathe(plume, 6, (0, 0), (0.09f, 0.2f), (0.17f, 0.5f), (0.13f, 0.66f), (0, 0.76f));
        var breath = Box(0.04f, 0.17f, 0.1f, Coal).At(0, 0.14f, -0.48f);
        // The six dark blocks turn in steps of 19 degrees, about 0.16 along the wall. Each is 0.18
        // wide, so they overlap into one curved slit.
        return Join(
            Lathe(metal, 14, (0.5f, 0), (0.52f, 0.6f), (0.46f, 0.8f), (0.28f, 0.97f), (0, 1.04f)),
            Hoop(0.53f, 0.08f, Gold, 14).Up(0.33f).Repeat(2, y: 0.6f),
            Many(6, i => Box(0.18f, 0.13f, 0.1f, Coal).At(0, 0.41f, -0.485f).TurnY((i - 2.5f) * 19)),
            Many(3, i => breath.TurnY(17 + i * 13)).MirrorX(),
            Box(0.09f, 0.62f, 0.12f, Gold).At(0, 0.03f, -0.5f),
            Drum(0.12f, 1.14f, Gold).TurnY(90).Up(0.42f),
            Taper(0.13f, 0.09f, 0.16f, Gold).Up(1),
            Many(5, i => feather.TurnZ((i - 2) * 27).TurnX(22).Up(1.05f)).Varied(0.12f)
        );
    }

    /// <summary>A heater shield with a chevron, centred on the origin.</summary>
    public static Shape Shield(Color field, Color rim)
    {
        (float, float)[] face = [(-0.4f, 0.45f), (0.4f, 0.45f), (0.4f, -0.12f), (0, -0.56f), (-0.4f, -0.12f)];
        // Field and chevron each lie a little nearer the front than the layer beneath, or they
        // would be hidden or flicker. The rim follows the points of the face, but the chevron has
        // its own, which must be changed along with them.
        return Join(
            Extrude(rim, 0.1f, Outline.Widened(face, 0.08f)),
            Cutout(field, face).At(0, 0, -0.06f),
            Cutout(Linen, (0, 0.28f), (0.4f, 0.02f), (0.34f, -0.18f), (0, 0.04f)).At(0, 0, -0.07f).MirrorX()
        );
    }

    /// <summary>A shield over crossed swords, centred on the origin.</summary>
    public static Shape CoatOfArms(Color field) =>
        Shield(field, Gold) + Gear.Sword().Up(-0.42f).Scaled(1.45f).TurnZ(45).At(0, 0, 0.08f).MirrorX();
}
