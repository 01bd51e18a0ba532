/*
 * Works through the notification queue with a single coroutine. An added notification starts the
 * coroutine, which shows the newest entry, waits until the GUI reports an answer, removes the
 * entry and goes on until the queue is empty. Two flags carry the state: one keeps a second run
 * from starting, the other holds the run until GUIResponseFinished clears it.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Progression;

/// <summary>Shows the queued notifications one at a time, the newest first, 0.3 s apart.</summary>
public class NotificationsManager : PersistentSingleton<NotificationsManager>
{
    public NotificationsGUI? notificationsGUI;
    public NotificationInstancesListSO? notificationsAnchor;
    public bool ongoingClearSequence;
    public bool isWaitingForGUIResponse;

    protected override void OnEnable()
    {
        // Entries left in the queue are dropped before listening starts, so they are not shown.
        notificationsAnchor?.Clear();
        notificationsAnchor?.OnInstanceAdded.AddListener(CheckNewNotifications);
    }

    protected override void OnDisable()
    {
        notificationsAnchor?.OnInstanceAdded.RemoveListener(CheckNewNotifications);
    }

    protected override void Start()
    {
        if (notificationsGUI != null)
        {
            notificationsGUI.OnClosedNotification.AddListener(GUIResponseFinished);
            notificationsGUI.OnOkeyNotification.AddListener(GUIResponseFinished);
            notificationsGUI.OnGoToNotification.AddListener(GUIResponseFinished);
        }
        // Takes up whatever is queued by now; if a run is already under way, this one ends without
        // effect.
        CheckNewNotifications();
    }

    public void CheckNewNotifications()
    {
        if (IsActiveAndEnabled) StartCoroutine(ClearNotificationsSequence());
    }

    /// <summary>
    /// Closed, OK and go-to answers all end here: clearing the flag lets the waiting coroutine
    /// continue.
    /// </summary>
    public void GUIResponseFinished()
    {
        isWaitingForGUIResponse = false;
        notificationsGUI?.HideNotification();
    }

    IEnumerator ClearNotificationsSequence()
    {
        // The running sequence reads the queue anew on each turn, so it also picks up entries that
        // arrive meanwhile.
        if (ongoingClearSequence)
        {
            yield return null;
            yield break;
        }
        ongoingClearSequence = true;
        while (notificationsAnchor != null && notificationsAnchor.GetCount() > 0)
        {
            // If B and then C arrive while A is on screen, C is shown next and B after it.
            var notification = notificationsAnchor.GetLastInstanceAdded()!;
            bool shown = notificationsGUI != null && notificationsGUI.ShowNotification(notification);
            if (shown)
            {
                isWaitingForGUIResponse = true;
                yield return new WaitUntil(() => !isWaitingForGUIResponse);
            }
            else
            {
                // No panel can answer it: waiting would hold every later notification back.
                Debug.LogWarning($"No panel shows notifications of the kind {notification.model?.id ?? "(none)"}; \"{notification.notificationTitle}\" is skipped");
            }
            // The entry stays queued while it is on screen. It is removed by reference to itself,
            // since a newer one may have become the last by now.
            notificationsAnchor.Remove(notification);
            yield return new WaitForSeconds(0.3f);
        }
        ongoingClearSequence = false;
        yield return null;
    }
}
