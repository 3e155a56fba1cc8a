namespace Vellmora.Content;

/// <summary>Displays to look at, and two tills with a queue each: eight places at the first, four at the second.</summary>
/// <param name="Displays">Where people stand to look, facing the goods, with half a unit clear around each.</param>
public sealed record BrowseThenQueue(Spot[] Displays, (Till Till, Spot[] Queue)[] Counters) : SellLayout(Displays)
{
    public float BrowseSeconds { get; init; } = 2;

    internal override BaseSellAreaCom AddTo(SceneObject area, Trade trade)
    {
        var tills = Points(area, "Till", Counters.Select(counter => counter.Till.Customer));
        var rules = new ClothSellAreaCom
        {
            waitPos = Points(area, "Display", Displays),
            shoppingSec = BrowseSeconds,
            sellQueues =
            [
                .. Counters.Select(
                    (counter, i) =>
                        new ClothQueueNSell
                        {
                            sellPos = tills[i],
                            sellerTrans = Seller(area, trade, counter.Till),
                            queuePos = Points(area, $"Queue{i}_", counter.Queue),
                        }
                ),
            ],
        };
        area.With(rules, new BrowsingManners());
        return rules;
    }
}
