/*
 * Builds the plan of the weapon shop from a town theme: its stages, fixed furniture, footprint,
 * queue, workers' rounds and decorations. Plan is the entry point and calls Stage three times,
 * passing a building and a chimney height; Stage adds the court, the counter, the forge and the
 * stocked rack. Positions that several parts must agree on come from shared values: ForgePlace for
 * the forge, its fire and its smoke, and AnvilOf for the anvils, their sparks and their footprint.
 * The small methods further down return single models around a local origin, which the callers
 * turn and place.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.ShopParts;

namespace Vellmora.Content;

/// <summary>The weapon shop: a booth by a field forge, a stone smithy, and at last a foundry under a giant anvil and sword.</summary>
internal sealed class Smithy(TownTheme theme)
{
    private const float ShopX = 4.3f;
    private const float WallZ = 3.2f;
    /// <summary>
    /// Half of the house's depth of 5 behind WallZ, so that its front wall stands on WallZ itself.
    /// </summary>
    private const float HouseZ = WallZ + 2.5f;
    private const float RackWidth = 4.2f;
    private const float BedHeight = 1;

    private static readonly Color Cloth = Color.Hex("#2F74C9");
    private static readonly Vector3 ForgePlace = new(-4.2f, 0, 6.7f);
    /// <summary>
    /// These are the places where the smiths stand, not where the anvils are; AnvilOf works out the
    /// anvil from the spot. Moving a spot moves its anvil, its sparks and its disc in the footprint
    /// along with it.
    /// </summary>
    private static readonly Spot[] Anvils = [new(-5.6f, 2.6f, Spot.Player), new(-2, 3.3f, Spot.Player)];

    private readonly Color roof = theme.Roofs[theme.BySeason(1, 1, 0, 0)];
    /// <summary>
    /// The two stones differ on purpose of contrast: in a grand theme the house is marble and the
    /// forge keeps the plain stonework, otherwise the house is a little lighter and the forge is
    /// mixed 45 percent toward iron.
    /// </summary>
    private readonly Color stone = theme.Grand ? Marble : theme.Stonework.Lighter(0.1f);
    private readonly Color forgeStone = theme.Grand ? theme.Stonework : Color.Lerp(theme.Stonework, Iron, 0.45f);

    public ShopPlan Plan()
    {
        // ConvertAll keeps the order, so sparks[0] belongs to Anvils[0] and sparks[1] to
        // Anvils[1]. The rounds below rely on that when they pair a spot with its spray.
        var sparks = Array.ConvertAll(Anvils, smith => Hearth.Spray(AnvilOf(smith).X, 1.1f, AnvilOf(smith).Z, Yellow));
        var grinding = Hearth.Spray(-5.9f, 1.2f, -1.3f, Orange);
        // The fire is in Extras and so shared by the three stages, which works because the forge
        // keeps its place and bed height and changes in width and chimney. The footprint is shared
        // too, and already keeps ground free for decorations such as the target and the cannon.
        return new(Trade.Weapon)
        {
            Emblem = CrossedSwords(),
            Fixtures = Fixtures(),
            Stages = [Stage(0, Stall(), chimney: 4.8f), Stage(1, Workshop(), 7), Stage(2, Foundry(), 9)],
            Footprint = Enclosed()
                .Box(4.4f, 5.6f, 8.6f, 6.3f)
                .Box(-4.2f, 7, 9, 3.6f)
                .Box(6.8f, -6.2f, 3.8f, 5)
                .Box(8, -0.6f, 1.4f, 6.4f)
                .Box(-7.7f, -5.8f, 2, 5.8f)
                .Box(ShopX, -0.6f, 5.8f, 1.1f)
                .Box(-1, -1.2f, 4.8f, 1.8f)
                .Box(-7.9f, 4, 1.2f, 2.4f)
                .Box(-7.8f, -1.3f, 1.4f, 1.4f)
                .Box(-5.9f, -1.3f, 1.6f, 0.9f)
                .Disc(AnvilOf(Anvils[0]).X, AnvilOf(Anvils[0]).Z, 0.6f)
                .Disc(AnvilOf(Anvils[1]).X, AnvilOf(Anvils[1]).Z, 0.6f),
            Selling = Selling(),
            Rounds =
            [
                [new(Anvils[0], 5, sparks[0]), Racking(-2.4f), new(new(-5.5f, 4.6f), 2)],
                [new(new(-3.2f, 4.6f), 2), new(Anvils[1], 5.5f, sparks[1]), Racking(0.3f)],
                [new(new(-5.9f, -0.1f, Spot.Street), 6, grinding), Racking(-1.05f)],
            ],
            Extras = [.. sparks, grinding, Hearth.Fire(ForgePlace.X, BedHeight + 0.15f, ForgePlace.Z - 0.9f, 1.6f)],
            Decorations = Decorations(),
        };

        // The rack's middle is at x -0.9 and z -1.2, so z 0.35 is a step behind it, facing the
        // street over the wares. The three rounds use different x values, which keeps the workers
        // from sharing one spot.
        static Station Racking(float x) => new(new(x, 0.35f, Spot.Street), 1.2f);
    }

    /// <summary>
    /// The anvil lies 1.15 ahead of the smith, in the direction his spot faces, so a changed yaw
    /// swings the anvil round him as well.
    /// </summary>
    private static Vector3 AnvilOf(Spot smith) => smith.Ahead(1.15f).Position;

    /// <summary>
    /// Queue spots are listed from the counter outward, beginning at (1, -3.7) and ending near the
    /// waiting places. The tills stand at x 2.45 and 6.15 behind the counter at z -0.6, and their
    /// order is the order in the array.
    /// </summary>
    private static SingleQueue Selling() =>
        new(
            Waiting: [new(-0.4f, -6.2f), new(-0.6f, -7.2f), new(0.2f, -5.8f)],
            Queue: Spot.Queue(
                toward: (2.9f, -2.6f),
                (1, -3.7f),
                (-0.55f, -4),
                (-2.1f, -4.05f),
                (-3.65f, -4.1f),
                (-5.1f, -4.7f),
                (-5.4f, -6.2f),
                (-4.3f, -7.3f),
                (-2.75f, -7.2f)
            ),
            Tills: [new(new(ShopX - 1.85f, 0.6f, Spot.Street)), new(new(ShopX + 1.85f, 0.6f, Spot.Street))]
        );

    /// <summary>
    /// Each pair joins a number to a shape that is already placed in the yard. The numbers rise,
    /// and the mine and the tavern use the same eight, so a change here sets this shop apart from
    /// them. The four shields run from z -2.9 to 2.89 along the fence, red and blue by turns.
    /// </summary>
    private (int, Shape)[] Decorations() =>
        [
            (5, SpearBarrel().At(5.7f, 0, -6.7f)),
            (10, Target().TurnY(45).At(7.8f, 0, -4.5f)),
            (15, Brazier().At(-7.7f, 0, -3.6f) + Brazier().At(8, 0, 1.6f)),
            (
                35,
                Many(
                    4,
                    i => Gear.Shield(i % 2 == 0 ? Red : Cloth).Scaled(1.4f).TurnY(90).At(-8.9f, 0.8f, i * 1.93f - 2.9f)
                )
            ),
            (50, Cannon().TurnY(45).At(-7.5f, 0, -5.5f)),
            (75, Standard().At(8.3f, 0, -1.4f).Repeat(2, z: 2.4f)),
            (150, Pennants(theme, new(-8.3f, 4.4f, 8.3f), new(0.4f, 4.4f, 8.3f))),
            (200, Trophy(theme, CrossedSwords()).Scaled(0.85f).At(-7.7f, 0, -7.7f)),
        ];

    /// <summary>
    /// Chimney is the height of the stack's top above the ground, so the smoke starts 0.4 over it
    /// and 0.5 behind ForgePlace, right where Forge puts the stack. Workers go from 1 to 3, one for
    /// each round in the plan.
    /// </summary>
    private ShopStage Stage(int stage, Shape building, float chimney) =>
        new(
            Join(
                building,
                Court(theme, stage, 11.4f, 6.6f, Cloth).At(-0.8f, 0, -5.7f),
                Counter(theme, stage, 5.8f, Cloth).At(ShopX, 0, -0.6f),
                Forge(stage, chimney).At(ForgePlace)
            ),
            Stocked(RackWidth, 5, step => Ware(stage, step), SpearBarrel().At(-2.8f, 0, 0)).At(-0.9f, 0, -1.2f),
            Workers: stage + 1,
            Progress: ForgePlace + new Vector3(0, 4.2f, -1.2f),
            Hearth.Smoke(ForgePlace.X, chimney + 0.4f, ForgePlace.Z + 0.5f, Stone)
        );

    /// <summary>
    /// The flagstones are raised by 0.004 to keep them from flickering against the ground.
    /// Scaled(-1, 1, 1) flips the sign without adding a second one, as MirrorX would. The coal
    /// lumps shrink from 0.6 to 0.39 and step from side to side as i % 2 changes.
    /// </summary>
    private Shape Fixtures() =>
        Join(
            Enclosure(theme),
            Planks(6.4f, 0.05f, 5.8f, Wood.Lighter(0.1f)).At(ShopX + 0.1f, 0, 0.4f),
            Flagged(9.7f, 10.9f, Color.Lerp(theme.Stonework, Steel, 0.5f), forgeStone, 1.3f).At(-3.65f, 0.004f, 3.05f),
            DisplaySteps(RackWidth, Wood, Red.Darker(0.45f)).At(-0.9f, 0, -1.2f),
            Join(Anvils.Select(smith => Anvil().Scaled(1.25f, 1, 1.15f).TurnY(45).At(AnvilOf(smith)))),
            Trough().At(-7.9f, 0, 4),
            Grindstone().At(-5.9f, 0, -1.3f),
            Ingots().At(-7.8f, 0, -1.3f),
            Many(
                4,
                i => Blob(0.6f - i * 0.07f, Coal.Lighter(0.08f), i, 5).At(-0.6f + i % 2 * 0.7f, 0.25f, 7.2f - i * 0.5f)
            ),
            Gear.Shield(Red).Scaled(1.1f).TurnX(20).TurnY(30).At(ShopX, CounterHeight + 0.42f, -0.6f),
            HangingSign(theme, CrossedSwords(), Cloth).Scaled(-1, 1, 1).TurnY(45).At(8.4f, 0, -8.3f),
            Dummy().TurnY(45).At(5.9f, 0, -4.7f),
            Plants.Bush(theme, 5).Scaled(0.7f).At(5.4f, 0, -7.8f),
            Many(3, i => Plants.Flowers(theme, i).At(-7.9f + i % 2 * 0.5f, 0, -7.6f + i * 1.5f))
        );

    private Shape Stall() =>
        Join(
            Booth(theme, 5.4f, Cloth, HungShield(), 6).At(ShopX, 0, WallZ),
            Tent().At(3.2f, 0, 6.6f),
            Plants.Tree(theme, 2).At(7.1f, 0, 6.9f)
        );

    /// <summary>
    /// The frame box fills the 0.5 between ShopStorey and the foot of the gable, so those two
    /// heights have to change together.
    /// </summary>
    private Shape Workshop() =>
        Join(
            GroundFloor(),
            GableRoof(7, 2.9f, 5, roof, theme.Grand ? Marble : Plaster, theme.Snowy, theme.Frame)
                .At(ShopX, ShopStorey + 0.5f, HouseZ),
            Box(7.1f, 0.5f, 5.1f, theme.Frame).At(ShopX, ShopStorey, HouseZ),
            Roundel(CrossedSwords(), Red, Steel).Scaled(1.25f).TurnY(20).At(ShopX, ShopStorey + 2.1f, WallZ - 0.1f),
            HouseParts.Window(theme, Cloth).TurnY(90).At(ShopX - 3.5f, ShopStorey + 0.8f, HouseZ)
        );

    /// <summary>
    /// The upper part is built around the middle of the house with its floor at 0, and the last At
    /// moves it as a whole; GroundFloor is already in place and is not moved. The side windows are
    /// set at z -3.55 and then turned by 90 degrees, which brings them to x -3.55, just outside the
    /// wall at 3.5. The sword's point is at 2.5 while the enlarged anvil's face is at about 3.4, so
    /// the blade looks driven into the iron.
    /// </summary>
    private Shape Foundry()
    {
        var glow = Arch(1.1f, 1.7f, 0.16f, stone) + Cutout(Fire, Outline.Arch(0.8f, 1.4f)).At(0, 0.15f, -0.09f);
        var trim = theme.Grand ? Gold : Iron;
        return GroundFloor()
            + Join(
                    Box(7.3f, 0.3f, 5.3f, trim),
                    Masonry(7, 2.5f, 5, theme.Grand ? Marble : Brick, 1.2f),
                    glow.At(0, 0.5f, -2.55f).Repeat(2, x: 4.4f),
                    glow.At(0, 0.5f, -3.55f).Repeat(2, x: 2.2f).TurnY(90),
                    Roundel(CrossedSwords(), Cloth, Gold).At(0, 1.35f, -2.65f),
                    Box(7.7f, 0.25f, 5.7f, trim).Up(2.5f),
                    HipRoof(7, 2, 5, roof, theme.Snowy).Up(2.75f),
                    Cylinder(1.75f, 1, stone.Lighter(), 7).Up(3.4f),
                    (Anvil().Scaled(3, 3.6f, 1.9f) + GreatSword().Scaled(0.72f).Up(2.5f)).TurnY(45).Up(3.6f)
                )
                .At(ShopX, ShopStorey, HouseZ);
    }

    /// <summary>
    /// Shared by the workshop and the foundry, so that the door and the shop front don't move when
    /// the upper floor is replaced.
    /// </summary>
    private Shape GroundFloor() =>
        Join(
            Masonry(7, ShopStorey, 5, stone, 1.2f).At(ShopX, 0, HouseZ),
            HouseParts.Door(theme, Cloth).TurnY(90).At(ShopX - 3.5f, 0, HouseZ - 1.1f),
            ShopFront(theme, 5.8f, Cloth, HungShield(), 6).At(ShopX, 0, WallZ)
        );

    private Shape Forge(int stage, float chimney)
    {
        // Width grows from 3.6 to 4.1 and 4.6 with the stage; the bed, the embers, the hood and
        // the bellows are all measured from it.
        var width = 3.6f + stage * 0.5f;
        // A grand theme wins over the stage: its hood is gold from the beginning, while other
        // themes go from iron to brick to copper.
        var hood =
            theme.Grand ? Gold
            : stage == 0 ? Iron.Lighter(0.15f)
            : stage == 1 ? Brick
            : Copper;
        var flue = 1.1f + stage * 0.25f;
        // The embers lie in two rows of six, since i / 6 is a whole-number division that gives 0
        // or 1; at stage 0 they run from x -1.2 to 1.2 in steps of 0.48. The stack starts at 3.6
        // inside the hood, which reaches 4.6, and is chimney - 3.6 tall, so it ends exactly at
        // chimney. That value must stay above 4.6 for the stack to show.
        return Join(
            Masonry(width, BedHeight, 3, forgeStone, 0.8f),
            Mat(width - 0.7f, 2.2f, Red.Glowing()).At(0, BedHeight + 0.01f, -0.1f),
            Many(
                12,
                i =>
                    Dome(
                            0.3f,
                            0.25f,
                            i % 4 == 0 ? Coal
                                : i % 2 == 0 ? Yellow.Glowing()
                                : Fire,
                            5
                        )
                        .At((i % 6 - 2.5f) * (width - 1.2f) / 5, BedHeight, -0.95f + i / 6 * 0.6f)
            ),
            Masonry(width, 2.1f, 0.7f, forgeStone, 0.8f).At(0, BedHeight, 1.15f),
            Box(0.3f, 2.1f, 0.3f, forgeStone.Darker()).At(width / 2 - 0.2f, BedHeight, -0.3f).MirrorX(),
            Box(width + 0.2f, 0.3f, 2.2f, hood.Darker(0.25f)).At(0, 3, 0.5f),
            Block(width, 2, flue, flue, 1.3f, hood).At(0, 3.3f, 0.5f),
            Stack(theme, flue, chimney - 3.6f, forgeStone).At(0, 3.6f, 0.5f),
            Bellows().At(-width / 2 - 0.9f, 0, 0)
        );
    }

    /// <summary>
    /// Both boards use one outline, so they keep the same shape. The upper one is tilted by 10
    /// degrees, which makes the bellows look half open.
    /// </summary>
    private static Shape Bellows()
    {
        (float, float)[] plan =
        [
            (0.9f, -0.12f),
            (0.9f, 0.12f),
            (-0.3f, 0.65f),
            (-0.8f, 0.35f),
            (-0.8f, -0.35f),
            (-0.3f, -0.65f),
        ];
        return Join(
            WorkTable(1.3f, 1, Timber).Scaled(1, 0.7f, 1),
            Slab(Leather, 0.4f, plan).Scaled(0.92f).Up(0.55f),
            Slab(WoodPale, 0.1f, plan).TurnZ(-10).Up(1.02f)
        );
    }

    /// <summary>
    /// The iron starts on the stump at 0.35 and is 0.58 tall, so its face is at 0.93 and the steel
    /// sheet at 0.94 lies just clear of it.
    /// </summary>
    private static Shape Anvil() =>
        Join(
            Taper(0.62f, 0.52f, 0.35f, Timber, 7) + Disc(0.47f, WoodPale, 7).Up(0.36f),
            Extrude(
                    Iron,
                    0.5f,
                    (-0.45f, 0),
                    (0.45f, 0),
                    (0.2f, 0.25f),
                    (0.62f, 0.4f),
                    (0.62f, 0.58f),
                    (-0.95f, 0.58f),
                    (-0.5f, 0.33f),
                    (-0.2f, 0.25f)
                )
                .Up(0.35f),
            Mat(1.2f, 0.44f, Steel).At(0, 0.94f, 0),
            Box(0.85f, 0.06f, 0.16f, Fire).Up(0.94f)
        );

    /// <summary>
    /// The water sheet lies 0.01 above the planks, so it shows on top of them; in a snowy theme it
    /// takes the colour of glass.
    /// </summary>
    private Shape Trough() => PlankWall(1.1f, 0.7f, 2.3f, Wood) + Mat(0.8f, 2, theme.Snowy ? Glass : Water).Up(0.71f);

    private static Shape Ingots() =>
        Many(
            3,
            row =>
                Block(0.42f, 1.1f, 0.3f, 0.95f, 0.25f, row == 1 ? Copper : Steel)
                    .Repeat(3 - row, x: 0.45f)
                    .Up(row * 0.25f)
        );

    /// <summary>
    /// The drums share one axis at height 0.7. One leg is mirrored in x and then in z, which gives
    /// four.
    /// </summary>
    private static Shape Grindstone() =>
        Join(
            Drum(0.62f, 0.32f, Burlap.Lighter(), 10).Up(0.7f),
            Drum(0.25f, 0.36f, Iron, 6).Up(0.7f),
            Drum(0.08f, 1, Iron, 4).Up(0.7f),
            Beam(new(0.6f, 0, 0.3f), new(0, 0.75f, 0.3f), 0.16f, Timber).MirrorX().MirrorZ()
        );

    /// <summary>
    /// Adding stage and step shifts the wares down the rack by one step per stage, so a later stage
    /// starts with what stood higher before: the golden axe is step 2 at stage 1 and step 1 at
    /// stage 2. Sums of 4 and above give the glowing sword, where just the parts coloured exactly
    /// Steel are recoloured and the hilt keeps its own colours.
    /// </summary>
    private static Shape Ware(int stage, int step) =>
        (stage + step) switch
        {
            0 => Gear.Sword().Scaled(1.3f, 0.8f, 1.3f).Up(0.1f),
            1 => Axe(Steel).Scaled(0.9f),
            2 => Gear.Sword().Scaled(1.3f, 1.05f, 1.3f).Up(0.15f),
            3 => Axe(GoldPale) + Axe(GoldPale).Scaled(-1, 1, 1),
            _ => Gear.Sword()
                .Painted(color => color == Steel ? Glass.Glowing() : color)
                .Scaled(1.4f, 1.15f, 1.4f)
                .Up(0.15f),
        };

    /// <summary>
    /// The head's outline starts and ends at x 0, on the shaft. Ware depends on this when it adds a
    /// flipped axe to make a double blade, as the halves then meet without a gap.
    /// </summary>
    private static Shape Axe(Color head) =>
        Cylinder(0.06f, 1, WoodPale, 4)
        + Extrude(head, 0.07f, (0, 0.65f), (0.36f, 0.48f), (0.42f, 0.75f), (0.36f, 1.02f), (0, 0.88f));

    private static Shape HungShield() => Gear.Shield(Red.Lighter(0.1f)).Scaled(1.1f).At(0, 0.3f, -0.3f);

    private static Shape SpearBarrel() =>
        Props.Barrel().Scaled(0.9f) + Gear.Spear().Scaled(0.85f).TurnX(11).At(0, 0.6f, 0.12f).Around(4);

    /// <summary>
    /// The second sword is set 0.06 nearer the front, so the blades don't lie in the same plane
    /// where they cross.
    /// </summary>
    private static Shape CrossedSwords()
    {
        var sword = Join(
            Extrude(
                Steel.Lighter(0.5f),
                0.08f,
                (-0.1f, -0.35f),
                (0.1f, -0.35f),
                (0.1f, 0.65f),
                (0, 0.85f),
                (-0.1f, 0.65f)
            ),
            Pane(0.04f, 0.9f, Iron.Lighter(0.3f)).At(0, -0.3f, -0.05f),
            Box(0.54f, 0.13f, 0.14f, Gold).Up(-0.45f),
            Box(0.13f, 0.3f, 0.1f, Leather).Up(-0.72f),
            Plants.Bud(0.12f, Gold).Up(-0.76f)
        );
        return sword.TurnZ(42) + sword.TurnZ(-42).At(0, 0, -0.06f);
    }

    /// <summary>
    /// The blade is turned from four sides and then flattened to 0.35 in depth. It widens upward
    /// from y 0 to the guard at 4.1, so the sword points down, ready to stand in the anvil.
    /// </summary>
    private static Shape GreatSword() =>
        Join(
            Lathe(Steel.Lighter(0.3f), 4, (0.35f, 0), (0.68f, 0.9f), (0.75f, 4.2f)).Scaled(1, 1, 0.35f),
            Box(3, 0.45f, 0.55f, Gold, 0.12f).Up(4.1f),
            Gem(0.36f, Red).At(0, 4.35f, -0.3f),
            Cylinder(0.24f, 1.2f, Red.Darker(), 6).Up(4.5f),
            Ball(0.42f, Gold, 6).Up(5.9f)
        );

    /// <summary>
    /// The cloth is 3.8 long, so its end is at 1.9 and the dark doorway at 1.91 lies just before
    /// it. The two are turned alike to stay together, while the ridge pole is written along x from
    /// the start.
    /// </summary>
    private Shape Tent() =>
        Join(
            Extrude(theme.Snowy ? Snow : Linen, 3.8f, (-1.7f, 0), (1.7f, 0), (0, 2.7f)).TurnY(90),
            Cutout(Cloth.Darker(0.4f), (-0.7f, 0), (0.7f, 0), (0, 2)).At(0, 0, -1.91f).TurnY(90),
            Beam(new(-2.1f, 2.7f, 0), new(2.1f, 2.7f, 0), 0.18f, Timber)
        );

    private static Shape Dummy() =>
        Join(
            Box(0.18f, 1.4f, 0.18f, Timber),
            Box(1.7f, 0.16f, 0.16f, Wood).Up(1.35f),
            Ball(0.45f, Straw, 6).Scaled(1, 1.25f, 0.8f).Up(1.15f),
            (Ball(0.4f, Burlap, 6) + Hats.Helmet(Steel, Iron).Scaled(0.9f)).Up(1.95f),
            Gear.Shield(Red).Scaled(1.2f).At(-0.8f, 1.25f, -0.15f)
        );

    /// <summary>
    /// The rings shrink from 0.72 to 0.18, and each lies 0.01 in front of the one before; at equal
    /// depth the smaller discs would flicker or vanish in the larger.
    /// </summary>
    private static Shape Target() =>
        Beam(new(0.6f, 0, 0.2f), new(0, 1.9f, 0.4f), 0.14f, Timber).MirrorX()
        + (
            Drum(0.85f, 0.22f, Straw, 12)
            + Many(
                4,
                ring =>
                    Cutout(ring % 2 == 0 ? Linen : Red, Outline.Circle(0.72f - ring * 0.18f, 12))
                        .At(0, 0, -0.12f - ring * 0.01f)
            )
        )
            .TurnX(15)
            .Up(1.3f);

    /// <summary>
    /// The profiles are pairs of radius and height. The last point, at radius 0, closes the bowl
    /// just below its rim, and the flames start from that height of 1.15.
    /// </summary>
    private Shape Brazier() =>
        Lathe(theme.Metal, 6, (0.36f, 0), (0.1f, 0.25f), (0.1f, 0.8f), (0.5f, 1.2f), (0, 1.15f))
        + Lathe(Fire, 5, (0.34f, 1.15f), (0.3f, 1.4f), (0, 1.85f))
        + Lathe(Yellow.Glowing(), 4, (0.22f, 1.15f), (0, 1.6f)).At(-0.16f, 0, -0.16f);

    /// <summary>
    /// The coal-coloured ball at the thin end is 0.25 wide against the barrel's 0.26, so it fills
    /// the muzzle and reads as a dark bore.
    /// </summary>
    private Shape Cannon() =>
        Join(
            Limb(new(0.6f, 0.6f, 0), new(-0.95f, 1.1f, 0), 0.36f, 0.26f, theme.Metal, 7),
            Ball(0.37f, theme.Metal, 6).At(0.6f, 0.6f, 0),
            Ball(0.25f, Coal, 5).At(-0.9f, 1.08f, 0),
            Props.Wheel(0.52f).At(0, 0.5f, 0.45f).MirrorZ()
        );

    private Shape Standard() =>
        Cylinder(0.1f, 4.2f, theme.Frame, 5) + Props.Banner(Cloth).Scaled(1.2f).At(0, 4, -0.14f).TurnY(45);
}
