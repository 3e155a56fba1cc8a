/// <summary>
/// Checks the numbers of the economy: profit, sale and production times, prices, income per minute
/// and the reward for time away. The formula tests work on ExampleShop, a model built in memory, so
/// they do not depend on the game's tables. The others start the managers and change the live save,
/// where PlainBakery and GiveUpgrade set round values that make the expected results easy to work
/// out by hand.
/// </summary>
public class EconomyTests
{
    /// <summary>
    /// Tiers begin at levels 1, 5, 10 and 1001 with the multipliers 1, 2, 3 and 7. Seller 0 is at
    /// level 5 and seller 1 at level 0, which gives the sale times one upgraded and one basic case.
    /// </summary>
    private static ShopModel ExampleShop(int level) =>
        new(
            new ShopData
            {
                PFIT = "10",
                PFITUp = "2.5",
                UnlockStoreLvl = [1, 5, 10, 1001],
                PFITUpMulti = [1, 2, 3, 7],
                PProduceSec = 30,
                PProduceSecUp = 0.2f,
                SPersonSec = 4,
                SPersonSecUp = 0.1f,
                PFITUpCoin = "100",
                PFITUpPow = 1.15f,
            },
            new ShopInfo { lv = level, sellEmployeeLvs = [5, 0] }
        );

    [Fact]
    public void The_formulas_give_the_same_numbers_under_every_culture() =>
        Scenario.Run(_ =>
        {
            foreach (var name in new[] { "en-US", "de-DE", "th-TH" })
            {
                // German writes decimals with a comma, so "2.5" parsed by the current culture
                // would not give two and a half; Thai brings another calendar.
                using var culture = new Culture(name);
                var shop = ExampleShop(7);

                // The figure fits 10 + 7 × 2.5 = 27.5, cut to 27 and doubled by the tier that
                // starts at level 5.
                Assert.Equal(54, shop.GetCurrentProfit());
                Assert.Equal(24.75, shop.GetProduceSec(10), precision: 2);
                Assert.Equal(2.587, shop.GetCurrentSellSec(0), precision: 3);
                // Seller 2 lies past the end of the two stored levels and still gets the basic 4
                // seconds. GetSellSec(5) is linear: 4 - 5 × 0.1 = 3.5.
                Assert.Equal((4, 4, 3.5f), (shop.GetCurrentSellSec(1), shop.GetCurrentSellSec(2), shop.GetSellSec(5)));
                Assert.Equal(2.5f, new DataRow("2.5").Pull(0f));
            }
        });

    /// <summary>
    /// Level 4 is the last of tier 0 and level 5 the first of tier 1, so a comparison off by one
    /// fails here. Level 1000 stays in tier 2, with 1001 still ahead.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, 2)]
    [InlineData(5, 1, 10, 3)]
    [InlineData(1000, 2, 1001, 7)]
    public void A_tier_begins_at_its_own_level(int level, int tier, int nextLevel, float nextMultiplier)
    {
        var shop = ExampleShop(level);

        Assert.Equal(
            (tier, nextLevel, nextMultiplier),
            (shop.GetCurrentProductLv(), shop.GetNextProductShopLv(), shop.GetNextMulti())
        );
    }

    [Fact]
    public void A_price_keeps_rising_where_its_power_outgrows_a_float() =>
        Scenario.Run(_ =>
        {
            // 1.15 to the power of 635 exceeds the largest float, about 3.4 × 10^38. The range
            // crosses that point, where a price computed in floats would become infinite and stop
            // rising.
            for (var level = 560; level < 1000; level++)
                Assert.True(
                    ExampleShop(level).GetNextProfitLvCost() > ExampleShop(level - 1).GetNextProfitLvCost(),
                    $"level {level}"
                );
        });

    [Fact]
    public void Income_follows_sellers_upgrades_and_the_doubled_time() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // One seller earns 200 every 2.5 seconds, which is 80 a second and 4,800 a minute.
            var bakery = PlainBakery(profit: "200", sellSeconds: 2.5f);
            Assert.Equal(4800, SaveStatic.GetCurrentProfitPreMin());

            SaveStatic.SetShopSellerNum(2, 0);
            Assert.Equal(9600, SaveStatic.GetCurrentProfitPreMin());

            // An effect of 0.5 halves the sale time to 1.25 seconds, which doubles the income of
            // the two sellers.
            GiveUpgrade(eDiamondType.AllShopSellSpdUp, 0.5f);
            Assert.Equal(19200, SaveStatic.GetCurrentProfitPreMin());
            Assert.Equal(19200, SaveStatic.GetCurrentShopProfitPerminById(0));

            // The two profit effects are added before they are applied: 200 × (1 + 0.1 + 0.05) =
            // 230. Multiplying them one after the other would give 231.
            GiveUpgrade(eDiamondType.AllShopProfitUp, 0.1f);
            GiveUpgrade(eDiamondType.TownProfitUp, 0.05f);
            Assert.Equal(230, SaveStatic.GetShopProfitById(0));

            SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddMinutes(1));
            Assert.Equal(460, SaveStatic.GetShopProfitById(0));
            // Two minutes away outlast the one minute of doubling, so the profit falls back to
            // 230.
            game.StayAway(TimeSpan.FromMinutes(2));
            Assert.Equal(230, SaveStatic.GetShopProfitById(0));

            // A discount for another shop must leave the bakery alone: its price is cut by its own
            // 0.5, not by this 0.9.
            GiveUpgrade(eDiamondType.WeaponCostLow, 0.9f);
            GiveUpgrade(eDiamondType.BakeryCostLow, 0.5f);
            GiveUpgrade(eDiamondType.BakerySpdUp, 0.25f);
            Assert.Equal(bakery.GetNextProfitLvCost() / 2, SaveStatic.GetCurrentShopUpgradeCost(0));
            Assert.Equal(bakery.GetCurrentProduceSec() * 0.75f, SaveStatic.GetCurrentProduceSecByShopId(0));
        });

    [Fact]
    public void Time_away_pays_a_share_of_the_income_up_to_a_limit() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            // 100 every 6 seconds is 1,000 a minute, of which the cases below expect 40 percent,
            // or 400 a minute.
            PlainBakery(profit: "100", sellSeconds: 6);
            (double Minutes, bool HasScholar, int Coins)[] absences =
            [
                (37.99, false, 14_800),
                (180, false, 48_000),
                (240, true, 96_000),
                (900, true, 240_000),
                (-60, true, 0),
            ];
            foreach (var (minutes, hasScholar, coins) in absences)
            {
                // Starts from the next midnight, so an absence does not build on where the
                // previous one left the clock. The leaving time must be recorded after this and
                // before the game stays away.
                game.Calendar.Now = game.Calendar.Now.Date.AddDays(1);
                SaveStatic.SetScholar(hasScholar);
                PlayerStatic.RecordLastLeaveGame();
                game.StayAway(TimeSpan.FromMinutes(minutes));
                Assert.Equal(coins, SaveStatic.GetOfflineReward());
            }
        });

    [Fact]
    public void Upgrades_are_mapped_to_their_shops_and_priced_by_level() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            int[] shops = [0, 1, 2, 3, 4, 5, 6];
            // Values are listed in ascending order: seven effects for shops 0 to 6, seven more for
            // the same shops, then six tied to no shop, shown by -1.
            Assert.Equal(
                [.. shops, .. shops, -1, -1, -1, -1, -1, -1],
                Enum.GetValues<eDiamondType>().Select(SaveStatic.GetShopIdByDiamondType)
            );
            Assert.Equal(eDiamondType.StopeSpdUp, SaveStatic.GetProduceTimeReduceByShopType(eShopType.Gem));
            Assert.Throws<ArgumentException>(() => SaveStatic.GetCostLowTypeByShopType(eShopType.Magic));

            var upgrades = SaveStatic.GetDiamondModel();
            var row = upgrades.GetDataByType(eDiamondType.FishSpdUp);
            upgrades.SetLv(eDiamondType.FishSpdUp, 3);
            // The cost is that of the next level, so level 3 asks for Lv4; at the highest level
            // there is nothing left to buy and it is 0.
            Assert.Equal(row.Lv4, upgrades.GetCurrentDiamondCost(eDiamondType.FishSpdUp));
            upgrades.SetLv(eDiamondType.FishSpdUp, row.MaxLv);
            Assert.Equal(0, upgrades.GetCurrentDiamondCost(eDiamondType.FishSpdUp));
        });

    /// <summary>
    /// Changes the live model of shop 0. A growth of "0" takes the shop's level out of the profit,
    /// which leaves the given amount per sale.
    /// </summary>
    private static ShopModel PlainBakery(string profit, float sellSeconds)
    {
        var bakery = SaveStatic.GetShopModelById(0)!;
        bakery.SetPFIT(profit);
        bakery.SetPFITUp("0");
        bakery.SetSPersonSec(sellSeconds);
        return bakery;
    }

    /// <summary>
    /// Overwrites the effect in the loaded table row, so the expected numbers do not hang on the
    /// table's own values, and sets level 1 so that the upgrade counts as owned.
    /// </summary>
    private static void GiveUpgrade(eDiamondType kind, float effect)
    {
        SaveStatic.GetDiamondModel().GetDataByType(kind).Upgrade = effect;
        SaveStatic.GetDiamondModel().SetLv(kind, 1);
    }
}
