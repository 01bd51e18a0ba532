/*
 * Loads the shipped foundation content, builds the notifications manager from its scene template
 * and checks that the reminders have texts, sensible times and a place in the schedule.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Services;
using Game.Foundation;

namespace Game.Tests.Notifications;

public class NotificationContentTests
{
    [Fact]
    public void TheSceneTemplateSchedulesEveryShippedReminder()
    {
        using var host = new EngineHost(clockStart: NotificationsTestKit.Monday);
        // Loaded before the scene is created, so the template finds its content.
        Assets.LoadDirectory(Path.Combine(Application.ContentPath, "foundation"));
        Assert.DoesNotContain(Assets.Faults, f => f.File.EndsWith("notifications.json", StringComparison.Ordinal));
        host.RegisterScene("Shipped", _ => PushNotificationsTemplate.Create());
        host.LoadScene("Shipped");

        var manager = PushNotificationsManager.get!;
        // Compares ids in order, so a missing, extra or moved reminder fails.
        Assert.Equal(PushNotificationsTemplate.ReminderIds, manager.notificationsList.Select(n => n.id));
        Assert.All(manager.notificationsList, n =>
        {
            Assert.False(string.IsNullOrWhiteSpace(n.NotificationTitle));
            Assert.False(string.IsNullOrWhiteSpace(n.NotificationContent));
            Assert.InRange(n.TimeInterval, Clock.Now.AddMinutes(1), Clock.Now.AddDays(30));
        });
        // A reminder that the manager skipped would be absent from the pending titles and break
        // the match.
        Assert.Equal(manager.notificationsList.Select(n => n.NotificationTitle), LocalNotifications.Current.Pending.Select(p => p.Title));
    }
}
