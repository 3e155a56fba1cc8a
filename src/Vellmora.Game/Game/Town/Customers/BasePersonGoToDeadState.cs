/// <summary>Walks a customer to one of the ways out of town.</summary>
public sealed class BasePersonGoToDeadState(BasePersonCom person) : BaseState
{
    private const float ArriveDistance = 1;

    private RouterCom deadRouter = null!;

    public override void Enter()
    {
        // The customer's list must hold a birth router: with none, deadRouter is null and the next
        // line throws.
        deadRouter = RandomUtils.FindInRandomOrder(
            person.GetAllRouters(),
            static router => router.routerType == eRouterType.Birth
        )!;
        person.MoveTo(deadRouter.Position);
    }

    public override void Execute()
    {
        // Triggers on each frame within reach, until something else ends this state.
        if (Vector3.Distance(deadRouter.Position, person.Position) < ArriveDistance)
            EvtDispatcher.Trigger(Events.OnPersonArriveDeadPos, person);
    }

    public override void Exit() { }
}
