/// <summary>The saved timers, across restarts on a calendar that is moved on and back.</summary>
public class CalendarTests
{
    [Fact]
    public void Timers_run_on_while_the_game_is_closed()
    {
        using var device = StartEveryTimer();

        device.Now += TimeSpan.FromMinutes(30);
        Return(
            device,
            game =>
            {
                // One video gives an hour, so 30 minutes are left after the half hour away, and
                // the lower bound allows three minutes for play.
                Assert.InRange(SaveStatic.GetRemainDoubleRewardSec() / 60, 27, 30);
                Assert.Empty(Scene.FindAll<ChestCom>());
                // The offer lasts 24 hours, and 24 less the half hour is 23.5. The remaining tenth
                // of an hour covers the time spent playing.
                Assert.InRange(Scene.Find<GiftPackIconCom>()!.GetLastSec() / 3_600f, 23.4, 23.5);

                var army = RecruitingTests.TalkToSoldier(game);
                // Six hours less the 30 minutes and a little play reads 05:29 or slightly lower,
                // so the last digit of the minutes is left open.
                Assert.StartsWith("Back in 05:2", army.WaitInfoTxt.Text);
                game.Click(army.CloseBtn);

                var item = FreeDiamonds(game);
                // The row shows its countdown in place of the videos left, because all three were
                // used before the game was closed.
                Assert.Equal(("23:2", false), (item.dallorTxt.Text[..4], item.buyBtn.Interactable));
            }
        );

        // Together with the first half hour this makes 24.5 hours, which is past the longest of
        // the waits.
        device.Now += TimeSpan.FromHours(24);
        Return(
            device,
            game =>
            {
                Assert.False(SaveStatic.IsRemainDoubleReward());
                Assert.Equal(2, Scene.FindAll<ChestCom>().Count);
                Assert.Null(Scene.Find<GiftPackIconCom>());

                // Recording begins after Return has closed the offline offer, so the army's pay is
                // the only amount expected in the list.
                var paid = game.Record<BigInteger>(Events.OnCoinAnim, element: 1);
                game.Click(RecruitingTests.TalkToSoldier(game).CloseBtn);
                Assert.Equal([5 * SaveStatic.GetCurrentProfitPreMin()], paid);

                var item = FreeDiamonds(game);
                game.Watch(item.buyBtn);
                // The earlier three videos gave 20 diamonds each. The day has renewed the
                // allowance, so a fourth makes 80 and leaves two of three.
                Assert.Equal(("2/3", 80), (item.dallorTxt.Text, SaveStatic.GetDiamond()));
            }
        );
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_and_holds_nothing_back_once_it_is_right()
    {
        using var device = StartEveryTimer();

        // The time now lies before the moment each timer was started. Play is used instead of
        // Return because no offline offer may appear.
        device.Now -= TimeSpan.FromDays(400);
        device.Play(game =>
        {
            Assert.False(game.IsOpen<OfflineRewardPanel>());
            Assert.Empty(Scene.FindAll<ChestCom>());

            var army = RecruitingTests.TalkToSoldier(game);
            Assert.True(army.WaitGo.IsActive);
            game.Click(army.CloseBtn);

            game.Click(game.Hud.DoubleRewardBtn);
            game.Click(game.Panel<DoubleRewardPanel>().m_panel.CloseBtn);
            game.Click(FreeDiamonds(game).buyBtn);
            // The click must start no video, and the 60 diamonds are those of the three videos
            // watched in StartEveryTimer.
            Assert.Equal((false, 60), (game.Ads.IsShowing, SaveStatic.GetDiamond()));
        });

        // Only moments of right time have passed since the timers began, yet the chests and the
        // army must be ready. While the clock was back, no wait could stay longer than its full
        // length, and 400 days outlast that. The gift pack has not run out and is still on offer.
        device.Now += TimeSpan.FromDays(400);
        Return(
            device,
            game =>
            {
                Assert.Equal(2, Scene.FindAll<ChestCom>().Count);
                Assert.NotNull(Scene.Find<GiftPackIconCom>());
                Assert.True(RecruitingTests.TalkToSoldier(game).GetGo.IsActive);
            }
        );
    }

    [Fact]
    public void A_clock_that_ran_ahead_and_came_back_leaves_each_timer_no_further_off_than_its_longest_wait()
    {
        // About ten years is far more than any wait here, so an end time kept as it was would
        // still be years away after the clock is put right.
        var wrongBy = TimeSpan.FromDays(3_653);
        using var device = new Device();
        device.Now += wrongBy;
        device.Play(
            Saves.Later(shops: 2),
            game =>
            {
                // Without ads the claims below go through on a tap or click, with no video to sit
                // through.
                SaveStatic.SetNoAD(true);
                Assert.Equal(2, Scene.FindAll<ChestCom>().Count);
                game.Click(RecruitingTests.TalkToCommander(game).YesBtn);

                game.Click(game.Hud.DoubleRewardBtn);
                var doubling = game.Panel<DoubleRewardPanel>().m_panel;
                for (var video = 0; video < DoubleRewardPanel.MAX_REWARD_VIDEO_NUM; video++)
                    game.Tap(doubling.VideoBtn.Owner);
                game.Click(doubling.GetGemBtn);
                game.Click(doubling.CloseBtn);
                game.Click(FreeDiamonds(game).buyBtn);
            }
        );

        device.Now -= wrongBy;
        device.Play(game =>
        {
            Assert.Empty(Scene.FindAll<ChestCom>());
            // The order matters, as the expected minutes below are matched by position: six hours
            // for the doubled income and the army, a day for the gem gift and the free diamonds.
            float[] minutesLeft =
            [
                SaveStatic.GetRemainDoubleRewardSec(),
                SaveStatic.GetSecToGetSignupReward(),
                SaveStatic.GetRemainReceive40GemSec(),
                (float)(SaveStatic.GetFreeDiamondVideoTime() - Clock.Now).TotalSeconds,
            ];
            // Rounding to whole minutes absorbs the few seconds that pass while the game starts.
            Assert.Equal([360, 360, 1_440, 1_440], minutesLeft.Select(seconds => MathF.Round(seconds / 60)));
        });

        // The chests' wait is counted from the corrected clock, so one full wait is enough to
        // bring both back.
        device.Now += TimeSpan.FromHours(TownCom.ChestHours);
        device.Play(_ => Assert.Equal(2, Scene.FindAll<ChestCom>().Count));
    }

    /// <summary>
    /// Plays one session that sets each timer going and leaves it in the device's save. The caller
    /// owns the returned device and has to dispose of it.
    /// </summary>
    private static Device StartEveryTimer()
    {
        var device = new Device();
        device.Play(
            Saves.Later(shops: 2),
            game =>
            {
                Assert.Equal(2, Scene.FindAll<ChestCom>().Count);
                game.Click(RecruitingTests.TalkToCommander(game).YesBtn);

                game.Click(game.Hud.DoubleRewardBtn);
                var doubling = game.Panel<DoubleRewardPanel>().m_panel;
                game.Watch(doubling.VideoBtn);
                game.Click(doubling.CloseBtn);

                var item = FreeDiamonds(game);
                for (var left = 3; left > 0; left--)
                {
                    Assert.Equal($"{left}/3", item.dallorTxt.Text);
                    game.Watch(item.buyBtn);
                }
            }
        );
        return device;
    }

    /// <summary>
    /// Starts the game after an absence that earns something. It closes the offline offer first, so
    /// the script finds the screen free, and it fails if no offer is open.
    /// </summary>
    private static void Return(Device device, Action<GameDriver> script) =>
        device.Play(game =>
        {
            game.Settle();
            game.Click(game.Panel<OfflineRewardPanel>().m_panel.CloseBtn);
            script(game);
        });

    private static DallorShopPanelItemCom FreeDiamonds(GameDriver game)
    {
        game.WaitForVideo();
        game.Click(game.Hud.ShopBtn);
        return game.Panel<DallorShopPanel>().m_panel.dallorItems[0];
    }
}
