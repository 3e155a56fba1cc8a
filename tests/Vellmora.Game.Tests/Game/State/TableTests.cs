/// <summary>What the shipped tables must keep to, however their numbers are tuned.</summary>
public class TableTests
{
    [Fact]
    public void Every_level_of_every_shop_works_and_nothing_falls_as_it_rises() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var upgrades = SaveStatic.GetDiamondModel();
            foreach (var kind in Enum.GetValues<eDiamondType>())
                NeverFalls(
                    0,
                    upgrades.GetMaxLv(kind) - 1,
                    lv => upgrades.SetLv(kind, lv),
                    () => upgrades.GetCurrentDiamondCost(kind)
                );
            foreach (var kind in Enum.GetValues<eDiamondType>())
                upgrades.SetLv(kind, upgrades.GetMaxLv(kind));

            foreach (var town in SaveStatic.GetAllTownModels())
            {
                SaveStatic.SetCurrentTownIdAndUnlock(town.GetId());
                town.GetAllShops().ForEach(CheckShop);

                var top = DicStatic.data.m_TrafficData.Count - 1;
                NeverFalls(0, top - 1, SaveStatic.SetPersonLv, SaveStatic.GetCurrentPersonCost);
                NeverFalls(0, top, SaveStatic.SetPersonLv, () => SaveStatic.GetCurrentPersonNum());
                Assert.Equal(-1, SaveStatic.GetCurrentPersonCost());
            }
        });

    [Fact]
    public void The_tutorial_is_affordable_and_each_town_has_more_to_offer() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var purse = SaveStatic.GetCoin() + SaveStatic.GetShopProfitById(0);
            var prices = SaveStatic.GetAllShopModels().Skip(1).Select(shop => shop.GetUnlockCostBigInt()).ToList();
            Assert.True(prices[0] > purse);
            Assert.Equal(prices.Order(), prices);

            for (var level = 2; level <= 5; level++)
            {
                purse -= SaveStatic.GetCurrentShopUpgradeCost(0);
                SaveStatic.SetShopLv(level, 0);
            }
            Assert.True(purse >= SaveStatic.GetCurrentPersonCost());

            var towns = SaveStatic.GetAllTownModels();
            Assert.All(
                towns,
                town => Assert.Equal(Enumerable.Range(0, town.GetUnlockShops().Length), town.GetUnlockShops())
            );
            Assert.Equal(7, towns[^1].GetUnlockShops().Length);
            foreach (var (town, next) in towns.Zip(towns.Skip(1)))
            {
                Assert.True(
                    next.GetProfitMulti() > town.GetProfitMulti() && next.GetUnlockCost() > town.GetUnlockCost()
                );
                Assert.True(next.GetUnlockShops().Length > town.GetUnlockShops().Length);
            }
        });

    [Theory]
    [InlineData("English", "Sweet Bun")]
    [InlineData("ChineseSimplified", "小圆包")]
    public void Every_text_and_picture_that_the_tables_name_exists(string language, string firstProduct)
    {
        using var device = new Device { Language = language };
        device.Run(game =>
        {
            game.StartManagers();
            var data = DicStatic.data;
            var shops = SaveStatic.GetAllShopModels();
            Assert.Equal(firstProduct, shops[0].GetCurrentProductName());
            Assert.All(shops, shop => Assert.NotEmpty(shop.GetName()));

            string[] keys =
            [
                .. data.m_TownData.Select(row => row.Name),
                .. data.m_DiamondShopData.Select(row => row.InfoTxt),
                .. data.m_QuestData.Select(row => row.QuestText),
            ];
            Assert.All(keys, key => Assert.NotEmpty(Mgr.localizationMgr.GetStr(key)));
            Assert.All(data.m_QuestData, row => Assert.DoesNotContain('{', QuestKinds.Create(row).GetInfoTxt()));

            string[] pictures =
            [
                .. shops.Select(shop => shop.GetIcon()),
                .. shops.SelectMany(shop => shop.GetProductDatas()).Select(row => row!.Icon),
                .. data.m_TownData.Select(row => row.IconName),
                .. data.m_DiamondShopData.Select(row => row.IconName),
            ];
            Assert.All(pictures, name => Assert.True(Mgr.assetMgr.IsExsit<Sprite>(eAssetType.Texture, name)));
        });
    }

    [Fact]
    public void Every_quest_can_be_done_in_the_town_where_it_is_met() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var rows = DicStatic.data.m_QuestData;
            Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.Id));
            Assert.Equal(Enum.GetValues<eQuestType>(), rows.Select(row => (eQuestType)row.Type).Distinct().Order());

            QuestHandler.Init();
            MaxOutTown();
            foreach (var row in rows)
            {
                var quest = QuestKinds.Create(row);
                var subject = int.Parse(row.Value.Split(',')[0]);
                if (quest is UnlockTownQuest)
                {
                    Assert.Equal(SaveStatic.GetCurrentTownId() + 1, subject);
                    SaveStatic.SetCurrentTownIdAndUnlock(subject);
                    MaxOutTown();
                }

                var isCounter = quest is StoredCounterQuest or HeldCounterQuest or ShopServeNumQuest;
                Assert.True(isCounter ? quest.GetTargetValue() > 0 : quest.IsFinish(), $"quest {row.Id}");
                Assert.True(
                    quest is not ShopGoalQuest || SaveStatic.CurrentTownCanUnlockShop(subject),
                    $"quest {row.Id}"
                );
                Assert.InRange(
                    Amount.Parse(row.RewardNum),
                    1,
                    row.RewardId == BaseQuest.CoinReward ? BigInteger.Pow(10, 69) : int.MaxValue
                );
            }
        });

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

    private static void CheckShop(ShopModel shop)
    {
        var id = shop.GetId();
        Func<BigInteger>[] byLevel =
        [
            () => SaveStatic.GetCurrentShopUpgradeCost(id),
            () => SaveStatic.GetShopProfitById(id),
            () => shop.GetCurrentMaxQueueNum(),
            () => shop.GetCurrentMaxGoodStore(),
            () => shop.GetCurrentShopModelLv() + 1,
            () => (int)Math.Min(1, shop.GetNextMulti()),
        ];
        foreach (var value in byLevel)
            NeverFalls(1, shop.GetMaxProfitLvl(), lv => shop.info.lv = lv, value);
        NeverFalls(
            0,
            shop.GetMaxProduceLv(),
            lv => SaveStatic.SetProduceLv(id, lv),
            () => SaveStatic.GetProduceUpgradeCostByShopId(id)
        );
        NeverFalls(
            0,
            shop.GetMaxSellLv(),
            lv => SaveStatic.SetSellLv(id, 0, lv),
            () => SaveStatic.GetSellUpgradeCostByShopId(id, 0)
        );

        Assert.True(SaveStatic.GetCurrentProduceSecByShopId(id) > 0 && SaveStatic.GetCurrentSellSecByShopId(id, 0) > 0);
        Assert.True(shop.GetNextSellerPrice() > 0);
        Assert.NotEmpty(shop.GetCurrentProductName());
    }

    private static void NeverFalls(int first, int last, Action<int> setLevel, Func<BigInteger> value)
    {
        BigInteger previous = 1;
        for (var level = first; level <= last; level++)
        {
            setLevel(level);
            var current = value();
            if (current < previous)
                Assert.Fail($"At level {level} it falls from {previous} to {current}.");
            previous = current;
        }
    }
}
