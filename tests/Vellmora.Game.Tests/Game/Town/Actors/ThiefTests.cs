/// <summary>
/// Follows the town's thief through whole visits in simulated time. One test waits for the game to
/// bring him by itself and records his thefts; the other empties the town, creates him by hand and
/// then drives him with a ground click, taps and a bystander. Both read his fields between
/// stretches of running, so the order of the waits matters: a step begins from the state that the
/// wait before it has reached.
/// </summary>
public class ThiefTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void Left_alone_he_steals_once_at_each_open_shop_and_the_next_comes_only_when_he_has_gone(int frameRate)
    {
        using var device = new Device { FrameRate = frameRate };
        device.Play(
            Saves.Later(shops: 2),
            game =>
            {
                var thefts = game.Record<ThiefCom>(Events.OnThiefSuccess);
                game.RunUntil(() => game.Town.thiefCom.Exists(), seconds: 60);
                Assert.InRange(Clock.Time, 40, 46);
                var thief = game.Town.thiefCom!;

                game.RunUntil(() => thief.canClick, seconds: 180);
                // The wait starts from the frame in which canClick was first seen true. At 15
                // frames a second two frames last 0.133 s, so a tolerance of 0.15 s covers both
                // ends of the window.
                Assert.Equal(9, game.SecondsUntil(() => !thief.canClick), tolerance: 0.15);
                game.RunUntil(() => !thief.Exists(), seconds: 300);
                // The same object twice means one theft for each of the two open shops, all by one
                // thief.
                Assert.Equal([thief, thief], thefts);
                Assert.Null(Scene.Find<ThiefCom>());
                game.RunUntil(() => game.Town.thiefCom.Exists(), seconds: 6);
            }
        );
    }

    [Fact]
    public void He_can_be_hurried_on_his_way_and_caught_once_after_a_theft() =>
        Scenario.Play(
            Saves.Later(shops: 2),
            game =>
            {
                game.EmptyTown();
                var thief = game.Town.CreateThief();
                var agent = thief.Owner.Require<NavAgent>();

                // From the other gates he may reach a shop before the hurry wears off.
                agent.Enabled = false;
                thief.Owner.Position = Vellmora.Content.StreetPlan.SouthGate;
                agent.Enabled = true;
                EvtDispatcher.Trigger(Events.OnClickGround, thief.Position);
                game.Run(1);
                Assert.Equal((7, true), (agent.Speed, thief.accGo.IsActive));
                // The click is now 2.1 s old. At 1 s the speed was 7, twice the usual 3.5, so the
                // hurry must end between the two readings.
                game.Run(1.1);
                Assert.Equal((3.5f, false), (agent.Speed, thief.accGo.IsActive));

                game.RunUntil(() => thief.currentState == eThiefState.SearchTarget, seconds: 60);
                game.Run(5);
                game.TapWorld(thief.Owner);
                Assert.Equal((eThiefState.SearchTarget, false), (thief.currentState, DialogPanels.AnyOpen));

                game.Bystander(thief.Position - Vector3.UnitZ * 2);
                game.RunUntil(() => thief.thiefEff.IsActive, seconds: 4);
                game.Run(2);
                game.TapWorld(thief.Owner);
                game.Settle();
                game.Click(game.Panel<RewardVideoGiftPanel>().m_panel.CloseBtn);
                // OnClick is called directly, without the pointer, to show that he himself turns
                // down a second catch once the panel has been closed.
                thief.OnClick(thief.Position);
                Assert.Equal((eThiefState.GetOut, false), (thief.currentState, DialogPanels.AnyOpen));
                game.RunUntil(() => !thief.Exists(), seconds: 60);
            }
        );
}
