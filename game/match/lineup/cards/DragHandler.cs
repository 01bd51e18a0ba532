/*
 * Turns a press on the selected object into a timed hold and then a drag. Update starts
 * HoldRoutine on the press, and HoldRoutine calls StartDragging once timer runs out, unless a
 * scroll, a release or the pointer leaving ends the hold first. From then on canDrag is true and
 * Update moves the card each frame until the release raises OnStopDragging. The card stays under
 * dragParent until ReturnToHand is called. The static itemBeingDragged tells Slot what is being
 * dropped.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// A card's press, hold and drag: a press that lasts <see cref="holdTime"/> without the hand scrolling lifts the
/// card under <see cref="dragParent"/>, where it follows the pointer until the release.
/// </summary>
public class DragHandler : Component, ISelectHandler, IPointerExitHandler
{
    /// <summary>The card being dragged now; one for the whole program.</summary>
    public static GameObject? itemBeingDragged;

    public RectTransform? customerScrollRect;
    public RectTransform? dragParent;
    public float holdTime = 0.25f;
    public float maxScrollVelocityInDrag = 120f;
    public Transform? startParent;
    public Vector2 startPos;
    public ScrollRect? scrollRect;
    /// <summary>
    /// Seconds left of the current hold, counted down from holdTime and refilled when a hold is
    /// cancelled or a drag ends.
    /// </summary>
    public float timer;
    public bool isHolding;
    public bool canDrag;
    public bool isPointerOverSceneObject;
    public CanvasGroup? canvasGroup;
    public GameEvent OnStartDragging = new();
    public GameEvent OnPicked = new();
    public GameEvent OnStopDragging = new();

    /// <summary>
    /// Set at the first drag and not cleared, so later drags keep the parent, position and anchors
    /// recorded then.
    /// </summary>
    bool _startKept;
    Vector2 _startAnchorMin, _startAnchorMax;
    Routine? _hold;

    public Transform? StartParent => startParent;

    public Vector2 StartPos => startPos;

    protected override void Awake()
    {
        canvasGroup ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        timer = holdTime;
    }

    protected override void OnDisable()
    {
        // A card switched off while dragged lets go of the shared slot.
        if (itemBeingDragged == GameObject) itemBeingDragged = null;
        Reset();
        timer = holdTime;
    }

    public void OnSelect() { }

    public void OnPointerExit(PointerEventData e) => isPointerOverSceneObject = false;

    bool IsSelected => EventSystem.Current.SelectedGameObject == GameObject;

    protected override void Update()
    {
        if (GetMouseButtonDown() && IsSelected && !canDrag)
        {
            // Without a scroll area no hold starts, so the card cannot be lifted by pressing, yet
            // OnPicked still fires.
            if (customerScrollRect != null)
            {
                scrollRect = customerScrollRect.GetComponent<ScrollRect>();
                isPointerOverSceneObject = true;
                isHolding = true;
                if (_hold is { IsDone: false }) StopCoroutine(_hold);
                _hold = StartCoroutine(HoldRoutine());
            }
            OnPicked.Invoke();
        }
        if (GetMouseButtonUp() && IsSelected)
        {
            isHolding = false;
            if (canDrag)
            {
                // The shared slot is emptied before the listeners run, while canDrag is still true
                // for them.
                itemBeingDragged = null;
                OnStopDragging.Invoke();
                canDrag = false;
                timer = holdTime;
            }
        }
        else if (GetMouseButton() && IsSelected)
        {
            // Leaving the card cancels a hold that is still counting, but not a drag that has
            // begun.
            if (canDrag) MoveToPointer();
            else if (!isPointerOverSceneObject) isHolding = false;
        }
    }

    IEnumerator HoldRoutine()
    {
        while (timer > 0f)
        {
            // Scrolling either way means the player is browsing the hand, not lifting a card.
            if (scrollRect != null && MathF.Abs(scrollRect.Velocity.X) >= maxScrollVelocityInDrag)
            {
                isHolding = false;
                timer = holdTime;
                yield break;
            }
            if (!isHolding)
            {
                timer = holdTime;
                yield break;
            }
            // With holdTime 0.25 and frames of 0.05 seconds, the card lifts after about five
            // passes.
            timer -= Time.DeltaTime;
            yield return null;
        }
        StartDragging();
    }

    public void StartDragging()
    {
        itemBeingDragged = GameObject;
        var rect = RectTransform.Of(GameObject);
        if (!_startKept)
        {
            _startKept = true;
            startParent = Transform.Parent;
            startPos = rect.AnchoredPosition;
            _startAnchorMin = rect.AnchorMin;
            _startAnchorMax = rect.AnchorMax;
        }
        canDrag = true;
        // The lifted card lies under the pointer, so it must stop catching raycasts for the cells
        // beneath to get their enter events.
        if (canvasGroup != null) canvasGroup.BlocksRaycasts = false;
        if (dragParent != null)
        {
            Transform.SetParent(dragParent.Transform, false);
            // With both anchors at zero, AnchoredPosition no longer depends on the anchors the
            // card had in the hand, which ReturnToHand puts back.
            rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        }
        // The hand must not scroll under a lifted card.
        scrollRect?.StopMovement();
        MoveToPointer();
        StartCoroutine(KeepSelected());
        OnStartDragging.Invoke();
    }

    /// <summary>
    /// Update heeds the release only while this object is selected, so the selection is set again
    /// over three steps in case something takes it just after the lift.
    /// </summary>
    IEnumerator KeepSelected()
    {
        EventSystem.Current.SetSelected(GameObject);
        yield return null;
        EventSystem.Current.SetSelected(GameObject);
        yield return null;
        EventSystem.Current.SetSelected(GameObject);
    }

    void MoveToPointer()
    {
        if (dragParent == null) return;
        RectTransform.Of(GameObject).AnchoredPosition = dragParent.ToLayout(GetMousePosition());
        scrollRect?.StopMovement();
    }

    public void ReturnToHand()
    {
        // Acts only on a card still under dragParent, so a second call, or one for a card already
        // moved elsewhere, changes nothing.
        if (dragParent == null || Transform.Parent != dragParent.Transform) return;
        if (canvasGroup != null) canvasGroup.BlocksRaycasts = true;
        Transform.SetParent(startParent, false);
        var rect = RectTransform.Of(GameObject);
        rect.SetAnchors(_startAnchorMin, _startAnchorMax);
        rect.AnchoredPosition = startPos;
    }

    public void Reset()
    {
        isHolding = false;
        canDrag = false;
        isPointerOverSceneObject = false;
    }

    // The mouse is touch 0 in this engine, so both kinds of pointer read the same.
    public bool GetMouseButtonDown() => Input.GetMouseButtonDown(0);

    public bool GetMouseButtonUp() => Input.GetMouseButtonUp(0);

    public bool GetMouseButton() => Input.GetMouseButton(0);

    public Vector2 GetMousePosition() => Input.MousePosition;
}
