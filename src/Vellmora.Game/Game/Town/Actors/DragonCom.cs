/// <summary>A dragon whose flight stops the customers near it in their tracks for a moment.</summary>
public sealed class DragonCom : Component
{
    private const float FrightRadius = 30;
    private const float FrightSec = 2;

    /// <summary>
    /// Only a request to end: the dragon stays active until nobody is frozen, because its update is
    /// what gives them their speed back.
    /// </summary>
    public bool complete;

    /// <summary>
    /// Everyone frightened in this flight, kept after release so that nobody is stopped twice.
    /// </summary>
    private readonly HashSet<BasePersonCom> actionPersons = [];

    // Those who stand frozen, with the time of their fright.
    private readonly OrderedDictionary<BasePersonCom, float> persons = [];

    private TownCom town = null!;

    public void OnComplete() => complete = true;

    protected override void OnCreate() => town = Scene.Find<TownCom>()!;

    protected override void OnUpdate()
    {
        foreach (var person in town.GetAllPersonNearBy(Position, FrightRadius))
        {
            // The service test comes first, so a customer being served is not remembered and can
            // still be frightened afterwards.
            if (!IsBeingServed(person) && actionPersons.Add(person))
                Frighten(person);
        }

        if (persons.Count > 0)
            HoldTheFrightened();
        else if (complete)
        {
            Owner.IsActive = false;
            actionPersons.Clear();
        }
    }

    private static bool IsBeingServed(BasePersonCom person) =>
        person.GetCurrentState() is BasePersonGoToShopState { currentState: ePersonGoToShopState.shopping };

    private void Frighten(BasePersonCom person)
    {
        person.GetAgent().Speed = 0;
        persons.Add(person, Clock.Time);
        EvtDispatcher.Trigger(Events.OnLeaveBecauseFullQueue, person);
    }

    private void HoldTheFrightened()
    {
        foreach (var (person, since) in persons)
        {
            if (Clock.Time - since > FrightSec)
            {
                // Removing an entry ends the enumeration, hence the return: one person is released
                // per frame. Entries stand in order of fright, so the first is the one due
                // soonest.
                persons.Remove(person);
                person.GetAgent().Speed = GameStatic.GetPersonWalkSpeed();
                return;
            }
            EngineExtension.LookAtXZ(person.Owner, Position);
        }
    }
}
