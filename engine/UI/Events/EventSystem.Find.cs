using Engine.Core;

namespace Engine.UI;

public sealed partial class EventSystem
{
    /// <summary>
    /// The first active, interactable widget (a button, toggle, slider, field or any pointer handler) on an
    /// object with this name, top canvas first, with the screen point of its centre; null when there is none.
    /// A name ending in * stands for every name that starts with what comes before it (objects named after what
    /// they show, such as a card named after its creature).
    /// </summary>
    public InterfaceTarget? FindInteractable(string objectName)
    {
        bool prefix = objectName.EndsWith('*');
        var stem = prefix ? objectName[..^1] : objectName;
        foreach (var canvas in Canvases)
        {
            if (!canvas.ReceivesTaps) continue;
            InterfaceTarget? found = null;
            UiTree.Visit(canvas.RectTransform, true, node =>
            {
                var name = node.GameObject.Name;
                if (prefix ? !name.StartsWith(stem, StringComparison.Ordinal) : name != objectName) return false;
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

    /// <summary>
    /// <see cref="FindInteractable"/>, but only when a press at the widget's centre reaches it: the topmost target
    /// there is the widget or lies inside it, so nothing covers it (a fading screen, a popup, a neighbour).
    /// </summary>
    public InterfaceTarget? FindTappable(string objectName)
    {
        var found = FindInteractable(objectName);
        if (found == null) return null;
        var hits = RaycastAll(found.Value.ScreenCenter);
        if (hits.Count == 0) return null;
        for (var t = hits[0].Transform; t != null; t = t.Parent)
            if (t.GameObject == found.Value.Widget.GameObject) return found;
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
