/// <summary>
/// Plays whole sessions through launch, random payouts, a move between towns, shutdown and pause,
/// then compares what the screen shows with what the save holds. Scripts under Scenario.Run launch
/// the game themselves, while those under Scenario.Play begin with a save already in use. A script
/// acts through SaveStatic or a triggered event, lets game time pass with Run or RunUntil, and then
/// reads the state. Order matters: a check made before time passes sees what happens at once, a
/// later one sees what the scene does over several frames.
/// </summary>
public class GameSceneTests
{
    [Fact]
    public void The_title_screen_stays_for_five_seconds_and_then_the_saved_town_earns() =>
        Scenario.Run(game =>
        {
            game.Launch(Saves.Later(town: 2));

            // The lower bound holds the title screen to its five seconds; the upper one catches a
            // launch that drags on.
            Assert.InRange(Clock.RealTime, 5, 20);
            Assert.Null(Mgr.uiMgr.Get<LoadingPanel>());
            Assert.Equal(("Town2", Const.TARGET_FRAME_RATE), (Scene.Name, App.TargetFrameRate));

            // Waits for the first rise in coins, so the next check can demand exactly one sale of
            // shop 0 on top of INIT_MONEY.
            game.RunUntil(() => SaveStatic.GetCoin() > Const.INIT_MONEY, seconds: 90);
            var profit = SaveStatic.GetShopProfitById(0);
            Assert.Equal(Const.INIT_MONEY + profit, SaveStatic.GetCoin());
            Assert.Equal(
                StringUtils.GetNumStr(profit),
                Scene.Find<GamePanelSellNumCom>()!.Owner.Require<UiText>().Text
            );
        });

    /// <summary>
    /// Four shops still fit town 0, so the save stays there; a fifth is one too many and sends it
    /// to town 3.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 3)]
    public void A_save_with_more_shops_than_its_town_has_moves_to_the_last_town(int shops, int town) =>
        Scenario.Play(Saves.Later(shops: shops), _ => Assert.Equal(town, SaveStatic.GetCurrentTownId()));

    [Fact]
    public void Chests_and_stalls_pay_within_their_bounds() =>
        Scenario.Play(
            Saves.Later(coins: 0),
            _ =>
            {
                // Diamonds go back to 0 before each click, so the balance read is the single
                // payment. If the five amounts are equally likely, 80 draws miss one of them about
                // once in ten million runs.
                HashSet<long> chests = [];
                for (var i = 0; i < 80; i++)
                {
                    SaveStatic.SetDiamond(0);
                    EvtDispatcher.Trigger(Events.OnChestClicked, Vector3.Zero);
                    chests.Add(SaveStatic.GetDiamond());
                }
                Assert.Equal([5, 6, 7, 8, 9], chests.Order());

                // A purse that holds no more stays full, where it would wrap round to nothing.
                SaveStatic.SetDiamond(long.MaxValue);
                EvtDispatcher.Trigger(Events.OnChestClicked, Vector3.Zero);
                Assert.Equal(long.MaxValue, SaveStatic.GetDiamond());

                // The save starts with no coins, so the balance is the stall's payment, which at
                // this income is its minimum.
                EvtDispatcher.Trigger(Events.OnClickMiniShop, Vector3.Zero);
                Assert.Equal(Const.MIN_MINI_SHOP_COIN, SaveStatic.GetCoin());

                // Level 100 lifts income until the stall pays by share instead of by minimum. With
                // a GetCurrentProfitPreMin of 10,000, it must pay between 890 and 1,110. The casts
                // to double keep the fraction that whole-number division would drop.
                SaveStatic.SetShopLv(100, shopId: 0);
                SaveStatic.SetCoin(0);
                EvtDispatcher.Trigger(Events.OnClickMiniShop, Vector3.Zero);
                Assert.InRange(
                    (double)SaveStatic.GetCoin() / (double)SaveStatic.GetCurrentProfitPreMin(),
                    0.089,
                    0.111
                );
            }
        );

    [Fact]
    public void A_move_shows_the_new_town_behind_the_curtain_and_starts_it_afresh() =>
        Scenario.Play(
            Saves.Later(coins: 1e6),
            game =>
            {
                game.Resize(3440, 1440);
                // Leaves a 30-second boost running in the old town, which the move has to end.
                EvtDispatcher.Trigger(Events.OnQuickSell, 30f);
                SaveStatic.SetCurrentTownIdAndUnlock(1);
                var curtain = game.Panel<CloudPanel>().m_panel;
                // Read before any game time passes: the new town and its starting coins must be
                // stored together as soon as the move begins.
                var stored = Mgr.saveMgr.Load<PlayerInfo>();
                Assert.Equal((1, $"{Const.NEW_TOWN_MONEY}"), (stored.currentTownId, stored.coin));

                game.Run(2.1);
                Assert.Equal((Const.NEW_TOWN_MONEY, false), ((int)SaveStatic.GetCoin(), GameStatic.quickSell));
                var (left, right) = (curtain.LeftCloudGo.Rect.ScreenArea, curtain.RightCloudGo.Rect.ScreenArea);
                // The clouds must reach opposite corners and overlap in the middle: a left cloud
                // ending at x 1800 and a right one starting at 1640 leave no gap.
                Assert.True(left.Contains(Vector2.Zero) && right.Contains(Screen.Size) && left.Max.X > right.Min.X);

                game.RunUntil(() => curtain.CoinTxt.Owner.IsActive);
                Assert.Equal(Mgr.localizationMgr.GetStr("TownName1"), curtain.TownNameTxt.Text);
                Assert.Equal($"x{SaveStatic.GetTownById(1).GetProfitMulti()}", curtain.CoinTxt.Text);

                game.WaitForTown();
                Assert.Equal("Town1", Scene.Name);

                // Neither the old town's timer nor its listeners are left behind.
                EvtDispatcher.Trigger(Events.OnQuickSell, 60f);
                EvtDispatcher.Trigger(Events.OnDiamondAnim, Vector3.Zero, 7);
                // Thirty seconds is long enough for a leftover timer from the first boost to cut
                // this 60-second one short. A leftover diamond listener would pay 7 twice and give
                // 14.
                game.Run(30);
                Assert.Equal((true, 7), (GameStatic.quickSell, SaveStatic.GetDiamond()));
            }
        );

    [Theory]
    [InlineData(true, "Stuck.")]
    [InlineData(false, "Cant find town data by Id:99")]
    public void An_error_in_a_move_stops_the_game_rather_than_leave_it_between_towns(bool inLeaving, string error) =>
        Scenario.Play(
            Saves.Later(coins: 1e6),
            game =>
            {
                // The first case fails while the old town closes its panels; the second asks for a
                // town id that has no row, going past SaveStatic by raising the event directly.
                if (inLeaving)
                {
                    AssetCatalog.Current.Add("UI/stuckpanel", () => new SceneObject("View"));
                    Mgr.uiMgr.Add<StuckPanel>(playSound: false);
                    SaveStatic.SetCurrentTownIdAndUnlock(1);
                }
                else
                {
                    EvtDispatcher.Trigger(Events.OnCurrentTownIdChange, 99);
                }
                game.Run(2.1);

                Assert.StartsWith("An error in the game stopped it.", game.World.Failure);
                game.ExpectError($"The game stops on an error while changing town: {error}");
                game.ExpectError(error);
            }
        );

    [Fact]
    public void Quitting_in_the_middle_of_a_move_still_resets_the_coins()
    {
        // One device serves both sessions, so the second starts from what the first stored. The
        // first ends right after the move is requested, with no time run in between.
        using var device = new Device();
        device.Play(Saves.Later(coins: 1e6), _ => SaveStatic.SetCurrentTownIdAndUnlock(1));
        device.Play(_ => Assert.Equal(("Town1", Const.NEW_TOWN_MONEY), (Scene.Name, (int)SaveStatic.GetCoin())));
    }

    [Fact]
    public void Leaving_schedules_two_reminders_once_and_coming_back_clears_them() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                foreach (var hours in (int[])[2, 10])
                {
                    SaveStatic.SetScholar(hours == 10);
                    game.World.SetPaused(true);
                    // Repeats the pause notice by hand after SetPaused; the list must still hold
                    // two reminders, not four.
                    Scene.Find<S1_GameScene>()!.HandleNotification(paused: true);

                    var reminders = game.Reminders.Scheduled;
                    // The first reminder is due after 2 hours without the scholar and 10 with it,
                    // the second after 24 either way, yet both texts name the shorter time.
                    Assert.Equal([hours, 24], reminders.Select(reminder => (reminder.Due - Clock.Now).TotalHours));
                    Assert.All(reminders, reminder => Assert.Contains($"{hours} hours", reminder.Body));

                    game.World.SetPaused(false);
                    Assert.Empty(game.Reminders.Scheduled);
                }
            }
        );

    private sealed class StuckPanel : UIObject
    {
        /// <summary>
        /// Throws when the move closes the panel, with the text that the first case expects.
        /// </summary>
        public override void Close() => throw new InvalidOperationException("Stuck.");
    }
}
