/*
 * Turns PushNotificationSO assets into local notifications. Awake runs the whole sequence, and
 * each path ends in ScheduleAndroidNotification, which hands the texts and the moment to the
 * service. Other code can add a reminder later, by its own interval or for a given moment. The
 * list must be filled before the object wakes, because Awake walks it once.
 */
using Engine.Core;
using Engine.Services;

namespace Game.Foundation;

/// <summary>
/// Schedules the game's reminders as local notifications. Each creation (each load of its scene) cancels
/// everything pending and schedules the list again, so the reminders count from the latest launch.
/// </summary>
public class PushNotificationsManager : Singleton<PushNotificationsManager>
{
    public const string ChannelDescription = "Generic notifications";
    public const string IconIdentifier = "icon_0";

    public IInstancesList? playerProfile;
    public List<PushNotificationSO> notificationsList = new();
    public string channelId = "main_notifications_channel";
    public string channelName = "Main notifications channel";
    public string categoryIdentifier = "category_a";

    protected override void Awake()
    {
        base.Awake();
        // The clear has to come before the scheduling, or it would cancel what was just scheduled.
        // The channel is registered in between because each notification names it by channelId.
        ClearNotifications();
        CreateAndroidNotificationChannel();
        SetAndroidNotifications();
    }

    /// <summary>
    /// Reminders set for a given moment, such as a construction's end, are cancelled too and stay
    /// gone unless they are scheduled again.
    /// </summary>
    public void ClearNotifications() => LocalNotifications.Current.CancelAll();

    public void CreateAndroidNotificationChannel() =>
        LocalNotifications.Current.RegisterChannel(channelId, channelName, ChannelDescription, NotificationImportance.Default);

    public void ConfigureAndroidNotifications() => CreateAndroidNotificationChannel();

    public void SetAndroidNotifications()
    {
        if (notificationsList == null) return;
        foreach (var notification in notificationsList)
        {
            if (notification == null)
            {
                Debug.LogWarning($"{GameObject.Name}: the reminder list has an empty entry; it was skipped");
                continue;
            }
            ScheduleNotification(notification);
        }
    }

    public void ScheduleNotification(PushNotificationSO notification)
    {
        if (notification == null)
        {
            Debug.LogWarning("No reminder was given to schedule");
            return;
        }
        // An interval that gives no date has already logged its error in TryGetFireTime, so it is
        // dropped quietly here. An interval of 2 in HOURS, read at 10:00, fires at 12:00.
        if (notification.TryGetFireTime(out var fireTime))
            ScheduleAndroidNotification(notification.NotificationTitle, notification.NotificationContent, fireTime);
    }

    /// <summary>Schedules a reminder's texts for a given moment, such as the end of a construction.</summary>
    public void ScheduleNotification(PushNotificationSO notification, DateTime fireTime)
    {
        if (notification == null)
        {
            Debug.LogWarning("No reminder was given to schedule");
            return;
        }
        // Only the asset's texts are used on this path; its interval is not read.
        ScheduleAndroidNotification(notification.NotificationTitle, notification.NotificationContent, fireTime);
    }

    public void ScheduleAndroidNotification(string title, string text, DateTime notificationTime) =>
        LocalNotifications.Current.Schedule(title, text, notificationTime, IconIdentifier, channelId);
}
