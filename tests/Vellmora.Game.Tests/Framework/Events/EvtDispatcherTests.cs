/// <summary>
/// Pins down how `EvtDispatcher` calls listeners: newest first, with changes allowed during a
/// dispatch. Small `Listener` objects write their ids to a shared list, which is compared with a
/// fixed order, with a plain list used as a model, or by count. The last test also measures that a
/// repeated round of adding, triggering and removing allocates no memory.
/// </summary>
public class EvtDispatcherTests
{
    private const Events Event = Events.OnCoinChange;

    [Fact]
    public void Listeners_run_last_first_and_may_come_and_go_during_a_dispatch() =>
        Scenario.Run(game =>
        {
            var heard = new List<int>();
            var listeners = Enumerable.Range(0, 5).Select(id => new Listener(id, heard)).ToArray();
            foreach (var listener in listeners[..4])
                EvtDispatcher.AddListener(Event, listener.Hear);
            listeners[3].Then = () =>
            {
                // Each `listeners[3].Hear` makes a new delegate, so removal depends on delegates
                // being equal when target and method are.
                EvtDispatcher.RemoveListener(Event, listeners[3].Hear);
                EvtDispatcher.RemoveListener(Event, listeners[0].Hear);
                EvtDispatcher.AddListener(Event, listeners[4].Hear);
            };
            // A throwing listener must not stop the ones after it: 1 is still heard after 2, and
            // the exception is logged.
            listeners[2].Then = () => throw new InvalidOperationException("broken");
            EvtDispatcher.AddListener(Event, null);

            EvtDispatcher.Trigger(Event);
            EvtDispatcher.Trigger(Event);
            // In the first dispatch 3 removes itself and 0, so 0 is not reached, and the newly
            // added 4 waits for the second dispatch.
            Assert.Equal([3, 2, 1, 4, 2, 1], heard);

            heard.Clear();
            listeners[4].Then = () => EvtDispatcher.RemoveListener(Event);
            EvtDispatcher.Trigger(Event);
            // Listener 4 now runs first and removes the whole event, so 2 and 1 are not reached.
            Assert.Equal([4], heard);
            Assert.False(EvtDispatcher.HasEvent(Event));

            game.ExpectError("evt is NULL!!");
            game.ExpectError("Event is Trigger:OnCoinChange:System.InvalidOperationException: broken");
        });

    [Fact]
    public void After_any_coming_and_going_the_listeners_are_those_of_a_plain_list() =>
        Scenario.Run(_ =>
        {
            var heard = new List<int>();
            var expected = new List<int>();
            var listeners = Enumerable.Range(0, 12).Select(id => new Listener(id, heard)).ToArray();
            for (var step = 0; step < 5000; step++)
            {
                var id = Chance.Integer(0, listeners.Length);
                if (Chance.Value < 0.5f)
                {
                    EvtDispatcher.AddListener(Event, listeners[id].Hear);
                    expected.Insert(0, id);
                }
                else
                {
                    EvtDispatcher.RemoveListener(Event, listeners[id].Hear);
                    // The model states the rules: a listener may be added several times and is
                    // then heard as often, the newest goes to the front, and one removal takes out
                    // all its copies.
                    expected.RemoveAll(other => other == id);
                }

                heard.Clear();
                EvtDispatcher.Trigger(Event);
                Assert.Equal(expected, heard);
            }
        });

    [Fact]
    public void A_crowd_that_joins_hears_and_leaves_allocates_nothing() =>
        Scenario.Run(_ =>
        {
            var heard = new List<int>();
            // The delegates are made beforehand, since converting a method to a delegate inside
            // the measured part would itself allocate.
            var crowd = Enumerable
                .Range(0, 1000)
                .Select(id => (Action<object[]>)new Listener(id, heard).Hear)
                .ToArray();
            // A first round lets lists grow and code compile, so the second measures only the
            // steady state.
            ComeAndGo();

            var before = GC.GetAllocatedBytesForCurrentThread();
            ComeAndGo();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Equal(crowd.Length, heard.Count);

            void ComeAndGo()
            {
                heard.Clear();
                foreach (var listener in crowd)
                    EvtDispatcher.AddListener(Event, listener);
                EvtDispatcher.Trigger(Event);
                foreach (var listener in crowd)
                    EvtDispatcher.RemoveListener(Event, listener);
            }
        });

    private sealed class Listener(int id, List<int> heard)
    {
        public Action? Then { get; set; }

        public void Hear(object[] payload)
        {
            // Recorded before `Then` runs, so a listener that throws still counts as heard.
            heard.Add(id);
            Then?.Invoke();
        }
    }
}
