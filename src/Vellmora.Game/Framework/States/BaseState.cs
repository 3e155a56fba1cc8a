/// <summary>One state of an <see cref="FSM"/>.</summary>
public abstract class BaseState
{
    public abstract void Enter();

    /// <summary>Called in every frame while this is the current state.</summary>
    public abstract void Execute();

    public abstract void Exit();
}
