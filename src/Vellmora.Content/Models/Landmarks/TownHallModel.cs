/*
 * Builds the town hall about the origin from a House and a tower from Landmarks. Create picks the
 * roof, wall style and trim by theme, gathers the door, steps and balcony or portico into one
 * front, fixes that to the tower and moves both to the middle of the house's front wall.
 */
using static Vellmora.Content.HouseParts;
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;

namespace Vellmora.Content;

/// <summary>The town hall: a broad house behind a clock tower, with its door and steps in front.</summary>
public static class TownHallModel
{
    public const float Width = 10.8f;
    public const float Depth = 6.6f;
    public const float TowerSide = 3.8f;

    public static Shape Create(TownTheme theme)
    {
        var roof = theme.Season == Season.Spring ? RoofBlue : theme.Roofs[theme.Season == Season.Autumn ? 1 : 0];
        // Grand is tested first, so a grand town in snow still gets marble.
        var walls =
            theme.Grand ? WallStyle.Marble
            : theme.Snowy ? WallStyle.Boarded
            : WallStyle.Timbered;
        var house = new House(theme, 2)
        {
            Width = Width,
            Depth = Depth,
            Storeys = 2,
            Walls = walls,
            WallColor = theme.Walls[0],
            Roof = RoofStyle.Hip,
            RoofColor = roof,
        };
        var front = Join(
            Door(theme, Red.Darker(0.15f)).Scaled(1.3f).Up(0.35f),
            Stairs(3.4f, 0.45f, 1.3f, theme.Stonework.Lighter()).At(0, 0, -0.9f),
            Props.Lantern(theme).At(1.45f, 2.2f, -0.3f).MirrorX(),
            theme.Grand ? Landmarks.Portico(4.6f, 3.8f, 2) : Balcony(theme).Up(4.2f),
            Props.Banner(theme.Banner).Scaled(1.3f).At(0, 8.3f, -0.12f)
        );
        var tower =
            Landmarks.Tower(
                theme,
                TowerSide,
                11.6f,
                theme.Grand || theme.Season == Season.Autumn ? Gold : RoofRed,
                Clock()
            ) + front.At(0, 0, -TowerSide / 2);
        // The tower's centre lies on the house's front wall at z = −3.3, which brings the wall
        // with the door to −3.3 − 1.9 = −5.2.
        return Join(house.Build(), tower.At(0, 0, -Depth / 2), Props.Flag(theme.Banner, 2.4f).At(-2.2f, 8.5f, 0));
    }

    private static Shape Balcony(TownTheme theme) =>
        Join(
            Box(3, 0.22f, 0.9f, theme.Frame).At(0, 0, -0.45f),
            Props.Fence(theme, 2.8f).Scaled(1, 0.65f, 0.7f).At(0, 0.2f, -0.8f),
            Window(theme).Scaled(1.3f).Up(0.3f)
        );

    /// <summary>
    /// A Pane stands on y = 0, so TurnZ swings each hand about the middle of the dial. The hands
    /// lie 0.02 in front of the dial to keep out of its plane.
    /// </summary>
    private static Shape Clock() =>
        Join(
            Drum(1.1f, 0.2f, Gold, 12),
            Cutout(Linen.Glowing(), Outline.Circle(0.9f, 12)).At(0, 0, -0.11f),
            Join(
                    Pane(0.13f, 0.72f, Ink),
                    Pane(0.15f, 0.52f, Ink).TurnZ(-115),
                    Many(4, i => Pane(0.1f, 0.14f, Ink).Up(0.72f).TurnZ(i * 90))
                )
                .At(0, 0, -0.13f)
        );
}
