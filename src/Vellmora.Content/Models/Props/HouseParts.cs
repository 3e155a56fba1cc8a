using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>Walls and what is fixed to them. A fitting faces front from a wall whose face is at z = 0.</summary>
public static class HouseParts
{
    private const float Post = 0.26f;

    /// <summary>0.9 wide and 1.1 tall, with its sill at y = 0.</summary>
    public static Shape Window(TownTheme theme, Color? shutters = null, bool flowers = false) =>
        Join(
            theme.Grand ? ArchedLight(theme) : SquareLight(theme),
            Pane(0.07f, 1, theme.Grand ? Linen : theme.Frame).At(0, 0.05f, -0.07f),
            Pane(0.72f, 0.07f, theme.Grand ? Linen : theme.Frame).At(0, 0.56f, -0.07f),
            shutters is { } paint ? Pane(0.34f, 1.05f, paint).At(0.62f, 0.03f, -0.06f).MirrorX() : Shape.None,
            flowers && !theme.Snowy
                ? WindowBox(theme)
                : Box(1.1f, 0.12f, 0.3f, theme.Snowy ? Snow : theme.Frame).Up(-0.08f)
        );

    public static Shape Door(TownTheme theme, Color color) =>
        Join(
            Arch(1.6f, 2.3f, 0.2f, theme.Grand ? theme.Frame : theme.Stonework.Lighter(0.15f)),
            Cutout(color, Outline.Arch(1.2f, 2.1f)).At(0, 0, -0.11f),
            Pane(0.04f, 1.95f, color.Darker(0.3f)).At(0, 0, -0.12f).Repeat(2, x: 0.4f),
            Plants.Bud(0.08f, Gold).At(0.38f, 1.05f, -0.15f),
            Box(1.8f, 0.2f, 0.7f, theme.Stonework).At(0, 0, -0.35f)
        );

    public static Shape Chimney(TownTheme theme, float height)
    {
        var stone = theme.Season == Season.Autumn ? Brick : theme.Stonework;
        return Join(
            Box(0.8f, height, 0.8f, stone.Darker(0.08f)),
            Box(1.05f, 0.26f, 1.05f, theme.Snowy ? Snow : stone.Lighter(0.15f)).Up(height),
            Mat(0.55f, 0.55f, Coal).Up(height + 0.27f)
        );
    }

    /// <summary>One storey of plaster between posts, rails and braces.</summary>
    public static Shape TimberFrame(float width, float height, float depth, Color plaster, Color timber) =>
        Join(
            Box(width, height, depth, plaster),
            Box(Post, height, Post, timber).Repeat(2, x: width - Post / 2).Repeat(2, z: depth - Post / 2),
            Box(width + 0.16f, 0.24f, depth + 0.16f, timber),
            OnWalls(width, depth, span => Studs(span, height, timber).At(0, 0, -0.03f))
        );

    /// <summary>One storey of dressed stone between pilasters, under a cornice.</summary>
    public static Shape Pilastered(float width, float height, float depth, Color wall, Color trim) =>
        Join(
            Box(width, height, depth, wall),
            Box(0.5f, height, 0.5f, wall.Darker(0.06f)).Repeat(2, x: width - 0.3f).Repeat(2, z: depth - 0.3f),
            Block(width + 0.25f, depth + 0.25f, width + 0.45f, depth + 0.45f, 0.22f, trim).Up(height - 0.21f)
        );

    public static Shape Column(float height, Color stone, Color trim) =>
        Join(
            Box(0.7f, 0.25f, 0.7f, stone),
            Lathe(stone, 8, (0.28f, 0.25f), (0.23f, height - 0.25f)),
            Block(0.5f, 0.5f, 0.75f, 0.75f, 0.3f, trim).Up(height - 0.3f)
        );

    /// <summary>How many windows fit in a wall of this length.</summary>
    public static int Bays(float length) => Math.Max(1, (int)(length / 2.1f));

    private static Shape Studs(float length, float height, Color timber)
    {
        var bays = Bays(length);
        var edge = length / 2;
        return Join(
            Pane(length, 0.2f, timber).Up(height - 0.2f),
            Pane(length, 0.15f, timber).Up(0.78f),
            Pane(0.18f, height, timber).At(0, 0, -0.005f).Repeat(bays - 1, x: length / bays),
            Cutout(timber, (edge, 0.85f), (edge, 0.62f), (edge - 0.7f, 0.1f), (edge - 1, 0.1f)).MirrorX(),
            Cutout(
                    timber,
                    (edge, height - 0.9f),
                    (edge, height - 0.66f),
                    (edge - 0.55f, height - 0.1f),
                    (edge - 0.8f, height - 0.1f)
                )
                .MirrorX()
        );
    }

    private static Shape SquareLight(TownTheme theme) =>
        Pane(0.92f, 1.12f, theme.Frame).At(0, 0, -0.05f) + Pane(0.72f, 0.92f, theme.Window).At(0, 0.1f, -0.06f);

    private static Shape ArchedLight(TownTheme theme) =>
        Cutout(theme.Frame, Outline.Arch(1, 1.45f, 4)).At(0, 0, -0.05f)
        + Cutout(RoofBlue.Lighter(0.25f), Outline.Arch(0.74f, 1.25f, 4)).At(0, 0.06f, -0.06f);

    private static Shape WindowBox(TownTheme theme) =>
        Join(
            Box(1.1f, 0.26f, 0.36f, theme.Grand ? Marble : Wood).At(0, -0.24f, -0.18f),
            Mat(1, 0.3f, Leaf).At(0, 0.03f, -0.18f),
            Many(
                3,
                i =>
                    Lathe(theme.Blooms[i % 2 * 3 % theme.Blooms.Count], 4, (0.19f, 0), (0, 0.2f))
                        .At((i - 1) * 0.34f, 0.03f, -0.22f)
            )
        );
}
