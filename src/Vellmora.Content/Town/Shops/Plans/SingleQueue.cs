/*
 * Turns a one-queue layout into named points under the sell area and attaches the rules that run
 * it, keeping waiting, queue and till arrays in plan order.
 */
namespace Vellmora.Content;

/// <summary>Two tills that share one queue of eight places.</summary>
public sealed record SingleQueue(Spot[] Waiting, Spot[] Queue, Till[] Tills) : SellLayout(Waiting)
{
    internal override BaseSellAreaCom AddTo(SceneObject area, Trade trade)
    {
        // Eight queue places give a maxQueueNum of 7.
        var rules = new QueueSellAreaCom
        {
            waitPos = Points(area, "Wait", Waiting),
            queuePos = Points(area, "Queue", Queue),
            maxQueueNum = Queue.Length - 1,
            sellerPos = Points(area, "Till", Tills.Select(till => till.Customer)),
            sellerTrans = [.. Tills.Select(till => Seller(area, trade, till))],
        };
        area.With(rules, new QueueManners());
        return rules;
    }
}
