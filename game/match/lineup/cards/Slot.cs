/*
 * Tracks whether the pointer is over this cell and, on a release there, adopts the parent cell of
 * DragHandler.itemBeingDragged. That field must still be set when this Update runs, as DragHandler
 * clears it on the same release.
 */
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Game.Match;

/// <summary>A generic drop cell for dragged interface objects: a release over it moves the dragged object's cell here.</summary>
public class Slot : Component, IPointerEnterHandler, IPointerExitHandler
{
    public bool isEntered;

    public void OnPointerEnter(PointerEventData e) => isEntered = true;

    public void OnPointerExit(PointerEventData e) => isEntered = false;

    protected override void Update()
    {
        var dragged = DragHandler.itemBeingDragged;
        if (!Input.GetMouseButtonUp(0) || !isEntered || dragged == null) return;
        var handler = dragged.GetComponent<DragHandler>();
        var world = dragged.Transform.Position;
        if (handler?.StartParent != null)
        {
            // While dragged, the object hangs under the drag parent; putting it home first makes
            // Transform.Parent the cell to move.
            dragged.Transform.SetParent(handler.StartParent, false);
            RectTransform.Of(dragged).AnchoredPosition = handler.StartPos;
        }
        var cell = dragged.Transform.Parent;
        if (cell != null)
        {
            cell.SetParent(Transform, true);
            cell.Position = world;
        }
        isEntered = false;
    }
}
