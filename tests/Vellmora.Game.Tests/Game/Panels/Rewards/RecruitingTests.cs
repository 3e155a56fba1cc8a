/// <summary>
/// Plays the army's trip from the commander's offer to the pay on its return, with videos and
/// diamonds as ways to hurry or enlarge it. The internal TalkTo helpers tap a figure in the world
/// and return the view of the panel that opens, and the calendar tests use them too.
/// </summary>
public class RecruitingTests
{
    [Fact]
    public void The_army_is_sent_out_hastened_home_and_asked_again() =>
        Scenario.Play(
            Saves.Later(shops: 2, diamonds: 40),
            game =>
            {
                var paid = game.Record<BigInteger>(Events.OnCoinAnim, element: 1);
                // After a refusal the commander must come to wait again, or the next call would
                // time out.
                game.Click(TalkToCommander(game).NoBtn);
                game.Click(TalkToCommander(game).YesBtn);
                Assert.Equal(eArmyState.GoOut, Scene.Find<CommanderCom>()!.state);

                var view = TalkToSoldier(game);
                Assert.StartsWith("Back in 05:59", view.WaitInfoTxt.Text);
                game.Abandon(view.Reduce2HBtn);
                game.Watch(view.Reduce2HBtn);
                Assert.StartsWith("Back in 03:59", view.WaitInfoTxt.Text);
                // Each whole video takes off two hours, so after 05:59 and 03:59 these two bring
                // the army home.
                game.Watch(view.Reduce2HBtn);
                game.Watch(view.Reduce2HBtn);
                Assert.Equal("VideoBtn DiamondBtn", view.ShownButtons());

                // Escape leaves the pay unclaimed, and it must still be there at the next talk.
                game.Press(Key.Escape);
                game.Settle();
                Assert.Empty(paid);

                view = TalkToSoldier(game);
                game.Tap(view.DiamondBtn.Owner);
                // These direct calls follow a tap that has already claimed. Only one payment of 15
                // minutes' income and one charge of 20 diamonds may result.
                game.Panel<SignupPanel>().OnClickDiamond();
                game.Panel<SignupPanel>().OnClickClose();
                game.Settle();
                Assert.Equal([15 * SaveStatic.GetCurrentProfitPreMin()], paid);
                Assert.Equal((20, false), (SaveStatic.GetDiamond(), game.Town.clickSolider.canClick));
                Assert.Equal("NoBtn YesBtn", TalkToCommander(game).ShownButtons());
            }
        );

    /// <summary>
    /// The commander may not be in the scene yet, so this runs the game for up to 120 seconds until
    /// he is there and waiting.
    /// </summary>
    internal static SignupPanelCom TalkToCommander(GameDriver game)
    {
        game.RunUntil(() => Scene.Find<CommanderCom>()?.state == eArmyState.Wait, seconds: 120);
        return TalkTo(game, Scene.Find<CommanderCom>()!);
    }

    internal static SignupPanelCom TalkToSoldier(GameDriver game) => TalkTo(game, game.Town.clickSolider);

    private static SignupPanelCom TalkTo(GameDriver game, Component man)
    {
        game.TapWorld(man.Owner);
        game.Settle();
        return game.Panel<SignupPanel>().m_panel;
    }
}
