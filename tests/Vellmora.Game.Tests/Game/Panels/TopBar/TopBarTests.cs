/// <summary>
/// Tests how the top bar credits announced rewards and lists shop profits. Announce triggers the
/// coin and diamond events, after which the balance must rise when the flight ends, whether the bar
/// is shown, hidden or frozen by the clock's scale. The interruption test needs two sessions on one
/// device: the first leaves a reward in the air, and the second reads what reached the save.
/// </summary>
public class TopBarTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void Rewards_are_credited_once_after_their_flight_even_when_hidden_or_frozen(int frameRate) =>
        Scenario.Play(
            Saves.Later(coins: 0, diamonds: 12_325),
            game =>
            {
                var bar = game.Panel<TopBarPanel>();
                (game.FrameRate, Clock.Scale) = (frameRate, 0);
                bar.Hide();
                // Two equal announcements must add up: 2 × 1500 = 3,000 coins, and 12,325 + 2 × 10
                // = 12,345 diamonds.
                Announce(coins: 1500, diamonds: 10);
                Announce(coins: 1500, diamonds: 10);

                // The flight is still under way at 0.7 seconds and has paid by 1.0, although the
                // clock's scale is 0.
                game.Run(0.7);
                Assert.Equal(0, SaveStatic.GetCoin());
                game.Run(0.3);
                Assert.Equal(("3,000", "12345"), (bar.m_panel.CoinTxt.Text, bar.m_panel.DiamondTxt.Text));
                // Two children belong to the bar at rest, as the count after the flight shows; the
                // four announcements add 15 each.
                Assert.Equal(2 + 4 * 15, bar.m_panel.MiddleGo.Children.Count);

                bar.Show();
                // From 3,000 down to 2,500 gives the -500, which must rise beside the gains
                // collected while the bar was hidden.
                SaveStatic.SetCoin(2500);
                Assert.Equal(["+3,000", "+20", "-500"], RisingTexts(bar));

                Clock.Scale = 1;
                game.Run(1.3);
                Assert.Equal(2, bar.m_panel.MiddleGo.Children.Count);
                Assert.Empty(RisingTexts(bar));
            }
        );

    [Theory]
    [InlineData("quit")]
    [InlineData("quit hidden")]
    [InlineData("close")]
    [InlineData("pause")]
    public void A_reward_in_the_air_is_neither_lost_nor_doubled(string interruption)
    {
        using var device = new Device();
        device.Play(
            Saves.Later(coins: 0),
            game =>
            {
                Clock.Scale = 0;
                Announce(coins: 1500, diamonds: 20);
                // Well before the payment, which the test above still finds outstanding at 0.7
                // seconds.
                game.Run(0.1);
                if (interruption == "quit hidden")
                    game.Panel<TopBarPanel>().Hide();
                else if (interruption == "close")
                    Mgr.uiMgr.ClearAll();
                else if (interruption == "pause")
                    game.StayAway(TimeSpan.FromMinutes(1));
                // Both quit cases end the session with the reward in flight; the others get two
                // more seconds, in which a second payment would show.
                game.Run(interruption.StartsWith("quit") ? 0 : 2);
            }
        );

        device.Run(game =>
        {
            game.StartManagers();
            // A lost reward would read 0 here, and one paid both in flight and on saving 3000 and
            // 40.
            Assert.Equal((1500, 20), ((int)SaveStatic.GetCoin(), SaveStatic.GetDiamond()));
        });
    }

    [Fact]
    public void The_profit_list_shows_the_open_shops_until_the_next_press_however_short() =>
        Scenario.Play(
            Saves.Later(shops: 3),
            game =>
            {
                var view = game.Panel<TopBarPanel>().m_panel;
                var counter = HeadlessHost.PointOf(view.CoinBtn.Owner);
                // Three presses on the counter open, close and reopen the list, so it must be
                // showing afterwards.
                ClickWithinOneFrame(counter);
                game.Tap(counter);
                ClickWithinOneFrame(counter);

                Assert.Equal(
                    Enumerable
                        .Range(0, 3)
                        .Select(id => $"{StringUtils.GetNumStr(SaveStatic.GetCurrentShopProfitPerminById(id))}/min"),
                    Scene.FindAll<TopBarPanelProfitItemCom>().Select(row => row.profitTxt.Text)
                );

                // A press away from the counter has to close the list too.
                ClickWithinOneFrame(new(360, 10));
                Assert.False(view.ProfitGo.IsActive);

                void ClickWithinOneFrame(Vector2 point)
                {
                    // Down and up both arrive before the game steps, so a panel that merely polled
                    // for a held pointer would miss the press.
                    game.World.Input.PointerDown(point);
                    game.World.Input.PointerUp(point);
                    game.Step(3);
                }
            }
        );

    private static void Announce(BigInteger coins, int diamonds)
    {
        EvtDispatcher.Trigger(Events.OnCoinAnim, Vector3.Zero, coins);
        EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, diamonds);
    }

    /// <summary>
    /// Reads the texts under Top whose names end in "(Clone)", so other children there do not
    /// count. The query is lazy and looks at the scene anew in each assertion.
    /// </summary>
    private static IEnumerable<string> RisingTexts(TopBarPanel bar) =>
        bar
            .m_go.Child("Top")
            .Children.Where(text => text.Name.EndsWith("(Clone)"))
            .Select(text => text.Require<UiText>().Text);
}
