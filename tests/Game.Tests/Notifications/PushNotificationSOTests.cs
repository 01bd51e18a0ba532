/*
 * Checks that a reminder's fire time is worked out from the host's clock and its own interval at
 * each read. A host is opened first in both tests because it sets that clock to the fixed Monday.
 */
using Engine.Hosting;
using Game.Foundation;
using static Game.Tests.Notifications.NotificationsTestKit;

namespace Game.Tests.Notifications;

public class PushNotificationSOTests
{
    /// <summary>
    /// For example, 2.5 minutes is 150 seconds and a quarter day is 21600. The value 7 is no
    /// defined unit and adds nothing, so the fire time is now.
    /// </summary>
    [Theory]
    [InlineData(NotificationTimeInterval.SECONDS, 45f, 45.0)]
    [InlineData(NotificationTimeInterval.MINUTES, 2.5f, 150.0)]
    [InlineData(NotificationTimeInterval.HOURS, 1.5f, 5400.0)]
    [InlineData(NotificationTimeInterval.DAYS, 2f, 172800.0)]
    [InlineData(NotificationTimeInterval.DAYS, 0.25f, 21600.0)]
    [InlineData((NotificationTimeInterval)7, 5f, 0.0)]
    public void TheFireTimeIsNowPlusTheIntervalInItsUnit(NotificationTimeInterval unit, float interval, double seconds)
    {
        using var host = new EngineHost(clockStart: Monday);
        var reminder = Reminder("r", unit, interval);
        Assert.Equal(Monday.AddSeconds(seconds), reminder.TimeInterval);
    }

    [Fact]
    public void TheFireTimeIsReadFreshEachTimeAndSettingItKeepsNothing()
    {
        using var host = new EngineHost(clockStart: Monday);
        var reminder = Reminder("r", NotificationTimeInterval.DAYS, 2);
        Assert.Equal(new DateTime(2026, 1, 7, 10, 0, 0), reminder.TimeInterval);
        Assert.Equal(DayOfWeek.Wednesday, reminder.TimeInterval.DayOfWeek);

        // The assigned date is dropped. Three hours later the answer is 13:00 two days after
        // Monday, from the moved clock and the untouched interval.
        reminder.TimeInterval = new DateTime(2030, 1, 1);
        host.AdvanceClock(TimeSpan.FromHours(3));
        Assert.Equal(new DateTime(2026, 1, 7, 13, 0, 0), reminder.TimeInterval);
        Assert.Equal(NotificationTimeInterval.DAYS, reminder.scheduleIntervalType);
        Assert.Equal(2f, reminder.scheduleInterval);
    }
}
