/*
 * Re-raises this object's pointer callbacks as public game events, handing on the same event data,
 * so other code can react without implementing the handler interfaces itself. It keeps no state of
 * its own and checks neither whether the component is enabled nor whether a canvas group allows
 * interaction.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>Pointer events of this object as game events, for wiring in code or data.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public GameEvent<PointerEventData> PointerDown = new();
    public GameEvent<PointerEventData> PointerUp = new();
    public GameEvent<PointerEventData> PointerClick = new();
    public GameEvent<PointerEventData> PointerEnter = new();
    public GameEvent<PointerEventData> PointerExit = new();
    public GameEvent<PointerEventData> BeginDrag = new();
    public GameEvent<PointerEventData> Drag = new();
    public GameEvent<PointerEventData> EndDrag = new();

    public void OnPointerDown(PointerEventData e) => PointerDown.Invoke(e);
    public void OnPointerUp(PointerEventData e) => PointerUp.Invoke(e);
    public void OnPointerClick(PointerEventData e) => PointerClick.Invoke(e);
    public void OnPointerEnter(PointerEventData e) => PointerEnter.Invoke(e);
    public void OnPointerExit(PointerEventData e) => PointerExit.Invoke(e);
    /// <summary>
    /// The listener gets the caller's own event object, so calling PassDragToParent on it from here
    /// has the same effect as in a handler.
    /// </summary>
    public void OnBeginDrag(PointerEventData e) => BeginDrag.Invoke(e);
    public void OnDrag(PointerEventData e) => Drag.Invoke(e);
    public void OnEndDrag(PointerEventData e) => EndDrag.Invoke(e);
}
