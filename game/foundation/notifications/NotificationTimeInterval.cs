/*
 * Names the units in which PushNotificationSO counts a reminder's interval.
 */
namespace Game.Foundation;

public enum NotificationTimeInterval { SECONDS = 0, MINUTES = 1, HOURS = 2, DAYS = 3 }
