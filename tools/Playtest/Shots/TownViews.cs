/*
 * Builds two tours for each town, one of its sights and one of its shops, both from a save that is
 * made to look busy. The moments of a tour run in order on one game, so camera and zoom carry over
 * from one to the next. Each moment therefore sets what it depends on, or relies on the one
 * before.
 */
using Vellmora.Content;

/// <summary>The sights of each town, and each shop's stages in the first town that has it.</summary>
public static class TownViews
{
    private const int Towns = 4;
    private const int ShopsInFirstTown = 4;
    private const float ShopZoom = 0.35f;
    private const int Passengers = 20;

    /// <summary>A level well inside each stage, so that its decorations show.</summary>
    private static readonly int[] StageLevels = [15, 75, 200];

    public static Tour[] Tours =>
        [.. Enumerable.Range(0, Towns).SelectMany(town => new[] { Sights(town), Shops(town) })];

    private static ScreenControlCom Control => Scene.Find<ScreenControlCom>()!;

    private static Tour Sights(int town) =>
        Tour.From(
            Busy(town, level: 30 * (town + 1)),
            new($"town{town}-opening", game => game.Run(45)),
            new($"town{town}-far", _ => Control.Zoom(1)),
            new($"town{town}-perspective", game => SwitchCamera(game, isOrthographic: false)),
            new($"town{town}-dragon", WatchDragon),
            new($"town{town}-ship", WatchShip)
        );

    private static Tour Shops(int town)
    {
        // The first town shows shops 0 to 3, and each later town only the one it adds: town 1 shop
        // 4, town 2 shop 5, town 3 shop 6.
        var shops = town == 0 ? Enumerable.Range(0, ShopsInFirstTown) : [ShopsInFirstTown + town - 1];
        return Tour.From(
            Busy(town, StageLevels[0]),
            [.. shops.SelectMany(shop => StageLevels.Select((level, stage) => Stage(shop, stage, level)))]
        );
    }

    /// <summary>
    /// Town 2 gets 6 shops, ids 0 to 5, so the shop it adds is there to be pictured. Its coins are
    /// 12,345 times a million.
    /// </summary>
    private static Action Busy(int town, int level) =>
        Saves.Later(town, ShopsInFirstTown + town, level, coins: 12_345 * Math.Pow(1000, town), diamonds: 120)
        + (() => SaveStatic.SetPersonLv(DicStatic.data.m_TrafficData.Count / 2));

    private static GameMoment Stage(int shop, int stage, int level) =>
        new($"{(Trade)shop}-stage{stage + 1}".ToLowerInvariant(), game => WatchShop(game, shop, level));

    private static void WatchShop(GameDriver game, int id, int level)
    {
        var shop = game.Town.shops[id];
        SaveStatic.SetShopLv(level, id);
        SaveStatic.SetShopStock(id, shop.GetData().GetCurrentMaxGoodStore());
        game.Run(10);
        game.RunUntil(() => shop.GetSellArea().GetCurrentQueueNum() >= 2, seconds: 300);
        // Zoom takes a change, not a target: from a progress of 1 it is given -0.65 to end at
        // 0.35.
        Control.Zoom(ShopZoom - Control.zoomProgress);
        game.LookAt(shop.LookPoint);
    }

    private static void SwitchCamera(GameDriver game, bool isOrthographic)
    {
        Control.isOrthographic = isOrthographic;
        game.Run(2);
    }

    private static void WatchDragon(GameDriver game)
    {
        // The moment before leaves the camera in perspective, and the ship's moment after this one
        // relies on the switch back.
        SwitchCamera(game, isOrthographic: true);
        game.Town.FlyDragon();
        game.Run(0.4);
        game.LookAt(game.Town.dragon.Owner.Children[0].Position);
    }

    private static void WatchShip(GameDriver game)
    {
        var landing = game.Town.ship.routers[^1].Position;
        game.Town.CreateMorePerson(Passengers);
        game.RunUntil(() => Scene.Find<ShipCom>()!.IsNear(landing, 2), seconds: 60);
        game.Run(5);
        Control.Zoom(ShopZoom - Control.zoomProgress);
        // Looks halfway between the landing and the place where the passengers get off, to have
        // both in view.
        game.LookAt(Vector3.Lerp(landing, game.Town.ship.personReleasePoint.Position, 0.5f));
    }
}
