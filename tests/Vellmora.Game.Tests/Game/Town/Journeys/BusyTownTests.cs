/// <summary>Half an hour in the capital at its busiest. Each frame rate is a class, so that they run side by side.</summary>
public abstract class BusyTownTests(int frameRate)
{
    private const int Shops = 7;
    private const int Minutes = 30;
    private const int MinutesForASale = 3;

    [Fact]
    public void Every_shop_keeps_selling_through_its_upgrades_and_everyone_leaves_in_the_end()
    {
        using var device = new Device { FrameRate = frameRate };
        device.Play(Saves.Later(town: 3, shops: Shops), PlayHalfAnHour);
    }

    private static void PlayHalfAnHour(GameDriver game)
    {
        // A negative cost marks the top traffic level, so the loop buys levels until there is none
        // left to buy.
        while (SaveStatic.GetCurrentPersonCost() >= 0)
            SaveStatic.SetPersonLv(SaveStatic.GetPersonLv() + 1);
        var sales = game.Record<int>(Events.OnFinishSell, element: 2);
        for (var minute = 1; minute <= Minutes; minute++)
        {
            foreach (var shop in SaveStatic.GetAllShopModels())
            {
                // Seven stretches of 60/7 s make up one minute, which spreads the upgrades over it
                // instead of changing the shops in the same frame.
                game.Run(60.0 / Shops);
                Upgrade(shop, minute);
            }
            if (minute % MinutesForASale != 0)
                continue;
            Assert.Equal(Enumerable.Range(0, Shops), sales.Distinct().Order());
            // Clearing the list makes the next three minutes count alone, so a shop that stopped
            // selling cannot pass on its earlier sales.
            sales.Clear();
            TakeAnOffer(minute / MinutesForASale);
        }

        // Arrivals must stop first, or the town would never drain.
        game.Town.autoRun = false;
        game.RunUntil(() => game.Customers.Count == 0, seconds: 900);
        Assert.All(game.Town.shops, shop => Assert.True(shop.sellArea.IsEmpty()));
    }

    private static void Upgrade(ShopModel shop, int minute)
    {
        var id = shop.GetId();
        SaveStatic.SetShopLv(minute * 7, id);
        SaveStatic.SetShopProduceSpeedLv(Math.Min(minute, shop.GetMaxProduceLv()), id);
        // The second seller comes at a different minute in each shop: minute 2 for shop 0, minute
        // 8 for shop 6.
        if (minute == 2 + id)
            SaveStatic.SetShopSellerNum(2, id);
        // The remainder picks the seller to train: index 0 while there is one, then 1 in odd
        // minutes and 0 in even ones. It is taken after the hiring above, so the index stays
        // within the current number.
        SaveStatic.SetShopSellLv(Math.Min(minute, shop.GetMaxSellLv()), minute % shop.GetSellerNum(), id);
    }

    private static void TakeAnOffer(int turn)
    {
        // The offers rotate with the turn: 1 gives quick production, 2 gives 25 more people, 3
        // gives quick selling, and 4 starts again.
        if (turn % 3 == 2)
            EvtDispatcher.Trigger(Events.OnMorePerson, 25);
        else
            EvtDispatcher.Trigger(turn % 3 == 0 ? Events.OnQuickSell : Events.OnQuickProduce, 60f);
    }

    public sealed class AtFifteenFrames() : BusyTownTests(15);

    public sealed class AtAHundredAndTwentyFrames() : BusyTownTests(120);
}
