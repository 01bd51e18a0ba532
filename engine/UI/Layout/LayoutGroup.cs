using Engine.Core;

namespace Engine.UI;

/// <summary>Base of the groups that place their active children (those without IgnoreLayout) inside the padded rectangle.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    public RectOffset Padding = new();
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    [NonSaved] readonly List<RectTransform> _children = new();

    internal override int Phase => 2;

    /// <summary>The children this group places, in sibling order.</summary>
    protected List<RectTransform> LayoutChildren()
    {
        _children.Clear();
        foreach (var t in Transform.Children)
        {
            if (!t.GameObject.ActiveSelf) continue;
            var rt = t.GameObject.GetComponent<RectTransform>();
            if (rt == null || LayoutUtility.IgnoresLayout(rt)) continue;
            _children.Add(rt);
        }
        return _children;
    }

    internal abstract (float min, float preferred, float flexible) CalculateSizes(Axis axis);

    (float min, float preferred, float flexible) ILayoutSource.GetLayoutSizes(Axis axis) => CalculateSizes(axis);

    internal float InnerSize(Axis axis) => RectTransform.LayoutRect.Size(axis) - Padding.Total(axis);
}
