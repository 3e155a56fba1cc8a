/*
 * Runs the quest system on small tables made up by each test, with ids equal to row positions.
 * Start swaps in the table, saves the running quests and calls QuestHandler.Init, which picks both
 * up. Deeds then arrive as SaveStatic changes or events, and Heard records what is announced in
 * return. Calling Init again mimics entering another town, where progress must survive and
 * listeners must not pile up.
 */
using static eQuestType;

public class QuestTests
{
    private static IEnumerable<int> RunningIds => QuestHandler.GetCurrentQuest().Select(quest => quest.id);

    [Fact]
    public void Each_kind_is_finished_by_its_own_deed_and_by_no_other() =>
        Scenario.Run(game =>
        {
            (eQuestType Kind, string Value, Action Deed)[] quests =
            [
                (ShopAchieveLv, "1,5", () => SaveStatic.SetShopLv(5, 1)),
                (ShopServeNum, "2,1", () => Sell(shopId: 2)),
                (TrafficLv, "2", () => SaveStatic.SetPersonLv(2)),
                (UnlockShop, "1", () => SaveStatic.UnlockShop(1)),
                (UnlockSeller, "3", () => SaveStatic.SetShopSellerNum(2, 3)),
                (ReviceCoinFromMarket, "1", () => EvtDispatcher.Trigger(Events.OnClickMiniShop)),
                (DiamondUpgradeToLv, "1", () => SaveStatic.GetDiamondModel().SetLv(eDiamondType.VIPBouns, 1)),
                (GetThiefReward, "1", () => EvtDispatcher.Trigger(Events.OnThiefReward)),
                (GetMorePersonReward, "1", () => EvtDispatcher.Trigger(Events.OnMorePerson)),
                (GetQuickProduce, "1", () => EvtDispatcher.Trigger(Events.OnQuickProduce)),
                (GetQuickSell, "1", () => EvtDispatcher.Trigger(Events.OnQuickSell)),
                (GetDoubleReward, "1", () => EvtDispatcher.Trigger(Events.OnDoubleReward)),
                (GetQuickCoin, "1", () => EvtDispatcher.Trigger(Events.OnQuickCoin, false)),
                (GetCoin, "100", () => SaveStatic.SetCoin(300)),
                (UpgradeSellLv, "1,3", () => SaveStatic.SetShopSellLv(2, 1, 1)),
                (UpgradeProduceLv, "3,5", () => SaveStatic.SetShopProduceSpeedLv(4, 3)),
                (UnlockTown, "1", () => SaveStatic.SetCurrentTownIdAndUnlock(1)),
            ];
            Start(game, running: quests.Length, [.. quests.Select(quest => (quest.Kind, quest.Value))]);
            var finished = Heard(Events.OnFinishQuest);
            // Quest 1 wants one sale in shop 2. If this sale in shop 1 counted, id 1 would appear
            // in the finished list before its turn.
            Sell(shopId: 1);

            foreach (var (id, quest) in quests.Index())
            {
                // Some quests start partly done, so progress up to a half is accepted before the
                // deed.
                Assert.InRange(QuestHandler.GetQuestById(id).GetProgress(), 0, 0.5f);
                quest.Deed();
                // The repeat must not finish the quest again. For GetCoin, coins rise from 200 to
                // 300, which meets the goal of 100, and the second call adds nothing.
                quest.Deed();
                Assert.Equal(1, QuestHandler.GetQuestById(id).GetProgress());
                // After quest 3 the list must be 0, 1, 2, 3: an extra id means that a deed also
                // finished some other quest.
                Assert.Equal(Enumerable.Range(0, id + 1), finished.Select(payload => (int)payload[0]));
            }
        });

    [Fact]
    public void Collecting_pays_once_and_moves_down_the_chain_to_its_end() =>
        Scenario.Run(game =>
        {
            // A goal of shop 0 is met from the start, so all quests but number 1 are finished
            // without a deed. Ids 3 and 4 wait for a free place.
            Start(
                game,
                running: 3,
                (UnlockShop, "0"),
                (GetThiefReward, "1"),
                (UnlockShop, "0"),
                (UnlockShop, "0"),
                (UnlockShop, "0")
            );
            var (coins, diamonds) = (Heard(Events.OnCoinAnim), Heard(Events.OnDiamondAnim));

            // Quest 0 leaves and quest 3, the next in the table, takes its place.
            Assert.True(QuestHandler.GetRewardAndStartNext(0, Vector3.One));
            Assert.Equal([1, 2, 3], RunningIds);
            Assert.Equal([Vector3.One, new BigInteger(15)], Assert.Single(coins));

            // Quest 1's deed was not done: the chain moves on to quest 4 all the same, but no
            // diamonds are paid.
            Assert.True(QuestHandler.GetRewardAndStartNext(1, default));
            Assert.Equal([2, 3, 4], RunningIds);
            Assert.Empty(diamonds);

            // No row is left to follow, so the result is false even though the first of these
            // calls pays the 15 diamonds.
            Assert.False(QuestHandler.GetRewardAndStartNext(3, default));
            Assert.False(QuestHandler.GetRewardAndStartNext(3, default));
            var finished = Heard(Events.OnFinishQuest);
            // A fresh start must not revive quest 3. Quests 2 and 4, finished but not collected,
            // are announced again to the new listener.
            QuestHandler.Init();
            Assert.False(QuestHandler.GetRewardAndStartNext(3, default));
            Assert.Equal(15, Assert.Single(diamonds)[1]);
            Assert.Equal([2, 4], finished.Select(payload => (int)payload[0]));
            // Quest 0 gave its place to another and is unknown by now, while quest 3 had no
            // successor and still answers with false.
            Assert.Throws<KeyNotFoundException>(() => QuestHandler.GetRewardAndStartNext(0, default));
        });

    [Fact]
    public void Counters_run_on_after_a_town_change_without_counting_twice() =>
        Scenario.Run(game =>
        {
            Start(game, running: 3, (ShopServeNum, "0,9"), (GetThiefReward, "9"), (GetCoin, "1000"));
            // Each visit adds one sale, one thief reward and 400 coins; the drop to 0 takes
            // nothing away. Listeners doubled by Init would push the second visit's counts past 2,
            // 2 and 800.
            for (var visit = 0; visit < 2; visit++)
            {
                Sell(shopId: 0);
                EvtDispatcher.Trigger(Events.OnThiefReward);
                SaveStatic.SetCoin(0);
                SaveStatic.SetCoin(400);
                QuestHandler.Init();
            }
            Assert.Equal([2, 2, 800], QuestHandler.GetCurrentQuest().Select(quest => quest.GetCurrentValue()));

            SaveStatic.SetCoin(900);
            // Another 500 coins bring the raw count to 1300, while the value meant for display
            // stops at the goal of 1000.
            Assert.Equal((1000, 1300), (QuestHandler.GetQuestById(2).GetCurrentValue(), QuestHandler.GetQuestValue(2)));
        });

    [Fact]
    public void A_saved_quest_without_a_row_is_dropped_with_a_warning() =>
        Scenario.Run(game =>
        {
            // Three quests are saved as running but the table has two rows, so id 2 has nothing
            // behind it.
            Start(game, running: 3, (TrafficLv, "5"), (TrafficLv, "6"));

            Assert.Equal([0, 1], RunningIds);
            Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("quest 2"));
        });

    /// <summary>Plays a table of the test's own. Even ids pay 15 coins, odd ones 15 diamonds.</summary>
    private static void Start(GameDriver game, int running, params (eQuestType Kind, string Value)[] table)
    {
        // The managers come first because the table and the save manager used below depend on
        // them. Table and save must both be in place before Init.
        game.StartManagers();
        DicStatic.data.m_QuestData =
        [
            .. table.Select(
                (row, id) =>
                    new QuestData
                    {
                        Id = id,
                        Type = (int)row.Kind,
                        Value = row.Value,
                        RewardId = 1 + id % 2,
                        RewardNum = "15",
                    }
            ),
        ];
        Mgr.saveMgr.Save(
            new QuestInfo { currentQuests = [.. Enumerable.Range(0, running).Select(id => new QuestProgress(id, "0"))] }
        );
        QuestHandler.Init();
    }

    private static void Sell(int shopId) =>
        EvtDispatcher.Trigger(Events.OnFinishSell, "customer", "area", shopId, Vector3.Zero);

    /// <summary>
    /// The returned list is live and keeps growing, so call this before the deed. Events from
    /// before the call are missing from it.
    /// </summary>
    private static List<object[]> Heard(Events evt)
    {
        List<object[]> payloads = [];
        EvtDispatcher.AddListener(evt, payloads.Add);
        return payloads;
    }
}
