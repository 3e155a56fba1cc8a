/*
 * Plays the game from prepared saves and checks the main screen: its buttons, offers, overlays,
 * floating amounts, arrow, signals and toasts. Tests change state through SaveStatic or by
 * triggering events, let game time pass, and then read the resulting views. Several repeat their
 * checks after a resize, because positions depend on the shape of the window. The helpers at the
 * end make a sale, find ground under a screen point, and compare or collect what is drawn.
 */
using static eRewardVideoEventType;
using static GamePanelSellNumCom;

public class HudTests
{
    [Fact]
    public void Every_button_opens_its_dialog_in_any_window_and_the_back_key_closes_it() =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                var hud = game.Panel<GamePanel>();
                var view = hud.m_panel;
                // The shop dialogs close themselves with a tip when the store cannot be reached,
                // so the store has to be ready before they are opened.
                game.WaitForStore();
                foreach (var (width, height) in ((int, int)[])[(720, 1280), (2560, 1080)])
                {
                    game.Resize(width, height);
                    // The offer is added again for each window, because opening its dialog removes
                    // its button from the bar.
                    hud.AddEventVideoRewardBtn(eRewardVideoEventType.QuickSellVideo);
                    game.Step();
                    var offer = view.MsgLeftBarGo.Child<UiButton>("QuickSellVideo");

                    Opens<RewardVideoGiftPanel>(offer);
                    Assert.False(offer.Exists());
                    Opens<TownInfoPanel>(view.TownInfoBtn);
                    Opens<ConfigPanel>(view.ConfigBtn);
                    Opens<DiamondUpgradePanel>(view.DiamondUpgradeBtn);
                    Opens<DoubleRewardPanel>(view.DoubleRewardBtn);
                    Opens<DallorShopPanel>(view.ShopBtn);
                    Opens<DallorShopPanel>(game.Panel<TopBarPanel>().m_panel.DiamondBtn);
                    Opens<TownUnlockPanel>(view.TownUnlockBtn);
                    Opens<ScholarPanel>(view.ScholarBtn);
                    Opens<QuestPanel>(view.QuestBtn);
                    Opens<GiftPackPanel>(Scene.Find<GiftPackIconCom>()!.btn);
                    Opens<NoADPanel>(view.NoADBtn);
                }

                // With no dialog open, the back key brings up the quit dialog, and Closes then
                // presses it a second time to dismiss it.
                game.Press(Key.Escape);
                Closes<QuitPanel>();

                void Opens<T>(UiButton button)
                    where T : UIObject
                {
                    game.Tap(button.Owner);
                    Closes<T>();
                }

                // Allows 0.4 seconds for the dialog to come in and as long again for it to leave.
                // The last check makes sure that the next button is tapped on a bare screen, with
                // nothing left over it.
                void Closes<T>()
                    where T : UIObject
                {
                    game.Run(0.4);
                    game.Panel<T>();
                    game.Press(Key.Escape);
                    game.Run(0.4);
                    Assert.Null(Mgr.uiMgr.Get<T>());
                    Assert.False(hud.HasOtherUI());
                }
            }
        );

    [Fact]
    public void The_opening_view_shows_the_bakery_clear_of_every_offer_and_gift_on_the_hud() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var hud = game.Panel<GamePanel>();
                // The screen is filled with three video offers, the gift icons and a running
                // double reward, so that the buttons take up as much room as they can in this
                // test.
                foreach (var offer in (eRewardVideoEventType[])[QuickProduceVideo, QuickSellVideo, MorePersonVideo])
                    hud.AddEventVideoRewardBtn(offer);
                SaveStatic.ShowGiftPacketIcon(0);
                SaveStatic.ShowGiftPacketIcon(1);
                GiftPackHandler.CheckShowIcon(hud);
                SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(1));
                game.Run(1);

                var bakery = Scene.Find("Root/Logic/Bakery")!.GetAllBelow<MeshView>();
                foreach (var (width, height) in ((int, int)[])[(720, 1280), (1280, 720)])
                {
                    game.Resize(width, height);
                    game.Step();
                    // Every vertex of the bakery is projected to the screen with the camera as it
                    // stands after the resize, and none may fall inside the area of a button.
                    var corners = bakery.SelectMany(part =>
                        part.Mesh!.Vertices.Select(corner =>
                            Camera.Main!.WorldToScreen(Vector3.Transform(corner.Position, part.Owner.Matrix)).XY()
                        )
                    );
                    var controls = hud.m_go.GetAllBelow<UiButton>().Select(button => button.Owner.Rect.ScreenArea);
                    Assert.DoesNotContain(corners, corner => controls.Any(control => control.Contains(corner)));
                }
            }
        );

    [Fact]
    public void Eleven_minutes_away_bring_the_offline_earnings_but_ten_do_not() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                // Ten minutes has to come first: a reward panel left open by the longer absence
                // would spoil the check that the shorter one brings none.
                foreach (var minutes in (int[])[10, 11])
                {
                    game.Run(1);
                    game.StayAway(TimeSpan.FromMinutes(minutes));
                    game.Run(1);
                    Assert.Equal(minutes == 11, Mgr.uiMgr.Get<OfflineRewardPanel>() is not null);
                }
            }
        );

    [Fact]
    public void Overlays_follow_their_object_and_go_with_it_or_when_their_time_is_up() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                var walker = Scene.Create("Walker");
                game.Panel<GamePanel>().AddFaceIcon(walker, GamePanelFaceItemCom.eFaceType.Thief, 8);
                EvtDispatcher.Trigger(Events.OnCreateProgress, walker, Vector3.Zero, 9f);
                // A second progress on the same object replaces the first, which is why a single
                // bar is expected below and why it runs for 2.2 seconds, not 9.
                EvtDispatcher.Trigger(Events.OnCreateProgress, walker, Vector3.Zero, 2.2f);
                walker.Position = new(-30, 0, 20);
                game.Run(1.2);

                var bar = Assert.Single(Over<GamePanelProgressCom>(walker));
                var face = Assert.Single(Over<GamePanelFaceItemCom>(walker));
                // The walker was moved after its icons were made, so this shows that they follow
                // it. The face belongs 1.5 units above the walker's own position.
                var abovePoint = Camera.Main!.WorldToScreen(new(-30, 1.5f, 20)).XY();
                Assert.InRange(Vector2.Distance(abovePoint, Canvas.ToScreen(face.Position)), 0, 0.1);
                // After 1.2 of 2.2 seconds the bar is about 0.545 full, within the tolerance.
                Assert.Equal(0.5, bar.Owner.Child<UiImage>("FrontImg").Fill, tolerance: 0.05);

                game.Run(1.1);
                // By now 2.3 seconds have passed: the bar's 2.2 are over, while the face has 8.
                Assert.Equal((false, true), (bar.Exists(), face.Exists()));

                EvtDispatcher.Trigger(Events.OnCreateProgress, walker, Vector3.Zero, 0.1f);
                walker.Destroy();
                game.Run(0.3);
                // The face still had seconds to run, so only the loss of its object can have
                // removed it. Asking for the base type covers faces and bars together.
                Assert.Empty(Over<GamePanelIconCom>(walker));
            }
        );

    [Fact]
    public void Amounts_earned_at_once_add_up_and_rise_apart_from_each_other_and_below_the_balances() =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                game.EmptyTown();
                var bar = game.Panel<TopBarPanel>();
                foreach (var (width, height) in ((int, int)[])[(720, 1280), (1280, 720)])
                {
                    game.Resize(width, height);
                    game.Run(2);
                    var bottom = bar.GetBottomEdge()!.Value;
                    var frames = new[] { bar.m_panel.CoinBtn, bar.m_panel.DiamondBtn }.Select(frame =>
                        frame.Owner.Rect.ScreenArea
                    );
                    var middle = GroundAt(Screen.Size / 2);
                    // Two spots lie one unit apart, so their numbers compete for room. The third
                    // is 20 pixels below the balances, where a rising number soon meets the limit.
                    // They are found after the resize, because the rays depend on the window.
                    Vector3[] spots = [middle, middle + Vector3.UnitX, GroundAt(new(Screen.Width / 2, bottom - 20))];

                    for (var i = 0; i < 3; i++)
                        Array.ForEach(spots, spot => Earn(spot));
                    // Three rounds at three spots make nine sales of 528, and no amount may be
                    // lost if numbers are merged. The sum is exact in the second window too, so
                    // numbers from the first must have gone by then.
                    Assert.Equal(9 * 528, Scene.FindAll<GamePanelSellNumCom>().Sum(number => (int)number.amount));

                    // Watches for 45 steps, with new sales on every fourth, because overlaps could
                    // appear briefly while older numbers are still rising.
                    for (var frame = 0; frame < 45; frame++)
                    {
                        if (frame % 4 == 0)
                            Array.ForEach(spots, spot => Earn(spot));
                        game.Step();
                        var numbers = Scene.FindAll<GamePanelSellNumCom>();
                        var changes = bar
                            .m_go.Child("Top")
                            .Children.Where(text => text.Name.EndsWith("(Clone)"))
                            .ToList();
                        Assert.DoesNotContain(
                            numbers,
                            one => numbers.Any(other => other != one && one.Overlaps(other))
                        );
                        // Screen height grows upwards, so a top edge above the bar's bottom edge
                        // would run into the balances.
                        Assert.DoesNotContain(numbers, number => number.Figures.Max.Y > bottom + 0.01f);
                        Assert.DoesNotContain(
                            changes,
                            one => changes.Any(other => other != one && Overlap(one, other))
                        );
                        // The frames are read again at each step. The changes shown in the bar may
                        // cover neither the coin balance nor the diamond balance.
                        Assert.DoesNotContain(
                            changes,
                            change =>
                                frames.Any(around => !FiguresOf(change.Require<UiText>()).Intersect(around).IsEmpty)
                        );
                    }
                }
            }
        );

    [Fact]
    public void The_arrow_hangs_over_the_affordable_shop_or_points_to_it_from_the_edge() =>
        Scenario.Play(
            Saves.Later(coins: 1e6),
            game =>
            {
                var arrow = game.Panel<GamePanel>().m_panel.unlockArrowCom!;
                var shop = game.Town.shops.Single(shop => shop.GetId() == 1).LookPoint;

                game.LookAt(shop);
                game.Step();
                // Looking straight at the shop puts it in the middle of the screen, so the arrow
                // belongs at the canvas origin, with its right axis turned to point down.
                Assert.InRange(arrow.mainRoot!.Position.Length(), 0, 1);
                Assert.Equal(-1, arrow.rotateRoot!.Right.Y, tolerance: 0.01);

                // Moving the view 50 units to the right leaves the shop off the left side, so the
                // arrow stops at the left limit and points left.
                game.LookAt(shop + 50 * Camera.Main!.Owner.Right);
                game.Step();
                Assert.Equal(arrow.leftBottomLimit!.Position.X, arrow.mainRoot.Position.X, tolerance: 1);
                Assert.Equal(-1, arrow.rotateRoot.Right.X, tolerance: 0.01);

                game.Run(1);
                SaveStatic.SetCoin(0);
                // No step runs after the coins are taken, so the arrow has to hide as soon as the
                // balance changes.
                Assert.False(arrow.Owner.IsActive);
            }
        );

    [Fact]
    public void Signals_and_countdowns_keep_up_with_the_game() =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                var view = game.Panel<GamePanel>().m_panel;
                SceneObject[] signals = [view.UnlockTownSignal, view.QuickSellGo, view.DoubleRewardRemainTimeTxt.Owner];
                game.Run(1);
                Assert.DoesNotContain(signals, signal => signal.IsActive);

                // Coins equal to the cost are enough to raise the signal. The two countdowns get 5
                // seconds each: they are on after one second and must be off after six.
                SaveStatic.SetCoin(SaveStatic.GetTownById(1).GetUnlockCost());
                SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddSeconds(5));
                EvtDispatcher.Trigger(Events.OnQuickSell, 5f);
                EvtDispatcher.Trigger(Events.OnFinishQuest, 0);
                game.Run(1);
                Assert.DoesNotContain(signals, signal => !signal.IsActive);
                Assert.Equal((true, 1), (view.QuestFinishGo.IsActive, view.completeQuestGo.Alpha));

                SaveStatic.SetCoin(0);
                game.Run(5);
                Assert.DoesNotContain(signals, signal => signal.IsActive);
                Assert.Equal(0, view.completeQuestGo.Alpha);

                var gift = Scene.Find<GiftPackIconCom>()!;
                // The calendar jumps to three seconds before the gift ends, so its countdown must
                // first show the last moments and the icon must then disappear within the time
                // allowed.
                game.Calendar.Now = gift.shownTime.AddHours(gift.durationHour).AddSeconds(-3);
                game.RunUntil(() => gift.dateTxt.Text.StartsWith("00:0"), seconds: 2);
                game.RunUntil(() => !gift.Exists(), seconds: 4);
            }
        );

    [Fact]
    public void A_second_toast_replaces_the_first_and_goes_at_its_time_even_in_a_frozen_game() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            Clock.Scale = 0;
            foreach (var text in (string[])["First", "Second"])
            {
                Mgr.uiMgr.Add<TipPanel>(playSound: true).ShowNotification(text, TipPanel.UsualSec);
                // The second toast appears 0.9 seconds after the first and is still there 0.9
                // seconds later, so the first one's timer must not close it. It then has 0.4
                // seconds to go, although the game clock is stopped.
                game.Run(0.9);
                Assert.Equal(text, game.Panel<TipPanel>().m_panel.NotificationTxt.Text);
            }
            game.RunUntil(() => Mgr.uiMgr.Get<TipPanel>() is null, seconds: 0.4);
        });

    /// <summary>A sale's pay, as the coin handler shows it.</summary>
    private static void Earn(Vector3 spot)
    {
        // The balance rises by the same 528 that the event shows, so the bar announces a change as
        // well as the number over the spot.
        SaveStatic.SetCoin(SaveStatic.GetCoin() + 528);
        EvtDispatcher.Trigger(Events.OnShowCoinNumEff, new BigInteger(528), spot);
    }

    /// <summary>
    /// The point must have ground under it: reading the value of a missed ray throws.
    /// </summary>
    private static Vector3 GroundAt(Vector2 screenPoint) =>
        Casts.Ray(Camera.Main!.RayThrough(screenPoint), Layer.Ground)!.Value.Point;

    private static bool Overlap(SceneObject one, SceneObject other) =>
        !FiguresOf(one.Require<UiText>()).Intersect(FiguresOf(other.Require<UiText>())).IsEmpty;

    /// <summary>
    /// Matches icons by the object they follow. Passing the base type finds every kind of icon over
    /// it.
    /// </summary>
    private static IEnumerable<T> Over<T>(SceneObject target)
        where T : GamePanelIconCom => Scene.FindAll<T>().Where(icon => icon.target == target);
}
