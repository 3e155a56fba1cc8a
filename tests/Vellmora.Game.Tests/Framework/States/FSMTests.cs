/// <summary>
/// Drives one state machine through changes, stops and a state that ends itself. The states write
/// to a shared story, + on entering, - on leaving and the bare name on executing, so the order of
/// calls can be compared as a list.
/// </summary>
public class FSMTests
{
    [Fact]
    public void Priorities_guard_changes_and_stopping_falls_back_on_the_queued_then_the_default_state() =>
        Scenario.Run(game =>
        {
            var story = new List<string>();
            var (idle, walk, flee) = (new State("idle", story), new State("walk", story), new State("flee", story));
            var fsm = Scene.Create("Person").Add<BaseFSMCom>().fsm;
            fsm.SetDefaultState(idle);
            game.Step(2);
            Assert.Equal(-1, fsm.GetLastStateEnterTime(idle));

            // A listener that throws is logged and holds up neither the next listener nor the
            // change. Listeners run after the old state's Exit and before the new state's Enter.
            fsm.stateExits = [_ => throw new InvalidOperationException("nosy"), _ => story.Add("seen")];
            fsm.ChangeState(flee, priority: 2);
            fsm.stateExits = null;
            // This change has a lower priority than flee's 2 and is refused, so the story shows no
            // "-flee".
            fsm.ChangeState(walk);
            Assert.Equal(["+idle", "idle", "-idle", "seen", "+flee"], story);
            Assert.Equal(Clock.Time, fsm.GetLastStateEnterTime(walk));
            game.ExpectError("nosy");

            story.Clear();
            // The first stop goes to the queued walk, the second finds the queue empty and goes to
            // idle. With the default removed, the third leaves no state, so the step adds nothing.
            fsm.SetNextState(walk);
            fsm.StopCurrentState();
            fsm.StopCurrentState();
            fsm.SetDefaultState(null);
            fsm.StopCurrentState();
            game.Step();
            Assert.Equal(["-flee", "+walk", "-walk", "+idle", "-idle"], story);

            // The state stops itself from within Enter, and the machine must not make it current
            // again afterwards.
            fsm.ChangeState(new State("brief", story) { OnEnter = fsm.StopCurrentState });
            Assert.Null(fsm.GetCurrentState());
        });

    private sealed class State(string name, List<string> story) : BaseState
    {
        public Action? OnEnter { get; init; }

        public override void Enter()
        {
            story.Add($"+{name}");
            OnEnter?.Invoke();
        }

        public override void Execute() => story.Add(name);

        public override void Exit() => story.Add($"-{name}");
    }
}
