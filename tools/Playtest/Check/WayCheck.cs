/// <summary>Checks that everyone in a town can walk to every place that they may be sent to.</summary>
public sealed class WayCheck(NavMesh mesh, Vector3 gate, Findings found)
{
    private const float BrowsingRadius = 0.5f;
    /// <summary>
    /// Two places of one queue must lie further apart than this; a gap of exactly 1 is reported.
    /// </summary>
    private const float QueueSpacing = 1;
    private const int PointsOnRim = 8;

    public static void Run(TownCom town, Findings found)
    {
        var entries = town.routers.FindAll(router => router.routerType == eRouterType.Birth);
        // The first entry becomes the gate from which all the town's points must be reachable, so
        // the town needs at least one router of type Birth and a current mesh.
        var check = new WayCheck(NavSurface.Current!, entries[0].Position, found);
        foreach (var entry in entries)
        {
            // Only the rim is tested here; the entry's centre follows below, where the owner of
            // each router is added to its standing points.
            check.ReachAround(entry.Owner, entry.radius);
            found.Expect(entry.Position.Y == 0, $"{entry.Owner.Path} is not at ground height");
        }
        check.Reach(town.routers.SelectMany(router => router.thiefStandingPoints.Append(router.Owner)));
        check.CheckVisitors(town);
        town.shops.ForEach(check.CheckShop);
    }

    private void CheckVisitors(TownCom town)
    {
        Reach(town.gold.Owner, town.gold.cargoPoint, town.gold.birthPoint);
        Reach(town.ship.personReleasePoint, town.armyBirthPos);
        Reach(Parts<MiniShopCom>(town).Select(stall => stall.viewPort));
        foreach (var commander in Parts<CommanderCom>(town))
            Reach(commander.birthPoint, commander.targetPoint);
        foreach (var soldier in Parts<SoliderCom>(town))
            Reach(soldier.birthPoint, soldier.targetPoint);
    }

    private void CheckShop(BaseShopCom shop)
    {
        Reach(shop.sellArea.waitPos);
        switch (shop.sellArea)
        {
            case QueueSellAreaCom area:
                Queue([.. area.sellerPos, .. area.queuePos]);
                break;
            case ClothSellAreaCom area:
                area.waitPos.ForEach(display => ReachAround(display, BrowsingRadius));
                // The places of all counters go into one list, so the gap is also tested between
                // neighbouring counters and not just within one queue.
                Queue([.. area.sellQueues.SelectMany(counter => counter.queuePos.Append(counter.sellPos))]);
                break;
        }
        foreach (var stage in shop.splitLevelShops.OfType<PubSplitLevelShopCom>())
        {
            // Queue tests both reach and spacing, while the service and birth places below need
            // only be reachable.
            Queue(stage.tablePos);
            Reach([.. stage.servicePos, .. stage.waiterBirthPos]);
        }

        // Workers may be fenced in: they only need to get round their own way points.
        foreach (var round in Parts<ShopMoveAnimCom>(shop))
            new WayCheck(mesh, round.wayPoints[0].Position, found).Reach(round.wayPoints);
    }

    /// <summary>
    /// Inactive objects are included, so that parts which are hidden at the time of the check are
    /// tested as well.
    /// </summary>
    private static List<T> Parts<T>(Component whole)
        where T : Component => whole.Owner.GetAllBelow<T>(includeInactive: true);

    private void Queue(List<SceneObject> places)
    {
        Reach(places);
        // Takes each pair once, by comparing a place only with those after it: three places give
        // three comparisons.
        foreach (var (index, place) in places.Index())
        foreach (var other in places.Skip(index + 1))
        {
            var gap = Vector3.Distance(place.Position, other.Position);
            found.Expect(gap > QueueSpacing, $"{place.Path} is only {gap:0.00} from {other.Name}");
        }
    }

    private void Reach(params IEnumerable<SceneObject> places)
    {
        foreach (var place in places)
            Reach(place.Path, place.Position);
    }

    private void ReachAround(SceneObject place, float radius)
    {
        for (var i = 0; i < PointsOnRim; i++)
        {
            // Spreads the points evenly at the height of the place: with 8 points, i = 2 is a
            // quarter turn and lies one radius along Z.
            var (sin, cos) = float.SinCos(float.Tau * i / PointsOnRim);
            Reach($"the ground around {place.Path}", place.Position + new Vector3(cos, 0, sin) * radius);
        }
    }

    /// <summary>
    /// The start is the gate given to the constructor: the town's first entry, or a worker's first
    /// way point. A point off the mesh can yield both findings.
    /// </summary>
    private void Reach(string name, Vector3 point)
    {
        found.Expect(mesh.Contains(point), $"{name} is off the walkable ground");
        found.Expect(mesh.CanReach(gate, point), $"{name} cannot be reached");
    }
}
