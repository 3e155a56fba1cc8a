/// <summary>Picks the class that plays a row of the quest table.</summary>
public static class QuestKinds
{
    /// <summary>
    /// Builds a new quest on each call and does not start it; QuestModel.StartQuest adds it to the
    /// running list and then calls Start.
    /// </summary>
    public static BaseQuest Create(QuestData row)
    {
        // The reward's RewardId travels as unit and ends up as the constructors' rewardType, while
        // RewardNum stays text.
        var (id, text, type, value, amount, unit) = (
            row.Id,
            row.QuestText,
            row.Type,
            row.Value,
            row.RewardNum,
            row.RewardId
        );
        // The cast accepts any int, so a type outside 1 to 17 reaches the last arm and becomes a
        // plain BaseQuest instead of throwing. A row of type 4 with value "3" becomes an
        // UnlockShopQuest whose SubjectId is 3. A new kind needs both a member in eQuestType and
        // an arm here, since without the arm its rows fall through to BaseQuest unnoticed.
        return (eQuestType)type switch
        {
            eQuestType.ShopAchieveLv => new ShopAchieveLvQuest(id, text, type, value, amount, unit),
            eQuestType.ShopServeNum => new ShopServeNumQuest(id, text, type, value, amount, unit),
            eQuestType.TrafficLv => new TrafficLvQuest(id, text, type, value, amount, unit),
            eQuestType.UnlockShop => new UnlockShopQuest(id, text, type, value, amount, unit),
            eQuestType.UnlockSeller => new UnlockSellerQuest(id, text, type, value, amount, unit),
            eQuestType.UnlockTown => new UnlockTownQuest(id, text, type, value, amount, unit),
            eQuestType.ReviceCoinFromMarket => new ReviceCoinFromMarketQuest(id, text, type, value, amount, unit),
            eQuestType.DiamondUpgradeToLv => new DiamondUpgradeToLvQuest(id, text, type, value, amount, unit),
            eQuestType.GetThiefReward => new GetThiefRewardQuest(id, text, type, value, amount, unit),
            eQuestType.GetMorePersonReward => new GetMorePersonRewardQuest(id, text, type, value, amount, unit),
            eQuestType.GetQuickProduce => new GetQuickProduceQuest(id, text, type, value, amount, unit),
            eQuestType.GetQuickSell => new GetQuickSellQuest(id, text, type, value, amount, unit),
            eQuestType.GetDoubleReward => new GetDoubleRewardQuest(id, text, type, value, amount, unit),
            eQuestType.GetQuickCoin => new GetQuickCoinQuest(id, text, type, value, amount, unit),
            eQuestType.GetCoin => new GetCoinQuest(id, text, type, value, amount, unit),
            eQuestType.UpgradeSellLv => new UpgradeSellLvQuest(id, text, type, value, amount, unit),
            eQuestType.UpgradeProduceLv => new UpgradeProduceLvQuest(id, text, type, value, amount, unit),
            _ => new BaseQuest(id, text, type, value, amount, unit),
        };
    }
}
