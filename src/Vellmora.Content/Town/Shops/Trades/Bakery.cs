/*
 * Draws up the plan of the bakery, whose oven, kneading table and display are the stops on the
 * bakers' rounds. Stage joins a building with the court, counter, chimney and an oven that grows
 * with the stage, and Ware picks finer goods as the stage rises. Fixtures holds what stays the
 * same, including the display steps on which the goods of each stage are set. The small methods at
 * the end make single models around their own origin, and their callers scale, turn and place
 * them.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The bakery: a booth by a wheat field, a gabled bakehouse, and at last a house with a cake for a tower.</summary>
internal sealed class Bakery(TownTheme theme)
{
    private const float ShopX = -3.2f;
    private const float WallZ = 3.2f;
    private const float HearthHeight = 0.8f;
    private const float DisplayWidth = 4.2f;

    private static readonly Color Cloth = Red;
    private static readonly Color Crust = Color.Hex("#DD8F33");
    private static readonly Color Clay = Color.Hex("#EBB98A");
    /// <summary>
    /// Oven, chimney, fire, progress bar and the oven's obstacle follow this spot. The bakers'
    /// stations in Plan are plain numbers and have to be moved by hand.
    /// </summary>
    private static readonly Spot OvenSpot = new(6, 4.9f, Spot.Player);

    /// <summary>
    /// The season picks an index from 1 to 3, so the theme needs at least four roofs.
    /// </summary>
    private readonly Color roof = theme.Roofs[theme.BySeason(2, 3, 1, 1)];
    private readonly Color wall = theme.Grand ? theme.Walls[0] : Color.Hex("#FFF0D2");

    /// <summary>
    /// The yaws of 345 and 105 in the rounds turn the bakers towards the oven's mouth, which lies
    /// near (4.4, 3.3). The narrow boxes along both sides keep room for decorations before their
    /// level is reached, such as the cart at (−7.5, 0.9).
    /// </summary>
    public ShopPlan Plan()
    {
        // Extras puts these in the scene, and the stations refer to the same objects as props.
        // They rise over the two lumps of dough, which the kneading table carries 0.7 to either
        // side of z −0.5.
        SceneObject[] flour = [Hearth.Spray(6.3f, 0.9f, -1.2f, Linen), Hearth.Spray(6.3f, 0.9f, 0.2f, Linen)];
        return new(Trade.Bakery)
        {
            Emblem = Pretzel(),
            Fixtures = Fixtures(),
            Stages = [Stage(0, Stall(), chimney: 5), Stage(1, Bakehouse(), 6.8f), Stage(2, Landmark(), 8.8f)],
            Footprint = Enclosed()
                .Box(-3.9f, 5.6f, 9.6f, 6.3f)
                .Box(4.8f, 7, 7.8f, 3.4f)
                .Disc(OvenSpot.X, OvenSpot.Z, 2.4f)
                .Box(-7.5f, -3.3f, 2.4f, 11.6f)
                .Box(-5.3f, -6.4f, 2.4f, 4.6f)
                .Box(8, -5.6f, 1.4f, 6.2f)
                .Box(ShopX, -0.6f, 5.8f, 1.1f)
                .Box(2.1f, -1.2f, 4.6f, 1.8f)
                .Box(6.3f, -0.5f, 1.1f, 2.8f),
            Selling = Selling(),
            Rounds =
            [
                [new(new(7.4f, -1.2f, Spot.Left), 4, flour[0]), new(new(5.1f, 1.6f, 345), 2.5f), Shelving(3.7f)],
                [Shelving(2.3f), new(new(7.4f, 0.2f, Spot.Left), 4.5f, flour[1]), new(new(2.7f, 4, 105), 2)],
                [new(new(1.4f, 4.2f), 3.5f), Shelving(0.9f)],
            ],
            Extras = flour,
            Decorations = Decorations(),
        };

        // Called with x 3.7, 2.3 and 0.9, so that no two bakers fill the display from the same
        // place.
        static Station Shelving(float x) => new(new(x, 0.35f, Spot.Street), 2);
    }

    /// <summary>
    /// The first customer faces the given point rather than a till, since both tills share the
    /// queue: from (−0.1, −3.7) towards (−1.8, −2.6) is a yaw of about −57 degrees. The tills lie
    /// 1.85 to either side of ShopX.
    /// </summary>
    private static SingleQueue Selling() =>
        new(
            Waiting: [new(1.2f, -6.2f), new(1.4f, -7.2f), new(0.6f, -5.8f)],
            Queue: Spot.Queue(
                toward: (-1.8f, -2.6f),
                (-0.1f, -3.7f),
                (1.45f, -4),
                (3, -4.05f),
                (4.55f, -4.1f),
                (6, -4.7f),
                (6.3f, -6.2f),
                (5.2f, -7.3f),
                (3.65f, -7.2f)
            ),
            Tills: [new(new(ShopX + 1.85f, 0.6f, Spot.Street)), new(new(ShopX - 1.85f, 0.6f, Spot.Street))]
        );

    private (int, Shape)[] Decorations() =>
        [
            (
                5,
                Plants.FlowerBed(theme, 2, 1, 1).At(-6.2f, 0, -7.9f)
                    + Plants.FlowerBed(theme, 1, 1.6f, 2).At(8, 0, -4.4f)
            ),
            (10, TeaTable().At(-6.9f, 0, -4.9f)),
            (15, Props.Lamp(theme).At(7.9f, 0, -7.9f) + Props.Bench(theme).TurnY(90).At(7.9f, 0, -6.4f)),
            (35, Pennants(theme, new(8.5f, 3.8f, -5.2f), new(8.5f, 3.8f, 1.8f))),
            (
                50,
                Props.Cart(Loaves(3).Repeat(2, z: 0.6f) + Loaves(2).Up(0.3f)).Scaled(0.9f).TurnY(-90).At(-7.5f, 0, 0.9f)
            ),
            (75, Plants.Topiary(theme).Scaled(0.8f).At(8, 0, -2.9f)),
            (150, Props.Flag(Cloth, 6).At(8.2f, 0, 8.2f) + Props.Flag(Cloth, 3).At(ShopX, 10.6f, WallZ + 0.2f)),
            (200, Trophy(theme, Pretzel()).Scaled(0.85f).At(-7.8f, 0, -7.7f)),
        ];

    private ShopStage Stage(int stage, Shape building, float chimney)
    {
        // OvenSpot faces −x and −z, so a negative distance lies behind it: the flue is near (7.1,
        // 6) and the mouth near (4.4, 3.3).
        var (flue, mouth) = (OvenSpot.Ahead(-1.5f), OvenSpot.Ahead(2.25f));
        // The oven's model opens towards −z, a yaw of 180, so a turn of 45 gives the 225 of
        // OvenSpot. The goods are moved to (2, −1.2), where Fixtures puts display steps of the
        // same width; the two have to move together.
        return new(
            Join(
                building,
                Court(theme, stage, 11.4f, 6.6f, Cloth).At(1.6f, 0, -5.7f),
                Counter(theme, stage, 5.8f, Cloth).At(ShopX, 0, -0.6f),
                Oven(stage).TurnY(45).At(OvenSpot.Position),
                Stack(theme, 1 + stage * 0.25f, chimney, theme.Grand ? Marble : Brick).At(flue.Position)
            ),
            Stocked(DisplayWidth, 5, step => Ware(stage, step).Scaled(1.15f), BreadBasket().At(2.6f, 0, -0.6f))
                .At(2, 0, -1.2f),
            Workers: stage + 1,
            Progress: OvenSpot.Position with
            {
                Y = 4.4f + stage * 0.6f,
            },
            Hearth.Smoke(flue.X, chimney + 0.4f, flue.Z),
            Hearth.Fire(mouth.X, HearthHeight + 0.1f, mouth.Z, 0.6f)
        );
    }

    private Shape Fixtures() =>
        Join(
            Enclosure(theme),
            Planks(6.4f, 0.05f, 5.8f, Timber.Lighter(0.12f)).At(ShopX - 0.2f, 0, 0.4f),
            Chequered(8.6f, 8.6f, Linen.Darker(0.04f), Color.Hex("#A3C9D6")).At(4.1f, 0, 1.9f),
            DisplaySteps(DisplayWidth, WoodPale, Navy.Lighter(0.12f)).At(2, 0, -1.2f),
            KneadingTable().At(6.3f, 0, -0.5f),
            Props.Logs().TurnY(90).At(3.4f, 0, 7.4f),
            FlourSacks().TurnY(90).At(1.6f, 0, 5.7f),
            BreadBasket().Scaled(0.7f).At(ShopX, CounterHeight, -0.6f),
            HangingSign(theme, Pretzel(), Linen).Scaled(-1, 1, 1).TurnY(45).At(-4.4f, 0, -8.3f),
            Plants.Bush(theme, 3).Scaled(0.8f).At(-7.7f, 0, -2.4f),
            Many(5, i => Plants.Flowers(theme, i).At(-7.9f + Scatter.Unit(i) * 2.8f, 0, -7.2f + i * 0.9f))
        );

    private Shape Stall() =>
        Join(
            Booth(theme, 5.4f, Cloth, Boule(), 7).At(ShopX, 0, WallZ),
            WheatField().At(-4.2f, 0, 6.8f),
            Props.Haystack().Scaled(0.8f).At(1.2f, 0, 7.4f),
            Props.HayBale().TurnY(70).At(-7.6f, 0, 3.8f)
        );

    private Shape Bakehouse() =>
        Join(
            GroundFloor(),
            FrontGable(theme, new(7, 3.6f, 5), roof, wall).At(ShopX, ShopStorey, WallZ + 2.5f),
            Roundel(Pretzel(), Linen, Cloth).Scaled(1.15f).At(ShopX, ShopStorey + 1.3f, WallZ - 0.6f),
            FlourSacks().At(-7.6f, 0, 4.4f),
            Props.Barrel().At(-7.7f, 0, 6.4f)
        );

    /// <summary>
    /// The upper storey is 0.3 wider and 0.2 deeper than the ground floor, so it juts out a little
    /// all round. The gable starts 2.8 higher, on top of that storey.
    /// </summary>
    private Shape Landmark() =>
        Join(
            GroundFloor(),
            Storey(theme, new(7.3f, 2.8f, 5.2f), wall, Cloth).At(ShopX, ShopStorey, WallZ + 2.5f),
            FrontGable(theme, new(7.3f, 3.9f, 5.2f), roof, wall).At(ShopX, ShopStorey + 2.8f, WallZ + 2.5f),
            Roundel(Pretzel(), Linen, Cloth).Scaled(1.4f).At(ShopX, ShopStorey + 4.1f, WallZ - 0.7f),
            CakeTower().At(-7, 0, 6.7f)
        );

    /// <summary>
    /// A depth of 5 with the centre 2.5 behind WallZ keeps the front on WallZ, where the shop front
    /// is fixed.
    /// </summary>
    private Shape GroundFloor() =>
        Storey(theme, new(7, ShopStorey, 5), wall, Cloth, ground: true).At(ShopX, 0, WallZ + 2.5f)
        + ShopFront(theme, 5.8f, Cloth, Boule(), 7).At(ShopX, 0, WallZ);

    /// <summary>
    /// Tiers are raised by 1.05, the height of one iced tier, so they meet without a gap. Their
    /// radii are 2.15, 1.55 and 0.95. The top one ends at 11.45, and the ball reaches down to
    /// 11.35, so it sits slightly sunk.
    /// </summary>
    private Shape CakeTower() =>
        Join(
            RoundMasonry(1.75f, 1.65f, 3.3f, theme.Stonework),
            Faceted(Lathe(wall, 10, (1.65f, 3.3f), (1.65f, 8.4f)), 0.03f),
            Hoop(1.7f, 0.26f, theme.Frame).Up(3.4f),
            HouseParts.Window(theme).At(0, 5.4f, -1.6f).TurnY(54).Repeat(2, y: 2.1f),
            Many(3, tier => CakeTier(2.15f - tier * 0.6f, tier == 1 ? Linen : Pink).Up(8.3f + tier * 1.05f)),
            Ball(0.45f, Red).Up(11.8f)
        );

    /// <summary>
    /// The profile is given as pairs of radius and height. Buds need a radius above 1, so the
    /// tower's top tier at 0.95 goes without, as does the small cake in Ware at exactly 1.
    /// </summary>
    private static Shape CakeTier(float radius, Color icing) =>
        Join(
            Cylinder(radius, 0.7f, Crust.Lighter(), 12),
            Lathe(icing, 12, (radius + 0.08f, 0.55f), (radius + 0.08f, 0.9f), (radius - 0.1f, 1.05f), (0, 1.05f)),
            Plants.Bud(0.2f, Red).At(0, 1.15f, radius - 0.3f).Around(8).When(radius > 1)
        );

    private Shape Oven(int stage)
    {
        var brick = theme.Grand ? Marble : Brick;
        // Gives radii of 1.9, 1.98 and 2.06 and drums of 0.3, 0.95 and 1.6, so the oven grows
        // mostly upwards and stays within its 2.3 base.
        var (radius, drum) = (1.9f + stage * 0.08f, 0.3f + stage * 0.65f);
        var dome =
            stage == 0 ? Clay
            : stage == 1 ? brick
            : theme.Grand ? Gold
            : Copper;
        // The arch's front is at z −2.1, and the three cutouts lie 0.01 apart before it, shrinking
        // from coal to fire, so that each leaves a rim of the last and no two share a plane. The
        // peel is leaned, moved out and only then turned, which swings it round the oven.
        return Join(
            RoundMasonry(2.35f, 2.3f, HearthHeight - 0.1f, theme.Stonework.Darker(0.1f), 12),
            Cylinder(2.42f, 0.12f, theme.Stonework.Lighter(), 12).Up(HearthHeight - 0.12f),
            Join(
                    RoundMasonry(radius, radius, drum, stage == 0 ? Clay : brick, 12),
                    Faceted(Dome(radius, 1.9f, dome, 12), 0.09f).Up(drum),
                    Dome(radius * 0.72f, 0.75f, Snow).Up(drum + 1.3f).When(theme.Snowy),
                    Hoop(radius, 0.24f, theme.Stonework.Lighter(0.3f), 12).Up(drum).When(stage > 0),
                    Arch(2.2f, 1.85f, 1.2f, stage == 0 ? Brick : theme.Stonework.Lighter(0.3f)).At(0, 0, -1.5f),
                    Cutout(Coal, Outline.Arch(1.6f, 1.5f)).At(0, 0, -2.11f),
                    Cutout(Red.Glowing(), Outline.Arch(1.4f, 1.2f)).At(0, 0, -2.12f),
                    Cutout(Fire, Outline.Arch(1.1f, 0.85f)).At(0, 0, -2.13f)
                )
                .Up(HearthHeight),
            Peel().TurnX(14).At(0, 0, -2.7f).TurnY(-62)
        );
    }

    private Shape WheatField()
    {
        var ripe = theme.Snowy ? Straw.Lighter(0.45f) : Straw;
        var sheaf = Lathe(ripe, 4, (0.07f, 0), (0.12f, 0.6f), (0.3f, 1), (0, 1.55f));
        // The 48 sheaves make four rows of twelve, centred by 5.5 and 1.5. The row comes from
        // integer division: sheaf 13 is column 1 of row 1, at x −2.925 and z −0.36.
        return Box(8.2f, 0.12f, 3.2f, theme.Snowy ? Snow : Soil, 0.08f)
            + Many(
                    48,
                    i =>
                        sheaf
                            .Scaled(Scatter.Between(0.85f, 1.15f, i))
                            .TurnZ(Scatter.Signed(i, 1) * 9)
                            .At((i % 12 - 5.5f) * 0.65f, 0.1f, (i / 12 - 1.5f) * 0.72f)
                )
                .Varied(0.1f);
    }

    private static Shape KneadingTable() =>
        Join(
            WorkTable(1.2f, 2.9f, Wood),
            (Disc(0.48f, Linen, 7).Up(0.01f) + Dome(0.3f, 0.25f, Plaster, 7)).Up(CounterHeight).Repeat(2, z: 1.4f),
            Lathe(Blue, 6, (0.12f, 0), (0.26f, 0.24f), (0, 0.2f)).At(-0.25f, CounterHeight, 0)
        );

    private static Shape FlourSacks() =>
        (Props.Sack(Linen).Repeat(2, z: 0.85f) + Props.Sack().Scaled(0.8f).At(-0.55f, 0, 0)).Varied(0.05f);

    private static Shape Peel() => Cylinder(0.06f, 2, Wood, 4) + Arch(0.6f, 0.8f, 0.06f, WoodPale).Up(1.9f);

    /// <summary>
    /// Each stage shifts the range by one: step 1 is a baguette at stage 0, a pie at stage 1 and a
    /// cupcake at stage 2. A sum of 4 or more gives the small cake.
    /// </summary>
    private static Shape Ware(int stage, int step) =>
        (stage + step) switch
        {
            0 => Boule(),
            1 => Baguette().TurnY(55),
            2 => Pie(),
            3 => Cupcake(),
            _ => CakeTier(1, Pink).Scaled(0.3f, 0.45f, 0.3f) + Plants.Bud(0.1f, Red).Up(0.55f),
        };

    private static Shape Boule() =>
        Dome(0.33f, 0.34f, Crust, 6) + Mat(0.3f, 0.06f, Linen).Up(0.325f).Repeat(2, z: 0.16f);

    /// <summary>
    /// Raised by less than its radius of 0.19, so the underside sinks 0.04 and the loaf does not
    /// seem to balance on a point.
    /// </summary>
    private static Shape Baguette() =>
        Ball(0.19f, Crust.Lighter(0.12f), 6).Scaled(2.5f, 1, 1).Up(0.15f)
        + Mat(0.07f, 0.2f, Linen).Up(0.33f).Repeat(3, x: 0.2f);

    /// <summary>
    /// The filling lies 0.01 above the crust and is narrower than its 0.32 rim, which leaves an
    /// edge of crust.
    /// </summary>
    private static Shape Pie() => Taper(0.24f, 0.32f, 0.2f, Crust, 7) + Disc(0.23f, Red.Darker(0.1f), 7).Up(0.21f);

    private static Shape Cupcake() =>
        Lathe(Leather, 6, (0.17f, 0), (0.26f, 0.25f))
        + Lathe(Linen, 6, (0.3f, 0.24f), (0.2f, 0.42f), (0, 0.55f))
        + Plants.Bud(0.08f, Red).Up(0.58f);

    private static Shape Loaves(int count) => Boule().Scaled(1.1f).Repeat(count, x: 0.7f).Varied();

    private static Shape BreadBasket() =>
        Lathe(Straw.Darker(0.2f), 7, (0.34f, 0), (0.46f, 0.6f), (0, 0.55f))
        + Gear.Loaf().Scaled(1.15f).TurnX(16).At(0, 0.55f, 0.14f).Around(4).Varied();

    /// <summary>
    /// Only half is traced. It starts at x −0.45, across the middle, so that it crosses its mirror
    /// image there, and it ends at x 0, where the two halves meet.
    /// </summary>
    private static Shape Pretzel() =>
        Bent(
                0.125f,
                Crust,
                (-0.45f, -0.56f),
                (0.02f, 0.02f),
                (0.14f, 0.34f),
                (0.36f, 0.5f),
                (0.6f, 0.4f),
                (0.7f, 0.1f),
                (0.6f, -0.22f),
                (0.33f, -0.42f),
                (0, -0.48f)
            )
            .MirrorX();

    /// <summary>
    /// The stool is moved out 1.3 before it is turned and copied round, so the pair ends up on
    /// opposite sides of the table. The cloth hangs from 0.8 down to 0.5.
    /// </summary>
    private static Shape TeaTable() =>
        Join(
            Cylinder(0.12f, 0.7f, Timber, 5),
            Lathe(Cloth, 10, (0.84f, 0.5f), (0.8f, 0.8f), (0, 0.8f)),
            Disc(0.6f, Linen).Up(0.81f),
            Cupcake().At(-0.25f, 0.8f, 0.1f) + Pie().At(0.25f, 0.8f, -0.15f),
            Stool(Cloth).At(1.3f, 0, 0).TurnY(45).Around(2)
        );
}
