using static Vellmora.Content.StreetPlan;

namespace Vellmora.Content;

/// <summary>The town's way points, and the ground that joins them.</summary>
internal static class Routers
{
    /// <summary>Walkers take the shortest way, which would otherwise run along the kerb.</summary>
    private const float KerbMargin = 0.9f;

    /// <summary>Adds the entries and crossings, and answers them with the shops' doors.</summary>
    public static List<RouterCom> AddTo(SceneObject root, IReadOnlyList<BaseShopCom> shops)
    {
        var group = root.Adopt(new("Routers"));
        List<RouterCom> doors = [.. shops.Select(shop => shop.Owner.Child<RouterCom>("Door"))];

        // Each link starts the town with a customer on it from either end that is not a door, so that
        // a town opens busy, with a queue at its first shop within the minute.
        var square = Add("Square", eRouterType.Cross, new(EastStreet, 0, HighStreet), doors[0]);
        var market = Add("Market", eRouterType.Cross, new(Avenue, 0, HighStreet), doors[0], doors[1], square);
        var north = Add("North", eRouterType.Cross, new(Avenue, 0, NorthStreet), market);
        var south = Add("South", eRouterType.Cross, new(Avenue, 0, SouthStreet), doors[2], market);
        var forecourt = Add("Forecourt", eRouterType.Cross, new(-14, 0, GateRoad), square);
        var riverGate = Add(nameof(RiverGate), eRouterType.Birth, RiverGate, forecourt);
        var southGate = Add(nameof(SouthGate), eRouterType.Birth, SouthGate, south);
        List<RouterCom> all =
        [
            riverGate,
            Add(nameof(WestGate), eRouterType.Birth, WestGate, doors[1]),
            southGate,
            square,
            market,
            north,
            south,
            forecourt,
            .. doors,
        ];
        foreach (var from in all.Where(router => router.routerType != eRouterType.Shop))
        {
            foreach (var to in from.nearRouters.Where(to => to.routerType != eRouterType.Shop).ToList())
            {
                if (!to.nearRouters.Contains(from))
                    to.nearRouters.Add(from);
            }
        }
        return all;

        RouterCom Add(string name, eRouterType type, Vector3 place, params RouterCom[] near) =>
            group
                .AddPoint(name, place)
                .Add(
                    new RouterCom
                    {
                        routerType = type,
                        radius = 1,
                        nearRouters = [.. near],
                    }
                );
    }

    /// <summary>A baker that knows the streets, the plots and every footprint under the root.</summary>
    public static NavBaker Survey(SceneObject root)
    {
        var baker = new NavBaker().Ground(Pier.Grown(-0.5f) with { Min = Pier.Min + new Vector2(-2, 0.5f) });
        foreach (var street in Streets)
            baker.Ground(street.Grown(-KerbMargin));
        foreach (var square in Squares)
            baker.Ground(
                square.Grown(-0.2f) with
                {
                    Max = Vector2.Min(square.Max + Vector2.UnitY, new(-1, float.MaxValue)),
                }
            );
        foreach (var plot in Plots.Select(AreaOfPlot))
            baker.Ground(plot with { Min = plot.Min - new Vector2(0, KerbMargin + 0.5f) });
        baker.Ground(
            Outline.Circle(MarketRadius - KerbMargin, 12).Select(rim => MarketCross.XZ() + new Vector2(rim.X, rim.Y))
        );

        foreach (var footprint in root.GetAllBelow<Footprint>(includeInactive: true))
            footprint.AddTo(baker);
        return baker;
    }
}
