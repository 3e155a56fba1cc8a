/// <summary>A state machine with a current, a queued and a default state, and a priority that guards changes.</summary>
public sealed class FSM
{
    public const int DEFAULT_PRIORITY = 1;

    private const float NeverEntered = -1;

    public List<Action<BaseState>>? stateExits;
    public List<Action<BaseState>>? stateEnters;

    private readonly Dictionary<Type, float> lastStateTime = [];
    private BaseState? m_defaultState;
    private BaseState? m_currentState;
    private int m_currentPriority = DEFAULT_PRIORITY;
    private BaseState? m_nextState;
    private int m_nextPriority = DEFAULT_PRIORITY;

    /// <summary>Changes state at once, unless the current state was entered with a higher priority.</summary>
    public void ChangeState(BaseState state, int priority = DEFAULT_PRIORITY)
    {
        if (!IsPriEqualOrThanCurrent(priority))
            return;
        SetNextState(state, priority);
        StopCurrentState();
    }

    /// <summary>Leaves the current state for the queued one, or else the default one, or else none.</summary>
    public void StopCurrentState()
    {
        Leave();
        if (m_nextState is null)
            SetNextState(m_defaultState);
        if (m_nextState is not null)
            EnterQueued(m_nextState);
    }

    public void Update()
    {
        if (m_currentState is not null)
            m_currentState.Execute();
        else
            (m_currentState = m_defaultState)?.Enter();
    }

    public void SetNextState(BaseState? state, int priority = DEFAULT_PRIORITY) =>
        (m_nextState, m_nextPriority) = (state, priority);

    public void ClearNextState() => SetNextState(null);

    public void SetDefaultState(BaseState? state) => m_defaultState = state;

    public BaseState? GetDefaultState() => m_defaultState;

    public BaseState? GetCurrentState() => m_currentState;

    public BaseState? GetNextState() => m_nextState;

    public bool IsPriEqualOrThanCurrent(int p) => p >= m_currentPriority;

    public void RecordStateTime(BaseState s, float t) => lastStateTime[s.GetType()] = t;

    /// <summary>The game time at which a state of this class was last entered; -1 if none ever was.</summary>
    public float GetLastStateEnterTime(BaseState s) => lastStateTime.GetValueOrDefault(s.GetType(), NeverEntered);

    private static void Notify(List<Action<BaseState>>? observers, BaseState state)
    {
        for (var i = 0; i < observers?.Count; i++)
        {
            try
            {
                observers[i](state);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
        }
    }

    private void Leave()
    {
        if (m_currentState is { } state)
        {
            state.Exit();
            Notify(stateExits, state);
            m_currentState = null;
        }
        m_currentPriority = DEFAULT_PRIORITY;
    }

    private void EnterQueued(BaseState state)
    {
        (m_currentState, m_currentPriority) = (state, m_nextPriority);
        ClearNextState();
        state.Enter();

        // Entering may itself have changed the state, or stopped the machine.
        if (m_currentState is not { } current)
            return;
        RecordStateTime(current, Clock.Time);
        Notify(stateEnters, current);
    }
}
