namespace Vellmora.Content;

/// <summary>Sits guests down, and has waiters face the table they serve or, at home, the room.</summary>
public sealed class TableManners : Manners<PubSellAreaCom>
{
    private const float Reach = 0.5f;
    private const float LastStepSeconds = 0.35f;

    public List<SceneObject> Homes = [];

    private List<SceneObject> WaiterPlaces =>
        field ??= [.. Homes, .. Area.tables.Select(table => table.Child("ServePos"))];

    /// <summary>Where each table's guest was last seen on the way to it.</summary>
    private Vector3?[] Approaches => field ??= new Vector3?[Area.tables.Count];

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < Area.sellers.Count; i++)
        {
            var table = Area.sellers[i];
            if (table.person is { } guest && table.HasArrive())
                Seat(guest, Approaches[i]);
            Approaches[i] = table.HasArrive() ? null : table.person?.Position;
        }
        foreach (var waiter in Area.waiters)
            FaceLikeNearest(waiter.Owner.Require<NavAgent>(), WaiterPlaces, Reach);
    }

    /// <summary>A guest is put on the stool from a step away, so their figure is left to take that step.</summary>
    private static void Seat(BasePersonCom guest, Vector3? approach)
    {
        if (guest.anim?.Owner is not { } figure)
            return;
        if (approach is { } from)
        {
            figure.Position = from;
            figure.MoveLocalTo(Vector3.Zero, LastStepSeconds);
        }
        figure.Get<Gait>()?.RestAs("Sit");
    }
}
