/*
 * Builds the plan of the fish shop from simple shapes, with the street at low z, the buildings at
 * high z and a jetty running out along x. Plan is the entry point: it gathers the lasting
 * fixtures, three stages of growth, the blocked ground, the selling spots and the decorations.
 * Stage joins court, counter and goods to the building it is given. Goods are drawn apart from the
 * slab, rack and tub that carry them, so both sides must keep using the same positions. The only
 * instance state is the theme and two colours taken from it.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The fish shop: a booth among drying nets, a boarded fish house, and at last a hall with a lighthouse.</summary>
internal sealed class Fishery(TownTheme theme)
{
    private const float ShopX = -3.9f;
    private const float WallZ = 2.9f;
    /// <summary>
    /// The offset is half the 5.2 depth used by Boarded and both roofs, so a hall centred here has
    /// its front face exactly on WallZ, where the shop front goes. A different depth needs a
    /// different offset.
    /// </summary>
    private const float HallZ = WallZ + 2.6f;
    private const float JettyZ = -2;
    private const float JettyWidth = 3;
    private const float JettyEnd = 17.6f;
    private const float WaterLevel = -0.6f;
    private const int Trays = 3;
    /// <summary>
    /// Spaces both the trays in IceSlab and the fish in Catch, which keeps the fish over their
    /// trays.
    /// </summary>
    private const float TrayPitch = 1.5f;

    private static readonly Color Cloth = Teal;
    private static readonly Color Driftwood = Color.Hex("#C9A273");
    /// <summary>
    /// Carries the slab, the fish on it and their blocked box. The rack behind and its hanging fish
    /// follow in x only, as their z is a fixed 2.6.
    /// </summary>
    private static readonly Vector3 SlabPlace = new(1.7f, 0, -0.8f);
    /// <summary>
    /// Centre of the second building site, used in turn by the net rack, the smokehouse and the
    /// lighthouse, and by the gulls above it. The box that blocks this site in Footprint has its
    /// own numbers and must be moved by hand.
    /// </summary>
    private static readonly Vector3 TowerPlace = new(5.6f, 0, 6.2f);

    private readonly Color wall = theme.Grand ? theme.Walls[0] : Color.Hex("#6FB4D9");
    private readonly Color roof = theme.BySeason(RoofRed, RoofRed, RoofRed, theme.Roofs[^1]);

    /// <summary>
    /// Positions here have to agree with the shapes drawn elsewhere: both tills lie 1.3 to either
    /// side of ShopX and 1.2 behind the counter line at z -0.6, and the rounds lead out along the
    /// jetty and back. There are three rounds, matching the three workers of the last stage.
    /// </summary>
    public ShopPlan Plan() =>
        new(Trade.Fish)
        {
            Emblem = Sign(),
            Fixtures = Fixtures(),
            Stages =
            [
                Stage(0, Stall()),
                Stage(1, FishHouse()),
                Stage(2, Landmark(), Gulls.Create(TowerPlace with { Y = 10.5f })),
            ],
            Footprint = Footprint(),
            Selling = new SingleQueue(
                Waiting: [new(-2.4f, -6.4f), new(-1.4f, -7), new(-1.2f, -5.9f)],
                Queue: Spot.Queue(
                    toward: (ShopX, -2),
                    (-3.2f, -3.5f),
                    (-1.9f, -3.9f),
                    (-0.55f, -4),
                    (0.8f, -4),
                    (2.15f, -4.2f),
                    (3.1f, -5.2f),
                    (2.9f, -6.55f),
                    (1.6f, -7)
                ),
                Tills: [new(new(ShopX + 1.3f, 0.6f, Spot.Street)), new(new(ShopX - 1.3f, 0.6f, Spot.Street))]
            ),
            Rounds =
            [
                [new(new(11, JettyZ - 0.9f, Spot.Street), 8), new(new(3.2f, 0.8f, Spot.Street), 0.6f)],
                [new(new(14, JettyZ - 0.9f, Spot.Street), 10), new(new(1.7f, 0.8f, Spot.Street), 0.6f)],
                [new(new(JettyEnd - 0.7f, JettyZ, Spot.Right), 12), new(new(5.6f, 1.2f), 1.5f)],
            ],
            Outworks = [new() { Center = new(13, 0.5f, JettyZ), Size = new(9.4f, 2, JettyWidth) }],
            Extras = [FishingBoat.Create(Red, new(17, WaterLevel, 5.4f), new(5, 4.2f))],
            Decorations =
            [
                (5, Seafood.LobsterPot().At(-7.5f, 0, -4).Repeat(2, x: 1)),
                (10, Seafood.Anchor(Iron).TurnX(10).TurnY(45).At(-5.6f, 0, -7.4f)),
                (15, Props.Lamp(theme).At(JettyEnd - 0.4f, 0, JettyZ + 1.15f)),
                (35, Pennants(theme, new(8.8f, 3.6f, JettyZ + 1.4f), new(15.6f, 3.6f, JettyZ + 1.4f))),
                (50, PrizeCatch().TurnY(45).At(7.3f, 0, -7.2f)),
                (75, Buoy().At(12, WaterLevel, -9) + Buoy().At(20.5f, WaterLevel, -4)),
                (150, Props.RowingBoat(Yellow).TurnY(70).At(16.6f, WaterLevel, -7.4f)),
                (200, Trophy(theme, Sign()).At(-7.5f, 0, -6.6f)),
            ],
        };

    private static Shape Sign() => Seafood.FineFish(Seafood.Mackerel, Orange).Scaled(1.35f);

    /// <summary>
    /// One footprint serves all three stages and takes no account of which decorations are present,
    /// so its boxes must cover the largest building and keep the decorations' places clear from the
    /// start. For example, the box at (-5.6, -7.6) is blocked even before the anchor stands there.
    /// </summary>
    private static Footprint Footprint()
    {
        // The jetty's two edges, z -3.5 and -0.5. The boundary line on the right stops at the
        // first and resumes at the second, leaving a way through onto the jetty.
        var (near, far) = (JettyZ - JettyWidth / 2, JettyZ + JettyWidth / 2);
        // The added ground runs from x 7 to 17.6, so it starts 2 before the jetty's planks at x 9
        // and overlaps the shore. The front lines stop at x -4 and 4, leaving an entrance 8 wide
        // that matches the gap in the fence.
        return new Footprint()
            .Ground((7 + JettyEnd) / 2, JettyZ, JettyEnd - 7, JettyWidth)
            .Line(Boundary, -Boundary, Boundary, near)
            .Line(4, -Boundary, Boundary, -Boundary)
            .Line(-4, -Boundary, -Boundary, -Boundary)
            .Line(-Boundary, -Boundary, -Boundary, Boundary)
            .Line(Boundary, far, Boundary, Boundary)
            .Box(-4, 5.5f, 9.4f, 6.6f)
            .Box(4.7f, 5.4f, 8, 6.8f)
            .Box(ShopX, -0.6f, 5.6f, 1.1f)
            .Box(SlabPlace.X, SlabPlace.Z, 4.8f, 1.9f)
            .Box(-7.6f, -3.2f, 2, 10.6f)
            .Box(-5.6f, -7.6f, 2.2f, 2)
            .Box(6.7f, -6.3f, 4, 4.8f)
            .Box(7.9f, 1, 1.4f, 2.2f);
    }

    /// <summary>
    /// The three goods shapes are successive rows on the slab. The second also fills the tub and
    /// the third hangs fish on the rack, so those two fixtures stay empty until their row is shown.
    /// </summary>
    private ShopStage Stage(int stage, Shape building, params SceneObject[] extras) =>
        new(
            Join(
                building,
                Court(theme, stage, 11.2f, 7.4f, Cloth).At(-1, 0, -5.3f),
                Counter(theme, stage, 5.6f, Cloth).At(ShopX, 0, -0.6f)
            ),
            [Catch(stage, row: 0), Catch(stage, row: 1) + FullTub(), Catch(stage, row: 2) + Hanging(stage)],
            Workers: stage + 1,
            Progress: new(10.4f, 3.2f, JettyZ),
            extras
        );

    /// <summary>
    /// The front fence is one piece from x 4 to the boundary, mirrored for the other side. The
    /// large deck ends at x 9 (0.2 plus half of 17.6), just where Jetty begins, and the small deck
    /// meets its front edge at z -1.6; resizing one opens a seam.
    /// </summary>
    private Shape Fixtures() =>
        Join(
            Props.Fence(theme, Boundary * 2).At(0, 0, Boundary),
            Props.Fence(theme, Boundary * 2).TurnY(90).At(-Boundary, 0, 0),
            Props.Fence(theme, Boundary - 4).At(Boundary / 2 + 2, 0, -Boundary).MirrorX(),
            Planks(17.6f, 0.05f, 4.9f, Driftwood, 0.7f).At(0.2f, 0, 0.85f),
            Planks(4.4f, 0.05f, 2.2f, Driftwood, 0.7f).At(6.8f, 0, -2.7f),
            Earth(theme, 16.2f, 5.2f, 2).At(0, 0, 5.7f),
            Earth(theme, 3.6f, 4.4f, 4).At(6.7f, 0, -6.2f),
            Jetty(),
            IceSlab().At(SlabPlace),
            Rack(4.4f, 2.7f).At(SlabPlace.X + 0.6f, 0, 2.6f),
            Tub().At(5.7f, 0, 2.7f),
            Props.Barrel().At(7.9f, 0, 0.5f),
            Props.Crate(0.9f).TurnY(15).At(7.9f, 0, 1.6f),
            Props.RowingBoat(Cloth).TurnY(85).At(6.6f, 0.2f, -4.9f),
            (Rack(3.6f, 2.8f) + Seafood.Net(3.3f, 2, Straw.Lighter()).Up(2.7f)).TurnY(90).At(8.8f, 0, 1.8f),
            HangingSign(theme, Sign(), Linen).Scaled(-1, 1, 1).TurnY(45).At(-Boundary, 0, -2.6f)
        );

    /// <summary>
    /// Built around its own middle and moved into place last, so offsets inside are relative to the
    /// jetty's centre.
    /// </summary>
    private Shape Jetty()
    {
        const int Piles = 5;
        var length = JettyEnd - 9;
        // Each pile reaches from -1.4 up to 0.7. The snow cap sits at the top, while the gold or
        // burlap band goes lower down as a collar. The foam ring floats 0.04 above the water so
        // the two surfaces do not coincide.
        var pile = Join(
            Cylinder(0.22f, 2.1f, Timber, 6).Up(-1.4f),
            Cylinder(
                    0.26f,
                    0.14f,
                    theme.Snowy ? Snow
                        : theme.Grand ? Gold
                        : Burlap,
                    6
                )
                .Up(theme.Snowy ? 0.68f : 0.35f),
            Disc(0.42f, Snow.Glowing(), 7).Up(WaterLevel + 0.04f)
        );
        // Length is 8.6, so the five piles stand (8.6 - 0.4) / 4 = 2.05 apart, with the outer ones
        // 0.2 in from the ends. MirrorZ supplies the opposite row.
        return Join(
                Planks(length, 0.25f, JettyWidth, Driftwood, 0.7f).Up(-0.16f),
                pile.At(0, 0, JettyWidth / 2).Repeat(Piles, x: (length - 0.4f) / (Piles - 1)).MirrorZ(),
                Seafood.LifeRing().At(length / 2 - 0.2f, 0.15f, -JettyWidth / 2 - 0.3f)
            )
            .At(9 + length / 2, 0, JettyZ);
    }

    private Shape IceSlab() =>
        Join(
            PlankWall(4.7f, 0.5f, 1.8f, theme.Grand ? Marble : Cloth),
            OnSlab(Box(TrayPitch, 0.2f, 1.9f, WoodPale) + Box(1.3f, 0.27f, 1.7f, Snow, 0.08f))
                .Repeat(Trays, x: TrayPitch + 0.04f)
        );

    /// <summary>
    /// Tilts a thing and then lifts it to the slab's top. Trays, ice and fish all pass through here
    /// after being laid out flat, so the fish keep to the slope of the ice.
    /// </summary>
    private static Shape OnSlab(Shape thing) => thing.TurnX(-12).Up(0.55f);

    /// <summary>
    /// The middle tray holds kind 0 at every stage, while the outer two move up with the shop:
    /// stage 0 gives kinds 1, 0, 2 and stage 2 gives 3, 0, 4. The height 0.27 is the top of the ice
    /// in IceSlab, and rows lie 0.53 apart.
    /// </summary>
    private static Shape Catch(int stage, int row) =>
        Many(
                Trays,
                tray =>
                    OnSlab(
                        Ware(tray == 1 ? 0 : stage + tray / 2 + 1).At((tray - 1) * TrayPitch, 0.27f, (row - 1) * 0.53f)
                    )
            )
            .Varied()
            .At(SlabPlace);

    /// <summary>
    /// Kinds run from 0 to 4; the last arm serves 4, which only the right tray of stage 2 reaches.
    /// A further stage would repeat it.
    /// </summary>
    private static Shape Ware(int kind) =>
        kind switch
        {
            0 => Seafood.Laid(Seafood.Mackerel),
            1 => Seafood.Laid(Color.Hex("#5E9C8C")),
            2 => Seafood.Laid(Seafood.Salmon),
            3 => Seafood.Crab().Scaled(0.85f).Repeat(2, x: 0.64f),
            _ => Seafood.Laid(Gold),
        };

    /// <summary>
    /// Six fish spread from -1.65 to 1.65, inside the 4.4 wide rack that Fixtures puts at the same
    /// spot. At stage 0 all are mackerel; later every other one is salmon.
    /// </summary>
    private static Shape Hanging(int stage) =>
        Many(
                6,
                i =>
                    Seafood
                        .Fish(i % 2 == 0 && stage > 0 ? Seafood.Salmon : Seafood.Mackerel)
                        .Scaled(1.25f)
                        .TurnZ(90)
                        .TurnY(25)
                        .At((i - 2.5f) * 0.66f, 1.95f, -0.1f)
            )
            .Varied()
            .At(SlabPlace.X + 0.6f, 0, 2.6f);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down inside to 0.5. The water is
    /// slightly wider than the opening, so its edge is buried in the wood.
    /// </summary>
    private static Shape Tub() =>
        Lathe(Wood, 8, (0.65f, 0), (0.8f, 0.7f), (0.68f, 0.7f), (0.66f, 0.5f)) + Disc(0.7f, Water, 8).Up(0.55f);

    private static Shape FullTub() =>
        Seafood.Fish(Seafood.Mackerel).TurnZ(60).At(0.3f, 0.75f, 0).Around(4).Varied().At(5.7f, 0, 2.7f);

    /// <summary>
    /// The snow strip starts at height + 0.04, exactly the top of the crossbar.
    /// </summary>
    private Shape Rack(float width, float height) =>
        Join(
            Cylinder(0.11f, height + 0.25f, Timber, 5).Repeat(2, x: width),
            Box(width + 0.5f, 0.14f, 0.14f, Wood).Up(height - 0.1f),
            Box(width + 0.4f, 0.08f, 0.18f, Snow).Up(height + 0.04f).When(theme.Snowy)
        );

    /// <summary>
    /// Everything but the booth is loose gear standing on ground that Footprint already blocks for
    /// the later buildings.
    /// </summary>
    private Shape Stall() =>
        Join(
            Booth(theme, 5.4f, Cloth, ShelfFish(), 5).At(ShopX, 0, WallZ),
            (Rack(4.6f, 3.2f) + Seafood.Net(4.2f, 2.4f, Cloth).Up(3.1f)).At(TowerPlace + new Vector3(0, 0, 0.8f)),
            Props.RowingBoat(Red).At(-7.4f, 0.2f, 6.2f),
            Props.Cargo(1).At(1, 0, 6.4f),
            Props.Barrel().At(7.4f, 0, 4.6f)
        );

    /// <summary>
    /// The roof and pole rise with ShopStorey, but the fish has a fixed height of 9 and must be
    /// adjusted separately. The same holds for the swordfish in Landmark.
    /// </summary>
    private Shape FishHouse() =>
        Join(
            GroundFloor(),
            FrontGable(theme, new(7.2f, 3.3f, 5.2f), roof, wall).At(ShopX, ShopStorey, HallZ),
            Seafood.LifeRing().Scaled(1.6f).At(ShopX, ShopStorey + 1.2f, WallZ - 0.15f),
            Cylinder(0.08f, 1.2f, Iron, 5).At(ShopX, ShopStorey + 3.4f, HallZ - 1),
            Seafood.FineFish(Seafood.Salmon, Yellow).Scaled(3.4f).TurnZ(-10).TurnY(35).At(ShopX, 9, HallZ - 1),
            Smokehouse().At(TowerPlace),
            Props.Cargo(1).At(1.4f, 0, 6.4f)
        );

    /// <summary>
    /// The upper storey's height of 2.4 is repeated in the roof's position; change both together.
    /// </summary>
    private Shape Landmark() =>
        Join(
            GroundFloor(),
            Boarded(2.4f, ground: false).At(ShopX, ShopStorey, HallZ),
            GableRoof(7.2f, 2.6f, 5.2f, roof, wall, theme.Snowy, Linen).At(ShopX, ShopStorey + 2.4f, HallZ),
            Seafood.Anchor(Navy).Scaled(0.7f).TurnY(90).At(ShopX - 3.7f, ShopStorey + 2.3f, HallZ),
            Cylinder(0.1f, 1.9f, Iron, 5).At(ShopX, ShopStorey + 5, HallZ),
            Seafood.Swordfish(theme.Grand ? Gold : Blue).Scaled(5.2f).TurnZ(-14).TurnY(35).At(ShopX, 11.2f, HallZ),
            Lighthouse().At(TowerPlace),
            Props.Cargo(1).At(1.4f, 0, 6.4f)
        );

    private Shape GroundFloor() =>
        Boarded(ShopStorey, ground: true).At(ShopX, 0, HallZ)
        + ShopFront(theme, 5.8f, Cloth, ShelfFish(), 5).At(ShopX, 0, WallZ);

    /// <summary>
    /// Draws one storey. The ground floor gets a stone base and no front windows, because
    /// GroundFloor puts the shop front there; an upper storey gets three.
    /// </summary>
    private Shape Boarded(float height, bool ground)
    {
        var window = HouseParts.Window(theme, theme.Grand ? null : Linen).Up(height * 0.38f);
        // The side windows are moved out by half the width, 3.6, before the quarter turn, which
        // swings them onto a side wall. Turning first would leave them in front.
        return Join(
            PlankWall(7.2f, height, 5.2f, wall, 0.7f),
            Box(0.34f, height, 0.34f, theme.Grand ? Gold : Linen).Repeat(2, x: 7).Repeat(2, z: 5),
            Masonry(7.5f, 0.8f, 5.5f, theme.Stonework).When(ground),
            window.Repeat(2, x: 2.4f).At(0, 0, -3.6f).TurnY(90),
            window.Repeat(3, x: 2.2f).At(0, 0, -2.6f).When(!ground)
        );
    }

    private static Shape ShelfFish() => Seafood.Fish(Glass).TurnX(30).At(0, 0.26f, -0.1f);

    private Shape Smokehouse() =>
        Join(
            RoundMasonry(2, 1.8f, 2.9f, theme.Stonework),
            ConeRoof(2.3f, 2.6f, roof, theme.Snowy).Up(2.9f),
            HouseParts.Door(theme, Cloth).At(0, 0, -1.9f).TurnY(36),
            Props.Flag(Cloth, 1.6f).Up(5.2f)
        );

    /// <summary>
    /// Stacked from fixed heights: base to 2.6, five bands of 1.3 to 9.1, gallery from 9 to 9.45,
    /// lantern to 11.15, then roof and ball. Changing Bands means moving everything above. Each
    /// band's top radius equals the next one's bottom, 1.73 for the first pair, so the wall tapers
    /// without steps. The two windows are two bands apart, hence 2.6 higher and 0.24 further in.
    /// </summary>
    private Shape Lighthouse()
    {
        const int Bands = 5;
        var paint = theme.Grand ? RoofBlue : Red;
        return Join(
            RoundMasonry(2.3f, 2.15f, 2.6f, theme.Stonework),
            Disc(2.2f, theme.Snowy ? Snow : theme.Stonework.Lighter()).Up(2.62f),
            HouseParts.Door(theme, Cloth).At(0, 0, -2.2f).TurnY(36),
            Many(
                Bands,
                band =>
                    Lathe(band % 2 == 0 ? paint : Linen, 14, (1.85f - band * 0.12f, 0), (1.73f - band * 0.12f, 1.3f))
                        .Up(2.6f + band * 1.3f)
            ),
            Many(2, i => Arch(0.5f, 0.85f, 0.3f, Navy).At(0, 4.1f + i * 2.6f, i * 0.24f - 1.56f)).TurnY(45),
            Taper(1.3f, 1.95f, 0.45f, Linen, 12).Up(9),
            (
                Hoop(1.85f, 0.1f, theme.Metal, 12).Up(0.6f)
                + Box(0.08f, 0.6f, 0.08f, theme.Metal).At(0, 0, 1.82f).Around(10)
            ).Up(9.45f),
            (Cylinder(0.95f, 1.7f, Lamplight, 6) + Box(0.14f, 1.7f, 0.14f, theme.Metal).At(0.95f, 0, 0).Around(6)).Up(
                9.45f
            ),
            ConeRoof(1.35f, 1.4f, theme.Grand ? Gold : paint, theme.Snowy).Up(11.15f),
            Ball(0.22f, Gold, 5).Up(12.7f)
        );
    }

    /// <summary>
    /// Height 0 is the waterline, so callers place it at WaterLevel.
    /// </summary>
    private static Shape Buoy() =>
        Join(
            Disc(0.7f, Snow.Glowing(), 8).Up(0.04f),
            Taper(0.55f, 0.45f, 0.35f, Red),
            Taper(0.34f, 0.2f, 0.45f, Linen, 6).Up(0.35f),
            Cone(0.22f, 0.6f, Red, 6).Up(0.8f)
        );

    private Shape PrizeCatch() => Rack(1.7f, 3.7f) + Seafood.Swordfish(Navy.Lighter()).Scaled(2.2f).TurnZ(90).Up(2.35f);
}
