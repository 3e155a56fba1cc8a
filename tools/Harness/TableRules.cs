/*
 * Checks the shipped tables mostly through the game's own models, and reports each broken promise
 * to a Findings as one sentence. Rules read raw rows from DicStatic.data, and ask SaveStatic what
 * the game makes of them in the current town and at the current levels. To see other levels,
 * several rules write them into the save and leave them there, which is why rules cannot share
 * one. Levels does the climbing for NothingFallsAsLevelsRise and CheckShop, while MaxOutTown and
 * CheckQuest walk the quests through the towns.
 */
namespace Vellmora.Harness;

/// <summary>What the shipped tables must keep to, however their numbers are tuned. Each rule wants a new save.</summary>
public static partial class TableRules
{
    /// <summary>
    /// The level to which TheTutorialIsAffordable raises the first shop, starting from level 1.
    /// </summary>
    private const int TutorialLevel = 5;

    /// <summary>
    /// The list is kept by hand: a rule that is left out still compiles, but whoever runs All skips
    /// it.
    /// </summary>
    public static Action<Findings>[] All =>
        [
            AreComplete,
            NothingFallsAsLevelsRise,
            TheTutorialIsAffordable,
            EachTownOffersMore,
            EveryQuestCanBeDoneWhereItIsMet,
            EachShopEarnsMoreThanTheOneBefore,
            QuestsPayAtLeastAMinuteOfTheirShop,
        ];

    public static void AreComplete(Findings found)
    {
        var data = DicStatic.data;
        // The order counts too: the first row must have id 0 and the type Bakery, the last id 6
        // and the type Bakery + 6. A missing, extra or swapped row breaks the sequence.
        found.Expect(
            data.m_ShopData.Select(row => (row.Id, row.ShopType))
                .SequenceEqual(Enumerable.Range(0, 7).Select(id => (id, (int)eShopType.Bakery + id))),
            "the shops are not the seven from the bakery to the jeweller"
        );
        foreach (var shop in data.m_ShopData)
        {
            found.Expect(shop.Products.Length >= 6, $"shop {shop.Id} has fewer than six products");
            found.Expect(shop.StoreModelLvl.Length == 3, $"shop {shop.Id} has not three stages");
            found.Expect(shop.UnlockStoreLvl[^1] > 1000, $"the last tier of shop {shop.Id} ends too early");
        }
        found.Expect(data.m_TownData.Count == 4, "there are not four towns");
        found.Expect(data.m_TrafficData.Count >= 40, "there are fewer than 40 traffic levels");
        found.Expect(data.m_PeopleData.Count > 0, "there are no kinds of customer");
        found.Expect(data.m_QuestData.Count >= 120, "there are fewer than 120 quests");
        // Both sides are in order of value, so a kind that is missing, doubled or unknown makes
        // them differ, wherever its row stands.
        found.Expect(
            data.m_DiamondShopData.Select(row => (eDiamondType)row.DiamondType)
                .Order()
                .SequenceEqual(Enum.GetValues<eDiamondType>()),
            "not every diamond upgrade has exactly one row"
        );
    }

    public static void NothingFallsAsLevelsRise(Findings found)
    {
        var upgrades = SaveStatic.GetDiamondModel();
        foreach (var kind in Enum.GetValues<eDiamondType>())
        {
            // A price is that of the step to the next level, so the top level is left out: with a
            // top of 10, levels 0 to 9 are asked.
            var prices = new Levels(found, 0, upgrades.GetMaxLv(kind) - 1, lv => upgrades.SetLv(kind, lv));
            prices.NeverLower($"the price of {kind}", () => upgrades.GetCurrentDiamondCost(kind));
            // The climb stopped one short of the top. From here on the upgrade stays at its top,
            // also while the towns are checked.
            upgrades.SetLv(kind, upgrades.GetMaxLv(kind));
        }

        foreach (var town in SaveStatic.GetAllTownModels())
        {
            // The SaveStatic calls below answer for the current town, so it has to change before
            // the shops and the traffic are checked.
            SaveStatic.SetCurrentTownIdAndUnlock(town.GetId());
            town.GetAllShops().ForEach(shop => CheckShop(found, shop));

            // Levels are row indexes: 40 rows give levels 0 to 39. The price is followed only to
            // 38, as the top level answers -1, which would count as a fall.
            var traffic = new Levels(found, 0, DicStatic.data.m_TrafficData.Count - 1, SaveStatic.SetPersonLv);
            (traffic with { Last = traffic.Last - 1 }).NeverLower(
                "the traffic's price",
                SaveStatic.GetCurrentPersonCost
            );
            traffic.NeverLower("the traffic", () => SaveStatic.GetCurrentPersonNum());
            // This relies on the climb just above, which has left the traffic at its top level.
            found.Expect(SaveStatic.GetCurrentPersonCost() == -1, "the top traffic level has a price");
        }
    }

    public static void TheTutorialIsAffordable(Findings found)
    {
        // What a new player holds, with one profit of the first shop at its starting level. It is
        // only a tally: the upgrades below are subtracted here and not from the saved coins.
        var purse = SaveStatic.GetCoin() + SaveStatic.GetShopProfitById(0);
        var prices = SaveStatic.GetAllShopModels().Skip(1).Select(shop => shop.GetUnlockCostBigInt()).ToList();
        found.Expect(prices[0] > purse, "the second shop can be bought during the tutorial");
        // Equal prices pass, as sorting leaves them in place.
        found.Expect(prices.Order().SequenceEqual(prices), "a shop is cheaper than the one before it");

        for (var level = 2; level <= TutorialLevel; level++)
        {
            // The cost is that of leaving the current level, so it is taken before the level is
            // set. The loop pays for four upgrades, from level 1 to 5, and what is left must still
            // buy the first traffic upgrade.
            purse -= SaveStatic.GetCurrentShopUpgradeCost(0);
            SaveStatic.SetShopLv(level, 0);
        }
        found.Expect(purse >= SaveStatic.GetCurrentPersonCost(), "the tutorial costs more than a new player has");
    }

    public static void EachTownOffersMore(Findings found)
    {
        var towns = SaveStatic.GetAllTownModels();
        foreach (var town in towns)
        {
            // These are shop ids, and must run from 0 without a gap: 0, 1, 2 passes, 0, 2 does
            // not.
            var shops = town.GetUnlockShops();
            found.Expect(shops.SequenceEqual(Enumerable.Range(0, shops.Length)), $"town {town.GetId()} skips a shop");
        }
        found.Expect(
            towns[^1].GetUnlockShops().Length == DicStatic.data.m_ShopData.Count,
            "the last town lacks a shop"
        );
        // Pairs each town with its successor, so four towns give three comparisons, all of them
        // strict.
        foreach (var (town, next) in towns.Zip(towns.Skip(1)))
            found.Expect(
                next.GetProfitMulti() > town.GetProfitMulti()
                    && next.GetUnlockCost() > town.GetUnlockCost()
                    && next.GetUnlockShops().Length > town.GetUnlockShops().Length,
                $"town {next.GetId()} is not richer, dearer and larger than the one before it"
            );
    }

    public static void EveryQuestCanBeDoneWhereItIsMet(Findings found)
    {
        var rows = DicStatic.data.m_QuestData;
        found.Expect(
            rows.Select(row => row.Id).SequenceEqual(Enumerable.Range(0, rows.Count)),
            "the quest ids have a gap"
        );
        foreach (var kind in Enum.GetValues<eQuestType>())
            found.Expect(rows.Exists(row => row.Type == (int)kind), $"there is no {kind} quest");

        QuestHandler.Init();
        // Quests are judged against the best that a town can reach. The rows must then be taken in
        // table order, since a quest to unlock a town moves all later ones there.
        MaxOutTown();
        rows.ForEach(row => CheckQuest(found, row));
    }

    private static void CheckQuest(Findings found, QuestData row)
    {
        var quest = QuestKinds.Create(row);
        // The value is either one number or a list that starts with the subject: "3,25" gives 3.
        // It is a town's id for UnlockTownQuest and a shop's id for ShopGoalQuest.
        var subject = int.Parse(row.Value.Split(',')[0]);
        if (quest is UnlockTownQuest)
        {
            found.Expect(subject == SaveStatic.GetCurrentTownId() + 1, $"quest {row.Id} skips a town");
            // Moves on before IsFinish is asked, as the quest is done only once its town is
            // unlocked.
            SaveStatic.SetCurrentTownIdAndUnlock(subject);
            MaxOutTown();
        }

        // These count what happens in play, which raising levels does not bring about, so only
        // their target is checked. Any other quest must already be finished in the maxed town.
        var isCounter = quest is StoredCounterQuest or HeldCounterQuest or ShopServeNumQuest;
        found.Expect(isCounter ? quest.GetTargetValue() > 0 : quest.IsFinish(), $"quest {row.Id} cannot be done");
        found.Expect(
            quest is not ShopGoalQuest || SaveStatic.CurrentTownCanUnlockShop(subject),
            $"quest {row.Id} names a shop that its town has not"
        );
        var reward = Amount.Parse(row.RewardNum);
        // A reward other than coins has to fit an int.
        var most = row.RewardId == BaseQuest.CoinReward ? BigInteger.Pow(10, 69) : int.MaxValue;
        found.Expect(reward >= 1 && reward <= most, $"quest {row.Id} pays {reward}");
    }

    /// <summary>
    /// Raises the current town only, so the caller must have switched to it first.
    /// </summary>
    private static void MaxOutTown()
    {
        SaveStatic.SetPersonLv(DicStatic.data.m_TrafficData.Count - 1);
        foreach (var id in SaveStatic.GetCurrentTownModel().GetUnlockShops())
        {
            var shop = SaveStatic.GetShopModelById(id)!;
            SaveStatic.UnlockShop(id);
            SaveStatic.SetShopLv(shop.GetMaxProfitLvl(), id);
            SaveStatic.SetShopSellerNum(2, id);
            SaveStatic.SetShopSellLv(shop.GetMaxSellLv(), 0, id);
            SaveStatic.SetShopProduceSpeedLv(shop.GetMaxProduceLv(), id);
        }
    }

    private static void CheckShop(Findings found, ShopModel shop)
    {
        var id = shop.GetId();
        // Sets the level on the model itself, and leaves it at the top for the checks at the end.
        var levels = new Levels(found, 1, shop.GetMaxProfitLvl(), lv => shop.info.lv = lv);
        levels.NeverLower($"shop {id}'s price", () => SaveStatic.GetCurrentShopUpgradeCost(id));
        levels.NeverLower($"shop {id}'s profit", () => SaveStatic.GetShopProfitById(id));
        levels.NeverLower($"shop {id}'s queue", () => shop.GetCurrentMaxQueueNum());
        levels.NeverLower($"shop {id}'s stock", () => shop.GetCurrentMaxGoodStore());
        // Stages count from 0, and NeverLower wants at least 1 from the start.
        levels.NeverLower($"shop {id}'s stage", () => shop.GetCurrentShopModelLv() + 1);
        // Cut down to 1 so that the bonus may vary in size: 3 and then 2 both count as 1. A level
        // with a next bonus of 0 is reported as a fall.
        levels.NeverLower($"shop {id}'s next bonus", () => (int)Math.Min(1, shop.GetNextMulti()));

        // Unlike the traffic's, these prices are asked at the top level too, and must not fall
        // there.
        var production = new Levels(found, 0, shop.GetMaxProduceLv(), lv => SaveStatic.SetProduceLv(id, lv));
        production.NeverLower($"shop {id}'s production price", () => SaveStatic.GetProduceUpgradeCostByShopId(id));
        var selling = new Levels(found, 0, shop.GetMaxSellLv(), lv => SaveStatic.SetSellLv(id, 0, lv));
        selling.NeverLower($"shop {id}'s selling price", () => SaveStatic.GetSellUpgradeCostByShopId(id, 0));

        // Both climbs have ended at the top, so these are the times at the highest production and
        // selling levels.
        found.Expect(
            SaveStatic.GetCurrentProduceSecByShopId(id) > 0 && SaveStatic.GetCurrentSellSecByShopId(id, 0) > 0,
            $"shop {id} works in no time at its top"
        );
        found.Expect(shop.GetNextSellerPrice() > 0, $"shop {id}'s second seller is free");
        found.Expect(shop.GetCurrentProductName() != "", $"shop {id}'s last product has no name");
    }

    /// <summary>
    /// A range of levels, both ends included, with the way to set one. Each climb leaves the level
    /// at Last.
    /// </summary>
    private sealed record Levels(Findings Found, int First, int Last, Action<int> SetLevel)
    {
        public void NeverLower(string what, Func<BigInteger> value)
        {
            // Starting from 1 makes a first value of 0 or less a fall as well.
            var (previous, firstFall) = (BigInteger.One, (int?)null);
            for (var level = First; level <= Last; level++)
            {
                SetLevel(level);
                var current = value();
                // Keeps the first fall only: 5, 4, 6, 3 from level 1 reports level 2. Equal
                // neighbours pass.
                firstFall ??= current < previous ? level : null;
                previous = current;
            }
            Found.Expect(firstFall is null, $"{what} falls at level {firstFall}");
        }
    }
}
