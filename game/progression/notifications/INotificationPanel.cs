using Game.Foundation;

namespace Game.Progression;

/// <summary>A panel that shows notifications of one kind and reports how the player answered.</summary>
public abstract class INotificationPanel : IShowHideSimplePanel
{
    public abstract NotificationSO? GetNotificationModel();

    public abstract void ShowNotification(NotificationInstance notification);

    public abstract void AddOnClosedCallback(Action action);

    public abstract void AddOnOkeyNotification(Action action);

    public abstract void AddOnGoToNotification(Action action);

    public abstract void HideNotification();
}
