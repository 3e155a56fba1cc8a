/// <summary>A component that owns a state machine and runs it in every frame.</summary>
public class BaseFSMCom : Component
{
    public readonly FSM fsm = new();

    public void ChangeState(BaseState s) => fsm.ChangeState(s);

    public void StopCurrentState() => fsm.StopCurrentState();

    public void SetDefaultState(BaseState? s) => fsm.SetDefaultState(s);

    public void SetNextState(BaseState? s) => fsm.SetNextState(s);

    public BaseState? GetCurrentState() => fsm.GetCurrentState();

    public BaseState? GetDefaultState() => fsm.GetDefaultState();

    public BaseState? GetNextState() => fsm.GetNextState();

    protected override void OnUpdate() => fsm.Update();
}
