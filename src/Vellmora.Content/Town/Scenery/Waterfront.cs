/*
 * Furnishes the riverside around the line x = 0, where the quay stands, with the water towards
 * positive x and its far edge given by EastBank. Build sets up quay, rails, pier and bridge, then
 * LineBanks scatters growth along both banks, and AddSights picks boats and landmarks by whether
 * the river meets the sea, by the season and by the snow.
 */
using static Vellmora.Content.Palette;
using static Vellmora.Content.Shapes;
using static Vellmora.Content.StreetPlan;

namespace Vellmora.Content;

/// <summary>Builds the quay, the pier and the bridge, and puts boats and whatever else floats on the water.</summary>
internal static class Waterfront
{
    public static void Build(Landscape land)
    {
        var (theme, quayLength) = (land.Theme, River.QuayEnd - River.QuayStart);
        // The cast binds before the division: a length of 41.5 becomes 41 and then 20 blocks, each
        // 1.95 long in a step of 2.
        land.Put(
            Box(0.9f, 0.85f, 1.95f, theme.Stonework.Darker(0.08f)).Repeat((int)quayLength / 2, z: 2).Varied().Up(-0.8f),
            0,
            River.QuayStart + quayLength / 2
        );
        // Two lengths of rail leave the pier's mouth open with one unit to spare on each side;
        // each rail is placed by its middle.
        foreach (var (from, to) in new[] { (3, Pier.Min.Y - 1), (Pier.Max.Y + 1, NorthStreet + 2.5f) })
            land.Put(StreetFurniture.QuayRail(theme, to - from), 0, (from + to) / 2);
        land.Put(Waterworks.Pier(theme, Pier.Width - 1, Pier.Height), Pier.Center.X + 0.5f, Pier.Center.Y);

        // The bridge overlaps both banks by 1.5: with the far bank at 20, the span is 23 and its
        // middle 10, so it runs from −1.5 to 21.5.
        var span = land.River.EastBank(GateRoad) + 3;
        land.Build(Waterworks.Bridge(theme, span), span / 2 - 1.5f, GateRoad);
        land.Settle(10, "Fish", 4.5f, Pier.Max.Y + 0.1f, 0);
        land.Float(Props.RowingBoat(Red), 3.5f, 19.6f, 80);
        land.Float(Props.RowingBoat(Blue), 2.2f, 12, 8);
        land.Root.With(Wildlife.Gulls().Standing(13, 14));
        LineBanks(land);
        AddSights(land);
    }

    private static void LineBanks(Landscape land)
    {
        for (var z = -90; z < 130; z += 3)
        {
            var growth = Scatter.Unit(z, 1) < 0.3f ? land.Stock.Rock : land.Stock.Reeds;
            // Keeps more than 5 away from the bridge, and sets the growth 1.4 out from the bank,
            // into the water.
            if (Scatter.Unit(z) < 0.5f && Math.Abs(z - GateRoad) > 5)
                land.Float(growth, land.River.EastBank(z) - 1.4f, z, z * 40, 1.25f);
            if (Scatter.Unit(z, 2) < 0.5f && River.Wildness(z) >= 1)
                land.Float(growth, River.WestBank(z) + 1.4f, z, z * 70, 1.25f);
        }
    }

    private static void MoorMarket(Landscape land)
    {
        land.Float(Waterworks.MarketBoat(Orange), 3, 29.5f, 175);
        land.Float(Waterworks.MarketBoat(Plum), 6.2f, 12.5f, 200);
        land.Float(Waterworks.MarketBoat(Red), 21, 25, 160);
        land.Float(Waterworks.MarketBoat(Teal), 11, -14, 190);
    }

    private static void AddSights(Landscape land)
    {
        var theme = land.Theme;
        if (land.River.MeetsSea)
        {
            land.Float(Waterworks.Lighthouse(theme), 31, 36);
            land.Build(Waterworks.Crane(theme), -2, 13.5f);
            // Six boats share this shape, and each turn comes from the place: (21, 13) gives 742,
            // which is 22 degrees past two full turns.
            var sailing = Waterworks.SailingBoat(theme);
            foreach (var (x, z) in new (float, float)[] { (21, 13), (36, 58), (48, 76), (34, 92), (62, 62), (70, 104) })
                land.Float(sailing, x, z, x * 31 + z * 7);
        }
        else
        {
            land.Float(Waterworks.SailingBoat(theme), 22, 14, 10);
            if (theme.Season == Season.Autumn)
                MoorMarket(land);
            land.Root.With(Waterworks.Watermill(theme).Standing(land.River.EastBank(-12) + 2, -12));
            land.Claim(Around(land.River.EastBank(-12) + 2, -12, 8, 8));
        }

        Shape[] flotsam = theme.Snowy
            ? [Waterworks.Floes(1), Waterworks.Floes(2)]
            : [Wildlife.Ducks(theme), Waterworks.LilyPads()];
        foreach (
            var (x, z) in new (float, float)[]
            {
                (12, 8),
                (4, 37),
                (5, -10),
                (15, -19),
                (9, -30),
                (20, -40),
                (6, 76),
                (26, 50),
                (22, -58),
            }
        )
            land.Float(Scatter.Pick(flotsam, (int)z), x, z, x * 50);
    }
}
