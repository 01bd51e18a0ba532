using Engine.Assets;
using Engine.Core;

namespace Game.Foundation;

/// <summary>The notifications manager as a scene places it, pointing at the foundation's reminders.</summary>
public static class PushNotificationsTemplate
{
    public const string ObjectName = "PushNotificationsManager";

    public static readonly string[] ReminderIds =
    {
        "notification_rewards_waiting",
        "notification_dragons_miss_you",
        "notification_game_day",
        "notification_stadium_quiet",
    };

    /// <summary>Adds the manager to the scene being built (or under a parent); it schedules as soon as it is created.</summary>
    public static PushNotificationsManager Create(GameObject? parent = null)
    {
        var go = parent != null ? parent.Child(ObjectName) : new GameObject(ObjectName);
        // Filled before it wakes, since waking is when it schedules.
        go.SetActive(false);
        var manager = go.AddComponent<PushNotificationsManager>();
        foreach (var id in ReminderIds)
        {
            if (Assets.TryGet<PushNotificationSO>(id, out var reminder)) manager.notificationsList.Add(reminder);
            else Debug.LogError($"The reminder \"{id}\" is not in the content; it will not be scheduled");
        }
        go.SetActive(true);
        return manager;
    }
}
