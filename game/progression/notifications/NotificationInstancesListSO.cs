using Game.Foundation;

namespace Game.Progression;

/// <summary>The notification queue; a notification already queued is not queued twice.</summary>
public class NotificationInstancesListSO : InstancesListSO<NotificationInstance>
{
    public NotificationSO? debugNotification;

    public override object? GetDebugValue() => debugNotification;
}
