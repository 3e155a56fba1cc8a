/// <summary>What the shipped tables must keep to, however their numbers are tuned.</summary>
public class TableTests
{
    /// <summary>
    /// The rule itself lives in TableRules; the test passes it on and fails if it reports anything.
    /// </summary>
    [Fact]
    public void Every_level_of_every_shop_works_and_nothing_falls_as_it_rises() =>
        Holds(TableRules.NothingFallsAsLevelsRise);

    /// <summary>
    /// Both rules run on the same loaded tables and report into one list.
    /// </summary>
    [Fact]
    public void The_tutorial_is_affordable_and_each_town_has_more_to_offer() =>
        Holds(TableRules.TheTutorialIsAffordable, TableRules.EachTownOffersMore);

    [Fact]
    public void Every_quest_can_be_done_in_the_town_where_it_is_met() =>
        Holds(TableRules.EveryQuestCanBeDoneWhereItIsMet);

    [Fact]
    public void Quests_pay_well_and_each_new_shop_earns_more_than_the_last_level_for_level() =>
        Holds(TableRules.QuestsPayAtLeastAMinuteOfTheirShop, TableRules.EachShopEarnsMoreThanTheOneBefore);

    /// <summary>
    /// The first product's name differs between the languages, which proves that the chosen one is
    /// in effect before the general checks run.
    /// </summary>
    [Theory]
    [InlineData("English", "Sweet Bun")]
    [InlineData("ChineseSimplified", "小圆包")]
    public void Every_text_and_picture_that_the_tables_name_exists(string language, string firstProduct)
    {
        // The language is set on the device before the managers start and load their texts.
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
            // A brace left in the finished text means that a placeholder was not filled in.
            Assert.All(data.m_QuestData, row => Assert.DoesNotContain('{', QuestKinds.Create(row).GetInfoTxt()));

            // Gathers the picture names from shops, products, towns and diamond upgrades, so one
            // check covers them all.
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

    /// <summary>
    /// Rules add to the shared Findings instead of throwing, so a failure lists the faults of all
    /// the rules given, not just the first. The managers must start before the rules run, since
    /// they load the tables.
    /// </summary>
    private static void Holds(params Action<Findings>[] rules) =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var found = new Findings();
            Array.ForEach(rules, rule => rule(found));
            Assert.Empty(found.Faults);
        });
}
