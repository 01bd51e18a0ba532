/*
 * Checks what the notifications manager does when its scene loads: it registers its channel,
 * cancels what was pending and schedules its list from the current time. Most tests build a host
 * with a list, load the scene, and read the result from the static LocalNotifications.Current.
 * Others schedule extra reminders through the manager or reopen the same data folder to act out a
 * restart. The order matters, since anything scheduled before a load is gone after it.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Game.Foundation;
using static Game.Tests.Notifications.NotificationsTestKit;

namespace Game.Tests.Notifications;

public class PushNotificationsManagerTests
{
    /// <summary>
    /// Written out here rather than read from the manager, so a changed id fails the tests.
    /// </summary>
    const string Channel = "main_notifications_channel";

    [Fact]
    public void CreationRegistersTheMainChannelWithItsExactTexts()
    {
        using var host = Host(new[] { Reminder("a", NotificationTimeInterval.HOURS, 1) });
        host.LoadScene(SceneName);

        var manager = PushNotificationsManager.get!;
        Assert.Equal(Channel, manager.channelId);
        Assert.Equal("Main notifications channel", manager.channelName);
        Assert.Equal("category_a", manager.categoryIdentifier);
        var channel = Assert.Single(LocalNotifications.Current.Channels);
        Assert.Equal(new NotificationChannel(Channel, "Main notifications channel", "Generic notifications", NotificationImportance.Default), channel);
        // Pins the number behind the enum member as well as its name.
        Assert.Equal(3, (int)channel.Importance);
        // Registered before anything was scheduled on it.
        Assert.False(Debug.HasLogged("which is not registered"));
    }

    [Fact]
    public void CreationSchedulesTheListInOrderAtTheirIntervalsFromNow()
    {
        // The intervals run from longest to shortest, so a schedule sorted by fire time would come
        // out reversed and fail.
        var list = new[]
        {
            Reminder("two_days", NotificationTimeInterval.DAYS, 2, "Come back!"),
            Reminder("hour_and_half", NotificationTimeInterval.HOURS, 1.5f),
            Reminder("half_minute", NotificationTimeInterval.SECONDS, 30),
        };
        using var host = Host(list);
        host.LoadScene(SceneName);

        var pending = LocalNotifications.Current.Pending;
        Assert.Equal(new[] { "Come back!", "Title of hour_and_half", "Title of half_minute" }, pending.Select(p => p.Title));
        Assert.Equal(new[] { "Text of two_days", "Text of hour_and_half", "Text of half_minute" }, pending.Select(p => p.Text));
        Assert.All(pending, p => Assert.Equal("icon_0", p.IconId));
        Assert.All(pending, p => Assert.Equal(Channel, p.ChannelId));
        var now = Clock.Now;
        Assert.Equal(new[] { now.AddDays(2), now.AddMinutes(90), now.AddSeconds(30) }, pending.Select(p => p.FireTime));
        // Loading may have moved the clock a little past Monday 10:00. Taking that shift off the
        // fire time leaves exactly Wednesday 10:00, so the calendar date can be compared as a
        // fixed value.
        Assert.Equal(new DateTime(2026, 1, 7, 10, 0, 0), pending[0].FireTime.AddTicks(-(now - Monday).Ticks));
        Assert.Equal(DayOfWeek.Wednesday, pending[0].FireTime.DayOfWeek);
    }

    [Fact]
    public void EachCreationCancelsWhatWasPendingThenSchedulesTheListAgain()
    {
        var construction = Reminder("construction", NotificationTimeInterval.MINUTES, 5, "Your building is ready");
        using var host = Host(new[] { Reminder("daily", NotificationTimeInterval.DAYS, 1) });
        // Scheduled before any manager exists, so only the cancel during creation can remove it.
        LocalNotifications.Current.Schedule("Left over", "", Monday.AddDays(9), "icon_0");

        host.LoadScene(SceneName);
        Assert.Equal(new[] { "Title of daily" }, LocalNotifications.Current.Pending.Select(p => p.Title));

        // Scheduling by hand adds to the list's reminder and cancels nothing, hence two pending.
        PushNotificationsManager.get!.ScheduleNotification(construction);
        Assert.Equal(2, LocalNotifications.Current.Pending.Count);

        // Loading the scene again makes a new manager: the construction reminder goes, the list is not doubled.
        host.AdvanceClock(TimeSpan.FromMinutes(2));
        host.LoadScene(SceneName);
        var pending = Assert.Single(LocalNotifications.Current.Pending);
        Assert.Equal("Title of daily", pending.Title);
        // The clock moved two minutes between the loads, so a reminder kept from the first load
        // would be two minutes early here.
        Assert.Equal(Clock.Now.AddDays(1), pending.FireTime);
    }

    /// <summary>
    /// The first launch at 10:00 sets the daily reminder for Tuesday 10:00 and the evening one for
    /// Monday 18:00. The launch at 11:00 must move them to 11:00 and 19:00.
    /// </summary>
    [Fact]
    public void ASecondLaunchAnHourLaterMovesEveryListReminderAnHourLater()
    {
        var dir = NewDataFolder();
        var list = new[] { Reminder("daily", NotificationTimeInterval.DAYS, 1), Reminder("evening", NotificationTimeInterval.HOURS, 8) };
        try
        {
            DateTime[] first;
            // Each host is disposed before the next opens the same folder, so the next one reads
            // what the earlier one left on disk.
            using (var host = Host(list, dir))
            {
                host.LoadScene(SceneName);
                first = LocalNotifications.Current.Pending.Select(p => p.FireTime).ToArray();
            }
            using (var host = Host(list, dir, Monday.AddHours(1)))
            {
                // The restart sees what the first run scheduled, until the manager is created.
                Assert.Equal(first, LocalNotifications.Current.Pending.Select(p => p.FireTime));
                host.LoadScene(SceneName);
                Assert.Equal(first.Select(t => t.AddHours(1)), LocalNotifications.Current.Pending.Select(p => p.FireTime));
            }
            // What the data folder holds: the channel, and only the second launch's reminders (the cancel was recorded too).
            using (var host = new EngineHost(dir, Monday.AddHours(2)))
            {
                // This host has no scene and so no manager to schedule anything: all it shows was
                // read back from the folder.
                Assert.True(File.Exists(LocalNotifications.Current.FilePath));
                Assert.Equal(new[] { Channel }, LocalNotifications.Current.Channels.Select(c => c.Id));
                var pending = LocalNotifications.Current.Pending;
                Assert.Equal(first.Select(t => t.AddHours(1)), pending.Select(p => p.FireTime));
                Assert.All(pending, p => Assert.Equal((Channel, "icon_0"), (p.ChannelId, p.IconId)));
            }
        }
        finally { Delete(dir); }
    }

    [Fact]
    public void AConstructionReminderCanFireWhenTheConstructionEnds()
    {
        var construction = Reminder("construction", NotificationTimeInterval.HOURS, 4, "Your building is ready");
        using var host = Host(Array.Empty<PushNotificationSO>());
        host.LoadScene(SceneName);
        var manager = PushNotificationsManager.get!;

        // A given time replaces the reminder's own interval, so this one fires after 300 seconds.
        // The next call, without a time, falls back to the 4 hours. Both stay pending because
        // scheduling the same reminder twice does not replace the first.
        manager.ScheduleNotification(construction, Clock.Now.AddSeconds(300));
        manager.ScheduleNotification(construction);
        var pending = LocalNotifications.Current.Pending;
        Assert.Equal(new[] { Clock.Now.AddSeconds(300), Clock.Now.AddHours(4) }, pending.Select(p => p.FireTime));
        Assert.All(pending, p => Assert.Equal(("Your building is ready", "Text of construction", "icon_0", Channel), (p.Title, p.Text, p.IconId, p.ChannelId)));
    }

    [Fact]
    public void BrokenEntriesAreReportedAndTheRestIsScheduled()
    {
        // Each broken entry fails in its own way: NaN gives no time span, null has no reminder,
        // and a billion days runs past the last year that DateTime can hold. The good entry comes
        // last, so it is reached only if none of them stops the loop.
        var list = new PushNotificationSO?[]
        {
            Reminder("nan", NotificationTimeInterval.HOURS, float.NaN),
            null,
            Reminder("forever", NotificationTimeInterval.DAYS, 1e9f),
            Reminder("fine", NotificationTimeInterval.MINUTES, 10),
        };
        using var host = Host(list);
        host.LoadScene(SceneName);

        Assert.Equal(new[] { "Title of fine" }, LocalNotifications.Current.Pending.Select(p => p.Title));
        // Intervals without a date are errors that name the reminder, while an empty entry has no
        // id to name and is only a warning.
        Assert.True(Debug.HasLogged("The notification \"nan\" has an interval of NaN HOURS that gives no date", LogLevel.Error));
        Assert.True(Debug.HasLogged("The notification \"forever\" has an interval", LogLevel.Error));
        Assert.True(Debug.HasLogged("the reminder list has an empty entry", LogLevel.Warning));
    }
}
