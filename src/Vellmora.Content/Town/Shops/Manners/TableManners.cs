namespace Vellmora.Content;

/// <summary>Sits guests down, and has waiters face the table they serve or, at home, the room.</summary>
public sealed class TableManners : Manners<PubSellAreaCom>
{
    private const float Reach = 0.5f;

    public List<SceneObject> Homes = [];

    private List<SceneObject> WaiterPlaces =>
        field ??= [.. Homes, .. Area.tables.Select(table => table.Child("ServePos"))];

    protected override void OnLateUpdate()
    {
        foreach (var table in Area.sellers)
        {
            if (table.HasArrive())
                table.person?.anim?.Owner.Get<Gait>()?.RestAs("Sit");
        }
        foreach (var waiter in Area.waiters)
            FaceLikeNearest(waiter.Owner.Require<NavAgent>(), WaiterPlaces, Reach);
    }
}
