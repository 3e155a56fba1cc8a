/*
 * Turns a trade's plan into one scene tree and a BaseShopCom that refers to its parts. Create
 * picks the plan, and Build puts three roots under the site: the open shop, the building site and
 * the for-sale sign. Stages, decorations, the sell area and the workers hang under the open root,
 * so hiding that root hides them too. At first only the building site and any landscape show,
 * since the open root, the sign, the stages and the decorations start inactive.
 */
namespace Vellmora.Content;

/// <summary>Builds a shop's plot from its plan: the building site, the three stages, the staff and the door.</summary>
public static class ShopSites
{
    private const float WorkerSpeed = 2.4f;
    /// <summary>
    /// The plot ends at z −9, so the door stands 1.5 beyond it, in the street.
    /// </summary>
    private const float StreetZ = -10.5f;
    private const float ThiefX = 6.5f;

    /// <summary>
    /// Casts the id straight to a trade, so an id without a case in PlanOf ends in an
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static SceneObject Create(int shopId, TownTheme theme) => Build(PlanOf((Trade)shopId, theme), theme);

    private static ShopPlan PlanOf(Trade trade, TownTheme theme) =>
        trade switch
        {
            Trade.Bakery => new Bakery(theme).Plan(),
            Trade.Weapon => new Smithy(theme).Plan(),
            Trade.Tavern => new Tavern(theme).Plan(),
            Trade.Armor => new Armory(theme).Plan(),
            Trade.Fish => new Fishery(theme).Plan(),
            Trade.Mine => new Mine(theme).Plan(),
            Trade.Jewelry => new Jewelry(theme).Plan(),
            _ => throw new ArgumentOutOfRangeException(nameof(trade)),
        };

    private static SceneObject Build(ShopPlan plan, TownTheme theme)
    {
        // Has to exist before the shop component, whose initialiser hangs stages, decorations and
        // work areas under it.
        var open = Hidden(plan.Fixtures.ToScenery("Open")).With(plan.Extras);
        var buildingSite = BuildingSite.Model(theme, (int)plan.Trade).ToScenery("BuildingSite");
        var forSale = Hidden(BuildingSite.ForSaleSign(theme, plan.Emblem));
        var site = new SceneObject(plan.Trade.ToString()) { Layer = Layer.Clickable };
        site.With(open, buildingSite, forSale).With(plan.Footprint).With([.. TapColliders(), .. plan.Outworks]);
        if (plan.Landscape is { } landscape)
            site.With(landscape.ToScenery("Landscape"));

        var shop = new BaseShopCom
        {
            dataId = (int)plan.Trade,
            splitLevelShops = [.. plan.Stages.Select((stage, i) => AddStage(open, $"Stage{i}", stage, plan.Selling))],
            smallLvModels = [.. plan.Decorations.Select(gain => AddDecoration(open, gain.Level, gain.Model))],
            sellArea = plan.Selling.AddTo(AddChild(open, "SellArea"), plan.Trade),
            produceArea = AddProduceArea(AddChild(open, "ProduceArea"), plan),
            openGoRoot = [open],
            closeGoRoot = [buildingSite],
            forSellGoRoot = [forSale],
            cameraLookPoint = AddChild(site, "LookPoint", new(0, 1.5f, 0)),
        };
        AddDoor(site, shop);
        return site.With(shop);
    }

    /// <summary>The yard, and the buildings at its back.</summary>
    private static Component[] TapColliders() =>
        [
            new BoxCollider { Center = new(0, 0.4f, 0.5f), Size = new(17, 0.8f, 16) },
            new BoxCollider { Center = new(0, 2.5f, 5), Size = new(15, 5, 6) },
        ];

    private static BaseSplitLevelShopCom AddStage(SceneObject open, string name, ShopStage plan, SellLayout selling)
    {
        // One list serves twice: its objects become children of the model and are then kept as
        // storedGoods, so both refer to the same steps.
        List<SceneObject> goods = [.. plan.Goods.Select(Goods)];
        var model = Hidden(plan.Building.ToScenery(name)).With(goods).With(plan.Extras);
        model.SetParent(open);
        var stage = selling.AddStageTo(model);
        stage.storedGoods = goods;
        return stage;
    }

    /// <summary>All but the first step come and go with the stock, too often to be merged with the scenery.</summary>
    private static SceneObject Goods(Shape shape, int step) =>
        step == 0 ? shape.ToScenery("Goods0") : shape.ToObject($"Goods{step}");

    private static SmallSplitLvModel AddDecoration(SceneObject open, int level, Shape shape)
    {
        var model = Hidden(shape.ToScenery($"Level{level}"));
        model.SetParent(open);
        return new() { lv = level, gos = [model] };
    }

    /// <summary>
    /// unlockWorkerNum and progressList are indexed by stage, while workers follow the rounds.
    /// Stages that ask for 1, 2 and 3 workers therefore need three rounds. Stage 0 also supplies
    /// progressTrans, so a plan without stages fails here.
    /// </summary>
    private static BaseProduceAreaCom AddProduceArea(SceneObject area, ShopPlan plan) =>
        area.Add(
            new BaseProduceAreaCom
            {
                workers =
                [
                    .. plan.Rounds.Select((round, i) => AddWorker(AddChild(area, $"Worker{i}"), plan.Trade, round)),
                ],
                unlockWorkerNum = [.. plan.Stages.Select(stage => stage.Workers)],
                progressTrans = AddChild(area, "Progress", plan.Stages[0].Progress),
                progressList = [.. plan.Stages.Select((stage, i) => AddChild(area, $"Progress{i}", stage.Progress))],
            }
        );

    /// <summary>
    /// Stands the figure at the first station, so a round must have at least one. Way points and
    /// delays share the station's index. That index is taken before stations without a prop are
    /// filtered out, so a round with a prop only at its second stop yields one event with id 1.
    /// </summary>
    private static BaseShopWorkerCom AddWorker(SceneObject worker, Trade trade, Station[] round)
    {
        var figure = round[0].Spot.Place(People.Person(Costumes.Worker(trade), "Figure"));
        var walk = new ShopMoveAnimCom
        {
            agent = figure.Add(new NavAgent { Speed = WorkerSpeed }),
            wayPoints = [.. round.Select((station, i) => station.Spot.ToPoint($"Way{i}"))],
            delaySecs = [.. round.Select(station => station.Seconds)],
            events =
            [
                .. round
                    .Select((station, i) => new WayPointEvent { id = i, anim = station.Prop })
                    .Where(cue => cue.anim is not null),
            ],
        };
        // The way points are siblings of the figure, not its children, so they stay put while it
        // walks.
        worker.With(figure).With(walk.wayPoints).With(walk);
        return worker.Add(new BaseShopWorkerCom { activeGos = [figure], workAnims = [walk] });
    }

    private static void AddDoor(SceneObject site, BaseShopCom shop)
    {
        // The thieves' points are relative to the door, which puts them at x −6.5 and 6.5 on the
        // door's own z.
        var door = AddChild(site, "Door", new(0, 0, StreetZ));
        door.Add(
            new RouterCom
            {
                routerType = eRouterType.Shop,
                shop = shop,
                thiefStandingPoints =
                [
                    AddChild(door, "ThiefLeft", new(-ThiefX, 0, 0)),
                    AddChild(door, "ThiefRight", new(ThiefX, 0, 0)),
                ],
            }
        );
    }

    private static SceneObject AddChild(SceneObject parent, string name, Vector3 position = default)
    {
        var child = new SceneObject(name) { LocalPosition = position };
        child.SetParent(parent);
        return child;
    }

    private static SceneObject Hidden(SceneObject thing)
    {
        thing.IsActive = false;
        return thing;
    }
}
