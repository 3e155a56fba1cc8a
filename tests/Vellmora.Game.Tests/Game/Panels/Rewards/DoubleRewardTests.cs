/// <summary>
/// Checks how claims on the video button lengthen the doubled income, where that stops and when the
/// diamond gift can be taken. The tests write counters and end times straight into the save, work
/// the panel's buttons and read the outcome from SaveStatic and the countdown texts.
/// </summary>
public class DoubleRewardTests
{
    private const float Hour = 3_600;

    [Fact]
    public void Videos_add_hours_up_to_six_and_the_sixth_earns_diamonds() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                SaveStatic.SetWatchedVideoNum(4);
                game.Click(game.Hud.DoubleRewardBtn);
                var view = game.Panel<DoubleRewardPanel>().m_panel;
                game.Abandon(view.VideoBtn);
                game.Watch(view.VideoBtn);
                Assert.InRange(SaveStatic.GetRemainDoubleRewardSec(), Hour - 5, Hour);
                Assert.Equal("VideoBtn", view.ShownButtons());

                // Another hour would make 6.5, so a text just under six hours shows that the total
                // is capped.
                SaveStatic.SetRemainDoubleRewardSec(Clock.Now.AddHours(5.5));
                game.Watch(view.VideoBtn);
                Assert.StartsWith("05:59:5", view.LastTimeTxt.Text);

                game.Watch(view.VideoBtn);
                game.Click(view.GetGemBtn);
                // The second click must add nothing, as 40 diamonds is the worth of a single gift.
                game.Click(view.GetGemBtn);
                Assert.Equal((40, 0), (SaveStatic.GetDiamond(), SaveStatic.GetWatchedVideoNum()));
            }
        );

    [Fact]
    public void Without_ads_the_next_gift_waits_a_day() =>
        Scenario.Play(
            Saves.AfterTutorial,
            game =>
            {
                SaveStatic.SetNoAD(true);
                game.Click(game.Hud.DoubleRewardBtn);
                var view = game.Panel<DoubleRewardPanel>().m_panel;
                // With ads removed no video plays, so a plain tap is a whole claim.
                for (var video = 0; video < 6; video++)
                    game.Tap(view.VideoBtn.Owner);
                game.Click(view.GetGemBtn);
                Assert.Equal(("Free", "VideoBtn"), (view.VideoTxt.Text, view.ShownButtons()));
                Assert.StartsWith("23:59:5", view.GetGemRemainTimeTxt.Text);

                // A full day ends the wait, and the countdown must then disappear without the
                // panel being reopened.
                game.StayAway(TimeSpan.FromDays(1));
                game.Step();
                Assert.Equal((40, 0), (SaveStatic.GetDiamond(), SaveStatic.GetWatchedVideoNum()));
                Assert.False(view.GetGemRemainTimeGo.IsActive);
            }
        );
}
