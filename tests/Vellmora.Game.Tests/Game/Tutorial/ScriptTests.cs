/// <summary>Each script, from its own trigger to its end, by taps at the hand.</summary>
public class ScriptTests
{
    /// <summary>
    /// The sizes cover an upright and a wide screen, and the rates run from 15 to 120 frames a
    /// second, because neither may change where the script ends.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 30)]
    [InlineData(1920, 1080, 120)]
    [InlineData(720, 1280, 15)]
    public void A_new_player_is_led_to_a_bakery_of_level_five_and_more_visitors(int width, int height, int frameRate)
    {
        // The device outlives the first Play, so the second one at the end starts from the save
        // that the first left, and must show no tutorial.
        using var device = new Device { FrameRate = frameRate };
        device.Play(game =>
        {
            game.Resize(width, height);
            var traffic = SaveStatic.GetPersonLv();
            Assert.Equal(0, game.Town.GetActivePersonNum());

            game.PlayTutorial(until: () => SaveStatic.GetShopLv(0) == 5 || !Playable.HandIsOnScreen(game));
            game.Run(0.2);
            // The button is held for eight seconds more once level five is reached. The level must
            // still be 5 afterwards, so the script has to stop the upgrades that a long press
            // would go on buying.
            game.Hold(game.Panel<ShopInfoPanel>().GetUpgradeBtnTransform(), seconds: 8);
            game.PlayTutorial(until: () => !Playable.HandIsOnScreen(game));

            Assert.Null(game.Tutorial);
            Assert.Equal((5, traffic + 1), (SaveStatic.GetShopLv(0), SaveStatic.GetPersonLv()));
            Assert.Single(game.AnalyticsNames, "tutorial_complete");
            Playable.Check(game);
        });
        device.Play(game => Assert.Null(game.Tutorial));
    }

    [Fact]
    public void Coins_for_a_shop_lead_to_buying_it_and_then_to_the_commander() =>
        Scenario.Play(
            () =>
            {
                // Saves.Later returns the action that lays down the save, hence the second pair of
                // brackets. It runs first, as the lines after it change single values of that
                // save.
                Saves.Later()();
                SaveStatic.SetCoin(SaveStatic.GetShopModelById(1)!.GetUnlockCostBigInt());
                SaveStatic.SetShowUnlockShopTutorial(false);
                SaveStatic.SetHasShownSignupTutorial(false);
            },
            game =>
            {
                game.RunUntil(() => game.Tutorial is not null, seconds: 1);
                game.PlayTutorial();
                Assert.Equal(2, SaveStatic.GetOpenShopNum());

                // The first script starts within a second, since its coins are there from the
                // beginning. The second may take up to 90, the same limit that is given elsewhere
                // to the commander's reaching his waiting state.
                game.RunUntil(() => game.Tutorial is not null, seconds: 90);
                game.PlayTutorial();
                game.Run(1);
                Assert.NotNull(Mgr.uiMgr.Get<SignupPanel>());
                Playable.Check(game);
            }
        );

    [Fact]
    public void Coins_for_a_town_at_the_start_lead_to_the_map_and_a_second_script_waits_its_turn() =>
        Scenario.Play(
            () =>
            {
                Saves.Later()();
                SaveStatic.SetCoin(SaveStatic.GetTownById(1).GetUnlockCost());
                SaveStatic.SetShowUnlockTownTutorial(false);
            },
            game =>
            {
                game.RunUntil(() => game.Tutorial is not null, seconds: 1);
                // This is asked for while the town script still runs, so it has to wait. It goes
                // on waiting under the TownUnlockPanel that the first script leads to, until
                // Escape closes that; the text of Tutorial14 then proves which script has begun.
                TutorialMgr.AddStockNotEnoughTutorial();
                game.PlayTutorial();
                game.Run(1);
                Assert.NotNull(Mgr.uiMgr.Get<TownUnlockPanel>());

                game.Press(Key.Escape);
                game.RunUntil(() => game.Tutorial?.InfoTxt.Text == Texts.Of("Tutorial14"), seconds: 1);
                game.PlayTutorial();
                Playable.Check(game);
            }
        );

    [Fact]
    public void Bare_shelves_are_explained_once_the_dialog_has_gone_and_the_first_ship_is_shown() =>
        Scenario.Play(
            () =>
            {
                Saves.AfterTutorial();
                SaveStatic.SetShowStockNotEnoughTutorial(false);
            },
            game =>
            {
                Mgr.uiMgr.Add<QuestPanel>(playSound: false);
                // The trigger comes while the quest panel is open. Two seconds without a tutorial
                // show that the script is held back, and its start after Escape shows that it was
                // not dropped.
                EvtDispatcher.Trigger(Events.OnLeaveBecauseNoGoods, Scene.Find<BasePersonCom>()!);
                game.Run(2);
                Assert.Null(game.Tutorial);

                game.Press(Key.Escape);
                game.RunUntil(() => game.Tutorial is not null, seconds: 2);
                game.PlayTutorial(until: () => game.Tutorial!.StockNotEnoughIconGo.IsActive);
                // PlayTutorial may also return because the script is over, so this makes sure that
                // it stopped at the icon and not past the end.
                Assert.NotNull(game.Tutorial);
                game.PlayTutorial();

                SaveStatic.SetShowShipTutorial(false);
                var gift = Mgr.uiMgr.Add<RewardVideoGiftPanel>(playSound: false);
                gift.SetType(eRewardVideoEventType.MorePersonVideo);
                gift.OnClickFree();
                // Nothing is stepped between the claim and this line: the script must have begun,
                // and been marked as shown, within the call itself.
                Assert.True(game.Tutorial is not null && SaveStatic.HasShowShipTutorial());
                game.PlayTutorial();
                game.Run(1);
                // The script's effect is read from the camera: the harbour, projected onto the
                // screen, has to lie within 100 of its middle.
                var harbour = Camera.Main!.WorldToScreen(Scene.Find("Root/ShipWays/6")!.Position).XY();
                Assert.InRange(Vector2.Distance(harbour, Screen.Size / 2), 0, 100);
                Playable.Check(game);
            }
        );

    [Fact]
    public void A_script_that_waits_for_a_dialog_is_not_spent_by_a_change_of_town() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // The order matters: the script is asked for under an open dialog, the town
                // changes, and only then does the dialog close. The script's chance to start thus
                // falls into the change of town, and its flag must still be unset three seconds
                // after the loading began.
                SaveStatic.SetShowStockNotEnoughTutorial(false);
                Mgr.uiMgr.Add<QuestPanel>(playSound: false);
                EvtDispatcher.Trigger(Events.OnLeaveBecauseNoGoods, Scene.Find<BasePersonCom>()!);
                SaveStatic.SetCurrentTownIdAndUnlock(1);
                Mgr.uiMgr.Close<QuestPanel>(playSound: false, force: false);

                game.RunUntil(() => game.IsOpen<LoadingPanel>());
                game.Run(3);
                Assert.False(SaveStatic.HasShowStockNotEnoughTutorial());
            }
        );

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_any_step_of_any_script_leaves_a_playable_game(bool byEscape) =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // The number is how many steps of the script are left in turn, from 0 up to one
                // less. It has to follow the script: if it is too high, the script ends before the
                // step is reached and the NotNull check below fails.
                LeaveEveryStep(TutorialMgr.AddNewTutorial, 35, () => StartAfresh(game));
                SaveStatic.SetCoin(SaveStatic.GetTownById(1).GetUnlockCost());
                LeaveEveryStep(TutorialMgr.AddUnlockShopTutorial, 7);
                LeaveEveryStep(TutorialMgr.AddUnlockTownTutorial, 4);
                LeaveEveryStep(TutorialMgr.AddStockNotEnoughTutorial, 5);
                LeaveEveryStep(TutorialMgr.AddShipTutorial, 1);
                // The last script needs the commander in his waiting state, so the shop script is
                // first played to its end, the opening animation is let finish and his arrival is
                // awaited.
                TutorialMgr.AddUnlockShopTutorial();
                game.PlayTutorial();
                game.RunUntil(() => !game.Town.playingOpenShopAnim);
                game.RunUntil(() => Scene.Find<CommanderCom>()?.state == eArmyState.Wait, seconds: 90);
                LeaveEveryStep(TutorialMgr.AddSignupTutorial, 5);

                void LeaveEveryStep(Action start, int steps, Action? prepare = null)
                {
                    for (var step = 0; step < steps; step++)
                    {
                        prepare?.Invoke();
                        start();
                        // The comparison is >= so that a tap which carries the script over two
                        // steps still stops the play.
                        game.PlayTutorial(until: () => game.Panel<TutorialPanel>().StepIndex >= step);
                        Assert.NotNull(game.Tutorial);
                        // The panels are noted before leaving and compared after it, so one that
                        // the script had opened must be the same object still, and one that was
                        // closed must not appear.
                        var ledTo = PanelsLeftOpen();
                        if (byEscape)
                            game.Press(Key.Escape);
                        else
                            game.SkipTutorial();

                        // Leaving is all that the press does: it asks nothing, and closes no panel that a script leaves.
                        Assert.Null(Mgr.uiMgr.Get<QuitPanel>());
                        Assert.Equal(ledTo, PanelsLeftOpen());
                        Playable.Check(game);
                    }
                }
            }
        );

    private static UIObject?[] PanelsLeftOpen() => [Mgr.uiMgr.Get<TownUnlockPanel>(), Mgr.uiMgr.Get<SignupPanel>()];

    /// <summary>
    /// Puts the town back to what a new player meets, before each step of that script. The people
    /// already on the street must have left first, as the script expects an empty town.
    /// Playable.Check later wants autoRun to be true, so leaving the script has to turn on again
    /// what is turned off here.
    /// </summary>
    private static void StartAfresh(GameDriver game)
    {
        game.Town.autoRun = false;
        game.RunUntil(() => game.Town.GetActivePersonNum() == 0, seconds: 300);
        SaveStatic.SetShopLv(1, 0);
        SaveStatic.SetPersonLv(0);
        SaveStatic.SetCoin(1000);
    }
}
