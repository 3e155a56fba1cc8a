/// <summary>
/// Follows reminders through three runs on one device, whose stored data and clock carry over
/// between them. The first run schedules four, the second lets them fall due while the game is
/// paused and then clears the rest, and the third finds none left.
/// </summary>
public class ReminderTests
{
    [Fact]
    public void Reminders_outlive_the_run_and_are_announced_once_when_they_fall_due_while_away()
    {
        const int Hour = 3600;
        using var device = new Device();
        device.Run(_ =>
        {
            var notifications = Start();
            notifications.CreateMessage("Missed", "", Hour);
            notifications.CreateMessage("Shown", "", 3 * Hour);
            notifications.CreateMessage("Logged", "Come back", 4 * Hour);
            notifications.CreateMessage("Cleared", "", 24 * Hour);
        });

        device.Now += TimeSpan.FromHours(2);
        device.Run(game =>
        {
            List<string> offered = [];
            var withdrawn = 0;
            game.Reminders.Withdraw = () => withdrawn++;
            // False means the notifier did not show the reminder, which then goes to the log
            // instead, as happens with Logged.
            game.Reminders.Notifier = reminder =>
            {
                offered.Add(reminder.Title);
                return reminder.Title == "Shown";
            };
            game.World.SetPaused(true);
            // The clock starts two hours in, so Missed, due after one, is already past and is not
            // offered. The steps reach hours three, four and five: Shown, Logged, then nothing
            // new. Cleared stays scheduled.
            for (var hour = 0; hour < 3; hour++)
            {
                game.Calendar.Now += TimeSpan.FromHours(1);
                game.Reminders.AnnounceDue();
            }
            game.World.SetPaused(false);

            Assert.Equal(["Shown", "Logged"], offered);
            Assert.Equal("Reminder: Logged: Come back", game.Logged.Single().Message);
            Assert.Equal("QZR", game.Reminders.Scheduled.Single().ChannelId);
            Start().CleanMessage();
            Assert.Equal(1, withdrawn);
        });

        device.Run(game => Assert.Empty(game.Reminders.Scheduled));
    }

    private static NotificationManager Start()
    {
        var notifications = new NotificationManager();
        notifications.Init();
        return notifications;
    }
}
