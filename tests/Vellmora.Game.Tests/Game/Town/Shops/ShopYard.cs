using Vellmora.Content;

/// <summary>One shop on a piece of open ground, to which a test sends customers one by one.</summary>
internal sealed class ShopYard
{
    private readonly RouterCom exit;

    /// <param name="prepare">Changes the shop before it is bound to its model.</param>
    public ShopYard(GameDriver game, Trade trade, int level = 1, Action<BaseShopCom>? prepare = null)
    {
        if (Mgr.uiMgr is null)
            game.StartManagers();
        Id = (int)trade;
        SaveStatic.UnlockShop(Id);
        SaveStatic.SetShopLv(level, Id);
        SaveStatic.SetShopStock(Id, 50);

        Shop = Scene.Add(ShopSites.Create(Id, TownTheme.Hamlet)).Require<BaseShopCom>();
        prepare?.Invoke(Shop);
        var baker = new NavBaker { Clearance = 0.4f }.Ground([new(-9, -30), new(9, -30), new(9, 9), new(-9, 9)]);
        foreach (var footprint in Shop.Owner.GetAllBelow<Footprint>(includeInactive: true))
            footprint.AddTo(baker);
        Ground = Scene.Create("Ground").Add(new NavSurface { Mesh = baker.Bake() });
        exit = Scene.Create("Exit").Add(new RouterCom { routerType = eRouterType.Birth });
        exit.Position = new(0, 0, -25);
        Shop.SetData(SaveStatic.GetShopModelById(Id)!);
    }

    public int Id { get; }
    public BaseShopCom Shop { get; }
    public NavSurface Ground { get; }
    public RouterCom Door => Shop.Owner.Child<RouterCom>("Door");

    /// <summary>Notes every raising of an event from now on, with its game time.</summary>
    public static List<(float Time, object[] Args)> Record(Events evt)
    {
        List<(float, object[])> heard = [];
        EvtDispatcher.AddListener(evt, args => heard.Add((Clock.Time, args)));
        return heard;
    }

    /// <summary>A customer who stands at the door and has no errand yet.</summary>
    public BasePersonCom Bystander()
    {
        var figure = new SceneObject("Customer") { LocalPosition = Door.Position }.With(new NavAgent());
        figure.With(new SceneObject("Mesh"), new SceneObject("Hurry"));
        var person = figure.Add(new BasePersonCom { meshRoot = figure.Child("Mesh"), accGo = figure.Child("Hurry") });
        Scene.Add(figure);
        person.AddMesh(People.Person(Costumes.Customers[0]));
        person.AddGoingToRouter(Door);
        person.AddGoingToRouter(exit);
        return person;
    }

    /// <summary>A customer who comes in at the door to buy.</summary>
    public BasePersonCom Customer()
    {
        var person = Bystander();
        person.AddGoingToShop(Shop);
        person.GoShopping();
        return person;
    }

    /// <summary>Customers who are handed straight to the sell area, in this order.</summary>
    public BasePersonCom[] Join(int count)
    {
        BasePersonCom[] people = [.. Enumerable.Range(0, count).Select(_ => Bystander())];
        Array.ForEach(people, Shop.sellArea.Join);
        return people;
    }

    public void StopProduction() => Shop.produceArea.SetOpen(false);
}
