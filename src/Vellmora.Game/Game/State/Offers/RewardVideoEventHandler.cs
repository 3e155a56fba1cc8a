/*
 * Offers the player timed video rewards, at most one new offer per update. Game events feed it:
 * customers who leave are kept as time stamps for about a minute, a large stock sets a flag, and a
 * reward that is used moves its offer to the clicked state. Each OnUpdate first drops old stamps,
 * then picks an offer from these signs, then lets every offer end itself when its time is up.
 * Dispose ends the event subscriptions, so the owner must call it when done.
 */
using static eRewardVideoEventType;

/// <summary>Decides which offer is shown next, from the time and from what the town is short of.</summary>
public sealed class RewardVideoEventHandler : IDisposable
{
    private const int MAX_BUFF_COUNT = 4;
    private const int OUT_OF_SELL_LIMIT_NUM = 1;
    private const int FULL_QUEUE_LIMIT_NUM = 1;
    private const float DURATION_SEC = 45;
    private const float QUICK_COIN_DURATION = 45;
    private const int LargeStock = 50;

    private readonly GamePanel panel;
    private readonly Subscriptions events = new();
    private readonly List<RewardVideoEvent> allEvents = [];
    private readonly Queue<float> outOfSellInLastMin = [];
    private readonly Queue<float> fullQueueInLastOneMin = [];
    /// <summary>
    /// Stays set after one report of more than 50, even if the stock falls again, until the quick
    /// production offer is shown.
    /// </summary>
    private bool tooMuchStock;

    public RewardVideoEventHandler(GamePanel pnl)
    {
        panel = pnl;
        InitEvents();
        InitDatas();
    }

    public void OnUpdate()
    {
        ForgetOldest(fullQueueInLastOneMin);
        ForgetOldest(outOfSellInLastMin);
        if (GetShownEventNum() < MAX_BUFF_COUNT)
            ShowNextOffer();
        foreach (var offer in allEvents)
            offer.Refresh();
    }

    public void Dispose() => DisposeEvents();

    public RewardVideoEvent GetVideoEvent(eRewardVideoEventType t) =>
        allEvents.FindByKey((int)t, static offer => (int)offer.type)
        ?? throw new KeyNotFoundException($"Not found type:{t}");

    public int GetShownEventNum()
    {
        var shown = 0;
        foreach (var offer in allEvents)
        {
            if (offer.state == RewardVideoEvent.eRewardVideoState.Show)
                shown++;
        }
        return shown;
    }

    public float GetLastShownTime(eRewardVideoEventType t) => GetVideoEvent(t).lastShownSec;

    public float GetLastClickedTime(eRewardVideoEventType t) => GetVideoEvent(t).lastClickedSec;

    public float GetLastHideTime(eRewardVideoEventType t) => GetVideoEvent(t).lastHideSec;

    /// <summary>
    /// Needs a rested offer, no quick production running, and a reason: at least two recent
    /// departures for lack of goods, as the count must exceed 1, or the stock flag.
    /// </summary>
    public bool CanShowQuickProduce() =>
        GetVideoEvent(QuickProduceVideo).CanShow()
        && !GameStatic.quickProduce
        && (outOfSellInLastMin.Count > OUT_OF_SELL_LIMIT_NUM || tooMuchStock);

    public bool CanShowQuickSell() =>
        GetVideoEvent(QuickSellVideo).CanShow()
        && !GameStatic.quickSell
        && fullQueueInLastOneMin.Count > FULL_QUEUE_LIMIT_NUM;

    public bool CanShowMorePerson() => GetVideoEvent(MorePersonVideo).CanShow();

    public bool CanShowQuickCoin() => GetVideoEvent(QuickCoinVideo).CanShow();

    public void AddBtn(eRewardVideoEventType t) => GetVideoEvent(t).ShowBtn();

    /// <summary>
    /// The front stamp is the oldest, since stamps are queued in time order. One call drops at most
    /// one: a stamp from second 10 goes at the first update after second 70.
    /// </summary>
    private static void ForgetOldest(Queue<float> stamps)
    {
        if (stamps.TryPeek(out var oldest) && Clock.Time - oldest > Const.SECONDS_PER_MINUTE)
            stamps.Dequeue();
    }

    /// <summary>
    /// The stock event must carry an int as its third argument, or the cast throws.
    /// </summary>
    private void InitEvents() =>
        events
            .On(Events.OnShopStockNumChange, args => tooMuchStock |= (int)args[2] > LargeStock)
            .On(Events.OnLeaveBecauseNoGoods, _ => outOfSellInLastMin.Enqueue(Clock.Time))
            .On(Events.OnLeaveBecauseFullQueue, _ => fullQueueInLastOneMin.Enqueue(Clock.Time))
            .On(Events.OnQuickProduce, _ => GetVideoEvent(QuickProduceVideo).Click())
            .On(Events.OnQuickSell, _ => GetVideoEvent(QuickSellVideo).Click())
            .On(Events.OnQuickCoin, _ => GetVideoEvent(QuickCoinVideo).Click())
            .On(Events.OnMorePerson, _ => GetVideoEvent(MorePersonVideo).Click());

    private void DisposeEvents() => events.Clear();

    /// <summary>
    /// Each offer starts hidden with its rest beginning now, so none shows at once. The coin offer
    /// has no time limit and is announced to the town instead of the HUD.
    /// </summary>
    private void InitDatas() =>
        allEvents.AddRange(
            new(panel, MorePersonVideo, DURATION_SEC, DURATION_SEC, show: true),
            new(panel, QuickProduceVideo, DURATION_SEC, DURATION_SEC, show: true),
            new(panel, QuickSellVideo, DURATION_SEC, DURATION_SEC, show: true),
            new(panel, QuickCoinVideo, RewardVideoEvent.UntilTaken, QUICK_COIN_DURATION, show: false)
        );

    private void ShowNextOffer()
    {
        if (CanShowQuickProduce())
        {
            // Cleared so that the next quick production offer needs a new stock report or new
            // departures.
            tooMuchStock = false;
            AddBtn(QuickProduceVideo);
        }
        else if (CanShowQuickSell())
            AddBtn(QuickSellVideo);
        else if (CanShowMorePerson())
            AddBtn(MorePersonVideo);
        else if (CanShowQuickCoin())
            AddBtn(QuickCoinVideo);
    }
}
