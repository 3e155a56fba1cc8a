namespace Vellmora.Engine;

/// <summary>The running components of one type, in the order in which they became active.</summary>
public readonly struct Running<T>(Roster<Component> roster)
    where T : Component
{
    public int Count => roster.Count;

    public Walk GetEnumerator() => new(roster.GetEnumerator());

    public struct Walk(Roster<Component>.Walk walk) : IDisposable
    {
        public readonly T Current => (T)walk.Current;

        public bool MoveNext() => walk.MoveNext();

        public readonly void Dispose() => walk.Dispose();
    }
}
