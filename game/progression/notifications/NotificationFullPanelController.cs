/*
 * Shows a notification's title and text, and turns button clicks into events that others subscribe
 * to. The panel does not hide itself on a click: it reports the answer, and whoever listens calls
 * HideNotification. The buttons must be assigned before Awake, which connects them once.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The full notification panel, which waits for OK or close.</summary>
public class NotificationFullPanelController : INotificationPanel
{
    public NotificationSO? notificationModel;
    public Text? notificationName;
    public Text? notificationDescription;
    public Button? okButton;
    public Button? closeButton;
    [NonSaved] public GameEvent OnOkeyPressed = new();
    [NonSaved] public GameEvent OnClosePressed = new();
    [NonSaved] public GameEvent OnGoToPressed = new();

    bool _wired;

    protected override void Awake()
    {
        base.Awake();
        Wire();
    }

    void Wire()
    {
        // A second pass would add the listeners again, and one click would then report two
        // answers.
        if (_wired) return;
        _wired = true;
        // The event is looked up at the click, so callbacks added after the wiring are still
        // reached.
        okButton?.OnClick.AddListener(() => OnOkeyPressed.Invoke());
        closeButton?.OnClick.AddListener(() => OnClosePressed.Invoke());
    }

    public override NotificationSO? GetNotificationModel() => notificationModel;

    /// <summary>
    /// The texts are filled in before the panel opens, so it does not appear with the previous
    /// notification's words. A label that is not assigned is skipped.
    /// </summary>
    public override void ShowNotification(NotificationInstance notification)
    {
        if (notificationName != null) notificationName.Content = notification.GetTitle();
        if (notificationDescription != null) notificationDescription.Content = notification.GetNotificationDescription();
        ShowPanel();
    }

    public override void HideNotification() => HidePanel();

    public override void AddOnClosedCallback(Action action) => OnClosePressed.AddListener(action);

    public override void AddOnOkeyNotification(Action action) => OnOkeyPressed.AddListener(action);

    public override void AddOnGoToNotification(Action action) => OnGoToPressed.AddListener(action);
}
