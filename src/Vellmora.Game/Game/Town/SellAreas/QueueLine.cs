/// <summary>A row of queue places, front first.</summary>
public sealed class QueueLine(IEnumerable<SceneObject> points)
{
    private readonly List<BaseQueuePos> places = [.. points.Select(point => new BaseQueuePos(point))];

    public IReadOnlyList<BaseQueuePos> Places => places;

    public bool IsEmpty => places.TrueForAll(static place => place.IsEmpty());

    public BaseQueuePos? FirstFree => places.Find(static place => place.IsFree());

    /// <summary>How many customers stand in their place, counting closed places or not.</summary>
    public int CountArrived(bool openOnly)
    {
        var count = 0;
        foreach (var place in places)
        {
            if (!place.IsEmpty() && place.HasArrive() && (place.IsOpen() || !openOnly))
                count++;
        }
        return count;
    }

    /// <summary>Opens the first places and closes the rest.</summary>
    public void Open(int count)
    {
        for (var i = 0; i < places.Count; i++)
            places[i].SetOpen(i < count);
    }

    /// <summary>Sends the front customer to a seller, and moves everyone behind up by one place.</summary>
    public void MoveUp(BaseSellPos seller)
    {
        BaseQueuePos ahead = seller;
        foreach (var place in places)
        {
            if (!place.IsEmpty())
                ahead.AddPerson(place.MoveOutQueue());
            ahead = place;
        }
    }
}
