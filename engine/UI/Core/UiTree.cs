/*
 * Recurses through a canvas's RectTransform hierarchy, node before children, passing inherited
 * group state down as arguments so that one branch does not affect its siblings. Drawing carries
 * alpha and a clip and appends draw items; hit testing carries whether raycasts are accepted and
 * appends graphics; the visitor walk carries that same flag and hands nodes to a callback. Both
 * lists are filled bottom first, so the topmost entry is the last one.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Walks a canvas tree in drawing order (parents first, later siblings on top) for drawing and hit tests.</summary>
internal static class UiTree
{
    public static void CollectDraw(Canvas canvas, List<UiDrawItem> items)
    {
        if (!canvas.GameObject.ActiveInHierarchy) return;
        Draw(canvas.RectTransform, 1f, null, items);
    }

    static void Draw(RectTransform node, float alpha, Rect? clip, List<UiDrawItem> items)
    {
        var go = node.GameObject;
        var group = go.GetComponent<CanvasGroup>();
        // A group multiplies what it inherits: 0.5 inside 0.5 gives 0.25, while one that ignores
        // its parents starts again from its own 0.5.
        if (group != null && group.Enabled) alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;
        var rect = node.Rect;
        var g = go.GetComponent<Graphic>();
        // Added with the clip from above, because a node's own mask limits its children and not
        // itself.
        if (g != null && g.Enabled) items.Add(new UiDrawItem(g, rect, node.UiScale, alpha, clip));
        var mask = go.GetComponent<RectMask>();
        if (mask != null && mask.Enabled)
        {
            var c = UiMath.Intersect(clip, rect);
            if (c.width <= 0 || c.height <= 0) return;
            clip = c;
        }
        foreach (var child in node.Transform.Children)
        {
            var cgo = child.GameObject;
            // ActiveSelf is enough, since the walk has already checked the ancestors.
            if (!cgo.ActiveSelf) continue;
            var crt = cgo.GetComponent<RectTransform>();
            if (crt != null) Draw(crt, alpha, clip, items);
        }
    }

    /// <summary>Appends the raycast targets under a canvas point in drawing order (bottom first).</summary>
    public static void CollectHits(Canvas canvas, Vector2 p, List<Graphic> hits)
    {
        if (!canvas.GameObject.ActiveInHierarchy) return;
        Hit(canvas.RectTransform, p, true, hits);
    }

    static void Hit(RectTransform node, Vector2 p, bool blocks, List<Graphic> hits)
    {
        var go = node.GameObject;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled) blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        bool inside = node.Rect.Contains(p);
        // Skips this node but not its children: a deeper group that ignores its parents can turn
        // raycasts back on, and a child may lie outside its parent's rectangle.
        if (blocks && inside)
        {
            var g = go.GetComponent<Graphic>();
            if (g != null && g.Enabled && g.RaycastTarget && g.HitTest(p)) hits.Add(g);
        }
        var mask = go.GetComponent<RectMask>();
        if (mask != null && mask.Enabled && !inside) return; // nothing clipped by this mask can be hit
        foreach (var child in node.Transform.Children)
        {
            var cgo = child.GameObject;
            if (!cgo.ActiveSelf) continue;
            var crt = cgo.GetComponent<RectTransform>();
            if (crt != null) Hit(crt, p, blocks, hits);
        }
    }

    /// <summary>Depth-first over active nodes, stopping at subtrees that ignore raycasts; the visitor returns true to stop.</summary>
    public static bool Visit(RectTransform node, bool blocks, Func<RectTransform, bool> visitor)
    {
        var go = node.GameObject;
        var group = go.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled) blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        // False means "not stopped", so the caller goes on to the next sibling.
        if (!blocks) return false;
        if (visitor(node)) return true;
        foreach (var child in node.Transform.Children)
        {
            var cgo = child.GameObject;
            if (!cgo.ActiveSelf) continue;
            var crt = cgo.GetComponent<RectTransform>();
            if (crt != null && Visit(crt, blocks, visitor)) return true;
        }
        return false;
    }
}
