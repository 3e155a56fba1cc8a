/*
 * Lays out the fixed part of the town on the Landscape that is passed in: ground paint, gates,
 * furniture, planting and lamps, mostly at coordinates written by hand. Pave comes first and
 * claims the lanes, the hall and the mine's ground; the later steps place shared shapes from
 * land.Stock or models made on the spot. The methods keep no state of their own, and places on the
 * ground are given as x and z.
 */
using static Vellmora.Content.StreetPlan;

namespace Vellmora.Content;

/// <summary>Paves and furnishes the town within its gates.</summary>
internal static class TownCentre
{
    private const float SideGateScale = 0.8f;

    /// <summary>
    /// Shifts the claimed ground of the mine plot by 4 along x and z, while Pave still watches the
    /// plot at its own place.
    /// </summary>
    private static readonly Vector3 MineHillSpill = new(4, 0, 4);

    private static readonly (float X, float Z)[] Lamps =
    [
        (-72, 16.8f),
        (-51.6f, 17),
        (-44.6f, 36.8f),
        (-25.4f, 17),
        (-62, 9.2f),
        (-31, 9.2f),
        (-71.5f, 44.6f),
        (-50, 45),
        (-24.6f, 44.8f),
        (-56, 37.2f),
        (-71.5f, -16.3f),
        (-52, -23.8f),
        (-44, -23.8f),
        (-28, -23.8f),
        (-18.2f, -16),
        (-18.2f, -5),
        (-1.1f, 20.4f),
        (-1.1f, 25.6f),
        (-1.1f, 37.5f),
        (-66, -23.8f),
    ];

    public static void Build(Landscape land)
    {
        Pave(land);
        RaiseGates(land);
        FurnishMarket(land);
        FurnishSquare(land);
        PlantVerges(land);
        foreach (var (x, z) in Lamps)
            land.Build(land.Stock.Lamp, x, z);
    }

    private static void Pave(Landscape land)
    {
        foreach (var lane in Lanes)
        {
            land.Map.Paint(Cover.Street, lane);
            land.Claim(lane);
        }
        foreach (var (cover, areas) in new[] { (Cover.Street, Streets), (Cover.Square, Squares) })
        {
            foreach (var area in areas)
            {
                land.Map.Paint(cover, area, rounding: 1.5f);
                land.Watch(area);
            }
        }
        foreach (var plot in Plots)
            land.Watch(AreaOfPlot(plot));
        // Trade.Mine serves as an index, so the order of Plots must follow the numbers of Trade.
        land.Claim(AreaOfPlot(Plots[(int)Trade.Mine] + MineHillSpill));

        land.Map.PaintDisc(Cover.Square, MarketCross.X, MarketCross.Z, MarketRadius);
        // Around takes whole widths: the disc is 2 radii across, and the watched ground covers
        // that along x but just 1.5 radii along z.
        land.Watch(Around(MarketCross.X, MarketCross.Z, MarketRadius * 2, MarketRadius * 1.5f));
        land.Claim(Around(Hall.X, Hall.Z, TownHallModel.Width + 1, TownHallModel.Depth + 1));
    }

    private static void RaiseGates(Landscape land)
    {
        var gate = Gatehouse.Create(land.Theme);
        land.Build(gate, RiverGate.X, RiverGate.Z, 90);
        land.Build(gate, WestGate.X, WestGate.Z, 90, SideGateScale);
        land.Build(gate, SouthGate.X, SouthGate.Z, 0, SideGateScale);
        // The gate is turned by 90 degrees, so its towers stand apart along z; each gets a disc as
        // an obstacle.
        land.Obstacles.Disc(RiverGate.X, RiverGate.Z - Gatehouse.TowerOffset, 2.2f)
            .Disc(RiverGate.X, RiverGate.Z + Gatehouse.TowerOffset, 2.2f);

        var wall = land.Theme.Grand ? land.Stock.Fence : land.Stock.Wall;
        // Runs through 7, 11, 15, 19, 23 and 27, which puts six pieces on each side of the gate,
        // four apart.
        for (var along = 7f; along < 28; along += 4)
        {
            land.Build(wall, WestGate.X, WestGate.Z + along, 90);
            land.Build(wall, WestGate.X, WestGate.Z - along, 90);
        }
        land.Build(Props.Signpost(land.Theme), -43.6f, -35.5f);
    }

    private static void FurnishMarket(Landscape land)
    {
        var (x, z) = (MarketCross.X, MarketCross.Z);
        land.Put(Landmarks.Centrepiece(land.Theme), x, z);
        // These obstacles repeat the places of the centrepiece and the two benches, so a bench
        // that moves needs its box moved too.
        land.Obstacles.Disc(x, z, 3.1f).Box(-55.2f, 4.6f, 1, 2.2f, -30).Box(-42.6f, 2.6f, 2.2f, 1);
        land.Put(land.Stock.Bench, -42.6f, 2.6f, 135);
        land.Put(land.Stock.Bench, -55.2f, 4.6f, -60);
        // The sitter's 120 is the bench's −60 plus 180: a bench and whoever sits on it are turned
        // opposite ways, as in PlantVerges.
        land.Settle(3, "Sit", -55.2f, 4.6f, 120);

        land.Put(StreetFurniture.TiledRing(land.Theme, 4.3f), x, z);
        land.Put(Wildlife.Pigeons(), -50.5f, 1.6f);

        var bunting = StreetFurniture.Garland(land.Theme, StreetWidth + 1);
        foreach (var along in new[] { 22f, 31, -9 })
            land.Put(bunting, Avenue, along);
        // Here the first number is x and the street gives z, the reverse of the loop above, so the
        // garland is turned by 90 to hang across.
        foreach (var (along, street) in new[] { (-69.5f, HighStreet), (-25.5f, NorthStreet), (-44, NorthStreet) })
            land.Put(bunting, along, street, 90);

        land.Build(land.Stock.Cart, -33, 5, 20);
        land.Build(Props.Well(land.Theme), -64, 5.5f, 90);
        land.Build(land.Stock.Clutter[0], -36.5f, 3.2f);
    }

    private static void FurnishSquare(Landscape land)
    {
        var topiary = Plants.Topiary(land.Theme, 1);
        land.Build(topiary, Hall.X - 3.6f, 26.8f);
        land.Build(topiary, Hall.X + 3.6f, 26.8f);
        land.Build(StreetFurniture.NoticeBoard(land.Theme), -13.2f, 27.6f);
        land.Put(StreetFurniture.CompassRose(land.Theme, 3.4f), -18, 4.2f);
        land.Put(StreetFurniture.SeatedTree(land.Theme, land.Stock.Trees[2]), -7.6f, 32.5f);
        // The last two discs lie where Settle puts the idling and waving figures below, and must
        // move with them.
        land.Obstacles.Disc(-7.6f, 32.5f, 1.5f).Disc(-14.4f, 25.4f, 0.7f).Disc(-12.6f, 25.4f, 0.7f);
        land.Put(Wildlife.Pigeons(), -6.2f, 26);
        land.Build(land.Stock.Clutter[0], -2.2f, 33.6f);
        land.Build(land.Stock.Clutter[1], -1.8f, 9, 90);
        land.Build(land.Stock.Beds[0], -14.5f, -5.2f);
        land.Settle(8, "Idle", -14.4f, 25.4f, 140);
        land.Settle(5, "Wave", -12.6f, 25.4f, 250);
    }

    private static void PlantVerges(Landscape land)
    {
        // The bed is picked by x with its fraction cut off, so −34.2 and −34 both hand −34 to
        // Pick, which has to accept negative numbers.
        foreach (
            var (x, z) in new (float, float)[]
            {
                (-58.8f, 8.8f),
                (-70, 8.8f),
                (-34.2f, 8.8f),
                (-28, 8.8f),
                (-22, 45.6f),
                (-47, 45.6f),
                (-57, -24.4f),
                (-34, -24.4f),
            }
        )
            land.Build(Scatter.Pick(land.Stock.Beds, (int)x), x, z);
        foreach (var x in new[] { -68f, -64, -60, -40, -36, -32, -28 })
            land.Build(land.Stock.Hedge, x, 36.8f);
        foreach (var x in new[] { -70f, -62, -38.5f, -24 })
            land.Build(land.Stock.Fence, x, -24.2f);
        land.Build(land.Stock.Bench, -22, 48.5f);
        land.Settle(9, "Sit", -22.4f, 48.4f, 180);
        land.Build(Props.Well(land.Theme), -74.5f, NorthStreet, 90);
        land.Build(land.Stock.Cart, -75, SouthStreet + 1, 100);
        land.Build(land.Stock.Trees[0], -22, 58);
        land.Build(land.Stock.Trees[1], -3, -8.5f);
    }
}
