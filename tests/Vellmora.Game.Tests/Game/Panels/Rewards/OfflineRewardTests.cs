/// <summary>
/// Follows the earnings for time away from the offer into the balance and checks that they arrive
/// once, however the player leaves. One test tries the ways out of the panel, one ends the session
/// with the offer unanswered, and one compares the balance in memory with the stored one. Expected
/// amounts are mostly worked out from the income per minute, at 0.4 of it for at most 120 minutes.
/// </summary>
public class OfflineRewardTests
{
    [Fact]
    public void Every_way_out_pays_exactly_once() =>
        Scenario.Play(
            Saves.Later(level: 10, diamonds: 20),
            game =>
            {
                (int Times, Action<OfflineRewardPanelCom> Leave)[] ways =
                [
                    (1, view => game.Click(view.CloseBtn)),
                    (2, view => game.Watch(view.VideoBtn)),
                    (3, view => game.Click(view.CollectBtn)),
                    (1, _ => game.Press(Key.Escape)),
                    (1, view => TryEverythingInVain(game, view)),
                ];
                var paid = game.Record<BigInteger>(Events.OnCoinAnim, element: 1);
                // The absence below is 150 minutes, but two hours is the most that counts, so the
                // pay is 0.4 × 120 = 48 minutes of income.
                var twoHours = NumberUtils.Mutifloat(SaveStatic.GetCurrentProfitPreMin(), 0.4f * 120);
                foreach (var (times, leave) in ways)
                {
                    game.StayAway(TimeSpan.FromMinutes(150));
                    game.Settle();
                    var view = game.Panel<OfflineRewardPanel>().m_panel;
                    Assert.StartsWith("You were away 2.5 hours, but", view.ScholarNoBuyNotificationTxt.Text);

                    // Income recorded before this point is dropped, so the list holds only what
                    // this way out pays.
                    paid.Clear();
                    leave(view);
                    game.Settle();
                    Assert.Equal([times * twoHours], paid);
                    Assert.False(game.IsOpen<OfflineRewardPanel>());
                }
                // The threefold collection spent all 20 diamonds. That is why the last way, which
                // tries the same button in vain, has to come after it.
                Assert.Equal(0, SaveStatic.GetDiamond());
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_clearing_the_screen_keeps_the_earnings(bool clearsScreen)
    {
        using var device = new Device();
        device.Play(Saves.Later(level: 10), _ => { });
        device.Now += TimeSpan.FromHours(5);
        var due = device.Play(
            save: null,
            game =>
            {
                Assert.True(game.IsOpen<OfflineRewardPanel>());
                var total =
                    SaveStatic.GetCoin() + NumberUtils.Mutifloat(SaveStatic.GetCurrentProfitPreMin(), 0.4f * 120);
                // Clearing the screen removes the offer without a click on it; in the other case
                // the session simply ends while it is open.
                if (clearsScreen)
                    Mgr.uiMgr.ClearAll();
                return total;
            }
        );

        device.Run(game =>
        {
            game.StartManagers();
            Assert.Equal((due, 0), (SaveStatic.GetCoin(), PlayerStatic.GetOfflineMins()));
        });
    }

    [Fact]
    public void The_stored_balance_holds_the_earnings_once_from_the_offer_until_they_have_landed() =>
        Scenario.Play(
            Saves.Later(level: 10),
            game =>
            {
                // The sums below are exact and leave no room for income from the town, so the
                // clock is brought to a stop.
                Clock.Scale = 0;
                var before = SaveStatic.GetCoin();
                game.StayAway(TimeSpan.FromHours(1));
                var due = before + SaveStatic.GetOfflineReward();
                var offer = Mgr.uiMgr.Add<OfflineRewardPanel>(playSound: false);
                // As soon as the offer is up, the save already holds the earnings and the minutes
                // away are used up. Leaving now neither loses the reward nor earns it again.
                Assert.Equal((before, due, 0), (SaveStatic.GetCoin(), Stored(), PlayerStatic.GetOfflineMins()));

                offer.OnClickClose();
                // This save happens while the coins are still on their way. Writing the balance in
                // memory as it stands would drop the earnings from the file.
                Mgr.saveMgr.AutoSave();
                Assert.Equal((before, due), (SaveStatic.GetCoin(), Stored()));

                game.Run(3);
                Assert.Equal((due, due), (SaveStatic.GetCoin(), Stored()));

                static BigInteger Stored() => Amount.Parse(Mgr.saveMgr.Load<PlayerInfo>().coin);
            }
        );

    /// <summary>
    /// Tries an abandoned video, a collection without the diamonds for it and a visit to the
    /// scholar. None of them may pay or close the offer, so the final click still gives the single
    /// amount.
    /// </summary>
    private static void TryEverythingInVain(GameDriver game, OfflineRewardPanelCom view)
    {
        game.Abandon(view.VideoBtn);
        game.Click(view.CollectBtn);
        game.Click(view.GoScholarBtn);
        game.Click(game.Panel<ScholarPanel>().m_panel.CloseBtn);
        game.Click(view.CloseBtn);
    }
}
