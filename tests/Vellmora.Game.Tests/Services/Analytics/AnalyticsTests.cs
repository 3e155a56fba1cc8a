/*
 * Drives the analytics manager inside a simulated game and checks which events come out and how
 * they are named. The first two tests set the fault of the dependency check before the managers
 * start, since its outcome decides whether events pass. The third skips the managers and writes
 * straight to the analytics service to test the size limit of its journal.
 */
using Vellmora.LocalServices;

public class AnalyticsTests
{
    [Fact]
    public void Events_are_dropped_until_the_gate_opens_and_then_carry_the_day_or_their_own_value() =>
        Scenario.Run(game =>
        {
            game.Analytics.Checking.Fault = Fault.Stall;
            game.StartManagers();
            var analytics = Mgr.analyMgr;
            // The check is still stalled here, so this event and the tutorial start are dropped,
            // not queued: neither is in the list expected below.
            analytics.Event("Early");
            analytics.TutorialStart();
            game.Analytics.Checking.Fault = Fault.None;
            game.Run(1);

            analytics.Event("X");
            analytics.Event("X", "7", false);
            // With true the value moves into the name and the parameters go, giving zzX_7. With
            // false it takes the place of the day, giving X[X, 7].
            analytics.Event("X", "7", true);
            analytics.AchievedLevel(7);
            analytics.Rate(4);
            analytics.TutorialFinish();
            for (var i = 0; i < 5; i++)
                PlayerStatic.RecordWatchRewardAD();
            analytics.AddWatchTime();
            game.Calendar.Now += TimeSpan.FromHours(7);
            // The second call, seven hours later, must add nothing: Watch5ADToday is expected
            // once.
            analytics.AddWatchTime();

            var day = $"Day_{SignupUtils.GetSignupDays()}";
            Assert.Equal(
                [
                    $"X[X, {day}]",
                    "X[X, 7]",
                    "zzX_7",
                    "zzLevel007",
                    "Rate[Rate, 4]",
                    "tutorial_complete",
                    $"Watch5ADToday[Watch5ADToday, {day}]",
                ],
                game.Analytics.Events.Select(entry => entry.Name + string.Concat(entry.Parameters))
            );
            Assert.Equal("app_activated", App.Service<OfflineSocial>().Events.Single().Name);
        });

    [Fact]
    public void A_failed_check_is_final_but_does_not_keep_the_configuration_from_being_fetched() =>
        Scenario.Run(game =>
        {
            game.Analytics.Checking.Fault = Fault.Fail;
            game.StartManagers();
            game.RunUntil(() => Mgr.remoteMgr.IsFetched());
            game.ExpectError("dependencies: Disabled");

            game.Analytics.Checking.Fault = Fault.None;
            List<bool> answers = [];
            // The fault is gone by now, yet the answer is still false, because the failed check is
            // not repeated.
            FirebaseInstance.InitIfOK(answers.Add);
            game.Run(1);
            Mgr.analyMgr.Event("X");

            Assert.Equal([false], answers);
            Assert.Empty(game.Analytics.Events);
        });

    [Fact]
    public void The_journal_never_outgrows_two_files() =>
        Scenario.Run(game =>
        {
            // Forty entries of at least 50,000 bytes make some 2 MB, so old entries have to go
            // while the newest, 39, must survive.
            for (var i = 0; i < 40; i++)
            {
                game.Analytics.Record(
                    $"{i}",
                    new Vellmora.Engine.Services.EventParameter("text", new string('x', 50_000))
                );
                game.Step();
            }

            var files = new DirectoryInfo(App.DataFolder).GetFiles("*.jsonl");
            Assert.Equal(2, files.Length);
            Assert.All(files, file => Assert.InRange(file.Length, 1, EventJournal.MostBytes));
            Assert.Equal("39", game.AnalyticsNames[^1]);
        });
}
