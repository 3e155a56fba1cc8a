/*
 * Registers one scene for each town theme, along with the camera rig, the thief and the effects.
 * Build assembles a town in small steps and yields the share done after each, so that loading can
 * show progress. The steps share a TownCom, whose fields they fill, and a Landscape. Their order
 * matters: the cast needs the shops, and the navigation mesh is baked in the background from what
 * stands when its step begins.
 */
namespace Vellmora.Content;

/// <summary>Puts a town together: its shops, its cast and its scenery, on the plan that all towns share.</summary>
public static class TownScene
{
    /// <summary>Each later town has room for one more.</summary>
    private const int ShopsInFirstTown = 4;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var id in Enumerable.Range(0, TownTheme.All.Count))
            catalog.AddScene($"Town{id}", roots => Build(id, roots));
        catalog.Add("Prefab/CamRoot", CameraBoom.Rig);
        catalog.Add("Prefab/Thief", Visitors.Thief);
        Effects.Register(catalog);
    }

    /// <summary>
    /// Nothing happens until the result is enumerated, and the caller must go on past the final 1:
    /// only then is the root handed over in roots.
    /// </summary>
    private static IEnumerable<float> Build(int id, List<SceneObject> roots)
    {
        var root = new SceneObject("Root");
        var (town, land) = (root.Add<TownCom>(), new Landscape(TownTheme.All[id]));
        var logic = root.Adopt(new("Logic"));
        Task<NavMesh>? baking = null;
        // Seven plots and nine further steps make 16, so each adds 1/16. Survey runs at once on
        // the calling thread and only Bake runs in the task, while the outskirts and woods are
        // built. The last step waits for the mesh, and a failed bake surfaces there.
        Action[] steps =
        [
            .. StreetPlan.Plots.Select<Vector3, Action>(
                (_, shop) => () => town.shops.Add(AddShop(logic, land, shop, id))
            ),
            () => AddAttractions(town, land, id),
            () => AddCast(town, land),
            () => TownCentre.Build(land),
            () => Waterfront.Build(land),
            () => baking = Task.Run(Routers.Survey(root.With(land.Root)).Bake),
            () => Outskirts.Build(land, wealth: id),
            () => Woods.Grow(land),
            () => AddElements(root, land),
            () => root.Add(new NavSurface { Mesh = baking!.Result }),
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i]();
            yield return (i + 1f) / steps.Length;
        }
        roots.Add(root);
    }

    private static BaseShopCom AddShop(SceneObject logic, Landscape land, int shopId, int townId)
    {
        var site = logic.Adopt(ShopSites.Create(shopId, land.Theme).Standing(StreetPlan.Plots[shopId]));
        var shop = site.Require<BaseShopCom>();
        // The first town farms plots 4, 5 and 6, the second 5 and 6, the third only 6, and the
        // fourth none.
        if (shopId >= ShopsInFirstTown + townId)
            Farm(shop, land.Stock);
        return shop;
    }

    /// <summary>A building site would promise a shop that the town never gets, so such a plot is farmed instead.</summary>
    private static void Farm(BaseShopCom shop, Stock stock)
    {
        // Counts backwards, so that shops 6, 5 and 4 take fields 0, 1 and 2.
        var field = stock.Fields[StreetPlan.Plots.Count - 1 - shop.dataId].At(0, 0, -2.8f);
        var trees = Shapes.Many(3, i => stock.Trees[shop.dataId + i].At((i - 1) * 5.5f, 0, 6.5f));
        // The old objects must be hidden before the list is replaced, since the shop no longer
        // refers to them afterwards.
        shop.closeGoRoot.ShowAll(false);
        shop.closeGoRoot =
        [
            shop.Owner.Adopt((field + trees.When(shop.dataId != (int)Trade.Mine)).ToScenery("Allotment")),
        ];
    }

    private static void AddAttractions(TownCom town, Landscape land, int id)
    {
        Attractions.AddHall(town.Owner.Child("Logic"), town, land.Theme);
        Attractions.AddStatues(town.Owner, town, land);
        town.miniShops = Attractions.AddStalls(town.Owner, land, id);
        // The groups are in the order of the town ids, with this town's objects at its own index.
        town.chests = OnlyFor(id, Attractions.AddChests(town.Owner, land));
        town.splitLevels = OnlyFor(id, [land.Root]);
    }

    /// <summary>
    /// Runs after the shop steps, because the routers are made from town.shops.
    /// </summary>
    private static void AddCast(TownCom town, Landscape land)
    {
        var root = town.Owner;
        town.routers = Routers.AddTo(root, town.shops);
        town.factory = Visitors.AddCustomers(root);
        town.gold = Visitors.AddCourier(root);
        town.ship = Visitors.AddShip(root, land.Theme);
        town.dragon = Visitors.AddDragon(root);
        Garrison.AddTo(root, town, land);
    }

    private static void AddElements(SceneObject root, Landscape land)
    {
        var sun = new SceneObject("Sun") { LocalRotation = Turn.Euler(50, 78, 0) }.With(new Sunlight());
        root.With(sun, new Terrain(land.Theme, land.River).Create(land.Map.ToTexture()), Weather.Create(land.Theme));
        root.Child("SignUp").Add(new ShadowController { m_Light = sun });
    }

    /// <summary>One group for each town. A scene holds only its own town, so the other groups stay empty.</summary>
    private static List<TownSplitLevelGo> OnlyFor(int id, List<SceneObject> objects) =>
        [.. TownTheme.All.Select((_, town) => new TownSplitLevelGo { gos = town == id ? objects : [] })];
}
