/*
 * Turns pointer input into events for interface objects. Tick updates the hover first, then calls
 * press, move and release as the button requires, and stores the previous position last. A press
 * picks its handlers once and keeps them in fields; moving may turn it into a drag, and release
 * sends up, click and end-drag as they apply before clearing the fields. One event data object is
 * shared, and Prepare refills it for the receiver at hand.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>Fills the event positions in the pixels of the target's canvas.</summary>
    PointerEventData Prepare(GameObject? target, Vector2 screen)
    {
        var canvas = target?.GetComponent<RectTransform>()?.Canvas;
        _data.ScreenPosition = screen;
        _data.Position = ToCanvas(canvas, screen);
        _data.PressPosition = ToCanvas(canvas, _pressScreen);
        _data.Delta = _data.Position - ToCanvas(canvas, _prevScreen);
        _data.PointerEnter = _hovered;
        return _data;
    }

    /// <summary>
    /// Falls back to the screen point when there is no canvas or the point cannot be mapped onto
    /// it.
    /// </summary>
    static Vector2 ToCanvas(Canvas? canvas, Vector2 screen) =>
        canvas != null && canvas.ScreenToCanvas(screen, out var p) ? p : screen;

    void UpdateHover(GameObject? top, Vector2 screen)
    {
        if (_hovered != null && !EngineObject.IsAlive(_hovered)) _hovered = null;
        if (top == _hovered) return;
        var oldChain = Chain(_hovered);
        var newChain = Chain(top);
        _hovered = top;
        // Objects in both chains hear nothing: going from one button to another in the same panel,
        // the first exits and the second enters, but the panel gets neither. Exits run from the
        // inside out, enters from the outside in.
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) EventDispatch.Send<IPointerExitHandler>(o, h => h.OnPointerExit(Prepare(o, screen)));
        for (int i = newChain.Count - 1; i >= 0; i--)
        {
            var o = newChain[i];
            if (!oldChain.Contains(o)) EventDispatch.Send<IPointerEnterHandler>(o, h => h.OnPointerEnter(Prepare(o, screen)));
        }
    }

    static List<GameObject> Chain(GameObject? go)
    {
        var list = new List<GameObject>();
        for (var t = go?.Transform; t != null; t = t.Parent) list.Add(t.GameObject);
        return list;
    }

    void Press(GameObject? top, Vector2 screen, bool overDev)
    {
        _pressActive = true;
        _dragging = false;
        _maxMove = 0f;
        _pressScreen = screen;
        _pressOverInterface = top != null || overDev;
        // Reset before the down event is sent, so a change made by its handler lasts for this
        // press.
        _data.UseDragThreshold = true;
        _data.IsDragging = false;
        _data.PressRaycast = top;
        _data.PointerDrag = null;
        _data.PressTime = Time.UnscaledTime;

        // Null when nothing here takes selection, which clears the current one.
        SetSelected(EventDispatch.FindHandler<ISelectHandler>(top));

        _pressTarget = EventDispatch.FindHandler<IPointerDownHandler>(top);
        _clickTarget = EventDispatch.FindHandler<IPointerClickHandler>(top);
        _dragCandidate = EventDispatch.FindDragHandler(top);
        _data.PointerPress = _pressTarget ?? _clickTarget;
        var target = _pressTarget;
        EventDispatch.Send<IPointerDownHandler>(target, h => h.OnPointerDown(Prepare(target, screen)));
    }

    void Move(Vector2 screen)
    {
        // The greatest distance, not the current one: 12 pixels out and back rules out a click at
        // the default threshold of 10.
        _maxMove = MathF.Max(_maxMove, Vector2.Distance(screen, _pressScreen));
        bool moved = screen != _prevScreen;
        if (!_dragging && _dragCandidate != null && (_maxMove >= DragThreshold || (!_data.UseDragThreshold && moved)))
            BeginDrag(screen);
        if (_dragging && moved)
        {
            var target = _dragTarget;
            EventDispatch.Send<IDragHandler>(target, h => h.OnDrag(Prepare(target, screen)));
        }
    }

    void BeginDrag(Vector2 screen)
    {
        var target = _dragCandidate;
        // Cleared so the search for a drag owner runs once per press.
        _dragCandidate = null;
        while (target != null)
        {
            _data.passDrag = false;
            var t = target;
            EventDispatch.Send<IBeginDragHandler>(t, h => h.OnBeginDrag(Prepare(t, screen)));
            // A handler that leaves passDrag set hands the drag to the next drag handler above it;
            // if they all pass, no drag begins.
            if (!_data.passDrag) break;
            target = EventDispatch.FindDragHandler(target.Transform.Parent?.GameObject);
        }
        _data.passDrag = false;
        if (target == null) return;
        _dragTarget = target;
        _dragging = true;
        _data.IsDragging = true;
        _data.PointerDrag = target;
        // A press that turned into someone else's drag is over for the pressed widget.
        if (_pressTarget != null && _pressTarget != target)
        {
            var pressed = _pressTarget;
            // Cleared before sending, so Release does not send this widget a second up.
            _pressTarget = null;
            EventDispatch.Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(Prepare(pressed, screen)));
        }
    }

    void Release(GameObject? top, Vector2 screen)
    {
        if (!_pressActive) return;
        _pressActive = false;
        // Lets IsPointerOverInterface still count the press during the frame in which it ends.
        _releaseFrame = Time.FrameCount;
        var pressed = _pressTarget;
        EventDispatch.Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(Prepare(pressed, screen)));
        var click = _clickTarget;
        // Compares click handlers rather than the objects hit, so releasing over another child of
        // the pressed button still clicks.
        if (click != null && _maxMove < DragThreshold && EventDispatch.FindHandler<IPointerClickHandler>(top) == click)
            EventDispatch.Send<IPointerClickHandler>(click, h => h.OnPointerClick(Prepare(click, screen)));
        if (_dragging)
        {
            var drag = _dragTarget;
            EventDispatch.Send<IEndDragHandler>(drag, h => h.OnEndDrag(Prepare(drag, screen)));
        }
        _dragging = false;
        _data.IsDragging = false;
        _pressTarget = _clickTarget = _dragTarget = _dragCandidate = null;
    }
}
