using Engine.Core;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>
    /// The first active, interactable widget (a button, toggle, slider, field or any pointer handler) on an
    /// object with this name, top canvas first, with the screen point of its centre; null when there is none.
    /// </summary>
    public InterfaceTarget? FindInteractable(string objectName)
    {
        foreach (var canvas in Canvases)
        {
            InterfaceTarget? found = null;
            UiTree.Visit(canvas.RectTransform, true, node =>
            {
                if (node.GameObject.Name != objectName) return false;
                var widget = InteractableOn(node.GameObject);
                if (widget == null) return false;
                if (!canvas.CanvasToScreen(node.Rect.Center, out var screen)) return false;
                found = new InterfaceTarget(widget, screen);
                return true;
            });
            if (found != null) return found;
        }
        return null;
    }

    static Component? InteractableOn(GameObject go)
    {
        if (!CanvasGroup.AllowsInteraction(go)) return null;
        foreach (var c in go.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            if (c is Selectable s) { if (s.IsInteractable()) return s; continue; }
            if (c is IEventSystemHandler) return c;
        }
        return null;
    }
}
