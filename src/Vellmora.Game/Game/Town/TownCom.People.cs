// Everyone who comes to town: customers and the occasional visitor.
public sealed partial class TownCom
{
    private const float DragonFlightSec = 3;
    private static readonly Vector3 DragonStart = new(-40, 0, -40);
    private static readonly Vector3 DragonEnd = new(90, 0, 50);

    /// <summary>
    /// The person gets the town's routers, its shops and its origin before GoShopping sets it off.
    /// The origin matters later, as GetNormalBirthPersonNum counts by it.
    /// </summary>
    public BasePersonCom AddPerson(Vector3 pos, ePersonComeFrom comeFrom)
    {
        var person = factory.SpawnNormalPerson(pos);
        foreach (var router in routers)
            person.AddGoingToRouter(router);
        foreach (var shop in shops)
            person.AddGoingToShop(shop);
        person.comeFrom = comeFrom;
        person.GoShopping();
        return person;
    }

    public BasePersonCom RandomAddPerson() => AddPerson(RandomEntryPos(), ePersonComeFrom.Normal);

    /// <summary>
    /// People who came by ship are left out, so they take no places under the limit that
    /// TownStartState compares this with.
    /// </summary>
    public int GetNormalBirthPersonNum() => factory.GetActivePersonNumOfType(ePersonComeFrom.Normal);

    public int GetActivePersonNum() => factory.activePersons.Count;

    /// <summary>The customers who are on their way out.</summary>
    public List<BasePersonCom> GetAllIdlePersons() => factory.activePersons.FindAll(person => person.IsGoingToDead());

    public List<BasePersonCom> GetAllPersonNearBy(Vector3 pos, float distance) =>
        factory.activePersons.FindAll(person => person.IsNear(pos, distance));

    public void SortPersonsFromNearToFar(Vector3 pos) => factory.SortPersonsFromNearToFar(pos);

    public ThiefCom CreateThief()
    {
        var template = AssetCatalog.Current.Require<SceneObject>("Prefab/Thief");
        // Keeping the thief in thiefCom lets TownStartState hold back the next one while this one
        // exists, and lets ground taps near it reach it.
        return thiefCom = template.Copy(RandomEntryPos(), Quaternion.Identity).Require<ThiefCom>();
    }

    public void CreateGoldDeliveryman() => SendOutCopyOf(gold).StartRun();

    public void CreateMorePerson(int num) => SendOutCopyOf(ship).PlayAndCreatePerson(num);

    public void ArmyComingIn()
    {
        // Works on a copy beside the template, so armyGo can serve again. The copy is placed and
        // switched on before its commander is sent off.
        var army = armyGo.Copy(armyGo.Parent);
        army.LocalScale = Vector3.One;
        army.Position = armyBirthPos.Position;
        army.IsActive = true;
        army.GetBelow<CommanderCom>()!.GoToBirthPoint();
        // Ends the soldier's clickable state now that the army is on its way.
        clickSolider.SetClickable(canClk: false, ready: false);
    }

    public void FlyDragon()
    {
        // The same dragon flies each time, so its flag, visibility and position are set back
        // before the move starts. OnComplete follows when the 3-second flight ends.
        dragon.complete = false;
        dragon.Owner.IsActive = true;
        dragon.Position = DragonStart;
        EngineExtension.LookAtXZ(dragon.Owner, DragonEnd);
        dragon.Owner.MoveTo(DragonEnd, DragonFlightSec).Then(dragon.OnComplete);
    }

    /// <summary>
    /// Copies the template where it stands and switches the copy on before its component is handed
    /// out; the template itself is not changed.
    /// </summary>
    private static T SendOutCopyOf<T>(T template)
        where T : Component
    {
        var copy = template.Owner.Copy(template.Position, template.Owner.Rotation);
        copy.IsActive = true;
        return copy.Require<T>();
    }

    /// <summary>
    /// Draws one of the routers of type Birth, then a random point within its radius, so newcomers
    /// do not all start on one spot.
    /// </summary>
    private Vector3 RandomEntryPos() =>
        RandomUtils.GetRand(routers.FindAll(router => router.routerType == eRouterType.Birth)).GetRandomPosInRadius();
}
