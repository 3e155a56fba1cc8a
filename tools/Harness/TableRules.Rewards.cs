namespace Vellmora.Harness;

// What the tutorial promises of rewards: quests pay well, and each new shop earns more than the last.
public static partial class TableRules
{
    public static void EachShopEarnsMoreThanTheOneBefore(Findings found)
    {
        var shops = SaveStatic.GetAllShopModels();
        foreach (var (shop, next) in shops.Zip(shops.Skip(1)))
        {
            var level = Enumerable
                .Range(1, shop.GetMaxProfitLvl())
                .FirstOrDefault(level => next.GetProfit(level) <= shop.GetProfit(level));
            found.Expect(level == 0, $"at level {level} shop {next.GetId()} earns no more than shop {shop.GetId()}");
        }
    }

    /// <summary>
    /// A quest to raise a shop pays at least a minute of what that shop alone then earns, with one untrained
    /// seller: the town earns more, so this is the least that a quest may pay and still be noticed.
    /// </summary>
    public static void QuestsPayAtLeastAMinuteOfTheirShop(Findings found)
    {
        var town = 0;
        foreach (var row in DicStatic.data.m_QuestData)
        {
            var quest = QuestKinds.Create(row);
            if (quest is UnlockTownQuest)
                town = int.Parse(row.Value);
            if (quest is not ShopAchieveLvQuest || row.RewardId != BaseQuest.CoinReward)
                continue;

            var (shopId, level) = (int.Parse(row.Value.Split(',')[0]), int.Parse(row.Value.Split(',')[1]));
            var model = SaveStatic.GetTownById(town);
            var shop = model.GetShopModelById(shopId)!;
            var salesPerMinute = Const.SECONDS_PER_MINUTE / shop.GetSPersonSec();
            var minute = NumberUtils.Mutifloat(shop.GetProfit(level), model.GetProfitMulti() * salesPerMinute);
            found.Expect(
                Amount.Parse(row.RewardNum) >= minute,
                $"quest {row.Id} pays less than a minute of what the shop that it raises earns"
            );
        }
    }
}
