/*
 * Builds those who come into a town from outside and gives each the component that drives it, with
 * the child objects and points it refers to already made. The customers' factory, the courier, the
 * ship and the dragon are adopted by the root passed in, while the thief is returned without a
 * parent for the caller to place. Courier, ship and dragon start switched off.
 */
namespace Vellmora.Content;

/// <summary>The templates of those who come to a town from outside: customers, thief, courier, ship and dragon.</summary>
internal static class Visitors
{
    private const float ShipSpeed = 8;
    private const float DragonHeight = 14;

    private static readonly Vector3 CourierStop = new(-53.6f, 0, 9);

    /// <summary>Down the river, wide of the fish shop's boat, and alongside the pier's end.</summary>
    private static readonly (float X, float Z)[] ShipRoute =
    [
        (23, 126),
        (23, 106),
        (21, 86),
        (21, 70),
        (21, 55),
        (20.5f, 42),
        (12.2f, 33),
        (11.8f, 21.5f),
    ];

    public static PersonFactory AddCustomers(SceneObject root)
    {
        // This body is not adopted by the root. It goes to the factory as the pattern for a
        // person, beside the looks from People.Customers.
        var body = new SceneObject("Person");
        var person = new BasePersonCom
        {
            meshRoot = body.Adopt(new("MeshRoot")),
            accGo = body.Adopt(Markers.SpeedBoost().SwitchedOff()),
        };
        return root.Adopt(new("Factory"))
            .Add(
                new PersonFactory
                {
                    personPrefab = body.With(new NavAgent(), person),
                    normalPersonPrefabs = People.Customers(),
                }
            );
    }

    public static SceneObject Thief()
    {
        var thief = People.Person(Costumes.Thief, "Thief").Tappable(2.6f, 3.4f, 2.6f);
        return thief.With(
            new NavAgent(),
            new ThiefCom
            {
                thiefEff = thief.Adopt(Markers.Shine().SwitchedOff()),
                accGo = thief.Adopt(Markers.SpeedBoost().SwitchedOff()),
            }
        );
    }

    public static GoldDeliverymanCom AddCourier(SceneObject root)
    {
        var courier = root.Adopt(
            People
                .Person(Costumes.Courier, "Courier")
                .Tappable(2.6f, 4, 2.6f)
                .Standing(StreetPlan.WestGate, 90)
                .SwitchedOff()
        );
        // The initialiser runs before the outer Add, so the NavAgent is on the courier before this
        // component joins it.
        return courier.Add(
            new GoldDeliverymanCom
            {
                agent = courier.Add<NavAgent>(),
                anim = courier.Require<Animator>(),
                shineEff = courier.Adopt(Markers.Shine(height: 4)),
                cargoPoint = root.AddPoint("CargoPoint", CourierStop),
                birthPoint = root.AddPoint("CourierExit", StreetPlan.WestGate),
            }
        );
    }

    public static ShipCom AddShip(SceneObject root, TownTheme theme)
    {
        var ways = root.Adopt(new("ShipWays"));
        // Keeps the order of ShipRoute and puts each point at the water's level. The first point
        // is also the ship's starting place.
        List<SceneObject> route =
        [
            .. ShipRoute.Select((way, i) => ways.AddPoint($"{i}", new(way.X, River.Level, way.Z))),
        ];
        var gangway = root.AddPoint("Gangway", new(StreetPlan.Pier.Max.X - 1, 0, StreetPlan.Pier.Center.Y));
        // Looming sits on the model, so it scales the model and leaves the ship's own object
        // alone. At the first point the scale is held at 0.01, 11 units away it is 1 - 0.5 * 0.5 =
        // 0.75, and from 22 units on it is 1.
        var ship = new SceneObject("Ship")
            .With(ShipModel.Create(theme).With(new Looming { Origin = route[0].LocalPosition }))
            .Standing(route[0].LocalPosition, 180)
            .SwitchedOff();
        return root.Adopt(ship)
            .Add(
                new ShipCom
                {
                    routers = route,
                    personReleasePoint = gangway,
                    speed = ShipSpeed,
                }
            );
    }

    /// <summary>
    /// The height is given to the model, a child, so the dragon's own object stays at ground level.
    /// </summary>
    public static DragonCom AddDragon(SceneObject root) =>
        root.Adopt(
                new SceneObject("Dragon")
                    .With(DragonModel.Create().Standing(new Vector3(0, DragonHeight, 0)))
                    .SwitchedOff()
            )
            .Add<DragonCom>();
}
