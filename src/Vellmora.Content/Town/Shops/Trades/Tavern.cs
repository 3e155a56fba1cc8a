/*
 * Builds the plan of the tavern from a town theme: its stages, fixtures, footprint, table service,
 * workers' rounds and decorations. Plan is the entry point and gets three stages from Stage, which
 * puts a building together with a terrace, the bar, the kettle and layers of casks and mugs.
 * Unlike a shop with a queue, it serves at tables, and Seats is the source for these: the waiters'
 * places and the tables' discs are both worked out from it with TableReach. ShopX, BarZ, RackPlace
 * and KettlePlace tie the other models, effects and stations together.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The tavern: a tap in a hop garden, an inn, and at last a hall under a giant cask, with a tankard tower.</summary>
internal sealed class Tavern(TownTheme theme)
{
    private const float ShopX = -4.4f;
    private const float WallZ = 4.2f;
    /// <summary>
    /// The ground floor is 4.2 deep, so 2.1 behind WallZ puts its front on WallZ. The inn's upper
    /// floor is 4.4 deep around the same centre and so juts out by 0.1.
    /// </summary>
    private const float HouseZ = WallZ + 2.1f;
    private const float BarZ = 1.5f;
    /// <summary>
    /// The distance from a seat to the middle of its table. TableAndStool, WaiterAt and Obstacles
    /// share it; if one of them used another value, guests would sit away from tables that block
    /// the wrong ground.
    /// </summary>
    private const float TableReach = 1.3f;
    private const float CaskPitch = 1.25f;

    private static readonly Color Cloth = Color.Hex("#3E9E55");
    private static readonly Vector3 KettlePlace = new(6.7f, 0, 3.7f);
    private static readonly Vector3 RackPlace = new(2.5f, 0, 5.4f);

    /// <summary>The first tables to be put out are those nearest to the waiters.</summary>
    private static readonly Spot[] Seats = Array.ConvertAll<(float X, float Z), Spot>(
        [
            (-1.8f, -1.3f),
            (2.9f, -1.3f),
            (-1.9f, -5.2f),
            (3.2f, -5.2f),
            (-5.8f, -1.3f),
            (6.9f, -1.3f),
            (-5.9f, -5.2f),
            (7.1f, -5.2f),
        ],
        seat => new(seat.X, seat.Z, Spot.Player)
    );

    private readonly Color roof = theme.Roofs[theme.BySeason(4, 2, 2, 3)];
    private readonly Color wall = theme.Grand ? theme.Walls[0] : Color.Hex("#FBE3B4");

    public ShopPlan Plan()
    {
        var froth = Hearth.Spray(3.4f, 1, 1.9f, Linen);
        // The three rounds match the worker counts of 1 to 3 that Stage gives. The froth spray is
        // used by the first round's tub station and also listed in Extras; it sits above the mash
        // tub at (3.4, 1.9).
        return new(Trade.Tavern)
        {
            Emblem = Emblem(),
            Fixtures = Fixtures(),
            Stages = [Stage(0, Stall()), Stage(1, Inn()), Stage(2, CaskHall())],
            Footprint = Obstacles(),
            Selling = new TableService(
                Waiting: [new(0.2f, -6.6f), new(0.6f, -5.6f)],
                Furniture: TableAndStool(),
                Tables: [.. Seats.Select(seat => (seat, WaiterAt(seat)))],
                Homes: [new(0.9f, -0.4f, Spot.Player), new(-0.3f, 1.6f, Spot.Player)]
            ),
            Rounds =
            [
                [new(new(3.4f, 3.05f, Spot.Street), 4, froth), new(new(3.9f, 4.2f), 2), Serving(-3)],
                [Serving(-5.8f), new(new(1.6f, 4.1f), 3)],
                [new(new(7.3f, 1.3f, 345), 5), new(new(0.2f, 4.1f, 30), 2)],
            ],
            Extras = [froth],
            Decorations = Decorations(),
        };

        // A place 1.1 behind the bar, facing the street, so moving BarZ takes these stations with
        // it.
        static Station Serving(float x) => new(new(x, BarZ + 1.1f, Spot.Street), 4);
    }

    /// <summary>
    /// The waiter stands level with the table and 1.5 to the side of it, turned 110 degrees from
    /// the guest's direction so that he looks toward the table at a slant.
    /// </summary>
    private static Spot WaiterAt(Spot seat) => seat.Ahead(TableReach, right: -1.5f) with { Yaw = seat.Yaw + 110 };

    /// <summary>
    /// Aggregate starts from Enclosed() and adds one disc of 0.75 for each table, so a new seat
    /// gets its obstacle by itself. The discs for the eight tables are there from the start, even
    /// for those put out later. The boxes after them are for the buildings, the bar and the yard's
    /// edges and have to be kept up by hand.
    /// </summary>
    private static Footprint Obstacles() =>
        Seats
            .Select(seat => seat.Ahead(TableReach))
            .Aggregate(Enclosed(), (footprint, table) => footprint.Disc(table.X, table.Z, 0.75f))
            .Box(-4.6f, 6.1f, 8.2f, 5.3f)
            .Box(4.1f, 6.8f, 9.2f, 4)
            .Box(-5.1f, BarZ, 7.2f, 1.1f)
            .Disc(KettlePlace.X, KettlePlace.Z, 1.5f)
            .Disc(3.4f, 1.9f, 0.6f)
            .Box(-8.3f, -3.8f, 0.8f, 9.8f)
            .Box(-6.4f, -8.2f, 4.6f, 1)
            .Box(6.4f, -8.2f, 4.6f, 1);

    /// <summary>
    /// The footprint doesn't change as these appear, so it has room for them beforehand: the two
    /// flower beds, for example, stand inside the boxes at x -6.4 and 6.4.
    /// </summary>
    private (int, Shape)[] Decorations() =>
        [
            (5, Plants.FlowerBed(theme, 2.4f, 0.8f, 3).At(5.9f, 0, -8.1f).MirrorX()),
            (10, Props.Lantern(theme).Up(1.2f).At(4, 0, -Boundary).MirrorX()),
            (15, Props.Barrel().At(-8, 0, BarZ) + Tankard().Scaled(0.45f).At(-8, 1.08f, BarZ)),
            (35, Pennants(theme, new(8.5f, 3.8f, -6.8f), new(8.5f, 3.8f, 0.8f))),
            (50, Roast().At(-4.4f, CounterHeight, BarZ)),
            (75, Plants.Hedge(theme, 7).TurnY(90).Scaled(0.5f, 1.1f, 1).At(-8.15f, 0, -3.6f)),
            (150, Props.Flag(Cloth, 2.6f).At(-8.2f, 3.9f, WallZ) + Props.Flag(Cloth, 6).At(8.4f, 0, 5.4f)),
            (200, Trophy(theme, Tankard().Up(-0.6f)).Scaled(0.75f).At(-8, 0, -8)),
        ];

    /// <summary>
    /// The kettle is stretched upward by 15 percent per stage, and the smoke's height uses the same
    /// factor, so it leaves the spout at 4.5, 5.175 and 5.85. The fire lies 1.1 forward and to the
    /// left, in the kettle's mouth. The three stock layers take runs of casks and mugs that don't
    /// overlap: 1, 3 and 5 casks, and 1, 2 and 3 mugs.
    /// </summary>
    private ShopStage Stage(int stage, Shape building) =>
        new(
            Join(
                building,
                Terrace(stage).At(0, 0, -3.95f),
                Counter(theme, stage, 5.8f, Cloth).At(ShopX, 0, BarZ),
                Kettle().Scaled(1, 1 + stage * 0.15f, 1).At(KettlePlace)
            ),
            [Casks(0, 1) + Mugs(0, 1), Casks(1, 4) + Mugs(1, 3), Casks(4, 9) + Mugs(3, 6)],
            Workers: stage + 1,
            Progress: RackPlace with
            {
                Y = 4.6f,
            },
            Hearth.Smoke(KettlePlace.X, 4.5f * (1 + stage * 0.15f), KettlePlace.Z),
            Hearth.Fire(KettlePlace.X - 1.1f, 0.15f, KettlePlace.Z - 1.1f, 0.4f)
        );

    /// <summary>
    /// Stage 1 lays three strips of planks 3 deep at a pitch of 3.04, which leaves narrow gaps
    /// between them. The runner is at 0.044 over boards 0.04 thick, and its gold stripes are 0.003
    /// higher still, so the flat layers don't flicker. Stages other than 0 and 1 get the full
    /// court.
    /// </summary>
    private Shape Terrace(int stage) =>
        stage switch
        {
            0 => Court(theme, 0, 15.6f, 9, Cloth),
            1 => Planks(16.8f, 0.04f, 3, Color.Lerp(Wood, Stone, 0.35f), 0.7f).Repeat(3, z: 3.04f)
                + (Mat(2.2f, 9, Cloth.Darker(0.1f)) + Mat(0.14f, 9, GoldPale).Up(0.003f).Repeat(2, x: 1.7f)).Up(0.044f),
            _ => Court(theme, 2, 16.8f, 9.2f, Cloth),
        };

    /// <summary>
    /// The rack is measured from CaskPitch: four pitches plus 0.2 give 5.2, room for the four casks
    /// of the bottom row between the end posts.
    /// </summary>
    private Shape Fixtures() =>
        Join(
            Enclosure(theme),
            Flagged(
                    17,
                    7.9f,
                    theme.Grand ? theme.Stonework : Color.Lerp(theme.Stonework, Brick, 0.3f),
                    theme.Stonework.Darker(),
                    1.3f
                )
                .At(0, 0.004f, 4.55f),
            Box(CaskPitch * 4 + 0.2f, 0.25f, 0.25f, Timber).Repeat(2, z: 0.8f).At(RackPlace),
            Box(0.25f, 1.5f, 1.3f, Timber).Repeat(2, x: CaskPitch * 4 + 0.2f).At(RackPlace),
            MashTub().At(3.4f, 0, 1.9f),
            HangingSign(theme, Emblem(), Cloth).Scaled(-1, 1, 1).TurnY(45).At(8.3f, 0, -8.3f)
        );

    /// <summary>
    /// The nine poles run from x -7.8 to 7.4, and the beam of 15.4 centred at -0.2 reaches 0.1 past
    /// the first and the last. A change in their number or spacing needs a new beam.
    /// </summary>
    private Shape Stall() =>
        Join(
            Booth(theme, 5.4f, Cloth, Bottle(), 9).At(ShopX, 0, WallZ),
            Many(9, i => HopPole(i).At(-7.8f + i * 1.9f, 0, 7.7f)),
            Box(15.4f, 0.1f, 0.1f, Timber).At(-0.2f, 4, 7.7f)
        );

    private Shape Inn() =>
        Join(
            GroundFloor(),
            Storey(theme, new(7.7f, 2.4f, 4.4f), wall, Cloth).At(ShopX, ShopStorey, HouseZ),
            HipRoof(7.7f, 2.8f, 4.4f, roof, theme.Snowy).At(ShopX, ShopStorey + 2.4f, HouseZ),
            HouseParts.Chimney(theme, 3).At(ShopX + 2, ShopStorey + 2.6f, HouseZ + 0.6f),
            Roundel(Emblem(), Cloth, Gold).TurnY(20).At(ShopX, ShopStorey + 3.6f, WallZ - 0.2f),
            CaskShed()
        );

    /// <summary>
    /// The cask's middle is 3.1 above ShopStorey and its belly has a radius of 2.8, so it rests low
    /// in the shallow roof. The tankard is enlarged before it is lifted to 4.4, the top of its
    /// tower.
    /// </summary>
    private Shape CaskHall() =>
        Join(
            GroundFloor(),
            HipRoof(7.6f, 1.5f, 4.4f, roof, theme.Snowy).At(ShopX, ShopStorey + 0.25f, HouseZ),
            GreatCask().At(ShopX, ShopStorey + 3.1f, HouseZ),
            CaskShed(),
            RoundMasonry(1.6f, 1.5f, 4.4f, theme.Stonework).At(6.6f, 0, 7),
            (Tankard() + Froth()).Scaled(3.5f).TurnY(45).At(6.6f, 4.4f, 7)
        );

    private Shape GroundFloor() =>
        Storey(theme, new(7.4f, ShopStorey, 4.2f), wall, Cloth, ground: true).At(ShopX, 0, HouseZ)
        + ShopFront(theme, 6, Cloth, Bottle(), 9).At(ShopX, 0, WallZ);

    /// <summary>
    /// Stands behind the cask rack, at z 7.4 against 5.4, and is shared by the inn and the cask
    /// hall so that the rack keeps its backdrop.
    /// </summary>
    private Shape CaskShed() =>
        Join(
                Masonry(5.8f, 4.3f, 1.6f, theme.Stonework, 1.2f).At(0, 0, 0.3f),
                ShedRoof(6, 1.1f, 2.6f, roof, theme.Snowy).Up(4.1f)
            )
            .At(2.2f, 0, 7.4f);

    /// <summary>The upper floor: a cask on its side, with a window and a tap in its head.</summary>
    private Shape GreatCask()
    {
        // The staves are turned about the upright axis and laid along z later, together with the
        // hoops. The profile swells from 2.35 at the ends to 2.8 in the middle.
        var staves = Faceted(
            Lathe(theme.Grand ? Marble : Wood, 16, (2.35f, -2.4f), (2.8f, -0.9f), (2.8f, 0.9f), (2.35f, 2.4f)),
            0.1f
        );
        // Hoops more than 2 from the middle take the end radius of 2.35, the inner two 2.74, to
        // follow the swelling of the staves.
        var hoops = Join(
            new[] { -2.35f, -1.1f, 1.1f, 2.35f }.Select(y =>
                Hoop(MathF.Abs(y) > 2 ? 2.35f : 2.74f, 0.3f, theme.Metal, 16).Up(y)
            )
        );
        // The head is a drum 4.5 deep, so its face at 2.25 is set back 0.15 inside the staves,
        // which end at 2.4. The dark plank lines at 2.26 lie just before that face.
        return Join(
            (staves + hoops).TurnX(90),
            Drum(2.3f, 4.5f, WoodPale, 16),
            Pane(0.06f, 3.8f, Wood).At(0, -1.9f, -2.26f).Repeat(4, x: 0.8f),
            Roundel(Emblem(), Cloth, Gold).Scaled(1.3f).At(0, 0.3f, -2.4f),
            Ball(1.9f, Snow).Scaled(1, 0.4f, 1.15f).Up(2.4f).When(theme.Snowy),
            HouseParts.Window(theme, Cloth).TurnX(18).TurnY(90).At(-2.86f, 0.3f, 0),
            HouseParts.Chimney(theme, 1.6f).At(0.8f, 2.3f, 1)
        );
    }

    /// <summary>A run of the casks that are piled on the rack, from the bottom row up.</summary>
    private static Shape Casks(int from, int to)
    {
        (float X, int Row)[] places =
        [
            (1.5f, 0),
            (0.5f, 0),
            (-0.5f, 0),
            (1, 1),
            (-1.5f, 0),
            (0, 1),
            (-1, 1),
            (0.5f, 2),
            (-0.5f, 2),
        ];
        // The barrel is lowered by about half its height before it is turned, so it lies centred
        // on its own middle; places then gives the middle of each cask.
        var cask =
            Props.Barrel().Up(-0.55f).TurnX(-90).Scaled(1.2f)
            + Cutout(Cloth, Outline.Circle(0.24f)).At(0, 0.06f, -0.62f)
            + Box(0.12f, 0.2f, 0.3f, Gold).At(0, -0.36f, -0.72f);
        // The end of a run is not included, so Casks(1, 4) gives the entries 1 to 3. The list is
        // ordered so that no cask hangs in the air after any layer: entry 3, at x 1 in the second
        // row, comes after the two at 1.5 and 0.5 that carry it. Changing the order or the runs
        // can break this.
        return Join(places[from..to].Select(place => cask.At(place.X * CaskPitch, 0.85f + place.Row * 1.04f, 0)))
            .At(RackPlace);
    }

    /// <summary>
    /// Takes a run of mugs along the bar, again without the end. The positions are offsets from
    /// ShopX, so the mugs move with the bar.
    /// </summary>
    private static Shape Mugs(int from, int to) =>
        Join(
            new[] { 2.3f, 1.6f, -1.1f, 0.95f, -1.75f, -2.4f }[from..to]
                .Select(x => Tankard().Scaled(0.45f).At(ShopX + x, CounterHeight, BarZ))
        );

    /// <summary>
    /// The firebox mouth is set out at z -1.5 and then turned by 45 degrees, which takes it to
    /// about -1.06 in both x and z; Stage places the fire by that point.
    /// </summary>
    private Shape Kettle() =>
        Join(
            RoundMasonry(1.45f, 1.4f, 1.1f, theme.Grand ? Marble : Brick),
            (Cutout(Coal, Outline.Arch(1, 0.9f)) + Cutout(Fire, Outline.Arch(0.7f, 0.65f)).At(0, 0, -0.01f))
                .At(0, 0, -1.5f)
                .TurnY(45),
            Lathe(
                theme.Grand ? Gold : Copper,
                12,
                (1.2f, 1.1f),
                (1.45f, 1.6f),
                (1.3f, 2.3f),
                (0.7f, 2.85f),
                (0.3f, 3.2f),
                (0.26f, 4.4f),
                (0, 4.3f)
            ),
            Hoop(1.45f, 0.16f, GoldPale, 12).Up(1.65f),
            Hoop(0.3f, 0.16f, GoldPale, 6).Up(4.35f),
            Bent(0.11f, Copper.Darker(0.1f), (0.2f, 3.4f), (1.7f, 3.1f), (2.3f, 2.4f), (2.35f, 1.5f))
                .Scaled(1.45f, 1, 1)
                .TurnY(151)
        );

    private static Shape MashTub() =>
        Join(
            Faceted(Lathe(Wood, 9, (0.6f, 0), (0.75f, 0.8f), (0.62f, 0.8f))),
            Hoop(0.68f, 0.1f, Iron, 9).Up(0.4f),
            Disc(0.66f, Gold, 9).Up(0.76f),
            Dome(0.25f, 0.14f, Linen, 5).At(0.25f, 0.76f, 0).Around(3)
        );

    /// <summary>
    /// Seed * 4 + i gives each of the four clumps on each pole its own number, so no two share a
    /// shape seed: pole 2 uses 8 to 11. The clumps shrink toward the top, and in a snowy theme the
    /// highest is white.
    /// </summary>
    private Shape HopPole(int seed) =>
        Cylinder(0.07f, 4.2f, Timber, 4)
        + Many(
            4,
            i =>
                Blob(0.62f - i * 0.07f, theme.Snowy && i == 3 ? Snow : theme.Foliage[(seed + i) % 2], seed * 4 + i, 4)
                    .Scaled(1, 1.2f, 1)
                    .Up(0.7f + i * 0.9f)
        );

    /// <summary>
    /// The stool stands at the origin and the table at TableReach, so the model can be set straight
    /// on a seat. Four red mats at the corners and one in the middle, each a third of the cloth's
    /// width, make a checked pattern. The scaling leaves heights alone, so the tankard still stands
    /// on the cloth at 0.79.
    /// </summary>
    private Shape TableAndStool() =>
        Stool(Cloth)
        + Join(
                Props.Barrel().Scaled(0.85f, 0.62f, 0.85f),
                Cylinder(0.72f, 0.12f, theme.Grand ? Gold : Timber, 10).Up(0.66f),
                Mat(0.95f, 0.95f, Linen).TurnY(45).Up(0.79f),
                Mat(0.32f, 0.32f, Red).Repeat(2, x: 0.63f).Repeat(2, z: 0.63f).TurnY(45).Up(0.8f),
                Mat(0.32f, 0.32f, Red).TurnY(45).Up(0.8f)
            )
            .Scaled(1.25f, 1, 1.25f)
            .At(0, 0, TableReach)
        + Tankard().Scaled(0.45f).At(0.45f, 0.79f, TableReach - 0.15f);

    /// <summary>About 1.2 tall, with its handle toward +x.</summary>
    private static Shape Tankard() =>
        Join(
            Faceted(Lathe(Gold, 8, (0.42f, 0), (0.38f, 0.9f)), 0.1f),
            Lathe(Leather, 8, (0.45f, 0), (0.43f, 0.14f), (0.4f, 0.14f)),
            Extrude(
                Leather,
                0.13f,
                (0.36f, 0.75f),
                (0.68f, 0.72f),
                (0.68f, 0.25f),
                (0.38f, 0.16f),
                (0.38f, 0.3f),
                (0.55f, 0.35f),
                (0.55f, 0.6f),
                (0.36f, 0.61f)
            ),
            Lathe(Linen, 8, (0.39f, 0.76f), (0.49f, 0.9f), (0.42f, 1.08f), (0.2f, 1.2f), (0, 1.22f))
        );

    /// <summary>
    /// The balls are 60 degrees apart, and i % 3 makes each longer and a little lower than the
    /// last, so the foam runs unevenly over the rim.
    /// </summary>
    private static Shape Froth() =>
        Many(
            6,
            i =>
                Ball(0.19f, Linen, 7)
                    .Scaled(1, 1 + i % 3 * 0.3f, 1)
                    .At(0, 0.92f - i % 3 * 0.06f, 0.36f)
                    .TurnY(i * 60 + 15)
        );

    /// <summary>
    /// The tankard is shifted down by 0.6, about half its height, and 0.08 away from its handle to
    /// centre it on a sign, then flattened so it doesn't stick out far.
    /// </summary>
    private static Shape Emblem() => Tankard().At(-0.08f, -0.6f, 0).Scaled(1, 1, 0.4f);

    private static Shape Bottle() =>
        Lathe(Teal.Lighter(0.25f), 5, (0.16f, 0), (0.16f, 0.35f), (0.06f, 0.45f), (0.06f, 0.65f), (0, 0.65f))
            .At(0, 0, -0.1f);

    private static Shape Roast() =>
        Join(
            Cylinder(0.55f, 0.06f, Steel),
            Dome(0.4f, 0.42f, Copper, 7),
            Limb(new(0.2f, 0.2f, 0.2f), new(0.55f, 0.5f, 0.25f), 0.14f, 0.05f, Linen).MirrorZ()
        );
}
