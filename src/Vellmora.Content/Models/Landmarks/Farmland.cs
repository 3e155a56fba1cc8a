/*
 * Builds a list of ready plots from the town's season: Of picks the list, and a builder for each
 * kind joins ground and contents about the origin. Furrows and Pasture take a function from index
 * to shape, so one layout serves different crops or animals, while Parterre takes a finished
 * ornament. Every plot but the pond and the parterre is closed by Fenced. A new crop or ornament
 * has to fit the room that its builder leaves.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Fields, pastures, ponds and gardens, each 15 by 11 within its fence.</summary>
public static class Farmland
{
    /// <summary>
    /// The fence, the ploughed ground and the parterre's paving follow Width and Depth. The other
    /// layouts are plain numbers fitted to 15 by 11 and have to be changed by hand with them.
    /// </summary>
    private const float Width = 15;
    private const float Depth = 11;

    /// <summary>The kinds that lie around a town.</summary>
    public static Shape[] Of(TownTheme theme) =>
        theme.Season switch
        {
            Season.Spring =>
            [
                Furrows(theme, Tulips(theme)),
                Pasture(theme, Wildlife.Sheep),
                Furrows(theme, Cabbages),
                Orchard(theme, Pink.Lighter()),
                Furrows(theme, _ => Corn(Leaf.Lighter(0.25f))),
                Pond(theme),
            ],
            Season.Autumn =>
            [
                Furrows(theme, Pumpkins),
                Pasture(theme, _ => Wildlife.Cow()),
                Furrows(theme, _ => Corn(Straw)),
                Orchard(theme, Yellow),
                Furrows(theme, Vines),
                Pond(theme),
            ],
            Season.Winter => [Pond(theme), Pasture(theme, _ => Wildlife.Reindeer()), TimberYard(theme)],
            _ =>
            [
                Parterre(theme, Props.Fountain(theme).Scaled(0.7f)),
                Orchard(theme, Leaf),
                Parterre(theme, Landmarks.Pavilion(theme)),
                Furrows(theme, Tulips(theme)),
                Parterre(theme, Landmarks.Obelisk(theme)),
                Pond(theme),
            ],
        };

    private static Shape Fenced(TownTheme theme) =>
        OnWalls(
            Width,
            Depth,
            length => theme.Grand ? Props.Fence(TownTheme.Hamlet, length).Painted(Marble) : Props.Fence(theme, length)
        );

    /// <summary>
    /// The row function gets 0 to 4 and makes plants that stand on y = 0 and run along x. Lifting
    /// them 0.2 onto a ridge 0.25 high roots them 0.05 deep. The ridges lie from z = −2.56 to 3.84:
    /// counting from 1.6 instead of 2 shifts them back and frees the front strip for the scarecrow
    /// and the sack.
    /// </summary>
    private static Shape Furrows(TownTheme theme, Func<int, Shape> row) =>
        Join(
            Box(Width - 1, 0.06f, Depth - 1, Soil.Lighter(0.08f)),
            Many(
                5,
                i =>
                    (Block(Width - 2, 1.3f, Width - 2.4f, 0.7f, 0.25f, Soil) + row(i).Up(0.2f)).At(
                        0,
                        0,
                        (i - 1.6f) * 1.6f
                    )
            ),
            Scarecrow(theme).TurnY(45).At(3, 0, -4),
            Props.Sack().At(-6, 0, -4.2f),
            Fenced(theme)
        );

    /// <summary>
    /// Returns the function that Furrows calls for each row. A row has one colour, and the colours
    /// start again after the last, so Blooms must not be empty.
    /// </summary>
    private static Func<int, Shape> Tulips(TownTheme theme) =>
        row =>
            Box(12.2f, 0.3f, 0.6f, Leaf)
            + Many(
                15,
                i =>
                    Plants
                        .Bud(0.27f, theme.Blooms[row % theme.Blooms.Count])
                        .At((i - 7) * 0.82f, 0.55f, i % 2 * 0.36f - 0.18f)
            );

    private static Shape Cabbages(int row) =>
        (
            row % 2 == 0
                ? Faceted(Dome(0.66f, 0.75f, Grass.Lighter(0.15f), 6))
                : Plants.Tuft(Leaf).Scaled(1.9f) + Plants.Bud(0.34f, Orange).Up(0.1f)
        )
            .Repeat(8, x: 1.5f)
            .Varied();

    private static Shape Pumpkins(int row) =>
        Many(
            5,
            i =>
                (
                    Plants.Pumpkin().Scaled(Scatter.Between(0.9f, 1.5f, row, i))
                    + Disc(0.4f, Pine, 5).At(0.9f, 0.08f, 0)
                ).At((i - 2) * 2.4f + Scatter.Signed(i, row) * 0.5f, 0, 0)
        );

    /// <summary>
    /// Takes no row, so its callers discard the index and all five ridges get the same stalks.
    /// </summary>
    private static Shape Corn(Color color) =>
        Many(
                16,
                i =>
                    Faceted(Lathe(color, 4, (0.25f, 0), (0.55f, 0.75f), (0, 1.25f + Scatter.Unit(i) * 0.35f)))
                        .TurnY(i * 35)
                        .At((i - 7.5f) * 0.78f, 0, 0)
            )
            .Varied();

    private static Shape Vines(int row) =>
        Many(
            6,
            i =>
                (
                    Blob(0.7f, Red.Darker(0.1f).Varied(i + row, 0.15f), i, 5).Scaled(1.35f, 1, 0.6f).Up(0.8f)
                    + Plants.Bud(0.22f, Plum).At(0.2f, 0.7f, -0.45f)
                ).At((i - 2.5f) * 2.05f, 0, 0)
        );

    /// <summary>
    /// Stands on the origin, so that Furrows can turn it and then move it. A turn after the move
    /// would swing it round the plot's centre.
    /// </summary>
    private static Shape Scarecrow(TownTheme theme) =>
        Join(
            Box(0.14f, 1.6f, 0.14f, Timber),
            Block(0.8f, 0.4f, 0.55f, 0.35f, 0.8f, theme.Banner).Up(0.9f),
            Box(1.9f, 0.24f, 0.24f, theme.Banner).Up(1.42f),
            Ball(0.34f, Burlap, 6).Up(2),
            Lathe(Straw, 7, (0.68f, 2.15f), (0.3f, 2.3f), (0, 2.75f))
        );

    /// <summary>
    /// Six animals stand in two rows of three, the back row shifted by 1 along x. For i = 4, column
    /// 1 of row 1, x = −5.2 + 3.3 + 1 = −0.9 and z = 1.4 plus scatter. The shed's roof is made 3 by
    /// 3.6 and turned a quarter to cover walls 3.6 by 3.
    /// </summary>
    private static Shape Pasture(TownTheme theme, Func<int, Shape> animal) =>
        Join(
            Many(
                6,
                i =>
                    animal(i)
                        .TurnY(100 + i * 67)
                        .At(-5.2f + i % 3 * 3.3f + i / 3, 0, -2.8f + i / 3 * 4.2f + Scatter.Signed(i))
            ),
            (
                PlankWall(3.6f, 2.2f, 3, Red.Darker(0.1f))
                + Arch(1.6f, 1.9f, 0.1f, Ink).At(0, 0, -1.52f)
                + GableRoof(3, 1.4f, 3.6f, StoneDark, Linen, theme.Snowy).TurnY(90).Up(2.2f)
            ).At(4.8f, 0, 3.2f),
            Props.Haystack().Scaled(0.8f).At(5.2f, 0, -2.6f),
            Fenced(theme)
        );

    private static Shape Orchard(TownTheme theme, Color leaves) =>
        Many(
            6,
            i =>
                Plants
                    .FruitTree(leaves.Varied(i), theme.Grand ? Orange : Red, i)
                    .Scaled(0.85f)
                    .At((i % 3 - 1) * 4.7f, 0, i / 3 * 4.8f - 2)
        )
        + Props.Produce(Red).Repeat(2, x: 1.2f).At(2, 0, -4.2f)
        + Fenced(theme);

    private static Shape TimberYard(TownTheme theme) =>
        Join(
            Many(6, i => Plants.Fir(Pine, snowy: true).Scaled(0.5f + i % 2 * 0.12f).At((i - 2.5f) * 2.3f, 0, 3.3f)),
            Props.Logs().Scaled(1.3f).Repeat(3, x: 3).At(1.8f, 0, -0.8f),
            Props.Snowman().TurnY(45).At(-5, 0, -1),
            Plants.Stump().At(-2, 0, -3.6f),
            Fenced(theme)
        );

    private static Shape Pond(TownTheme theme)
    {
        // The shore is laid out as a circle and then stretched along x, so the bank's radius of
        // 5.4 becomes 7.02, within the half width of 7.5.
        var (water, oval) = (theme.Snowy ? Color.Hex("#8FC4F2") : Water, Matrix4x4.CreateScale(1.3f, 1, 1));
        // The bank falls from 0.2 to 0.02 on its inner side, so the wide disc at 0.04 hides its
        // rim under the slope. The inner disc lies 0.02 higher to keep out of its plane. Rocks and
        // reeds are turned round the circle before the stretch, which keeps them on the oval bank.
        return Join(
            (
                Lathe(theme.Snowy ? Snow : theme.Road, 14, (5.4f, 0), (5, 0.2f), (4.6f, 0.02f))
                + Disc(4.7f, water.Lighter(0.25f), 14).Up(0.04f)
                + Disc(3.7f, water, 14).Up(0.06f)
            ).Placed(oval),
            Many(
                5,
                i =>
                    (i % 2 == 0 || theme.Snowy ? Plants.Rock(theme, i, 0.7f) : Plants.Reeds(i).Scaled(1.3f))
                        .At(0, 0, 4.8f)
                        .TurnY(i * 38 - 30)
                        .Placed(oval)
            ),
            theme.Snowy
                ? Lathe(Snow, 16, (1.7f, 0.08f), (1.62f, 0.08f)).Repeat(2, x: 3.3f)
                    + Props.Snowman().TurnY(45).At(6, 0, -3.8f)
                : Wildlife.Ducks(theme).TurnY(120).At(2, 0.06f, -1) + Waterworks.LilyPads().At(-2.8f, 0.05f, 1)
        );
    }

    /// <summary>
    /// The beds, centred on x = ±5 and 4.55 wide with their hedges, leave 5.45 clear between them.
    /// The ornament has to fit there: the pavilion's floor is 4.6 across.
    /// </summary>
    private static Shape Parterre(TownTheme theme, Shape ornament) =>
        Join(
            Box(Width, 0.05f, Depth, theme.Road),
            Many(4, i => Bed(theme, theme.Blooms[i % theme.Blooms.Count]).At(i % 2 * 10 - 5, 0, i / 2 * 6.2f - 3.1f)),
            ornament
        );

    /// <summary>
    /// Each hedge is longer than its wall by its own thickness, 0.55, which closes the corners.
    /// </summary>
    private static Shape Bed(TownTheme theme, Color bloom) =>
        Join(
            OnWalls(4, 3.6f, length => Box(length + 0.55f, 0.65f, 0.55f, theme.Foliage[0], 0.12f)),
            Box(3.6f, 0.3f, 3.2f, Leaf.Darker()),
            Plants.Bud(0.3f, bloom).Up(0.5f).Repeat(4, x: 0.8f).Repeat(3, z: 0.9f).Varied(),
            Faceted(Cone(0.6f, 2.2f, theme.Foliage[1], 6))
        );
}
