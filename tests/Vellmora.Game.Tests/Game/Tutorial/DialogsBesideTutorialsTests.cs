/// <summary>
/// The dialogs that no script clears away or leads to: a link's address, the no-ads offer, a building site and the quit
/// question, and any that opens while a script runs.
/// </summary>
public class DialogsBesideTutorialsTests
{
    private const string Policy = "https://example.com/vellmora/privacy";

    public static TheoryData<string> Dialogs => ["Link", "NoAD", "BuildingSite", "Quit"];

    /// <summary>Also a dialog that a script would clear away at its start, opened through the overlay, which lets taps by.</summary>
    public static TheoryData<string> DialogsOpenedMidway => ["Link", "NoAD", "BuildingSite", "Quit", "Settings"];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_script_waits_for_the_dialog_and_then_starts_on_its_own_target(string dialog)
    {
        using var device = new Device { OpenLink = link => link };
        device.Play(
            Saves.Later(shops: 2),
            game =>
            {
                game.RunUntil(() => Scene.Find<CommanderCom>()?.state == eArmyState.Wait, seconds: 90);
                (string Name, Action Start)[] scripts =
                [
                    ("new player", TutorialMgr.AddNewTutorial),
                    ("unlock shop", UnlockShopTrigger),
                    ("unlock town", UnlockTownTrigger),
                    ("low stock", LowStockTrigger),
                    ("ship", ShipTrigger),
                    ("recruiting", RecruitingTrigger),
                ];
                foreach (var (name, start) in scripts)
                {
                    var view = Open(game, dialog);
                    start();
                    game.Run(3);
                    Assert.True(game.Tutorial is null, $"The {name} script began under the dialog.");

                    // The coins go on changing, as sales change them, for the triggers that look at them.
                    game.Press(Key.Escape);
                    game.RunUntil(
                        () =>
                        {
                            SaveStatic.SetCoin(SaveStatic.GetCoin() + 1);
                            return game.Tutorial is not null;
                        },
                        seconds: 10,
                        name
                    );
                    Assert.False(view.Owner.Exists(), name);
                    Assert.True(IsShownOnTop(game), name);
                    if (game.Tutorial is not null)
                        game.SkipTutorial();
                    DialogPanels.CloseAll();
                    game.Settle();
                    Assert.Null(game.Tutorial);
                }
            }
        );
    }

    [Theory]
    [MemberData(nameof(DialogsOpenedMidway))]
    public void A_dialog_that_opens_during_a_script_stands_over_it_until_it_is_closed(string dialog)
    {
        using var device = new Device { OpenLink = link => link };
        device.Play(
            () =>
            {
                Saves.Later()();
                SaveStatic.SetCoin(SaveStatic.GetShopModelById(1)!.GetUnlockCostBigInt() * 2);
            },
            game =>
            {
                TutorialMgr.AddUnlockShopTutorial();
                game.RunUntil(() => game.Tutorial?.BottomInfoContainer.IsActive == true);
                foreach (var closing in new[] { "escape", "button" })
                {
                    // Once over a text, and once over the hand on the town hall.
                    var step = game.Panel<TutorialPanel>().StepIndex;
                    var hand = game.TutorialHand!.Value;
                    var closeBtn = Open(game, dialog).CloseBtn;
                    Assert.Equal(closeBtn.Owner, Canvas.ReceiverAt(HeadlessHost.PointOf(closeBtn.Owner)));
                    Assert.Null(game.TutorialHand);
                    game.Tap(hand);
                    game.Settle();
                    Assert.Equal(step, game.Panel<TutorialPanel>().StepIndex);

                    if (closing == "escape")
                        game.Press(Key.Escape);
                    else
                        game.Tap(closeBtn.Owner);
                    game.Settle();
                    Assert.False(DialogPanels.AnyOpen, closing);
                    Assert.True(IsShownOnTop(game), closing);
                    game.PlayTutorial(until: () => game.Panel<TutorialPanel>().StepIndex == 4);
                    game.Run(1);
                }
                game.PlayTutorial();
                Assert.Equal(2, SaveStatic.GetOpenShopNum());
                Playable.Check(game);
            }
        );
    }

    private static DialogView Open(GameDriver game, string dialog)
    {
        if (dialog == "Link")
        {
            // The system's answer may come after the dialog that asked for the link has gone.
            LinkPanel.Open(Policy);
        }
        UIObject panel = dialog switch
        {
            "Link" => game.Panel<LinkPanel>(),
            "NoAD" => Mgr.uiMgr.Add<NoADPanel>(playSound: false),
            "BuildingSite" => Mgr.uiMgr.Add<SingleShopUnlockPanel>(playSound: false, panel => panel.SetId(2)),
            "Quit" => Mgr.uiMgr.Add<QuitPanel>(playSound: false),
            _ => Mgr.uiMgr.Add<ConfigPanel>(playSound: false),
        };
        game.Settle();
        return panel.m_go.Require<DialogView>();
    }

    // The overlay is drawn, above every panel, with its hand or text where the player can reach them.
    private static bool IsShownOnTop(GameDriver game)
    {
        var overlay = game.Tutorial!.Owner;
        var order = overlay.Require<UiCanvas>().SortingOrder;
        return overlay.IsActiveInScene
            && Scene.FindAll<DialogView>().All(view => view.Owner.Get<UiCanvas>()?.SortingOrder < order)
            && (game.TutorialHand is null || Playable.HandIsOnScreen(game));
    }

    private static void UnlockShopTrigger()
    {
        SaveStatic.SetShowUnlockShopTutorial(false);
        SaveStatic.SetCoin(SaveStatic.GetShopModelById(2)!.GetUnlockCostBigInt());
    }

    private static void UnlockTownTrigger()
    {
        SaveStatic.SetShowUnlockTownTutorial(false);
        SaveStatic.SetCoin(SaveStatic.GetTownById(1).GetUnlockCost());
    }

    private static void LowStockTrigger()
    {
        SaveStatic.SetShowStockNotEnoughTutorial(false);
        EvtDispatcher.Trigger(Events.OnLeaveBecauseNoGoods, Scene.Find<BasePersonCom>()!);
    }

    // The gift's claim starts the ship script over whatever is open.
    private static void ShipTrigger()
    {
        SaveStatic.SetShowShipTutorial(false);
        var gift = Mgr.uiMgr.Add<RewardVideoGiftPanel>(playSound: false);
        gift.SetType(eRewardVideoEventType.MorePersonVideo);
        gift.OnClickFree();
    }

    private static void RecruitingTrigger()
    {
        SaveStatic.SetHasShownSignupTutorial(false);
        EvtDispatcher.Trigger(Events.OnSignupReady);
    }
}
