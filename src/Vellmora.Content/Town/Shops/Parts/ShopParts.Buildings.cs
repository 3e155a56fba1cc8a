using static Vellmora.Content.HouseParts;
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

public static partial class ShopParts
{
    /// <summary>The height of a storey with a <see cref="ShopFront"/> in it.</summary>
    public const float ShopStorey = 3.9f;

    /// <summary>Walls in the town's manner, with windows on the left and, unless it is a ground floor, in front.</summary>
    public static Shape Storey(TownTheme theme, Vector3 size, Color wall, Color shutters, bool ground = false)
    {
        var window = Window(theme, theme.Grand ? null : shutters, flowers: true).Up(size.Y * 0.38f);
        return Join(
            theme.Grand
                ? Pilastered(size.X, size.Y, size.Z, wall, theme.Frame)
                : TimberFrame(size.X, size.Y, size.Z, wall, theme.Frame),
            Masonry(size.X + 0.3f, 0.9f, size.Z + 0.3f, theme.Stonework).When(ground),
            Row(size.Z).At(0, 0, -size.X / 2).TurnY(90),
            Row(size.X).At(0, 0, -size.Z / 2).When(!ground)
        );

        Shape Row(float length) => window.Repeat(Bays(length), x: length / Bays(length));
    }

    /// <summary>A roof whose gable faces the front.</summary>
    public static Shape FrontGable(TownTheme theme, Vector3 size, Color roof, Color wall) =>
        GableRoof(size.Z, size.Y, size.X, roof, wall, theme.Snowy, theme.Frame).TurnY(90);

    /// <summary>Two shelves of wares in a dark recess, against a wall whose face is at z = 0.</summary>
    public static Shape Shelves(float width, Color frame, Shape ware, int perShelf) =>
        Join(
            Box(width, 2.8f, 0.2f, Timber.Darker(0.25f)).At(0, 0, -0.1f),
            Box(0.26f, 2.9f, 0.6f, frame).At(0, 0, -0.3f).Repeat(2, x: width),
            (Box(width, 0.1f, 0.5f, Wood) + ware.Up(0.1f).Repeat(perShelf, x: (width - 0.4f) / perShelf).Varied())
                .At(0, 1.25f, -0.55f)
                .Repeat(2, y: 0.95f, z: 0.2f)
        );

    /// <summary>Shelves under an awning, against a wall whose face is at z = 0.</summary>
    public static Shape ShopFront(TownTheme theme, float width, Color cloth, Shape ware, int perShelf) =>
        Shelves(width, theme.Frame, ware, perShelf) + Canopy(theme, width + 0.7f, 1.15f, cloth).Up(ShopStorey - 0.1f);

    /// <summary>An awning that hangs from the x axis, with the season's snow on it.</summary>
    public static Shape Canopy(TownTheme theme, float width, float depth, Color cloth) =>
        Awning(width, depth * 0.42f, depth, cloth)
        + Box(width + 0.1f, 0.16f, depth * 0.45f, Snow, 0.1f).At(0, 0, -depth * 0.2f).TurnX(-14).When(theme.Snowy);

    /// <summary>A canvas booth with its back wall at z = 0.</summary>
    public static Shape Booth(TownTheme theme, float width, Color cloth, Shape ware, int perShelf) =>
        Join(
            PlankWall(width + 0.3f, 3.9f, 0.2f, Wood).At(0, 0, 0.1f),
            Shelves(width, Wood, ware, perShelf),
            Box(0.24f, 4.3f, 0.24f, theme.Frame).Repeat(2, x: width + 0.5f),
            Beam(new(0, 2.6f, 0), new(0, 3.5f, -1.25f), 0.16f, theme.Frame).Repeat(2, x: width + 0.5f).MirrorZ(),
            Box(width + 1.2f, 0.18f, 0.18f, theme.Frame).Up(4.05f),
            Props.Flag(cloth, 1.9f).Scaled(0.7f).Up(4.2f).Repeat(2, x: width + 0.5f),
            Canopy(theme, width + 0.9f, 1.35f, cloth).Up(4.15f).Around(2)
        );

    /// <summary>A square stack with a collar and a sooty mouth.</summary>
    public static Shape Stack(TownTheme theme, float width, float height, Color stone) =>
        Join(
            Masonry(width, height, width, stone, 0.8f),
            Box(width + 0.2f, 0.2f, width + 0.2f, theme.Grand ? Gold : stone.Lighter(0.35f)).Up(height - 0.7f),
            Box(width + 0.4f, 0.35f, width + 0.4f, theme.Snowy ? Snow : stone.Lighter(0.35f), 0.1f).Up(height),
            Mat(width * 0.7f, width * 0.7f, Coal).Up(height + 0.36f)
        );

    /// <summary>A round board with a trade's emblem on it, 2 across and centred on the origin.</summary>
    public static Shape Roundel(Shape emblem, Color field, Color rim) =>
        Drum(0.95f, 0.16f, field, 14) + Hoop(0.98f, 0.2f, rim, 14).TurnX(90) + emblem.At(0, 0, -0.16f);

    /// <summary>A post whose arm reaches toward +x, with a trade's sign hanging from it.</summary>
    public static Shape HangingSign(TownTheme theme, Shape emblem, Color field) =>
        Join(
            Block(0.8f, 0.8f, 0.55f, 0.55f, 0.5f, theme.Stonework),
            Box(0.28f, 4.1f, 0.28f, theme.Frame),
            Box(2.6f, 0.22f, 0.22f, theme.Frame).At(0.95f, 3.7f, 0),
            Box(2.5f, 0.12f, 0.28f, Snow).At(0.95f, 3.92f, 0).When(theme.Snowy),
            Beam(new(0, 3.1f, 0), new(0.6f, 3.75f, 0), 0.14f, theme.Frame),
            Box(0.06f, 0.5f, 0.06f, Iron).At(1.35f, 3.25f, 0).Repeat(2, x: 0.8f),
            Roundel(emblem, field, theme.Grand ? Gold : Timber).Scaled(0.9f).TurnX(18).At(1.35f, 2.55f, -0.2f)
        );

    /// <summary>A trade's emblem in gold on a pedestal, turned to the player.</summary>
    public static Shape Trophy(TownTheme theme, Shape emblem) =>
        Join(
            Box(1.6f, 0.3f, 1.6f, theme.Stonework, 0.08f),
            Block(1.15f, 1.15f, 0.9f, 0.9f, 0.9f, Marble).Up(0.3f),
            Box(1.2f, 0.2f, 1.2f, Gold, 0.06f).Up(1.2f),
            emblem.Painted(color => Color.Lerp(color, GoldPale, 0.85f)).Scaled(1.3f).TurnY(45).Up(2.2f)
        );

    /// <summary>A string of pennants between two poles that stand on the ground at its ends.</summary>
    public static Shape Pennants(TownTheme theme, Vector3 from, Vector3 to) =>
        Props.Bunting(theme, from, to) + Pole(theme, from) + Pole(theme, to);

    private static Shape Pole(TownTheme theme, Vector3 top) =>
        Cylinder(0.09f, top.Y, theme.Frame, 5).At(top.X, 0, top.Z) + Plants.Bud(0.16f, Gold).At(top);
}
