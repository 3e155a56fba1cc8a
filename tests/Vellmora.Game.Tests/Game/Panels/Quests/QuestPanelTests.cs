/// <summary>
/// Taps through the quest panel and checks when a quest can be claimed, that it pays once and what
/// the list shows afterwards. Each test puts its progress or quest data in place and calls
/// QuestHandler.Init before it opens the panel it checks. Open does this for quest 0 with no
/// progress and gathers each OnCoinAnim event, so the length of its list is the number of payments.
/// </summary>
public class QuestPanelTests
{
    [Fact]
    public void A_quest_done_before_the_players_eyes_is_paid_once_and_makes_way_for_the_next() =>
        Scenario.Run(game =>
        {
            var (panel, rewards) = Open(game);
            var row = panel.itemDic[0];
            game.Tap(row.getBtn.Owner);
            Assert.Empty(rewards);

            // Level 14 overshoots the goal of 10, and the text must stop at 10/10.
            SaveStatic.SetShopLv(14, 0);
            game.Run(0.1);
            Assert.Equal("10/10", row.progressTxt.Text);
            game.Tap(row.getBtn.Owner);
            // The second tap must not pay again or claim the quest that follows.
            game.Tap(row.getBtn.Owner);
            game.Run(0.6);

            Assert.Single(rewards);
            Assert.Equal([1], panel.itemDic.Keys);
            Assert.Same(panel.itemDic[1], Assert.Single(panel.m_go.GetAllBelow<QuestItemCom>()));
        });

    [Fact]
    public void The_last_quest_stays_claimed() =>
        Scenario.Run(game =>
        {
            var (panel, rewards) = Open(game);
            // With quest 0 alone in the data, no other can take its place.
            DicStatic.data.m_QuestData.RemoveAll(quest => quest.Id > 0);
            QuestHandler.Init();
            SaveStatic.SetShopLv(10, 0);
            game.Run(0.1);

            game.Tap(panel.itemDic[0].getBtn.Owner);
            // The panel is built anew here, so the claimed state has to come from somewhere other
            // than the old row.
            Mgr.uiMgr.ClearAll();
            game.Tap(game.Open<QuestPanel>().itemDic[0].getBtn.Owner);

            Assert.Single(rewards);
            Assert.False(game.Panel<QuestPanel>().itemDic[0].getBtn.Interactable);
        });

    [Fact]
    public void A_hair_short_of_a_large_goal_there_is_nothing_to_claim() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var quest = DicStatic.data.m_QuestData[0];
            (quest.Type, quest.Value) = ((int)eQuestType.GetCoin, "2000000000");
            // At this size neighbouring 32-bit floats lie 128 apart, so a float comparison would
            // take the two numbers as equal.
            Mgr.saveMgr.Edit<QuestInfo>(info => info.currentQuests = [new(0, "1999999999")]);
            QuestHandler.Init();

            var row = game.Open<QuestPanel>().itemDic[0];

            Assert.Equal(("1999999999/2000000000", false), (row.progressTxt.Text, row.getBtn.Interactable));
        });

    private static (QuestPanel Panel, List<object> Rewards) Open(GameDriver game)
    {
        game.StartManagers();
        Mgr.saveMgr.Edit<QuestInfo>(info => info.currentQuests = [new(0, "0")]);
        QuestHandler.Init();
        List<object> rewards = [];
        EvtDispatcher.AddListener(Events.OnCoinAnim, rewards.Add);
        return (game.Open<QuestPanel>(), rewards);
    }
}
