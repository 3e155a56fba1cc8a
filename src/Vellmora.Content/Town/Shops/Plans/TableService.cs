namespace Vellmora.Content;

/// <summary>Eight tables, and two waiters who come to them.</summary>
/// <param name="Furniture">A seat at the origin, whose guest faces +z, and its table.</param>
/// <param name="Tables">Where each guest sits and where the waiter stands, in the order in which they are put out.</param>
public sealed record TableService(Spot[] Waiting, Shape Furniture, (Spot Seat, Spot Waiter)[] Tables, Spot[] Homes)
    : SellLayout(Waiting)
{
    private const float WaiterSpeed = 4.4f;

    internal override BaseSellAreaCom AddTo(SceneObject area, Trade trade)
    {
        var mesh = Furniture.ToMesh();
        var rules = new PubSellAreaCom
        {
            waitPos = Points(area, "Wait", Waiting),
            tables = Points(area, "Table", Tables.Select(table => table.Seat)),
        };
        foreach (var (table, layout) in rules.tables.Zip(Tables))
        {
            table.Add(new MeshView { Mesh = mesh, IsStatic = true });
            layout.Waiter.ToPoint("ServePos").SetParent(table, keepWorldPlacement: true);
        }
        foreach (var home in Homes)
        {
            var waiter = home.Place(People.Person(Costumes.Waiter)).With(new NavAgent { Speed = WaiterSpeed });
            rules.waiters.Add(waiter.Add<WaiterCom>());
            waiter.SetParent(area);
        }
        area.With(rules, new TableManners { Homes = Points(area, "Home", Homes) });
        return rules;
    }

    internal override BaseSplitLevelShopCom AddStageTo(SceneObject stage) =>
        stage.Add(
            new PubSplitLevelShopCom
            {
                tablePos = Points(stage, "Table", Tables.Select(table => table.Seat)),
                servicePos = Points(stage, "Service", Tables.Select(table => table.Waiter)),
                waiterBirthPos = Points(stage, "Home", Homes),
            }
        );
}
