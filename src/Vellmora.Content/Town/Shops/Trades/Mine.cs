/*
 * Builds the plan of the mine shop from a town theme: its models, the ground it takes up, the
 * customers' queue, the workers' rounds and the decorations. Plan is the entry point; it asks
 * Stage for three versions of the shop, each joining a building to a court, a counter and heaps of
 * ore. The building methods put parts together around a local origin and then move them to shared
 * constants or to MineHill.Summit. Many coordinates in the footprint and the rounds are literals,
 * so moving a model means moving its box and its stations as well.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The mine: a timbered hole in a hill, an assay house, and at last a gilded gate under a winding tower.</summary>
internal sealed class Mine(TownTheme theme)
{
    private const float ShopX = -4.6f;
    private const float WallZ = 2.9f;
    /// <summary>
    /// The hall is 5 deep, so a centre 2.5 behind WallZ puts its front face exactly on WallZ, where
    /// the booth and the shop front stand.
    /// </summary>
    private const float HallZ = WallZ + 2.5f;
    private const float TrackX = 5.2f;
    private const float MouthZ = 3.2f;
    private const float BufferZ = -4.2f;
    private const float BinPitch = 1.45f;
    private const float WheelHeight = 5.4f;

    private static readonly Color Cloth = Orange;
    /// <summary>
    /// A stage fills its three bins from Ores[stage] to Ores[stage + 2], so the wares move up by
    /// one ore each time: coal, copper and steel at first, then steel, pale gold and aquamarine at
    /// stage 2. Three stages of three bins need these five entries, and the order decides what is
    /// sold when.
    /// </summary>
    private static readonly Color[] Ores = [Coal, Copper, Steel, GoldPale, Jewels.Aquamarine];
    private static readonly Vector3 BinsPlace = new(0.7f, 0, -1);

    /// <summary>
    /// As phase runs from 0 to 1 the wheel makes one whole turn about Z, so the end of the cycle
    /// looks like its start and the loop shows no jump.
    /// </summary>
    private static readonly Rig WheelRig = new(
        [new("Wheel", -1, default)],
        [new("Turn", 6, (phase, pose) => pose[0].Turn.Z = phase * 360)]
    );

    private readonly Color roof = theme.Grand ? theme.Roofs[0] : RoofGreen.Darker(0.1f);
    private readonly Color wall = theme.Grand ? theme.Walls[0] : Color.Hex("#EBC98C");

    public ShopPlan Plan()
    {
        // One basket serves two places in the plan: a station of the first round works it, and
        // Extras takes its parent, which must therefore exist. Its stops follow the track: 1.3 in
        // from the buffers at z -2.9, and 1.5 past the mouth at z 4.7.
        var basket = MineRailway.Basket(stop: new(TrackX, 0, BufferZ + 1.3f), inside: new(TrackX, 0, MouthZ + 1.5f));
        SceneObject[] chips = [Hearth.Spray(2.6f, 1, 2.9f, GoldPale), Hearth.Spray(7.8f, 1, 2, Glass)];
        // The shop has a single footprint for its three stages, so it also keeps ground free for
        // decorations listed further down; the disc at (8.1, -3.6), for example, is where the lamp
        // goes. The three rounds match the largest worker count that Stage gives.
        return new(Trade.Mine)
        {
            Emblem = CrossedPicks(),
            Landscape = MineHill.Model(theme),
            Outworks = [new() { Center = MineHill.Summit with { Y = 3 }, Size = new(9, 6, 7) }],
            Fixtures = Fixtures(),
            Stages = [Stage(0, Diggings()), Stage(1, AssayHouse()), Stage(2, Landmark(), WindingWheel())],
            Footprint = Enclosed()
                .Box(-4.6f, 5.5f, 8.2f, 6.6f)
                .Box(6.2f, 7.8f, 13.6f, 10.4f)
                .Box(-2.6f, 10.6f, 4.4f, 4.4f)
                .Box(10.8f, 1.4f, 4, 3)
                .Box(7.8f, 2.2f, 1.6f, 1.4f)
                .Box(TrackX, -0.6f, 1.5f, 7.8f)
                .Box(ShopX, -0.6f, 5.6f, 1.1f)
                .Box(BinsPlace.X, BinsPlace.Z, 4.4f, 1.6f)
                .Box(-7.6f, -5.4f, 2, 6.4f)
                .Disc(8.1f, -3.6f, 0.4f)
                .Box(-5.6f, -7.8f, 2.4f, 1.6f)
                .Box(6.5f, -7.4f, 4.4f, 2.4f),
            Selling = new SingleQueue(
                Waiting: [new(-2.6f, -6.4f), new(-1.6f, -7.1f), new(-1.4f, -6)],
                Queue: Spot.Queue(
                    toward: (ShopX, -2),
                    (-3.9f, -3.5f),
                    (-2.6f, -3.9f),
                    (-1.25f, -4.1f),
                    (0.1f, -4.1f),
                    (1.45f, -4.3f),
                    (2.4f, -5.3f),
                    (2.2f, -6.65f),
                    (0.9f, -7.1f)
                ),
                Tills: [new(new(ShopX + 1.3f, 0.6f, Spot.Street)), new(new(ShopX - 1.3f, 0.6f, Spot.Street))]
            ),
            Rounds =
            [
                [
                    new(new(3.9f, 1.7f, -40), 3, basket),
                    new(new(2.5f, 1.7f), 3, chips[0]),
                    new(new(3.8f, BufferZ + 1.5f, Spot.Right), 1.5f),
                    new(new(2.1f, 0.4f, Spot.Street), 1),
                ],
                [new(new(7.6f, 0.8f), 6, chips[1]), new(new(6.6f, BufferZ + 1.5f, Spot.Left), 1.5f)],
                [new(new(0.3f, 1.9f), 5), new(new(-0.6f, 0.4f, Spot.Street), 1.5f)],
            ],
            Extras = [basket.Parent!, .. chips],
            Decorations =
            [
                (5, Props.Logs().TurnY(90).At(-7.6f, 0, -4.6f)),
                (10, Kegs().At(5.3f, 0, -7.4f)),
                (15, Props.Lamp(theme).At(8.1f, 0, -3.6f)),
                (35, Pennants(theme, new(8.6f, 3.7f, -5.4f), new(8.6f, 3.7f, -0.4f))),
                (50, MineHill.Crystals(Jewels.Amethyst).Scaled(0.85f).At(-5.6f, 0, -7.7f)),
                (75, MineHill.Crystals(Jewels.Emerald).At(10.8f, 2.1f, 1.9f)),
                (150, Ingots().At(7, 0, -7.2f)),
                (200, Trophy(theme, CrossedPicks()).At(-7.6f, 0, -7)),
            ],
        };
    }

    /// <summary>
    /// Stage must be 0 to 2, because Heaps reads Ores[stage + bin]. Workers go from 1 to 3 and the
    /// progress mark climbs from 4.6 to 5.6 to clear the growing portal. The extras stay outside
    /// the Join since the winding wheel has to turn by itself.
    /// </summary>
    private ShopStage Stage(int stage, Shape building, params SceneObject[] extras) =>
        new(
            Join(
                building,
                Court(theme, stage, 10.2f, 7, Cloth).At(-1.5f, 0, -5.4f),
                Counter(theme, stage, 5.6f, Cloth).At(ShopX, 0, -0.6f)
            ),
            [Heaps(stage, 0), Heaps(stage, 1), Heaps(stage, 2)],
            Workers: stage + 1,
            Progress: new(TrackX, 4.6f + stage * 0.5f, MouthZ - 0.6f),
            extras
        );

    /// <summary>
    /// The fence is laid piece by piece to leave two openings. The mirrored front piece is Boundary
    /// - 4 long and centred at Boundary / 2 + 2, so it runs from x 4 to the corner and leaves a
    /// gateway 8 wide. The right and back pieces stop short at z 2.6 and x -1.6, which opens the
    /// corner where the track enters the hill.
    /// </summary>
    private Shape Fixtures() =>
        Join(
            Props.Fence(theme, Boundary * 2).TurnY(90).At(-Boundary, 0, 0),
            Props.Fence(theme, new(Boundary, 0, -Boundary), new(Boundary, 0, 2.6f)),
            Props.Fence(theme, new(-Boundary, 0, Boundary), new(-1.6f, 0, Boundary)),
            Props.Fence(theme, Boundary - 4).At(Boundary / 2 + 2, 0, -Boundary).MirrorX(),
            Earth(theme, 10, 13.6f, 5).Painted(color => Color.Lerp(color, Soil, 0.3f)).At(3.4f, -0.006f, -1.4f),
            Planks(6.8f, 0.05f, 4.8f, WoodPale).At(ShopX, 0, 0.6f),
            MineRailway.Track(MouthZ - BufferZ + 0.2f).At(TrackX, 0, BufferZ),
            Bin().Repeat(3, x: BinPitch).At(BinsPlace),
            MineHill.Lode(theme, GoldPale, 1).At(2.6f, 0, 3.1f),
            MineHill.Lode(theme, Copper, 2).At(0.3f, 0, 3.3f),
            MineHill.Lode(theme, Jewels.Aquamarine, 3).At(7.8f, 0, 2.2f),
            Many(
                7,
                i =>
                    Nugget(StoneDark)
                        .Scaled(Scatter.Between(0.5f, 0.9f, i))
                        .At(TrackX + (i % 2 * 2 - 1) * 0.95f, 0, BufferZ + 2.4f + i * 0.6f)
            ),
            HangingSign(theme, CrossedPicks(), Linen).TurnY(45).At(8.3f, 0, -7.3f)
        );

    /// <summary>
    /// The burlap lies at 0.56, just above the planks that end at 0.55, so the two flat faces don't
    /// flicker through each other.
    /// </summary>
    private static Shape Bin() =>
        Join(
            PlankWall(1.35f, 0.55f, 1.5f, Wood, 0.45f),
            Mat(1.15f, 1.3f, Burlap).Up(0.56f),
            OnWalls(1.3f, 1.45f, side => Box(side + 0.1f, 0.14f, 0.12f, Timber).Up(0.52f))
        );

    /// <summary>One layer of the ore in each bin: a few lumps, a full bin, a heap.</summary>
    private static Shape Heaps(int stage, int layer)
    {
        // Layer picks the number of lumps, their distance from the middle of the bin and their
        // height. The lumps are spread evenly over the circle, and each layer is turned by another
        // 40 degrees so that lumps don't stack in columns: layer 1 has five, 72 degrees apart,
        // starting at 40. The bins sit at -1.45, 0 and 1.45 around BinsPlace.
        var (lumps, reach, height) = new[] { (2, 0.3f, 0.62f), (5, 0.4f, 0.78f), (3, 0.2f, 1.18f) }[layer];
        return Many(
                3,
                bin =>
                    Many(
                            lumps,
                            i =>
                                Blob(0.34f, Ores[stage + bin], i, 4, 0.2f)
                                    .At(0, height, reach)
                                    .TurnY(360f * i / lumps + layer * 40)
                        )
                        .At((bin - 1) * BinPitch, 0, 0)
            )
            .At(BinsPlace);
    }

    /// <summary>
    /// The booth stands at the same ShopX and WallZ as the later shop fronts, so the counter, the
    /// tills and the queue can stay where they are when the building changes.
    /// </summary>
    private Shape Diggings() =>
        Join(
            Booth(theme, 5.4f, Cloth, Nugget(Copper), 6).At(ShopX, 0, WallZ),
            Pavilion(theme, 2.4f, Burlap, Linen).Scaled(0.62f).TurnY(70).At(-6.7f, 0, 6.8f),
            Props.Cargo(3).At(-2.2f, 0, 6.6f),
            TimberPortal().At(TrackX, 0, MouthZ)
        );

    /// <summary>
    /// The upper parts start at ShopStorey, the top of GroundFloor. The roundel hangs 0.2 in front
    /// of WallZ to stay clear of the gable's face.
    /// </summary>
    private Shape AssayHouse() =>
        Join(
            GroundFloor(Steel),
            FrontGable(theme, new(6.8f, 3, 5), roof, wall).At(ShopX, ShopStorey, HallZ),
            Roundel(CrossedPicks(), Linen, Timber).At(ShopX, ShopStorey + 1.2f, WallZ - 0.2f),
            StonePortal(4.6f, theme.Stonework.Lighter(), theme.Frame).At(TrackX, 0, MouthZ),
            Derrick().At(MineHill.Summit),
            MineHill.Crystals(Jewels.Aquamarine).Scaled(0.8f).At(1.9f, 2.5f, 5.9f)
        );

    /// <summary>
    /// The crystals here take over the assay house's spot at (1.9, 2.5, 5.9) at nearly twice the
    /// size. Headframe likewise replaces the derrick on the summit, and Plan adds the turning wheel
    /// to this stage.
    /// </summary>
    private Shape Landmark() =>
        Join(
            GroundFloor(GoldPale),
            HipRoof(6.8f, 2.2f, 5, roof, theme.Snowy).At(ShopX, ShopStorey, HallZ),
            GemTower().At(ShopX - 2.2f, 0, HallZ + 1.5f),
            StonePortal(5, Marble, Gold).At(TrackX, 0, MouthZ),
            Roundel(CrossedPicks(), Linen, Gold).Scaled(1.1f).TurnX(10).At(TrackX, 5.1f, MouthZ - 0.95f),
            Headframe().At(MineHill.Summit),
            MineHill.Crystals(Jewels.Amethyst).Scaled(1.5f).At(1.9f, 2.5f, 5.9f),
            MineHill.Crystals(Jewels.Aquamarine).Scaled(1.7f).At(10, 4.1f, 5)
        );

    /// <summary>
    /// The window is moved out to z -1.5 before it is turned, so the 67 degrees swing it round the
    /// tower; turned first, it would stay at the front and face askew. The gold collar ends at 7.3
    /// and the disc lies at 7.31, clear of its top.
    /// </summary>
    private Shape GemTower() =>
        Join(
            RoundMasonry(1.6f, 1.45f, 6.8f, theme.Stonework.Lighter(), 8),
            HouseParts.Window(theme).At(0, 5, -1.5f).TurnY(67),
            Taper(1.45f, 1.85f, 0.5f, Gold).Up(6.8f),
            Disc(1.6f, theme.Snowy ? Snow : StoneDark, 8).Up(7.31f),
            MineHill.Crystals(Jewels.Ruby).Scaled(1.75f).Up(7.3f)
        );

    private Shape GroundFloor(Color ore) =>
        Storey(theme, new(6.8f, ShopStorey, 5), wall, Cloth, ground: true).At(ShopX, 0, HallZ)
        + ShopFront(theme, 5.6f, Cloth, Nugget(ore), 6).At(ShopX, 0, WallZ);

    /// <summary>
    /// The portal's front is at local z 0: the plank block is 3 deep and centred at 1.5. The dark
    /// pane stands 0.02 before it, which makes a solid block look like an opening.
    /// </summary>
    private Shape TimberPortal() =>
        Join(
            PlankWall(3.2f, 3, 3, Wood).At(0, 0, 1.5f),
            Pane(2.6f, 2.9f, Darkness).At(0, 0, -0.02f),
            Box(0.45f, 3, 0.45f, Timber).At(1.45f, 0, -0.1f).MirrorX(),
            Beam(new(1.4f, 2.1f, -0.1f), new(0.6f, 2.95f, -0.1f), 0.26f, Wood).MirrorX(),
            Box(4.1f, 0.5f, 0.6f, Timber, 0.08f).At(0, 2.9f, -0.1f),
            Box(3.6f, 0.3f, 3.2f, theme.Snowy ? Snow : theme.Ground, 0.2f).At(0, 3, 1.7f),
            CrossedPicks().At(0, 3.4f, -0.5f),
            Props.Lantern(theme).At(-1.9f, 2.05f, -0.3f)
        );

    /// <summary>
    /// The block is 3.2 deep and centred at 1.6, so its front is at local z 0 and callers can place
    /// it straight at MouthZ. Width also sets the roof's length, which the quarter turn lays along
    /// x, and the lanterns, 0.25 in from each edge.
    /// </summary>
    private Shape StonePortal(float width, Color stone, Color trim) =>
        Join(
            Masonry(width, 4, 3.2f, stone, 1.1f).At(0, 0, 1.6f),
            Arch(3.5f, 3.7f, 0.3f, trim),
            Cutout(Darkness, Outline.Arch(2.7f, 3.25f)).At(0, 0, -0.16f),
            Block(0.5f, 0.5f, 0.8f, 0.5f, 0.75f, stone.Lighter()).At(0, 3.2f, -0.05f),
            GableRoof(2.8f, 1.3f, width, roof, stone, theme.Snowy, trim).TurnY(90).At(0, 4, 1.4f),
            Props.Lantern(theme).At(width / 2 - 0.25f, 2.3f, -0.35f).MirrorX()
        );

    private static Color Darkness => Coal.Darker(0.5f).Glowing();

    /// <summary>
    /// The leg leans from 1.6 out to the middle at height 3.6, so the three copies made by Around
    /// meet at the top.
    /// </summary>
    private static Shape Derrick() =>
        Join(
            Beam(new(0, 0, 1.6f), new(0, 3.6f, 0), 0.24f, Wood).Around(3),
            Props.Wheel(0.55f).Up(2.8f),
            Cylinder(0.04f, 1.4f, Burlap, 3).Up(1.2f),
            Props.Bucket().Scaled(1.5f).Up(0.6f),
            Props.Flag(Cloth, 1.5f).Up(3.5f)
        );

    private Shape Headframe()
    {
        var paint = theme.Grand ? Navy : Red.Darker(0.1f);
        // One side holds a single leg, because Around(4) supplies the other corners; a leg inside
        // the MirrorX would be doubled at each corner. The two braces are mirrored, as they have
        // to cross within their own side.
        var side = Join(
            Beam(new(1.5f, 0, -1.5f), new(0.9f, 4.2f, -0.9f), 0.32f, paint),
            Beam(new(-1.2f, 2.1f, -1.2f), new(1.2f, 2.1f, -1.2f), 0.2f, paint),
            (
                Beam(new(-1.5f, 0.1f, -1.5f), new(1.2f, 2.1f, -1.2f), 0.14f, WoodPale)
                + Beam(new(-1.2f, 2.1f, -1.2f), new(0.9f, 4.1f, -0.9f), 0.14f, WoodPale)
            ).MirrorX()
        );
        // The ropes end at WheelHeight, 0.4 below the wheel's axle, and stand at x 1.65, just
        // outside its rim of 1.6, so they seem to hang from both sides of it.
        return Join(
            side.Around(4),
            Box(2.7f, 0.25f, 2.7f, theme.Snowy ? Snow : WoodPale, 0.08f).Up(4.1f),
            Block(1.2f, 0.25f, 0.3f, 0.25f, 1.3f, paint).At(0, 4.3f, 0.35f),
            Cylinder(0.05f, WheelHeight, Burlap, 3).At(1.65f, 0, 0).MirrorX()
        );
    }

    /// <summary>
    /// The hoop is laid over by 90 degrees so that its axis is Z, the axis WheelRig turns about.
    /// Each beam spans the full diameter, so four of them at steps of 45 degrees give eight spokes.
    /// WheelHeight ties the wheel to the ropes of Headframe; change it there and both follow.
    /// </summary>
    private static SceneObject WindingWheel()
    {
        var wheel = Join(
                Hoop(1.6f, 0.26f, Gold, 14).TurnX(90),
                Many(4, i => Beam(new(0, -1.55f, 0), new(0, 1.55f, 0), 0.14f, GoldPale).TurnZ(i * 45)),
                Drum(0.34f, 0.6f, Iron)
            )
            .ToRigged(nameof(WindingWheel), WheelRig);
        wheel.LocalPosition = MineHill.Summit + Vector3.UnitY * (WheelHeight + 0.4f);
        return wheel;
    }

    /// <summary>
    /// The pick is tilted by 42 degrees before MirrorX adds its twin, which makes the cross. The
    /// gem is added after the mirroring, so there is one of it.
    /// </summary>
    private static Shape CrossedPicks() =>
        Gear.Pickaxe().Painted(color => color.Darker(0.2f)).TurnY(90).Up(-0.42f).Scaled(1.15f).TurnZ(42).MirrorX()
        + Gem(0.3f, Jewels.Aquamarine).At(0, -0.05f, -0.1f);

    private static Shape Nugget(Color ore) => Blob(0.28f, ore, sides: 4, roughness: 0.2f).Up(0.2f);

    private static Shape Kegs() =>
        Props.Barrel().Painted(color => Color.Lerp(color, Red, 0.55f)).Scaled(0.85f).At(0, 0, 0.5f).Around(3);

    /// <summary>
    /// Rows of three, two and one ingots are each raised by 0.26, the height of a block, so they
    /// form a pyramid without gaps.
    /// </summary>
    private static Shape Ingots() =>
        Many(3, row => Block(0.42f, 0.9f, 0.3f, 0.78f, 0.26f, GoldPale).Up(row * 0.26f).Repeat(3 - row, x: 0.46f))
            .Varied();
}
