/// <summary>The things that coins buy.</summary>
public enum Ware
{
    ShopLevel,
    Production,
    /// <summary>
    /// SecondSeller has to follow directly, because OnOfferIn adds the seller's index to this
    /// member.
    /// </summary>
    FirstSeller,
    SecondSeller,
    Hire,
    Traffic,
    Shop,
    Town,
}

/// <summary>The next step of one ware. Its subject is a shop or, for a move, a town.</summary>
public sealed record Purchase(Ware Ware, int Subject, BigInteger Price)
{
    /// <summary>How far the ware has been bought; paying raises it.</summary>
    public int Level =>
        Ware switch
        {
            Ware.ShopLevel => SaveStatic.GetShopLv(Subject),
            Ware.Production => SaveStatic.GetShopProduceSpeedLv(Subject),
            Ware.FirstSeller => SaveStatic.GetShopSellLv(Subject, 0),
            Ware.SecondSeller => SaveStatic.GetShopSellLv(Subject, 1),
            Ware.Hire => SaveStatic.GetShopSellerNum(Subject),
            Ware.Traffic => SaveStatic.GetPersonLv(),
            Ware.Shop => SaveStatic.GetOpenShopNum(),
            _ => SaveStatic.GetCurrentTownId(),
        };

    public bool IsAffordable => SaveStatic.HasEnoughCoin(Price);

    /// <summary>Everything that the dialogs sell at this moment.</summary>
    public static IEnumerable<Purchase> OnOffer()
    {
        // The order of the offers matters: Wishes.NextPurchase takes the first cheap one that it
        // can afford, so the wares of open shops go before traffic. The save is read as the caller
        // steps through, and a caller that stops early skips the rest.
        foreach (var purchase in SaveStatic.GetUnlockedShopModels().SelectMany(OnOfferIn))
            yield return purchase;

        // A price of zero or less means that no traffic level is for sale. The subject 0 is a
        // filler here, as traffic belongs to no shop.
        if (SaveStatic.GetCurrentPersonCost() is { Sign: > 0 } trafficPrice)
            yield return new(Ware.Traffic, 0, trafficPrice);

        // Ids count from zero, so the number of open shops is also the id of the next: with 0, 1
        // and 2 open, it is 3.
        var nextShop = SaveStatic.GetOpenShopNum();
        if (SaveStatic.CurrentTownCanUnlockShop(nextShop))
            yield return new(Ware.Shop, nextShop, SaveStatic.GetShopModelById(nextShop)!.GetUnlockCostBigInt());

        // Just the first locked town in the list is offered, and none once all are unlocked.
        if (SaveStatic.GetAllTownModels().Find(town => !town.Unlocked()) is { } nextTown)
            yield return new(Ware.Town, nextTown.GetId(), nextTown.GetUnlockCost());
    }

    /// <summary>
    /// The level is read when the text is made, so a purchase told of after paying shows the level
    /// reached.
    /// </summary>
    public override string ToString() => $"{Ware} {Subject} to {Level} for {(double)Price:0.0e0}";

    private static IEnumerable<Purchase> OnOfferIn(ShopModel shop)
    {
        var id = shop.GetId();
        if (shop.GetCurrentLv() < shop.GetMaxProfitLvl())
            yield return new(Ware.ShopLevel, id, SaveStatic.GetCurrentShopUpgradeCost(id));
        if (shop.GetProduceSpdLv() < shop.GetMaxProduceLv())
            yield return new(Ware.Production, id, SaveStatic.GetProduceUpgradeCostByShopId(id));
        for (var seller = 0; seller < shop.GetSellerNum(); seller++)
        {
            // Index 0 gives FirstSeller and 1 gives SecondSeller. An index of 2 would give Hire,
            // so this relies on a shop having two sellers at most.
            if (shop.GetSellerLv(seller) < shop.GetMaxSellLv())
                yield return new(Ware.FirstSeller + seller, id, SaveStatic.GetSellUpgradeCostByShopId(id, seller));
        }
        if (shop.GetSellerNum() < shop.GetMaxSNum())
            yield return new(Ware.Hire, id, shop.GetNextSellerPrice());
    }
}
