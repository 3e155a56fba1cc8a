using static Vellmora.Content.HouseParts;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>What a storey's walls are made of.</summary>
public enum WallStyle
{
    Timbered,
    Stone,
    Boarded,
    Marble,
}

/// <summary>The form of a house's roof.</summary>
public enum RoofStyle
{
    /// <summary>The ridge runs along the front, with a dormer.</summary>
    Eaves,

    /// <summary>The gable faces the front.</summary>
    Gable,
    Hip,
    Dome,
}

/// <summary>A town house with its door in front. Its seed chooses whatever is not set.</summary>
public sealed record House(TownTheme Theme, int Seed = 0)
{
    public const float StoreyHeight = 2.7f;

    private const float Jetty = 0.4f;
    private const float HipPitch = 0.62f;

    public float Width { get; init; } = Scatter.Pick([4.6f, 5.4f, 6.6f], Seed, 1);
    public float Depth { get; init; } = Scatter.Pick([4.4f, 5f], Seed, 2);
    public int Storeys { get; init; } = Scatter.Unit(Seed, 3) < (Theme.Season == Season.Spring ? 0.55f : 0.2f) ? 1 : 2;
    public Color WallColor { get; init; } = Theme.Walls[Math.Abs(Seed) % Theme.Walls.Count];
    public Color RoofColor { get; init; } = Scatter.Pick(Theme.Roofs, Seed, 5);

    public WallStyle Walls { get; init; } =
        Theme.Grand ? WallStyle.Marble
        : Scatter.Unit(Seed, 6) < 0.2f ? WallStyle.Stone
        : Theme.Snowy ? WallStyle.Boarded
        : WallStyle.Timbered;

    public RoofStyle Roof { get; init; } =
        Scatter.Pick<RoofStyle>(
            Theme.Grand
                ? [RoofStyle.Hip, RoofStyle.Hip, RoofStyle.Dome, RoofStyle.Gable]
                : [RoofStyle.Eaves, RoofStyle.Eaves, RoofStyle.Gable, RoofStyle.Gable, RoofStyle.Hip],
            Seed,
            7
        );

    private Color Paintwork => Scatter.Pick(Theme.Roofs, Seed, 8);

    private float Overhang => Walls == WallStyle.Timbered && Storeys > 1 ? Jetty : 0;

    public Shape Build() =>
        Join(
            Box(Width + 0.25f, 0.35f, Depth + 0.25f, Theme.Stonework.Darker(0.12f)),
            Many(Storeys, level => Storey(level).Up(level * StoreyHeight)),
            Top(Width + Overhang, Depth + Overhang).Up(Storeys * StoreyHeight)
        );

    private Shape Storey(int level)
    {
        var (width, depth) = level == 0 ? (Width, Depth) : (Width + Overhang, Depth + Overhang);
        var style = level == 0 && Overhang > 0 && Seed % 2 == 0 ? WallStyle.Stone : Walls;
        var shutters = Theme.Grand ? (Color?)null : Paintwork;
        var (plain, dressed) = (Window(Theme).Up(1), Window(Theme, shutters, flowers: level == Storeys - 1).Up(1));
        var doorBay = level == 0 ? Bays(width) / 2 : -1;
        return Join(
            Shell(style, width, depth),
            Facade(width, depth, bay => bay == doorBay ? Door(Theme, Paintwork.Darker(0.1f)) : dressed),
            Facade(depth, width, _ => Window(Theme, shutters).Up(1)).TurnY(90).Around(2),
            Facade(width, depth, bay => plain.When((bay + level) % 2 == 0)).TurnY(180)
        );
    }

    private static Shape Facade(float length, float thickness, Func<int, Shape> fitting)
    {
        var bays = Bays(length);
        return Many(bays, bay => fitting(bay).At(length * ((bay + 0.5f) / bays - 0.5f), 0, -thickness / 2));
    }

    private Shape Shell(WallStyle style, float width, float depth) =>
        style switch
        {
            WallStyle.Timbered => TimberFrame(width, StoreyHeight, depth, WallColor, Theme.Frame),
            WallStyle.Stone => Masonry(width, StoreyHeight, depth, Theme.Stonework.Lighter(0.12f), 1.3f),
            WallStyle.Boarded => PlankWall(width, StoreyHeight, depth, WallColor, 0.7f)
                + Box(0.3f, StoreyHeight, 0.3f, Palette.Linen).Repeat(2, x: width - 0.15f).Repeat(2, z: depth - 0.15f),
            _ => Pilastered(width, StoreyHeight, depth, WallColor, Theme.Frame),
        };

    private Shape Top(float width, float depth) =>
        Roof switch
        {
            RoofStyle.Eaves => Gabled(width, depth)
                + Dormer().Scaled(1.15f).At(-width * 0.12f, 0.35f, 1.1f - depth / 2),
            RoofStyle.Gable => Gabled(depth, width).TurnY(90),
            RoofStyle.Hip => HipRoof(width, depth * HipPitch, depth, RoofColor, Theme.Snowy)
                + (
                    Theme.Grand
                        ? Finial().Up(depth * HipPitch)
                        : Chimney(Theme, depth * HipPitch).At(width * 0.22f, 0.2f, 0.6f)
                ),
            _ => Domed(width, depth),
        };

    private Shape Gabled(float length, float span)
    {
        var height = span * (Theme.Grand ? 0.42f : 0.5f);
        var attic = Join(
            Pane(0.18f, height * 0.95f, Theme.Frame).At(0, 0, -0.02f).When(Walls == WallStyle.Timbered),
            Cutout(Theme.Frame, Outline.Circle(0.5f)).At(0, height * 0.38f, -0.04f),
            Cutout(Theme.Window, Outline.Circle(0.34f)).At(0, height * 0.38f, -0.05f)
        );
        return Join(
            GableRoof(length, height, span, RoofColor, WallColor, Theme.Snowy, Theme.Frame),
            attic.At(0, 0, -length / 2).TurnY(90).Around(2),
            Chimney(Theme, height + 0.5f).At(length * 0.27f, 0.2f, 0.7f)
        );
    }

    private Shape Dormer() =>
        Join(
            Extrude(WallColor, 1.7f, (-0.65f, 0), (0.65f, 0), (0.65f, 1.25f), (0, 1.75f), (-0.65f, 1.25f)),
            Extrude(
                Theme.Snowy ? Palette.Snow : RoofColor.Lighter(0.2f),
                2,
                (-0.95f, 1),
                (0, 1.72f),
                (0.95f, 1),
                (0.95f, 1.2f),
                (0, 1.95f),
                (-0.95f, 1.2f)
            ),
            Beam(new(0.98f, 1.08f, -1), new(0, 1.86f, -1), 0.22f, Theme.Frame).MirrorX(),
            Window(Theme).Scaled(0.72f).At(0, 0.5f, -0.85f)
        );

    private Shape Domed(float width, float depth)
    {
        var radius = Math.Min(width, depth) * 0.4f;
        return Join(
            Box(width + 0.1f, 0.35f, depth + 0.1f, WallColor),
            Mat(width - 0.6f, depth - 0.6f, Theme.Stonework.Darker(0.1f)).Up(0.36f),
            Finial().Scaled(0.7f).Up(0.35f).Repeat(2, x: width - 0.4f).Repeat(2, z: depth - 0.4f),
            Lathe(WallColor, 12, (radius, 0.3f), (radius, 1.1f)),
            Hoop(radius, 0.22f, Theme.Frame, 12).Up(1.1f),
            Faceted(Dome(radius, radius * 1.1f, RoofColor, 12)).Up(1.15f),
            Finial().Up(1.1f + radius * 1.1f)
        );
    }

    private static Shape Finial() => Lathe(Palette.Gold, 5, (0.14f, 0), (0.32f, 0.45f), (0.1f, 0.7f), (0, 1.4f));
}
