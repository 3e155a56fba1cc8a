/// <summary>What keeps a shop from selling more.</summary>
public enum Bottleneck
{
    Production,
    Selling,
    Traffic,
}

/// <summary>Judges every shop once a minute by how its customers left: served, for want of goods, or of a place.</summary>
public sealed class BottleneckWatch
{
    private const double TolerableLoss = 0.1;

    private readonly Dictionary<int, Visits> thisMinute = [];
    private readonly int[] minutes = new int[Enum.GetValues<Bottleneck>().Length];

    public BottleneckWatch() =>
        new Subscriptions()
            .On(Events.OnFinishSell, args => VisitsOf(args).Served++)
            .On(Events.OnLeaveBecauseNoGoods, args => VisitsOf(args).FoundNoGoods++)
            .On(Events.OnLeaveBecauseFullQueue, args => VisitsOf(args).FoundNoPlace++);

    public double[] Shares => [.. minutes.Select(count => (double)count / Math.Max(1, minutes.Sum()))];

    public void EndMinute()
    {
        foreach (var visits in thisMinute.Values)
            minutes[(int)visits.Verdict]++;
        thisMinute.Clear();
    }

    private Visits VisitsOf(object[] args)
    {
        var shopId = ((BasePersonCom)args[0]).GetArrivedShops()[^1].GetId();
        return thisMinute.TryGetValue(shopId, out var visits) ? visits : thisMinute[shopId] = new();
    }

    /// <summary>How one shop's customers fared.</summary>
    private sealed class Visits
    {
        public int Served;
        public int FoundNoGoods;
        public int FoundNoPlace;

        public Bottleneck Verdict =>
            FoundNoGoods + FoundNoPlace <= Served * TolerableLoss ? Bottleneck.Traffic
            : FoundNoGoods >= FoundNoPlace ? Bottleneck.Production
            : Bottleneck.Selling;
    }
}
