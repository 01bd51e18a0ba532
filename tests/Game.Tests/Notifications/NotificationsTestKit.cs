/*
 * Shared setup for the notification tests: reminders built in memory, a host whose scene creates
 * the manager, and temporary data folders for tests that restart. Host only registers the scene,
 * so a test can inspect or prepare the schedule before it loads SceneName.
 */
using Engine.Core;
using Engine.Hosting;
using Game.Foundation;

namespace Game.Tests.Notifications;

internal static class NotificationsTestKit
{
    public const string SceneName = "WithNotifications";

    /// <summary>A Monday, 10:00 local time.</summary>
    public static readonly DateTime Monday = new(2026, 1, 5, 10, 0, 0, DateTimeKind.Local);

    public static PushNotificationSO Reminder(string id, NotificationTimeInterval unit, float interval, string? title = null) => new()
    {
        id = id,
        notificationTitle = title ?? $"Title of {id}",
        notificationContent = $"Text of {id}",
        scheduleIntervalType = unit,
        scheduleInterval = interval,
    };

    /// <summary>A host whose scene holds a notifications manager with the given list; the scene is not loaded yet.</summary>
    public static EngineHost Host(IReadOnlyList<PushNotificationSO?> list, string? dataDir = null, DateTime? clockStart = null)
    {
        var host = new EngineHost(dataDir, clockStart ?? Monday);
        // The builder runs at each load, so loading again gives a new manager with the same
        // reminder objects. Null entries are passed through for the broken-list test.
        host.RegisterScene(SceneName, _ =>
        {
            var manager = new GameObject(PushNotificationsTemplate.ObjectName).AddComponent<PushNotificationsManager>();
            manager.notificationsList.AddRange(list!);
        });
        return host;
    }

    /// <summary>
    /// Only makes up a unique path and creates nothing on disk.
    /// </summary>
    public static string NewDataFolder() => Path.Combine(Path.GetTempPath(), "kickwing-notifications-" + Guid.NewGuid().ToString("N"));

    public static void Delete(string dir)
    {
        // Cleanup trouble, such as a missing or locked folder, must not fail a test.
        try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
