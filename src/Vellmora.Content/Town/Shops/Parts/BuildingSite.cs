/*
 * Models a shop plot under construction and the sign that offers it for sale. Model joins earth, a
 * hoarding along the walls and a set of half-built parts, which it varies by seed; the private
 * methods each return one of those parts and share no state. ForSaleSign returns a scene object
 * instead of a shape, since it carries a shine marker.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>A plot whose shop has not opened yet.</summary>
public static class BuildingSite
{
    private const float Edge = 8.2f;

    /// <summary>
    /// An odd seed mirrors the parts but not the earth or the hoarding, and seeds 2, 5, 8 and so on
    /// have no framework: seed 5 gives a mirrored site without one. Footings and Framework share
    /// one offset and must keep doing so to line up.
    /// </summary>
    public static Shape Model(TownTheme theme, int seed) =>
        Join(
            ShopParts.Earth(theme, 15.6f, 15.6f, seed),
            OnWalls(Edge * 2, Edge * 2, Hoarding),
            Join(
                    Footings(theme).At(-2.4f, 0, 2.6f),
                    Framework().At(-2.4f, 0, 2.6f).When(seed % 3 != 2),
                    Crane(theme).At(5, 0, 3.6f),
                    Props.Logs().Scaled(1.3f, 1.3f, 2.2f).At(5.4f, 0, -3),
                    StonePile(theme).At(-5.6f, 0, -3.2f),
                    Blob(1.5f, theme.Snowy ? Snow : Straw.Lighter(), seed, 7).Scaled(1, 0.7f, 1).At(2.6f, 0.2f, -0.6f),
                    Props.Cargo(seed).At(-5.2f, 0, -6),
                    Props.Cart(StonePile(theme).Scaled(0.55f)).TurnY(-15).At(5, 0, -6.2f)
                )
                .Scaled(seed % 2 == 0 ? 1 : -1, 1, 1)
        );

    /// <summary>The board on the plot that can be bought next, which shows what it is to become.</summary>
    public static SceneObject ForSaleSign(TownTheme theme, Shape emblem)
    {
        // The drum is 0.2 thick, so its face lies at −0.1; disc and star step out to −0.11 and
        // −0.12 so that no two surfaces share a plane.
        var coin = Join(
            Drum(0.62f, 0.2f, Gold, 12),
            Cutout(Yellow, Outline.Circle(0.47f, 12)).At(0, 0, -0.11f),
            Cutout(Orange, Outline.Star(5, 0.37f, 0.18f)).At(0, 0, -0.12f)
        );
        var board = Join(
            Box(4.6f, 3, 0.24f, Timber, 0.1f),
            Pane(4.1f, 2.5f, Linen.Glowing()).At(0, 0.25f, -0.13f),
            emblem.Scaled(1.35f).At(-0.7f, 1.5f, -0.3f),
            coin.At(1.2f, 1.5f, -0.24f),
            Box(5, 0.3f, 0.6f, theme.Snowy ? Snow : Red, 0.1f).Up(3)
        );
        // The board alone leans by 18 degrees before it joins the posts; the turn by 45 then takes
        // both.
        var sign = (Box(0.3f, 2.6f, 0.3f, Timber).At(1.6f, 0, 0.5f).MirrorX() + board.TurnX(18).Up(1.3f))
            .TurnY(45)
            .ToScenery("ForSale");
        sign.LocalPosition = new(0, 0, -4.4f);
        return sign.With(Markers.Shine(height: 5.6f, radius: 2.9f));
    }

    private static Shape Hoarding(float length)
    {
        const int Bays = 6;
        const int Stripes = 5;
        var bay = length / Bays;
        var striped = Many(
            Stripes,
            i => Box(bay / Stripes, 0.3f, 0.1f, i % 2 == 0 ? Linen : Red).At((i - 2) * bay / Stripes, 0.8f, 0)
        );
        var plain = Box(bay, 0.26f, 0.1f, WoodPale).Up(0.8f);
        // Half a bay's shift puts the six posts on the joints between bays and leaves one end
        // without a post, to be met by the neighbouring wall. Bays 2 and 3, the middle pair, get
        // the striped board.
        return Join(
            Box(0.26f, 1.35f, 0.26f, Wood).At(bay / 2, 0, 0).Repeat(Bays, x: bay).Varied(),
            Box(length, 0.22f, 0.1f, WoodPale.Darker(0.08f)).Up(0.32f),
            Many(Bays, i => (i is 2 or 3 ? striped : plain).At((i + 0.5f) * bay - length / 2, 0, 0))
        );
    }

    /// <summary>
    /// Each front piece runs from x 1.2 to 4, so with its mirror image a doorway 2.4 wide is left.
    /// </summary>
    private static Shape Footings(TownTheme theme) =>
        Join(
            Planks(4, 0.3f, 5.4f, WoodPale).At(-1.5f, 0, 0),
            Box(3.4f, 0.22f, 0.25f, Wood).At(2, 0, 0).Repeat(4, z: 1.3f),
            Masonry(8, 1.1f, 0.6f, theme.Stonework).At(0, 0, 3),
            Masonry(4.4f, 1.1f, 0.6f, theme.Stonework).At(1.8f, 1.1f, 3),
            Masonry(0.6f, 1.1f, 5.4f, theme.Stonework).At(3.7f, 0, 0),
            Masonry(0.6f, 0.55f, 5.4f, theme.Stonework).At(-3.7f, 0, 0),
            Masonry(2.8f, 0.55f, 0.6f, theme.Stonework).At(2.6f, 0, -3).MirrorX()
        );

    private static Shape Framework()
    {
        var truss = Join(
            Box(0.3f, 3.4f, 0.3f, WoodPale).At(0, 0, 3).MirrorZ(),
            Box(0.26f, 0.3f, 6.6f, Wood).Up(3.3f),
            Beam(new(0, 3.5f, 3.2f), new(0, 5.6f, 0), 0.26f, WoodPale).MirrorZ(),
            Beam(new(0, 2.3f, 3), new(0, 3.4f, 1.9f), 0.2f, Wood).MirrorZ()
        );
        // After the shift by 2 the trusses stand at x 0.3 and 3.7, the second in line with the
        // higher side wall of the footings.
        return Join(
                truss.Repeat(2, x: 3.4f),
                Box(4.4f, 0.26f, 0.26f, Wood).Up(5.5f),
                Box(4, 0.26f, 0.26f, Wood).At(0, 3.1f, 3).MirrorZ(),
                ShopParts.Ladder(3.8f).At(0, 0, -4)
            )
            .At(2, 0, 0);
    }

    /// <summary>
    /// The load's top, 3.3 + 0.7, meets the rope's foot at 4, and the rope ends at 6.4, by the tip
    /// of the jib; change one and the others must follow.
    /// </summary>
    private static Shape Crane(TownTheme theme) =>
        Join(
            Box(2.4f, 0.3f, 0.4f, Timber).Around(2) + Box(0.4f, 0.3f, 2.4f, Timber),
            Box(0.4f, 6, 0.4f, Wood),
            Beam(new(1, 0.2f, 0), new(0, 1.8f, 0), 0.2f, WoodPale).Around(4),
            Beam(new(0, 5.2f, 1.2f), new(0, 6.4f, -3.2f), 0.3f, WoodPale),
            Beam(new(0, 3.8f, 0), new(0, 5.9f, -1.7f), 0.2f, WoodPale),
            Props.Wheel(0.7f).TurnY(90).At(-0.35f, 2.4f, 0),
            Cylinder(0.05f, 2.4f, Burlap, 4).At(0, 4, -3),
            Box(1.1f, 0.7f, 0.8f, theme.Stonework, 0.1f).At(0, 3.3f, -3),
            Props.Flag(theme.Banner, 1.6f).Scaled(0.8f).Up(6)
        );

    private static Shape StonePile(TownTheme theme) =>
        Many(3, row => Box(0.85f, 0.5f, 1.3f, theme.Stonework.Lighter()).Up(row * 0.5f).Repeat(3 - row, x: 0.92f))
            .Varied(0.12f);
}
