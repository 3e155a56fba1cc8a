/*
 * Fills the land around the centre by calling on one shared Landscape, which records the ground
 * already taken. Sights and fields are built where their tables say, without asking for room, and
 * claim their ground. Houses come last and take only places that HasRoom still allows, so moving
 * them earlier would let fields land on top of them. Wealth adds strollers and lengthens or adds
 * rows of houses.
 */
using static Vellmora.Content.StreetPlan;

namespace Vellmora.Content;

/// <summary>Builds the houses, fields and sights around the town centre: more of them in each richer town.</summary>
internal static class Outskirts
{
    private const float HouseSpacing = 9.4f;
    private const float HouseSetback = 6.4f;

    /// <summary>
    /// The position in this list matters: it picks the field's model, and entries 0, 2 and 4 also
    /// get a person.
    /// </summary>
    private static readonly (float X, float Z)[] Fields =
    [
        (-81, -29),
        (-105, 0),
        (-64, -54),
        (-31, -54),
        (-105, 36),
        (-22, -32),
        (44, -19),
        (-105, -28),
        (-84, -54),
        (-68, 94),
        (-105, 56),
        (-12, -58),
        (64, -12),
        (-124, 25),
        (-124, -14),
        (-62, -71),
        (-33, -71),
        (-88, 83),
    ];

    private static readonly (float X, float Z)[] Windmills = [(-84, -17), (37, 24)];

    private static readonly (Vector3 From, Vector3 To)[] Strolls =
    [
        (new(-70, 0, NorthLane), new(-12, 0, NorthLane)),
        (new(WestLane, 0, 50), new(WestLane, 0, -20)),
        (new(-20, 0, SouthLane), new(-80, 0, SouthLane)),
        (new(32, 0, GateRoad), new(70, 0, GateRoad)),
        (new(-18, 0, NorthLane + 1.3f), new(-86, 0, NorthLane + 1.3f)),
        (new(WestLane + 1.3f, 0, -36), new(WestLane + 1.3f, 0, 30)),
    ];

    public static void Build(Landscape land, int wealth)
    {
        RaiseSights(land);
        for (var i = 0; i < Fields.Length; i++)
            Cultivate(land, i);
        // Three strollers walk at wealth 0 and all six from wealth 3. The look is used as an index
        // without wrapping, so there must be a costume for each stroll.
        foreach (var (look, (from, to)) in Strolls.Take(3 + wealth).Index())
            land.Root.With(
                People.Person(Costumes.Customers[look]).Standing(from).With(new Stroller { From = from, To = to })
            );

        // Earlier rows get first choice where two rows compete for ground, since each house claims
        // its plot at once.
        LineWithHouses(land, new(-85, NorthLane + HouseSetback), new(-8, NorthLane + HouseSetback), 0);
        LineWithHouses(land, new(-67, SouthLane + HouseSetback), new(-8, SouthLane + HouseSetback), 0);
        LineWithHouses(land, new(WestLane + HouseSetback, -15), new(WestLane + HouseSetback, 66), 90);
        LineWithHouses(land, new(-100, HighStreet + 7), new(-112 - wealth * 6, HighStreet + 7), 0);
        LineWithHouses(land, new(-10.5f, -15), new(-10.5f, -26), 90);
        // At wealth 0 this row is 14 long and holds at most two houses. At wealth 3 it is 41 long
        // and holds up to five.
        LineWithHouses(land, new(36, GateRoad + 7), new(50 + wealth * 9, GateRoad + 7), 0);

        if (wealth >= 1)
            LineWithHouses(land, new(WestLane - HouseSetback, -44), new(WestLane - HouseSetback, 76), 0);
        if (wealth >= 2)
            LineWithHouses(land, new(-60, 87), new(-5, 87), 0);
        if (wealth >= 3)
            LineWithHouses(land, new(Avenue + 7, -50), new(Avenue + 7, -82), 90);
    }

    private static void RaiseSights(Landscape land)
    {
        var (theme, z) = (land.Theme, NorthLane + (land.Theme.Grand ? 13 : 8));
        land.Build(theme.Grand ? Landmarks.Palace(theme) : Landmarks.Chapel(theme), -30, z);
        // The paving runs to the building's centre, not its front, so no gap shows before the
        // door.
        land.Map.Paint(Cover.Square, Between(-34, NorthLane, -26, z));
        if (land.River.MeetsSea)
            return;
        foreach (var mill in Windmills)
        {
            // The mill is added without Land.Build, so its ground has to be claimed separately.
            land.Root.With(Windmill.Create(theme).Standing(mill.X, mill.Z, 35));
            land.Claim(Around(mill.X, mill.Z, 8, 8));
        }
    }

    private static void Cultivate(Landscape land, int index)
    {
        var (x, z) = Fields[index];
        land.Build(land.Stock.Fields[index % land.Stock.Fields.Length], x, z);
        if (index is 0 or 2 or 4)
            land.Settle(index * 3, land.Theme.Snowy || land.Theme.Grand ? "Cheer" : "Dig", x - 4.5f, z - 3.6f, 140);
    }

    /// <summary>Houses along a line, facing a lane: toward −z, or after a turn of 90 toward −x.</summary>
    private static void LineWithHouses(Landscape land, Vector2 from, Vector2 to, float yaw)
    {
        // The two ends must differ, because a line of no length has no direction to normalise.
        var direction = Vector2.Normalize(to - from);
        for (var along = 0f; along <= Vector2.Distance(from, to); along++)
        {
            var place = from + direction * along;
            // Without room, the search moves on by one unit. The height makes HasRoom also refuse
            // places where a house would hide watched ground up to 6.28 further along x and z.
            if (!land.HasRoom(place.X, place.Y, 3.1f, height: 8))
                continue;
            RaiseHouse(land, new(place.X, 0, place.Y), yaw);
            // The loop adds the missing 1, so the next try is 9.4 beyond this house.
            along += HouseSpacing - 1;
        }
    }

    private static void RaiseHouse(Landscape land, Vector3 place, float yaw)
    {
        // The seed depends on the place alone, so the choices drawn from it follow the house's
        // position.
        var seed = Scatter.SeedAt(place);
        land.Build(land.Stock.NextHouse(), place.X, place.Z, yaw);

        var (step, side) = (Local(0, -3.6f), Local(Scatter.Unit(seed) < 0.5f ? -2.6f : 2.6f, -3.6f));
        // Only yaws of 0 and 90 are provided for. The path is 2.4 wide and runs from 1.6 to 5.6 in
        // front of the house's centre, and its sides are swapped for a turned house.
        var path = yaw == 0 ? Around(step.X, step.Z, 2.4f, 4) : Around(step.X, step.Z, 4, 2.4f);
        land.Map.Paint(Cover.Street, path);
        land.Claim(path);
        land.Build(Scatter.Pick([.. land.Stock.Clutter, .. land.Stock.Bushes], seed, 1), side.X, side.Z, scale: 0.85f);
        if (seed % 3 == 0)
            land.Build(land.Stock.Lamp, Local(4.6f, -3.8f).X, Local(4.6f, -3.8f).Z);

        Vector3 Local(float x, float z) => place + Vector3.Transform(new(x, 0, z), Turn.AboutY(yaw));
    }
}
