/*
 * Stands between the notification queue's manager and the panels. ShowNotification picks the panel
 * whose model is the notification's own and remembers it, so that HideNotification closes that
 * same panel. The panels' answers come back through the events here, whichever panel was used.
 */
using Engine.Core;

namespace Game.Progression;

/// <summary>Shows a notification on the panel of its kind and passes the player's answer on.</summary>
public class NotificationsGUI : Component
{
    public List<INotificationPanel> notificationPanels = new();
    [NonSaved] public INotificationPanel? currentNotificationPanel;
    [NonSaved] public GameEvent OnClosedNotification = new();
    [NonSaved] public GameEvent OnOkeyNotification = new();
    [NonSaved] public GameEvent OnGoToNotification = new();

    bool _wired;

    protected override void Start() => Wire();

    void Wire()
    {
        // Start and ShowNotification both come here, and the flag keeps a panel from being
        // subscribed to twice.
        if (_wired) return;
        _wired = true;
        foreach (var panel in notificationPanels)
        {
            panel.AddOnClosedCallback(() => OnClosedNotification.Invoke());
            panel.AddOnOkeyNotification(() => OnOkeyNotification.Invoke());
        }
    }

    /// <summary>False when no panel shows this kind.</summary>
    public bool ShowNotification(NotificationInstance notification)
    {
        // A notification may be shown before Start has run, and its answer would then go unheard.
        Wire();
        // Kinds match by reference, not by id, and the first matching panel in the list wins. A
        // notification without a model matches none.
        var panel = notificationPanels.FirstOrDefault(p => p != null && notification.model != null && ReferenceEquals(p.GetNotificationModel(), notification.model));
        if (panel == null) return false;
        currentNotificationPanel = panel;
        panel.ShowNotification(notification);
        return true;
    }

    public void HideNotification() => currentNotificationPanel?.HideNotification();
}
