/*
 * Draws up the plan of the armour shop, from its models and obstacles to the workers' rounds and
 * the gains of each level. Stage joins one of three buildings with the court, counter, dais and
 * forge of that stage, while Fixtures holds what does not change. Suits and Helms fill the display
 * in three steps and take their metal from Metals, which grows finer with the stage. Many models,
 * obstacles and standing places are tied together only by matching numbers, so moving one means
 * moving the others.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The armour shop: a tournament tent, a guard house, and at last a keep that wears a knight's helm.</summary>
internal sealed class Armory(TownTheme theme)
{
    private const float ShopX = 3.9f;
    private const float WallZ = 3;
    /// <summary>
    /// The hall is 5.2 deep, so a centre 2.6 behind WallZ puts its front face on WallZ.
    /// </summary>
    private const float HallZ = WallZ + 2.6f;
    private const float DaisX = -4.2f;
    private const float DaisZ = -0.2f;
    private const float DaisHeight = 0.55f;
    private const float SuitScale = 1.2f;
    private const float StandPitch = 1.6f;
    private const int Stands = 5;

    /// <summary>
    /// Has to stand above Tinctures, which reads it, because static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Color Cloth = Color.Hex("#3A66C4");
    /// <summary>
    /// Indexed by stand, so it needs as many colours as there are Stands.
    /// </summary>
    private static readonly Color[] Tinctures = [Red, Cloth, Green, Plum, Orange];
    private static readonly Vector3 TablePlace = new(-5.5f, 0, -5.3f);
    private static readonly Vector3 ForgePlace = new(-3, 0, 7.3f);

    private readonly Color stone = theme.Grand ? Marble : theme.Stonework.Lighter(0.18f);

    /// <summary>
    /// The one Footprint has to suit all three stages: its first box spans x −1 to 8.6 and z 2.3 to
    /// 8.6, which holds the tent as well as the hall. Decorations have their obstacles from the
    /// start too, such as the disc at (−8.1, 5.4) for the lamp of level 15.
    /// </summary>
    public ShopPlan Plan()
    {
        // Each spray is used twice: Extras puts it in the scene, and a station refers to it as its
        // prop. The x of −6.4 and −3.4 matches the two shaping blocks, which Fixtures sets 1.5 to
        // either side of −4.9.
        SceneObject[] sparks = [Hearth.Spray(-6.4f, 0.95f, 3.7f, Yellow), Hearth.Spray(-3.4f, 0.95f, 3.7f, Yellow)];
        return new(Trade.Armor)
        {
            Emblem = Armor.CoatOfArms(Cloth),
            Fixtures = Fixtures(),
            Stages = [Stage(0, Camp()), Stage(1, GuardHouse()), Stage(2, Keep())],
            Footprint = Enclosed()
                .Box(3.8f, 5.45f, 9.6f, 6.3f)
                .Box(-4.8f, 7.5f, 7.6f, 2.2f)
                .Box(DaisX, DaisZ, 8.2f, 1.4f)
                .Box(ShopX, -0.6f, 5.6f, 1.1f)
                .Box(-6.4f, 3.7f, 1.2f, 0.9f)
                .Box(-3.4f, 3.7f, 1.2f, 0.9f)
                .Box(TablePlace.X, TablePlace.Z, 3.4f, 1.3f)
                .Box(-6.4f, -8, 4.6f, 1.2f)
                .Box(8, -3, 1.2f, 11)
                .Disc(7.6f, -7.6f, 1)
                .Disc(-8.1f, 5.4f, 0.4f),
            Selling = Selling(),
            Rounds =
            [
                [new(new(-6.4f, 4.8f, Spot.Street), 6, sparks[0]), new(new(-6.5f, 5.9f), 2.5f)],
                [new(new(-3, 5.9f), 3), new(new(-3.4f, 4.8f, Spot.Street), 5.5f, sparks[1])],
                [new(new(-4.9f, 5.9f), 5), new(new(0.4f, 0.9f, Spot.Player), 2)],
            ],
            Extras = [.. sparks, Hearth.Fire(ForgePlace.X, 0.9f, ForgePlace.Z - 0.3f, 1.1f)],
            Decorations =
            [
                (5, Plants.FlowerBed(theme, 2.6f, 0.9f, 3).At(-5.6f, 0.05f, -7.8f)),
                (10, SpearRack().TurnY(90).At(8, 0, -3.9f)),
                (15, Props.Lamp(theme).At(-8.1f, 0, 5.4f)),
                (35, Pennants(theme, new(8.5f, 3.9f, -6.8f), new(8.5f, 3.9f, 0.6f))),
                (50, Quintain().TurnY(60).At(7.8f, 0, -1.6f)),
                (75, Standard(Red).At(-7.9f, 0, 8.2f) + Standard(Cloth).At(-6.2f, 0, 8.2f)),
                (150, Plants.Topiary(theme).At(7.9f, 0, 0.9f)),
                (200, Trophy(theme, Armor.CoatOfArms(Cloth)).Scaled(0.8f).At(-7.8f, 0, -7.8f)),
            ],
        };
    }

    /// <summary>
    /// Four browsers face the dais, and three stand round the table. The tills lie 1.3 to either
    /// side of ShopX. The first queue doubles back near the street to fit eight places, while the
    /// second has four. Its fifth customer, at (2.1, −7.1), faces the fourth at (2.6, −5.85), a yaw
    /// of about 22 degrees.
    /// </summary>
    private static BrowseThenQueue Selling() =>
        new(
            Displays:
            [
                new(-6.6f, -1.9f),
                new(-4.9f, -1.9f),
                new(-3.2f, -1.9f),
                new(-1.5f, -1.9f),
                new(-6.4f, -3.7f, Spot.Street),
                new(-4.6f, -3.7f, Spot.Street),
                new(-2.8f, -5.3f, Spot.Left),
            ],
            Counters:
            [
                (
                    new(new(2.6f, 0.6f, Spot.Street)),
                    Spot.Queue(
                        toward: (2.6f, 0),
                        (2.6f, -3.15f),
                        (2.6f, -4.5f),
                        (2.6f, -5.85f),
                        (2.1f, -7.1f),
                        (0.8f, -7.1f),
                        (0.3f, -5.85f),
                        (0.3f, -4.5f),
                        (0.3f, -3.15f)
                    )
                ),
                (
                    new(new(5.2f, 0.6f, Spot.Street)),
                    Spot.Queue(toward: (5.2f, 0), (5.2f, -3.15f), (5.2f, -4.5f), (5.2f, -5.85f), (5.2f, -7.2f))
                ),
            ]
        );

    /// <summary>
    /// The goods fill from the middle stand outwards and end at five suits and four helms. Each
    /// place belongs to one step only, or its suit would be drawn twice.
    /// </summary>
    private ShopStage Stage(int stage, Shape building)
    {
        // Gives 3.2, 4.4 and 5.6. Forge and smoke share it, and the smoke's extra 0.6 in z is the
        // offset of the stack within the forge.
        var chimney = 3.2f + stage * 1.2f;
        return new(
            Join(
                building,
                Court(theme, stage, 15.6f, 7.8f, Cloth).At(-0.5f, 0, -4.9f),
                Counter(theme, stage, 5.6f, Cloth).At(ShopX, 0, -0.6f),
                Dais(stage).At(DaisX, 0, DaisZ),
                Forge(chimney).At(ForgePlace)
            ),
            [
                Suits(stage, 2) + Helms(stage, 0, 1),
                Suits(stage, 1, 3) + Helms(stage, 1, 2),
                Suits(stage, 0, 4) + Helms(stage, 2, 4),
            ],
            Workers: stage + 1,
            Progress: new(-4.9f, 3.6f, 4.8f),
            Hearth.Smoke(ForgePlace.X, chimney + 0.4f, ForgePlace.Z + 0.6f)
        );
    }

    private Shape Fixtures() =>
        Join(
            Enclosure(theme),
            Planks(8.4f, 0.05f, 4.2f, WoodPale).At(4.2f, 0, 1.1f),
            Paving(8.8f, 9.5f, theme.Stonework.Darker(0.2f), 1.2f).At(-4.1f, 0, 3.75f),
            ShapingBlock().At(-4.9f, 0, 3.7f).Repeat(2, x: 3),
            (WorkTable(2.8f, 1.1f, Wood) + Armor.Shield(Steel, Iron).TurnX(90).Up(0.85f).Repeat(2, x: 1.2f)).At(
                -5.8f,
                0,
                7
            ),
            Props.Barrel().At(-7.8f, 0, 7),
            (WorkTable(3.4f, 1.3f, WoodPale) + Mat(3.1f, 0.9f, Red).Up(CounterHeight + 0.01f)).At(TablePlace),
            HangingSign(theme, Armor.CoatOfArms(Cloth), Linen).Scaled(-1, 1, 1).TurnY(45).At(8.5f, 0, -8.4f)
        );

    /// <summary>
    /// Integer division makes place 2 the middle one, so place 0 lands at x −7.4 and place 4 at −1.
    /// Even places carry a shield and odd ones a spear.
    /// </summary>
    private static Shape Suits(int stage, params int[] places) =>
        Join(
            places.Select(place =>
            {
                var (metal, trim) = Metals(stage, place);
                var arms =
                    place % 2 == 0
                        ? Armor.Shield(Tinctures[place], trim).Scaled(0.75f).TurnX(12).At(0.35f, 0.55f, -0.5f)
                        : Gear.Spear().Scaled(1.15f).At(-0.68f, 0.7f, -0.15f);
                // Scale, turn and height are those of the bare stands in Dais, so a suit sits over
                // its stand. The turn comes before the move, or the suit would swing about the
                // plot's origin.
                return (Armor.Suit(metal, trim, Tinctures[place]) + arms)
                    .Scaled(SuitScale)
                    .TurnY(25)
                    .At(DaisX + (place - Stands / 2) * StandPitch, DaisHeight, DaisZ);
            })
        );

    /// <summary>
    /// The upper bound is left out, so 2 to 4 gives places 2 and 3. Four helms lie 0.78 apart,
    /// centred on the table.
    /// </summary>
    private static Shape Helms(int stage, int from, int to) =>
        Join(
            Enumerable
                .Range(from, to - from)
                .Select(place =>
                {
                    // Shifted by one against the stands, so the last helm, place 3, uses index 4,
                    // the end of Tinctures.
                    var (metal, trim) = Metals(stage, place + 1);
                    return Armor
                        .Helm(metal, trim, Tinctures[place + 1])
                        .Scaled(0.72f)
                        .TurnY(30)
                        .At(TablePlace + new Vector3(1.17f - place * 0.78f, CounterHeight, 0));
                })
        );

    /// <summary>
    /// Even places are one grade finer than odd ones. At stage 0 they are steel beside copper; at
    /// stage 2 their sum is 3, which falls to the last case, pale gold.
    /// </summary>
    private static (Color Metal, Color Trim) Metals(int stage, int place) =>
        (stage + (place + 1) % 2) switch
        {
            0 => (Copper, Leather),
            1 => (Steel, Iron),
            2 => (Steel.Lighter(0.4f), Gold),
            _ => (GoldPale, Orange),
        };

    /// <summary>
    /// Five stands 1.6 apart take up 8 of the 8.1 width. They belong to the building and not to the
    /// goods, so they remain when the suits are hidden. The mat lies 0.01 above the dais, since two
    /// surfaces at one height would flicker.
    /// </summary>
    private Shape Dais(int stage) =>
        Join(
            stage == 0 ? Planks(8.1f, DaisHeight, 1.4f, Wood) : Masonry(8.1f, DaisHeight, 1.4f, stone, 0.8f),
            Mat(7.9f, 1.1f, stage == 1 ? Navy : Red).Up(DaisHeight + 0.01f).When(stage > 0),
            (Armor.Stand().Scaled(SuitScale).TurnY(25) + Niche(stage).At(0, 0, 0.62f))
                .Up(DaisHeight)
                .Repeat(Stands, x: StandPitch)
        );

    /// <summary>A dark panel behind a suit, which would otherwise be lost among the people.</summary>
    private static Shape Niche(int stage) =>
        Arch(StandPitch, 2.5f, 0.14f, stage < 2 ? Timber : Gold)
        + Cutout(stage < 2 ? Navy : Red.Darker(0.35f), Outline.Arch(StandPitch - 0.3f, 2.35f)).At(0, 0, -0.08f);

    private Shape Camp() =>
        Join(
            Pavilion(theme, 2.6f, Cloth, Linen).TurnY(20).At(ShopX, 0, HallZ),
            Standard(Red).At(ShopX + 3.3f, 0, WallZ),
            Standard(Red).At(ShopX - 3.7f, 0, WallZ + 4.4f),
            SpearRack().TurnY(90).At(ShopX - 3.9f, 0, WallZ + 1),
            Props.Cargo(2).Scaled(0.85f).At(7.2f, 0, 7.2f),
            Props.HayBale().TurnY(90).At(0.1f, 0, 6.2f)
        );

    private Shape GuardHouse() =>
        Join(
            Hall(),
            Battlements(7.6f, 5.6f).At(ShopX, ShopStorey + 0.5f, HallZ),
            HipRoof(5.2f, 3.2f, 3.2f, Cloth, theme.Snowy).At(ShopX, ShopStorey + 1.1f, HallZ),
            Armor.CoatOfArms(Red).Scaled(2).TurnX(10).At(ShopX, ShopStorey + 1.7f, WallZ - 0.55f),
            Props.Flag(Red, 2).At(ShopX + 1, ShopStorey + 4.1f, HallZ)
        );

    // It is broad rather than tall, or it would hide the market square behind it.
    private Shape Keep() =>
        Join(
            Hall(),
            Battlements(7.6f, 5.6f).At(ShopX, ShopStorey + 0.5f, HallZ),
            Turret(5.4f).At(ShopX + 3.9f, 0, WallZ + 0.2f),
            Turret(5.4f).At(ShopX - 3.8f, 0, WallZ + 4.8f),
            Armor
                .GreatHelm(theme.Grand ? GoldPale : Steel, Red)
                .Scaled(3.6f, 3, 3.6f)
                .TurnY(35)
                .At(ShopX - 0.4f, ShopStorey + 1.2f, HallZ - 0.2f)
        );

    /// <summary>
    /// Guard house and keep both build on this, so a new size or height here has to be carried into
    /// their battlements and roofs.
    /// </summary>
    private Shape Hall() =>
        Join(
            Masonry(7.2f, ShopStorey + 0.5f, 5.2f, stone, 1.3f).At(ShopX, 0, HallZ),
            ShopFront(theme, 5.2f, Cloth, Armor.Helm(Steel, Gold, Red).Scaled(0.5f), 6).At(ShopX, 0, WallZ),
            HouseParts.Door(theme, Cloth).TurnY(90).At(ShopX - 3.6f, 0, HallZ - 0.8f),
            Armor.Shield(Red, Gold).TurnY(90).At(ShopX - 3.7f, 3.3f, HallZ - 0.8f)
        );

    /// <summary>
    /// The foot is 0.4 narrower than the top, so 7.6 by 5.6 rests exactly on the hall's 7.2 by 5.2.
    /// The number of merlons is rounded down to keep the row within the wall: a span of 7.2 takes
    /// 5, and one of 5.2 takes 3.
    /// </summary>
    private Shape Battlements(float width, float depth)
    {
        var merlon = Box(0.75f, 0.65f, 0.45f, stone) + Box(0.85f, 0.14f, 0.55f, Coping).Up(0.65f);
        return Join(
            Block(width - 0.4f, depth - 0.4f, width, depth, 0.5f, stone.Darker(0.12f)),
            Mat(width - 0.8f, depth - 0.8f, theme.Snowy ? Snow : StoneDark).Up(0.51f),
            OnWalls(width - 0.4f, depth - 0.4f, span => merlon.Repeat((int)(span / 1.4f), x: 1.4f)).Up(0.5f)
        );
    }

    /// <summary>
    /// Snow comes before gold, so a grand shop in a snowy town still has white coping.
    /// </summary>
    private Color Coping =>
        theme.Snowy ? Snow
        : theme.Grand ? Gold
        : stone.Lighter(0.3f);

    /// <summary>
    /// The arch is moved out to the wall first and turned afterwards, which swings it round the
    /// tower's axis. The flag starts 0.2 below the tip of the roof, so no gap shows.
    /// </summary>
    private Shape Turret(float height) =>
        Join(
            RoundMasonry(1.1f, 1, height, stone, 7),
            Arch(0.3f, 0.9f, 0.2f, Coal).At(0, height - 1.8f, -0.95f).TurnY(45),
            ConeRoof(1.45f, 2.6f, Cloth, theme.Snowy, 8).Up(height),
            Props.Flag(Red, 1.6f).Scaled(0.75f).Up(height + 2.4f)
        );

    /// <summary>
    /// The embers sit at z −0.3, which is where Plan puts the moving fire.
    /// </summary>
    private Shape Forge(float chimney) =>
        Join(
            Masonry(2.2f, 0.85f, 1.8f, theme.Stonework, 0.8f),
            Mat(1.6f, 1.1f, Coal).At(0, 0.86f, -0.2f),
            Plants.Bud(0.22f, Fire).At(0, 0.9f, -0.3f).Repeat(4, x: 0.35f),
            Stack(theme, 1.1f, chimney, theme.Grand ? Marble : Brick).At(0, 0, 0.6f),
            Block(2.1f, 1.5f, 1.1f, 0.9f, 0.8f, Copper).At(0, 2, 0.2f)
        );

    /// <summary>
    /// The glowing lump tops out at 0.94, just under the 0.95 at which Plan places the sparks.
    /// </summary>
    private static Shape ShapingBlock() =>
        Join(
            Taper(0.56f, 0.48f, 0.5f, Timber, 7),
            Box(0.95f, 0.24f, 0.55f, Iron, 0.06f).Up(0.5f),
            Dome(0.3f, 0.2f, Fire, 6).Up(0.74f)
        );

    private static Shape SpearRack() =>
        Join(
            Box(0.16f, 1.6f, 0.16f, Timber).Repeat(2, x: 2),
            Box(2.2f, 0.14f, 0.14f, Wood).Up(0.85f).Repeat(2, y: 1),
            Gear.Spear().At(0, 0.55f, -0.12f).Repeat(4, x: 0.45f)
        );

    /// <summary>
    /// The bucket is turned over before it is lifted; the other way round, the turn would carry it
    /// below the ground.
    /// </summary>
    private static Shape Quintain() =>
        Join(
            Armor.Stand(),
            Props.Sack(Straw).Up(0.6f),
            Props.Bucket().Painted(Steel).TurnX(180).Up(2.25f),
            Armor.Shield(Green, Wood).Scaled(0.8f).At(-0.55f, 1.15f, -0.3f)
        );

    private Shape Standard(Color color) =>
        Join(
            Cylinder(0.09f, 4.2f, theme.Frame, 5),
            Plants.Bud(0.18f, Gold).Up(4.3f),
            Props.Banner(color).Scaled(1.15f).At(0, 3.9f, -0.12f)
        );
}
