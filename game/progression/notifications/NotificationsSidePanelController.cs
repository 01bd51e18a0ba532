/*
 * Shows a short notice that ends by itself if nobody answers. Showing it starts a timer; when that
 * runs out the closed event is raised, while a click on OK stops the timer and raises the OK event
 * instead. Neither hides the panel directly: the listener does so through HideNotification, which
 * also stops the timer.
 */
using System.Collections;
using Engine.Core;
using Engine.UI;

namespace Game.Progression;

/// <summary>The side notification panel, which closes itself 3 s after it shows unless the player answers first.</summary>
public class NotificationsSidePanelController : INotificationPanel
{
    public const float ShowSeconds = 3f;

    public NotificationSO? notificationModel;
    public Text? notificationTitle;
    public Text? notificationDescription;
    public Button? okeyButton;
    [NonSaved] public GameEvent OnClosedEvent = new();
    [NonSaved] public GameEvent OnGoToNotification = new();
    [NonSaved] public GameEvent OnOkeyNotification = new();

    Routine? _timer;
    bool _wired;

    protected override void Awake()
    {
        base.Awake();
        // Keeps the click listener single, so one click gives one answer.
        if (_wired) return;
        _wired = true;
        okeyButton?.OnClick.AddListener(() =>
        {
            // The timer stops before the answer is reported, so a close cannot follow the OK.
            StopTimer();
            OnOkeyNotification.Invoke();
        });
    }

    public override NotificationSO? GetNotificationModel() => notificationModel;

    public override void ShowNotification(NotificationInstance notification)
    {
        if (notificationTitle != null) notificationTitle.Content = notification.GetTitle();
        if (notificationDescription != null) notificationDescription.Content = notification.GetNotificationDescription();
        ShowPanel();
        // A new showing gets its full time: shown at 0 s and again at 2 s, the panel closes at 5
        // s, not at 3 s.
        StopTimer();
        _timer = StartCoroutine(CloseLater());
    }

    // The timer belongs to the notification it was started for: an answer or a hide ends it, so it never closes a later one.
    IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        // Cleared before the event, because a listener may call HideNotification, and StopTimer
        // would then stop the very coroutine that is raising the event.
        _timer = null;
        OnClosedEvent.Invoke();
    }

    /// <summary>
    /// May be called with no timer running; it then does nothing.
    /// </summary>
    void StopTimer()
    {
        if (_timer != null) StopCoroutine(_timer);
        _timer = null;
    }

    public override void HideNotification()
    {
        StopTimer();
        HidePanel();
    }

    public override void AddOnClosedCallback(Action action) => OnClosedEvent.AddListener(action);

    public override void AddOnOkeyNotification(Action action) => OnOkeyNotification.AddListener(action);

    public override void AddOnGoToNotification(Action action) => OnGoToNotification.AddListener(action);
}
