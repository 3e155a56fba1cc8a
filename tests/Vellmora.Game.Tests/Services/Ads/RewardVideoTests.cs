/*
 * Plays advertisements inside simulated scenarios and checks their effects: the answer to a reward
 * offer, the frozen clock and sound, load retries, screens and revenue events. Conditions that
 * matter at start-up are set before StartManagers, and a video is awaited before one is expected
 * to show. Time is then moved on with calls such as Run and Step, so results can be compared with
 * exact game seconds.
 */
using Vellmora.Engine.Services;
using Vellmora.LocalServices;

public class RewardVideoTests
{
    private const string Offer = "RewardVideo_Test";

    [Fact]
    public void Every_way_a_video_ends_answers_once_and_leaves_time_and_sound_running() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var music = Scene.Create("Music").Add<SoundSource>();
            var pooled = Scene.Create("Clink").Add<SoundSource>();
            var escapes = Scene.Create("Game").Add<EscapeCounter>();
            (Action End, bool Rewarded)[] endings =
            [
                (game.WatchVideo, true),
                (game.AbandonVideo, false),
                (() => game.Press(Key.Escape), false),
                (FailToDisplay, false),
                (StallThenLeave, false),
            ];

            foreach (var (end, rewarded) in endings)
            {
                game.WaitForVideo();
                List<(bool, float)> answers = [];
                // Starts at 2 to show that the end of a video sets the scale to 1 instead of
                // restoring the earlier value.
                Clock.Scale = 2;
                // Each answer is stored with the scale at that moment; the expected 0 means the
                // caller is answered before time resumes.
                Mgr.adMgr.ShowRewardADOrNoADPass(Offer, flag => answers.Add((flag, Clock.Scale)));
                Assert.Equal((0, 0), (Clock.Scale, music.Pitch));

                // Deactivated while the sound is stopped and never reactivated, so later rounds
                // begin with it inactive; its pitch must still return to 1.
                pooled.Owner.IsActive = false;
                end();
                // Clears a fault left by FailToDisplay or StallThenLeave before the next round.
                // The run past the video's length then gives a second answer time to arrive and
                // break the check.
                game.Ads.Displaying.Fault = Fault.None;
                game.Run(AdPlayer.VideoSeconds + 2);

                Assert.Equal([(rewarded, 0f)], answers);
                Assert.Equal((1, 1, 1), (Clock.Scale, music.Pitch, pooled.Pitch));
                Assert.Null(Scene.Find(AdScreens.VideoName));
            }

            // The Escape that closes the third video must not reach the game beneath it.
            Assert.Equal(0, escapes.Count);
            Assert.Equal(1, PlayerStatic.GetTodayWatchRewardADTime());
            Assert.Single(game.AnalyticsNames, Offer);
            Assert.True(game.Ads.HasConsent);

            void FailToDisplay()
            {
                game.Ads.Displaying.Fault = Fault.Fail;
                game.Step(2);
                game.ExpectError("errorCode:PlaybackFailed");
            }

            void StallThenLeave()
            {
                game.Ads.Displaying.Fault = Fault.Stall;
                game.Run(AdPlayer.VideoSeconds + 2);
                game.AbandonVideo();
            }
        });

    [Fact]
    public void Neither_a_failing_caller_nor_a_new_unit_id_leaves_the_game_frozen() =>
        Scenario.Run(game =>
        {
            // The new id is on disk, but the stalled fetch holds it back, so the managers start
            // with the old one.
            File.WriteAllText(
                Path.Combine(App.DataFolder, OfflineRemoteConfig.FileName),
                """{"reward_video_ad1":"new"}"""
            );
            game.RemoteConfig.Fetching.Fault = Fault.Stall;
            game.StartManagers();

            game.WaitForVideo();
            Mgr.adMgr.ShowRewardADOrNoADPass(Offer, _ => throw new InvalidOperationException("broken panel"));
            game.AbandonVideo();
            game.ExpectError("broken panel");
            Assert.Equal(1, Clock.Scale);

            game.WaitForVideo();
            var oldId = Mgr.adMgr.GetRewardVideoAdId();
            List<bool> answers = [];
            Mgr.adMgr.ShowRewardADOrNoADPass(Offer, answers.Add);
            // Releasing the fetch here lets the id change while a video of the old id is showing.
            // The answer must still arrive, and the next load must use the new id.
            game.RemoteConfig.Fetching.Fault = Fault.None;
            game.WatchVideo();
            game.Run(5);

            Assert.Equal([true], answers);
            Assert.Equal(1, Clock.Scale);
            Assert.True(game.Ads.IsReady(AdFormat.Rewarded, "new"));
            Assert.False(game.Ads.IsReady(AdFormat.Rewarded, oldId));
        });

    [Fact]
    public void Without_a_video_the_answer_is_no_unless_ads_were_bought_off() =>
        Scenario.Run(game =>
        {
            game.Ads.IsOnline = false;
            game.StartManagers();
            List<bool> answers = [];

            Mgr.adMgr.ShowRewardADOrNoADPass(Offer, answers.Add);
            game.Run(10);
            Mgr.adMgr.ShowRewardADOrNoADPass(Offer, answers.Add);
            game.Ads.IsOnline = true;
            // A video is made ready before the purchase, so the third answer shows that the pass
            // wins over an available video: yes, with nothing shown or counted.
            game.WaitForVideo();
            SaveStatic.SetNoAD(true);
            Mgr.adMgr.ShowRewardADOrNoADPass(Offer, answers.Add);

            Assert.Equal([false, false, true], answers);
            Assert.Equal((1, false), (Clock.Scale, game.Ads.IsShowing));
            Assert.Equal(0, PlayerStatic.GetTodayWatchRewardADTime());
            Assert.DoesNotContain(Offer, game.AnalyticsNames);
        });

    [Fact]
    public void A_silent_load_is_repeated_after_its_own_time_out_and_a_failed_one_after_two_seconds() =>
        Scenario.Run(game =>
        {
            var network = new LoadRecorder();
            var unit = new RewardVideoADUnit(network, "a");

            // The second Preload adds no load while the first is pending. The other unit's failure
            // at 10 seconds is ignored, or a load would appear at 12. The two failures at 20 give
            // one retry at 22, and that load, left unanswered, is repeated 32 seconds later, at
            // 54.
            unit.Preload();
            unit.Preload();
            game.Run(10);
            network.TriggerAdLoad("other", false);
            game.Run(10);
            network.TriggerAdLoad("a", false);
            network.TriggerAdLoad("a", false);
            game.Run(40);

            Assert.Equal([0, 22, 54], network.Loads);
        });

    [Fact]
    public void Banners_interstitials_and_the_debugger_come_and_go() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            var ads = new ADManager(["banner"], ["full"], []);
            Assert.Equal(
                "SDK not ready!-ShowBannerAD()",
                Assert.ThrowsAny<Exception>(() => ads.ShowBannerAD("banner", eBannerADPosition.Top)).Message
            );
            ads.Init();
            game.RunUntil(() => ads.IsInterstitialADReady("full"));
            Assert.Equal("No Such Unit Id:x", Assert.ThrowsAny<Exception>(() => ads.ShowInterstitialAD("x")).Message);

            // Heights grow upwards, so a centre in the upper half of the screen rounds to 1 and
            // one in the lower half to 0.
            foreach (var (position, edge) in new[] { (eBannerADPosition.Top, 1), (eBannerADPosition.Bottom, 0) })
            {
                ads.ShowBannerAD("banner", position);
                game.Step();
                var centre = HeadlessHost.PointOf(Scene.Find($"{AdScreens.BannerName}/Strip")!);
                Assert.Equal(edge, MathF.Round(centre.Y / Screen.Height));
            }
            ads.CloseBannerAD("banner");
            ads.ShowInterstitialAD("full");
            game.Run(AdPlayer.VideoSeconds + 2);
            game.Ads.ShowDebugger();

            // Escape closes the debugger only; the interstitial, already past its playing time,
            // stays until its button is tapped.
            game.Press(Key.Escape);
            Assert.Null(Scene.Find(AdScreens.DebuggerName));
            game.Tap(Scene.Find($"{AdScreens.InterstitialName}/Card/CloseBtn")!);
            Assert.Null(Scene.Find<UiImage>());
            Assert.Equal(["Banner", "Banner", "Fullscreen"], Values(game, "kr_ad_impression", "adunit_format"));
        });

    [Fact]
    public void Revenue_is_reported_for_each_impression_and_for_each_whole_cent() =>
        Scenario.Run(game =>
        {
            game.StartManagers();
            List<float> sums = [];
            // The zero and negative amounts leave the sum alone. The third 0.004 brings it to
            // 0.012, past one cent, so the total is reported once and the sum restarts at 0
            // without carrying the 0.002 over.
            foreach (var revenue in new[] { 0.004, 0, -1, 0.004, 0.004 })
            {
                AdRevenue.Report(new(AdFormat.Rewarded, "unit", revenue, Network: "Loud"), "US");
                sums.Add(SaveStatic.GetAggregatedAdValue());
            }

            Assert.Equal([0.004f, 0.004f, 0.004f, 0.008f, 0], sums);
            Assert.Single(Values(game, "Total_Ads_Revenue_001", "value"));
            Assert.Equal(3, Values(game, "kr_ad_impression", "id").Distinct().Count());
            // Compares the values from the twelfth on by position, so a parameter added before
            // them shifts this check. The network name is expected in lower case.
            Assert.Equal(
                ["US", "unknown", "loud", "Null", "Null"],
                game.Analytics.Events[0].Parameters.Values.Skip(11).Select(value => value.ToString())
            );
        });

    private static IEnumerable<string?> Values(GameDriver game, string name, string parameter) =>
        game
            .Analytics.Events.Where(entry => entry.Name == name)
            .Select(entry => entry.Parameters[parameter].ToString());

    private sealed class LoadRecorder : BaseADHandler
    {
        public List<float> Loads { get; } = [];

        public override bool IsRewardADReady(string unitId) => false;

        public override void PreLoadRewardVideoAD(string unitId) => Loads.Add(MathF.Round(Clock.RealTime));
    }

    private sealed class EscapeCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnUpdate() => Count += Keyboard.WentDown(Key.Escape) ? 1 : 0;
    }
}
