using Game.Foundation;

namespace Game.Progression;

/// <summary>A kind of notification, with the template its notifications copy; panels are matched to it.</summary>
public class NotificationSO : InstanceModelSO<NotificationInstance>
{
    public NotificationInstance modelNotificationInstance = new();

    public override NotificationInstance GetInstance()
    {
        modelNotificationInstance.model = this;
        return new NotificationInstance
        {
            notificationTitle = modelNotificationInstance.notificationTitle,
            notificationDescription = modelNotificationInstance.notificationDescription,
            model = this,
        };
    }
}
