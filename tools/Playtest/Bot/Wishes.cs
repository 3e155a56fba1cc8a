/// <summary>What the bot wants to spend its coins and its diamonds on next.</summary>
public static class Wishes
{
    /// <summary>The minutes of income that one step toward a quest may cost.</summary>
    private const double QuestMinutes = 0.75;

    /// <summary>What costs fewer minutes of income than this is bought to pass the time.</summary>
    private const double TrifleMinutes = 0.02;

    /// <summary>The purchase to make now; null while it is better to save.</summary>
    public static Purchase? NextPurchase(bool staysInTown)
    {
        var forecast = Forecast.OfTown();
        var offers = Purchase.OnOffer().Where(offer => !staysInTown || offer.Ware != Ware.Town).ToList();
        var best = offers.MinBy(forecast.MinutesToProfit);
        if (best is null || best.IsAffordable)
            return best;

        // What is bought now would be left behind in the move.
        var quests = best.Ware == Ware.Town ? [] : OpenQuests();
        return offers
            .Where(offer => offer.IsAffordable)
            .FirstOrDefault(offer =>
                (double)offer.Price / forecast.Income
                < (quests.Exists(quest => Asks(quest, offer)) ? QuestMinutes : TrifleMinutes)
            );
    }

    /// <summary>The diamond upgrade to buy now, if any. Enough for one timed offer is kept back for the quests.</summary>
    public static eDiamondType? NextUpgrade()
    {
        var model = SaveStatic.GetDiamondModel();
        var open = SaveStatic.GetUnlockedShopModels();
        var isForQuest = IsAsked(eQuestType.DiamondUpgradeToLv);
        eDiamondType[] kinds =
        [
            eDiamondType.AllShopProfitUp,
            eDiamondType.TownProfitUp,
            .. open.TakeLast(isForQuest ? open.Count : 1)
                .Select(shop => SaveStatic.GetCostLowTypeByShopType(shop.GetEShopType())),
        ];
        var best = kinds
            .Where(kind => model.GetLv(kind) < model.GetMaxLv(kind))
            .OrderBy(kind => model.GetCurrentDiamondCost(kind) / model.GetIncreasePrecent(kind, 1))
            .Cast<eDiamondType?>()
            .FirstOrDefault();
        var reserve = isForQuest ? 0 : Const.VIDEOREWARD_DIAMOND_COST;
        return best is { } wanted && SaveStatic.HasEnoughDiamond(model.GetCurrentDiamondCost(wanted) + reserve)
            ? wanted
            : null;
    }

    public static bool IsAsked(eQuestType kind) => OpenQuests().Exists(quest => quest.questType == kind);

    private static List<BaseQuest> OpenQuests() => QuestHandler.GetCurrentQuest().FindAll(quest => !quest.IsFinish());

    private static bool Asks(BaseQuest quest, Purchase offer) =>
        (quest.questType, offer.Ware) switch
        {
            (eQuestType.TrafficLv, Ware.Traffic) => true,


            (eQuestType.ShopAchieveLv, Ware.ShopLevel)
            or
            (eQuestType.UpgradeProduceLv, Ware.Production)
            or
            (eQuestType.UpgradeSellLv, Ware.FirstSeller)
            or
            (eQuestType.UnlockSeller, Ware.Hire)
            or (eQuestType.UnlockShop, Ware.Shop) => quest.valueStr.Split(',')[0] == $"{offer.Subject}",
            _ => false,
        };
}
