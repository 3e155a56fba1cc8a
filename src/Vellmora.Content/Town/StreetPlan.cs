namespace Vellmora.Content;

/// <summary>The plan that all four towns share, in world x and z. The river runs along z, east of x = 0.</summary>
public static class StreetPlan
{
    public const float PlotSide = 18;
    public const float StreetWidth = 6;
    public const float LaneWidth = 4;

    public const float NorthStreet = 41;
    public const float HighStreet = 13;
    public const float SouthStreet = -20;
    public const float Avenue = -48;
    public const float EastStreet = -22;
    public const float GateRoad = -1;

    public const float NorthLane = 71;
    public const float SouthLane = -43;
    public const float WestLane = -92;

    public const float MarketRadius = 8.5f;

    /// <summary>Further than the camera ever sees.</summary>
    public const float Horizon = 320;

    /// <summary>The middles of the plots, by shop id.</summary>
    public static readonly IReadOnlyList<Vector3> Plots =
    [
        new(-35, 0, 25),
        new(-61, 0, 25),
        new(-35, 0, -8),
        new(-61, 0, -8),
        new(-9, 0, 53),
        new(-61, 0, 53),
        new(-35, 0, 53),
    ];

    public static readonly Vector3 Hall = new(-19.5f, 0, 32);
    public static readonly Vector3 MarketCross = new(Avenue, 0, 7.5f);
    public static readonly Vector3 RiverGate = new(-7, 0, GateRoad);
    public static readonly Vector3 WestGate = new(-80, 0, HighStreet);
    public static readonly Vector3 SouthGate = new(Avenue, 0, -31);
    public static readonly Rect Pier = Between(-1, 21.4f, 9, 24.6f);

    /// <summary>The streets within the gates, on which people walk.</summary>
    public static readonly IReadOnlyList<Rect> Streets =
    [
        AlongX(HighStreet, WestGate.X - 2, EastStreet),
        AlongX(NorthStreet, -72, -0.5f),
        AlongX(SouthStreet, -72, EastStreet + StreetWidth / 2),
        AlongX(GateRoad, EastStreet, -3),
        AlongZ(Avenue, SouthGate.Z - 2, NorthStreet),
        AlongZ(EastStreet, SouthStreet, GateRoad),
    ];

    /// <summary>The square before the hall, and the quay beside it.</summary>
    public static readonly IReadOnlyList<Rect> Squares = [Between(-25, -4, -10, 28), Between(-13.5f, 7, 1, 39)];

    /// <summary>The roads and lanes beyond the gates, which are only to be looked at.</summary>
    public static readonly IReadOnlyList<Rect> Lanes =
    [
        AlongX(HighStreet, -Horizon, WestGate.X, 5),
        AlongX(GateRoad, RiverGate.X, Horizon, 5),
        AlongZ(Avenue, -Horizon, SouthGate.Z, 5),
        AlongX(NorthLane, WestLane - LaneWidth / 2, -5, LaneWidth),
        AlongX(SouthLane, WestLane - LaneWidth / 2, -9, LaneWidth),
        AlongZ(WestLane, SouthLane, NorthLane, LaneWidth),
    ];

    public static Rect Between(float x1, float z1, float x2, float z2) => new(new Vector2(x1, z1), new Vector2(x2, z2));

    public static Rect Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, width, depth);

    public static Rect Grown(this Rect area, float margin) =>
        new(area.Min - new Vector2(margin), area.Max + new Vector2(margin));

    public static Rect AreaOfPlot(Vector3 plot) => Around(plot.X, plot.Z, PlotSide, PlotSide);

    private static Rect AlongX(float z, float from, float to, float width = StreetWidth) =>
        Between(from, z - width / 2, to, z + width / 2);

    private static Rect AlongZ(float x, float from, float to, float width = StreetWidth) =>
        Between(x - width / 2, from, x + width / 2, to);
}
