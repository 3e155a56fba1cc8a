namespace Vellmora.Engine;

/// <summary>A member's place in a <see cref="Roster{T}"/>, which lets it leave without a search.</summary>
public sealed class RosterSeat<T>(T member)
    where T : class
{
    internal T Member { get; } = member;
    internal int Index { get; set; } = -1;
}

/// <summary>
/// A list in order of joining that may change while it is walked, and that is joined and left in constant time.
/// A walk skips those who left and does not reach those who joined after it began.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<RosterSeat<T>?> seats = [];
    private int walks;

    public int Count { get; private set; }

    public void Add(RosterSeat<T> seat)
    {
        if (seat.Index >= 0)
            return;
        if (walks == 0 && seats.Count > Count * 2 + 8)
            CloseGaps();
        seat.Index = seats.Count;
        seats.Add(seat);
        Count++;
    }

    public void Remove(RosterSeat<T> seat)
    {
        if (seat.Index < 0)
            return;
        seats[seat.Index] = null;
        seat.Index = -1;
        Count--;
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        seats.RemoveAll(seat => seat is null);
        for (var i = 0; i < seats.Count; i++)
            seats[i]!.Index = i;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.seats.Count;
            roster.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.seats[next++] is not { } seat)
                    continue;
                Current = seat.Member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
