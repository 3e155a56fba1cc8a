/*
 * Builds the plan of the jewellery shop, which sells from long cases, a round case under a
 * rotunda, and a counter with two queues. Plan is the entry point and Stage assembles each of the
 * three stages from a building, the rotunda's frame, three steps of goods and the glass. The
 * rotunda is laid out in polar form: InRotunda and Column give the positions that the footprint,
 * posts, columns and browsing spots share. Glass is kept out of the solid shapes and gathered by
 * Glazing into one translucent object, so frames and panes must agree in size.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The jewellery shop: a tent and a bell jar, a boutique by a glass dome, and at last a palace.</summary>
internal sealed class Jewelry(TownTheme theme)
{
    private const float ShopX = 4.6f;
    private const float WallZ = 4.4f;
    /// <summary>
    /// The offset is half the 4.2 depth of the storeys, which puts their front face on WallZ.
    /// </summary>
    private const float HallZ = WallZ + 2.1f;
    private const float CounterZ = -2.2f;
    private const float CaseX = -5.8f;
    private const float CaseWidth = 3.6f;
    /// <summary>
    /// Top of both kinds of case. Goods, glass, gold frames and the bell jar are all stacked from
    /// it.
    /// </summary>
    private const float CaseHeight = 0.62f;
    private const int PiecesPerCase = 4;
    private const int Columns = 6;
    /// <summary>
    /// Radius of the ring of columns and also of the dome's rim, so the dome rests on the columns.
    /// </summary>
    private const float ColumnRing = 3.7f;

    private static readonly Color Cloth = Color.Hex("#9450C8");
    private static readonly Color Velvet = Color.Hex("#5A2C86");
    private static readonly Color Crystal = Color.Hex("#8FE3FF").WithAlpha(0.3f);
    private static readonly float[] CaseRows = [-2.9f, -6.4f];
    /// <summary>
    /// Pairs of radius and height for an onion dome whose widest radius is 1, so scaling by a
    /// radius gives that radius and a height 1.75 times as great. Palace bends its gold ribs along
    /// the same points to make them hug the dome.
    /// </summary>
    private static readonly (float, float)[] OnionProfile =
    [
        (0.8f, 0),
        (1, 0.4f),
        (0.9f, 0.8f),
        (0.45f, 1.25f),
        (0, 1.75f),
    ];
    /// <summary>
    /// Its yaw is the zero direction for all angles in the rotunda, so turning it turns columns,
    /// ribs and browsing spots together.
    /// </summary>
    private static readonly Spot Rotunda = new(-4.2f, 4.1f, Spot.Player);

    public ShopPlan Plan()
    {
        // Created once and used twice: the rounds refer to them at the two benches, and Extras
        // lists the same objects. Building them separately for each use would leave the rounds
        // pointing at other objects. Their x and z match the benches in Fixtures.
        SceneObject[] glints = [Hearth.Spray(2.9f, 1, 1.3f, Glass), Hearth.Spray(6.3f, 1, 1.3f, Pink)];
        return new(Trade.Jewelry)
        {
            Emblem = Jewels.Solitaire(Jewels.Ruby),
            Fixtures = Fixtures(),
            Stages = [Stage(0, Tent()), Stage(1, Boutique()), Stage(2, Palace())],
            Footprint = Footprint(),
            Selling = Selling(),
            Rounds =
            [
                [new(new(2.9f, 2.4f, Spot.Street), 6, glints[0]), new(new(4.6f, 3.2f), 1.5f)],
                [new(new(6.3f, 2.4f, Spot.Street), 5, glints[1]), new(new(7.3f, 3.2f), 2)],
                [new(new(1.2f, 1.3f, Spot.Right), 4), new(new(1.9f, 3.3f), 3)],
            ],
            Extras = glints,
            Decorations =
            [
                (5, Plants.FlowerBed(theme, 3, 0.8f, 1).At(-5.6f, 0.05f, -7.9f)),
                (10, Plants.Topiary(theme).At(8, 0, -3.4f)),
                (15, Props.Lamp(theme).At(8.1f, 0, -5.2f)),
                (35, Pennants(theme, new(8.6f, 3.9f, -4.4f), new(8.6f, 3.9f, 0.2f))),
                (50, Urn().At(-7.9f, 0, 0.2f) + Urn().At(7.9f, 0, -0.9f)),
                (75, MineHill.Crystals(Jewels.Amethyst).At(-7.8f, 0, 7.8f)),
                (150, Props.Flag(Cloth, 5.4f).At(-Boundary, 0, Boundary)),
                (200, Trophy(theme, Jewels.Solitaire(Jewels.Ruby)).Scaled(0.7f).At(-8, 0, -8)),
            ],
        };
    }

    /// <summary>
    /// Turns from the rotunda's own yaw, then steps forward from its centre by the given reach.
    /// </summary>
    private static Spot InRotunda(float degrees, float reach) =>
        (Rotunda with { Yaw = Rotunda.Yaw + degrees }).Ahead(reach);

    /// <summary>
    /// The half step puts columns at 30, 90, 150 degrees and so on, leaving the multiples of 60
    /// open for people to stand in or pass through.
    /// </summary>
    private static Spot Column(int i) => InRotunda(360f * (i + 0.5f) / Columns, ColumnRing);

    /// <summary>
    /// Serves every stage. The six column places are blocked from the start because BellJarFrame
    /// sets posts there before the columns arrive, and the strips at the right and front edges keep
    /// decoration places clear.
    /// </summary>
    private static Footprint Footprint()
    {
        var footprint = Enclosed()
            .Box(4.6f, 6.3f, 8, 5)
            .Box(ShopX - 0.1f, CounterZ, 5.6f, 1.1f)
            .Box(2.9f, 1.3f, 2, 1)
            .Box(6.3f, 1.3f, 2, 1)
            .Box(8, -4.4f, 1.2f, 8.2f)
            .Box(-6.3f, -8, 4.8f, 1.2f)
            .Disc(-7.9f, 0.2f, 0.6f)
            .Disc(-7.8f, 7.8f, 0.9f)
            .Disc(Rotunda.X, Rotunda.Z, 1.5f);
        // The result of Box is dropped here and in the next loop, so both rely on it changing this
        // footprint in place.
        foreach (var z in CaseRows)
            footprint.Box(CaseX, z, CaseWidth, 1.1f);
        foreach (var column in Enumerable.Range(0, Columns).Select(Column))
            footprint.Box(column.X, column.Z, 0.6f, 0.6f);
        return footprint;
    }

    /// <summary>
    /// Nine places to browse: five around the round case and two at each long case. The angles skip
    /// 0, leaving that gap between columns without a customer, and a reach of 2.45 lies between the
    /// case at 1.45 and the columns at 3.7. Each till has its own queue, with eight and four
    /// places.
    /// </summary>
    private static BrowseThenQueue Selling() =>
        new(
            Displays:
            [
                .. new float[] { -120, -60, 60, 120, 180 }.Select(angle =>
                    InRotunda(angle, 2.45f).Facing((Rotunda.X, Rotunda.Z))
                ),
                .. CaseRows.SelectMany(z =>
                    new Spot[] { new(CaseX - 0.9f, z + 1.5f, Spot.Street), new(CaseX + 0.9f, z + 1.5f, Spot.Street) }
                ),
            ],
            Counters:
            [
                (
                    new(new(3.2f, CounterZ + 1.2f, Spot.Street)),
                    Spot.Queue(
                        toward: (3.2f, 0),
                        (3.2f, -4.75f),
                        (3.2f, -6.1f),
                        (2.8f, -7.4f),
                        (1.45f, -7.4f),
                        (0.9f, -6.1f),
                        (0.9f, -4.75f),
                        (0.6f, -3.4f),
                        (0.4f, -2.05f)
                    )
                ),
                (
                    new(new(5.8f, CounterZ + 1.2f, Spot.Street)),
                    Spot.Queue(toward: (5.8f, 0), (6.1f, -4.7f), (6.5f, -6), (6.1f, -7.3f), (4.8f, -7.5f))
                ),
            ]
        );

    /// <summary>
    /// Height and rise go to both Colonnade and the glass dome, so ribs and glass coincide: 5.8 and
    /// 2.8 at stage 1, 6.1 and 3.3 at stage 2. Stage 0 uses neither, having the bell jar instead.
    /// Its court is drawn as for stage 1, though its counter is not.
    /// </summary>
    private ShopStage Stage(int stage, Shape building)
    {
        // The rim is high enough for the player to see the round case beneath it.
        var (height, rise) = (5.5f + stage * 0.3f, 2.3f + stage * 0.5f);
        return new(
            Join(
                building,
                Court(theme, Math.Max(1, stage), 17, 8.2f, Cloth).At(0, 0, -4.6f),
                Counter(theme, stage, 5.6f, Cloth).At(ShopX - 0.1f, 0, CounterZ),
                stage == 0 ? BellJarFrame() : Colonnade(stage, height, rise)
            ),
            [Pieces(stage, 0), Pieces(stage, 1), Pieces(stage, 2)],
            Workers: stage + 1,
            Progress: new(ShopX, 3.4f, 2),
            Glazing(stage == 0 ? BellJar() : Faceted(Dome(ColumnRing, rise, Crystal, 12), 0.3f).Up(height))
        );
    }

    /// <summary>
    /// The flat discs and mats lie a few thousandths apart in height, since surfaces at equal
    /// height would flicker through each other. The columns, at 3.7, stand on the marble band
    /// between the coloured disc at 3.1 and the gold edge at 4.
    /// </summary>
    private Shape Fixtures() =>
        Join(
            Enclosure(theme),
            Flagged(17, 9, theme.Stonework.Darker(0.04f), theme.Stonework.Darker(0.1f), 1.6f).At(0, 0, 4),
            Join(Disc(4.2f, Gold, 18), Disc(4, Marble, 18).Up(0.002f), Disc(3.1f, Cloth.Lighter(0.35f), 18).Up(0.004f))
                .At(Rotunda.X, 0.044f, Rotunda.Z),
            Mat(7, 5.4f, Gold).At(ShopX, 0.044f, 1.3f),
            Mat(6.7f, 5.1f, Red.Darker(0.15f)).At(ShopX, 0.047f, 1.3f),
            Join(CaseRows.Select(z => Case().At(CaseX, 0, z))),
            RoundCase().At(Rotunda.Position),
            Bench(Jewels.Aquamarine).At(2.9f, 0, 1.3f),
            Bench(Jewels.Ruby).At(6.3f, 0, 1.3f),
            HangingSign(theme, Jewels.Solitaire(Jewels.Ruby), Cloth).TurnY(45).At(8.2f, 0, -7.3f)
        );

    /// <summary>
    /// Only the gold frame of the glass is here; its 0.8 height must match the pane box in Glazing.
    /// </summary>
    private static Shape Case() =>
        Join(
            Box(CaseWidth, CaseHeight, 1.1f, Marble, 0.06f),
            Box(CaseWidth + 0.1f, 0.1f, 1.2f, Gold).Up(CaseHeight - 0.1f),
            Mat(CaseWidth - 0.15f, 0.95f, Velvet).Up(CaseHeight + 0.01f),
            Box(0.06f, 0.8f, 0.06f, Gold).Up(CaseHeight).Repeat(2, x: CaseWidth).Repeat(2, z: 1.1f),
            OnWalls(CaseWidth, 1.1f, side => Box(side, 0.05f, 0.05f, Gold).Up(CaseHeight + 0.8f))
        );

    /// <summary>
    /// The upper hoop at 0.7 above the case marks the top of the glass wall and the foot of the
    /// bell jar. The plinth is 0.65 high, the height at which Pieces sets the centrepiece.
    /// </summary>
    private static Shape RoundCase() =>
        Join(
            Cylinder(1.45f, CaseHeight, Marble, 12),
            Hoop(1.45f, 0.12f, Gold, 12).Up(CaseHeight),
            Hoop(1.43f, 0.06f, Gold, 12).Up(CaseHeight + 0.7f),
            Disc(1.4f, Velvet, 12).Up(CaseHeight + 0.01f),
            Taper(0.6f, 0.5f, 0.65f, Cloth).Up(CaseHeight)
        );

    /// <summary>One step of the display: a piece or two in each long case, and a third of the round one.</summary>
    private static Shape Pieces(int stage, int step)
    {
        // Fills each long case from the middle outwards: place 1, then 2, then both ends.
        int[] places = step < 2 ? [step + 1] : [0, 3];
        // Grade rises with stage, row and odd places, from 0 up to 4: at stage 2, place 1 of the
        // second row gives 2 + 1 + 1 = 4. Places are centred by subtracting 1.5, giving x offsets
        // from -1.275 to 1.275. Around the round case each step adds two opposite stones, at 0 and
        // 180, then 60 and 240, then 120 and 300 degrees, which completes an even ring of six.
        return Join(
            Join(
                from row in CaseRows.Index()
                from place in places
                select Piece(stage + row.Index + place % 2, place + row.Index)
                    .TurnY(30)
                    .At(CaseX + (place - (PiecesPerCase - 1) / 2f) * 0.85f, CaseHeight, row.Item)
            ),
            Many(
                    2,
                    i =>
                        Jewels
                            .Stone(0.33f, Jewels.Stones[(step + i * 2) % 4])
                            .At(0, CaseHeight + 0.33f, -1)
                            .TurnY(step * 60 + i * 180)
                )
                .At(Rotunda.Position),
            Centrepiece(stage).TurnY(45).At(Rotunda.X, CaseHeight + 0.65f, Rotunda.Z).When(step == 0)
        );
    }

    private static Shape Centrepiece(int stage) => Piece(stage, 0).Scaled(1.8f);

    /// <summary>
    /// Grade chooses the kind of jewel and seed its stone, wrapping round the list. Grade 4 returns
    /// to a ring, so the top stage does not show crowns alone.
    /// </summary>
    private static Shape Piece(int grade, int seed)
    {
        var stone = Jewels.Stones[seed % Jewels.Stones.Count];
        return grade switch
        {
            0 or 4 => Jewels.Ring(stone).Scaled(1.45f),
            1 => Jewels.Necklace(stone).Scaled(1.35f),
            _ => Jewels.Crown(stone).Scaled(1.3f),
        };
    }

    /// <summary>
    /// Called for stages 1 and 2 only. The ribs number six times the stage, 6 then 12, and are
    /// turned to the first column's yaw so that a rib rises from each column. Rim stones appear at
    /// stage 2.
    /// </summary>
    private static Shape Colonnade(int stage, float height, float rise)
    {
        const int Steps = 4;
        var ribs = Many(Steps, i => Limb(OnDome(i), OnDome(i + 1), 0.07f, 0.07f, Gold, 4));
        var column = HouseParts.Column(height, Marble, Gold);
        var crown = stage < 2 ? Plants.Bud(0.3f, Gold).Up(0.25f) : Jewels.Crown(Jewels.Ruby).Scaled(2.8f).Up(-0.15f);
        return Join(
            Many(Columns, i => column.At(Column(i).Position)),
            Join(
                    Hoop(ColumnRing, 0.32f, Marble, 12).TurnY(15),
                    ribs.Around(Columns * stage).TurnY(Column(0).Yaw),
                    Many(
                            Columns,
                            i =>
                                Jewels.Stone(0.3f, Jewels.Stones[i % 4], 5).At(0, 0.5f, ColumnRing).TurnY(Column(i).Yaw)
                        )
                        .When(stage == 2),
                    crown.Up(rise)
                )
                .At(Rotunda.X, height, Rotunda.Z)
        );

        // Points on a quarter ellipse from the rim to the top. With a rise of 3.3, step 0 gives
        // height 0 at radius 3.7, step 2 gives 2.33 at 2.62, and step 4 gives 3.3 at the centre.
        Vector3 OnDome(int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.PI / 2 / Steps);
            return new(0, sin * rise, cos * ColumnRing);
        }
    }

    /// <summary>
    /// Relative to the rotunda's centre, because Glazing moves whatever dome it receives there. The
    /// radius 1.42 continues the round case's glass wall.
    /// </summary>
    private static Shape BellJar() => Faceted(Dome(1.42f, 1.6f, Crystal, 12), 0.3f).Up(CaseHeight + 0.7f);

    /// <summary>The knob of the jar, and the posts that stand where the columns will.</summary>
    private static Shape BellJarFrame()
    {
        // The post ends at 1.1, and its stone is centred 0.26 higher, one stone radius, so it
        // rests on top.
        var post = Lathe(Marble, 6, (0.32f, 0), (0.2f, 0.3f), (0.2f, 0.9f), (0.34f, 1.1f), (0, 1.1f));
        return Ball(0.22f, Gold, 6).At(Rotunda.X, CaseHeight + 2.45f, Rotunda.Z)
            + Many(
                Columns,
                i => (post + Jewels.Stone(0.26f, Jewels.Stones[i % 4], 5).Up(1.36f)).At(Column(i).Position)
            );
    }

    /// <summary>
    /// Takes the dome at its proper height but centred on the origin. All panes become one mesh
    /// because they share the translucent material, which the solid shapes do not use.
    /// </summary>
    private static SceneObject Glazing(Shape dome)
    {
        var glass = Join(
            Join(CaseRows.Select(z => Box(CaseWidth, 0.8f, 1.1f, Crystal.WithAlpha(0.2f)).At(CaseX, CaseHeight, z))),
            Lathe(Crystal.WithAlpha(0.2f), 12, (1.42f, 0), (1.42f, 0.7f)).At(Rotunda.X, CaseHeight, Rotunda.Z),
            dome.At(Rotunda.Position)
        );
        return new SceneObject(nameof(Glazing)).With(
            new MeshView { Mesh = glass.ToMesh(grounded: false), Materials = [Materials.Translucent] }
        );
    }

    private Shape Tent() =>
        Join(
            Pavilion(theme, 2.2f, Cloth, Linen).TurnY(20).At(ShopX, 0, HallZ),
            Strongbox().At(7.6f, 0, 4.9f),
            Plants.Topiary(theme).At(1.4f, 0, 5.2f)
        );

    private Shape Boutique() =>
        Join(
            GroundFloor(),
            HipRoof(7.2f, 2.4f, 4.2f, Cloth, theme.Snowy).At(ShopX, ShopStorey, HallZ),
            Jewels.Solitaire(Jewels.Ruby).Scaled(2.2f).TurnY(30).At(ShopX, ShopStorey + 3.9f, HallZ)
        );

    /// <summary>
    /// Roof repeats the 2.8 height of the upper storey, so the two must change together. Above it,
    /// the onion of radius 2 ends at 0.65 + 3.5 = 4.15, inside the gold mount that spans 3.6 to 4.3
    /// and holds the gem.
    /// </summary>
    private Shape Palace()
    {
        const float Roof = ShopStorey + 2.8f;
        return Join(
            GroundFloor(),
            Storey(theme, new(7.2f, 2.8f, 4.2f), Marble, Cloth).At(ShopX, ShopStorey, HallZ),
            Mat(7, 4, Cloth.Lighter(0.35f)).At(ShopX, Roof + 0.02f, HallZ),
            (Cylinder(0.42f, 0.9f, Marble, 6) + Onion(0.55f, Gold, 6).Up(0.9f))
                .At(ShopX, Roof, HallZ)
                .Repeat(2, x: 6.5f)
                .Repeat(2, z: 3.5f),
            Join(
                    Cylinder(1.7f, 0.6f, Marble, 12),
                    Hoop(1.75f, 0.24f, Gold, 12).Up(0.6f),
                    Onion(2, Cloth, 12).Up(0.65f),
                    Bent(0.04f, Gold, OnionProfile).Scaled(2).Up(0.65f).Around(6),
                    Taper(0.3f, 0.7f, 0.7f, Gold, 6).Up(3.6f),
                    Gem(1.45f, Jewels.Aquamarine, 8).TurnX(25).TurnY(45).Up(5.2f)
                )
                .At(ShopX, Roof, HallZ)
        );
    }

    /// <summary>
    /// Facets are cut at unit size and scaled afterwards, so small turrets and the great dome share
    /// one shape.
    /// </summary>
    private static Shape Onion(float radius, Color color, int sides) =>
        Faceted(Lathe(color, sides, OnionProfile), 0.1f).Scaled(radius);

    private Shape GroundFloor() =>
        Storey(theme, new(7.2f, ShopStorey, 4.2f), Marble, Cloth, ground: true).At(ShopX, 0, HallZ)
        + ShopFront(theme, 5.8f, Cloth, Jewels.Stone(0.26f, Jewels.Aquamarine).Up(0.3f), 6).At(ShopX, 0, WallZ);

    /// <summary>
    /// The inner group is laid out from height 0 and lifted onto the table as a whole. One stone
    /// colour serves both the loose gem and the ring.
    /// </summary>
    private static Shape Bench(Color stone) =>
        Join(
            WorkTable(2, 1, Wood),
            Join(
                    Mat(1, 0.7f, Velvet).Up(0.01f),
                    Jewels.Stone(0.24f, stone, 5).Up(0.25f),
                    Drum(0.26f, 0.12f, Steel).At(0.72f, 0.26f, 0),
                    Jewels.Ring(stone).At(-0.72f, 0, 0)
                )
                .Up(CounterHeight)
        );

    /// <summary>
    /// The door pane stands 0.01 proud of the front at -0.55, which keeps the two faces from
    /// coinciding.
    /// </summary>
    private static Shape Strongbox() =>
        Join(
            Box(1.3f, 1.5f, 1.1f, Navy, 0.1f),
            Pane(0.95f, 1.1f, Navy.Lighter()).At(0, 0.18f, -0.56f),
            Drum(0.24f, 0.14f, Gold).At(0, 0.75f, -0.6f)
        );

    /// <summary>
    /// Indexes the stones without wrapping, so the list must hold at least four. The profile
    /// returns to the axis slightly below the rim, closing the top with a shallow dip.
    /// </summary>
    private static Shape Urn() =>
        Lathe(Gold, 7, (0.4f, 0), (0.15f, 0.3f), (0.5f, 0.8f), (0.55f, 1.1f), (0, 1.05f))
        + Many(4, i => Jewels.Stone(0.24f, Jewels.Stones[i]).At(0, 1.25f, 0.24f).TurnY(i * 90));
}
