/// <summary>Keeps the record of a bot's sitting, and tells of it as it goes.</summary>
public sealed class Chronicle
{
    private static readonly TimeSpan HeapInterval = TimeSpan.FromMinutes(30);

    private readonly GameDriver game;
    private readonly Telling telling;
    private readonly DateTime start = Clock.Now;
    private readonly BottleneckWatch bottlenecks = new();
    private readonly List<TimeSpan> moves = [];
    private readonly List<long> heaps = [];
    private TimeSpan? secondShop;
    private TimeSpan lastAbleToBuy;
    private TimeSpan longestEarlyWait;
    private TimeSpan lastPurchase;
    private TimeSpan longestSaving;
    private int minutes;
    private int quests;
    /// <summary>
    /// Null until a quest that pays coins is noted. PacingMarks then reports no poor quest, since
    /// comparing null with a number gives false.
    /// </summary>
    private double? leastQuestPay;

    public Chronicle(GameDriver game, Telling telling)
    {
        (this.game, this.telling) = (game, telling);
        new Subscriptions()
            .On(Events.OnUnlockShop, args => NoteShop((int)args[0]))
            .On(Events.OnCurrentTownIdChange, _ => NoteMove());
    }

    public TimeSpan Now => Clock.Now - start;

    private static string TownName => Texts.Of(SaveStatic.GetCurrentTownModel().GetName());

    /// <summary>Looks at the game between two moves.</summary>
    public void Observe()
    {
        // The test is on the last chance to buy, not on the present time, so a wait that begins
        // early is followed to its end. With the last chance at 29 minutes and the next at 33, the
        // 4 minutes count, and the watch then stops.
        if (lastAbleToBuy < PacingMarks.EarlyGame)
            WatchEarlyWait();
        // Measured at each look, so a saving that is still under way when the report is made
        // counts too.
        longestSaving = Longer(longestSaving, Now - lastPurchase);
        // One look ends one minute at most. At 3.2 minutes with 1 counted, this look ends the
        // second minute and the next look the third.
        if (Now.TotalMinutes >= minutes + 1)
            EndMinute();
        // The number of readings sets the next due time: after one reading it is 60 minutes.
        if (Now >= HeapInterval * (heaps.Count + 1))
            WeighHeap();
    }

    public void NotePurchase(Purchase purchase)
    {
        lastPurchase = Now;
        Tell(Telling.Everything, $"{purchase}, earning {Forecast.OfTown().Income:0.0e0} a minute");
    }

    public void NoteQuest(BaseQuest quest)
    {
        quests++;
        var pay = "";
        if (quest.rewardType == BaseQuest.CoinReward)
        {
            var coins = (double)Amount.Parse(quest.rewardNumStr);
            var income = Forecast.OfTown().Income;
            var minutesOfIncome = coins / income;
            // The first pay is compared with the largest double, so it becomes the least. A reward
            // of 3000 coins at 1500 a minute is worth 2 minutes.
            leastQuestPay = Math.Min(leastQuestPay ?? double.MaxValue, minutesOfIncome);
            pay =
                $", paying {coins:0.0e0}: {minutesOfIncome:0.0} minutes of {income:0.0e0}, {coins / BestSale():0} best sales";
        }
        Tell(Telling.Everything, $"quest {quest.id}: {quest.GetInfoTxt()}{pay}");
    }

    public BotReport Report() =>
        new()
        {
            Played = Now,
            SecondShop = secondShop,
            Moves = [.. moves],
            LongestEarlyWait = longestEarlyWait,
            LongestSaving = longestSaving,
            Bottlenecks = bottlenecks.Shares,
            Quests = quests,
            LeastQuestPay = leastQuestPay,
            Heaps = [.. heaps],
        };

    /// <summary>
    /// Needs at least one unlocked shop, since Max throws on an empty sequence of doubles.
    /// </summary>
    private static double BestSale() =>
        SaveStatic.GetUnlockedShopModels().Max(shop => (double)SaveStatic.GetShopProfitById(shop.GetId()));

    private static TimeSpan Longer(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private void WatchEarlyWait()
    {
        // The gap is measured before the mark below moves, so the look that ends a wait still
        // counts the whole of it.
        longestEarlyWait = Longer(longestEarlyWait, Now - lastAbleToBuy);
        if (Purchase.OnOffer().Any(purchase => purchase.IsAffordable))
            lastAbleToBuy = Now;
    }

    private void EndMinute()
    {
        minutes++;
        bottlenecks.EndMinute();
        // Errors are looked at before the log is emptied, or they could be lost with it.
        game.FailOnErrors();

        // The driver's copy of the log is no part of the game's heap.
        game.ClearLog();
    }

    private void WeighHeap()
    {
        heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        var levels = string.Join(' ', SaveStatic.GetUnlockedShopModels().Select(shop => shop.GetCurrentLv()));
        Tell(
            Telling.Milestones,
            $"  (shop levels {levels}, traffic level {SaveStatic.GetPersonLv()}, {quests} quests, heap {BotReport.Megabytes(heaps[^1])} MB)"
        );
    }

    private void NoteShop(int id)
    {
        secondShop ??= Now;
        // Shops open in the order of their ids, as Purchase.OnOffer also assumes, so the one
        // before has the id below.
        var older = SaveStatic.GetShopModelById(id - 1)!;
        Tell(
            Telling.Milestones,
            $"{SaveStatic.GetShopModelById(id)!.GetName()} opens in {TownName}, a sale paying "
                + $"{(double)SaveStatic.GetShopProfitById(id):0.0e0} to the {older.GetName()}'s "
                + $"{(double)SaveStatic.GetShopProfitById(older.GetId()):0.0e0} at level {older.GetCurrentLv()}"
        );
    }

    private void NoteMove()
    {
        // PacingMarks reads these by position: the first entry is the arrival in town 2.
        moves.Add(Now);
        Tell(Telling.Milestones, $"On to {TownName}");
    }

    private void Tell(Telling level, string news)
    {
        // Compares the order of the Telling members, so they must stay sorted from least to most.
        // At Milestones, a move is printed and a purchase is not.
        if (telling >= level)
            Console.WriteLine($"{BotReport.Text(Now)}  {news}");
    }
}
