using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Places children in a row or a column: along the main axis they get their preferred sizes, shrunk toward
/// their minimums when space is short and grown by their flexible shares when there is room; across it they
/// fill the inner size (force expand) or keep their preferred size, aligned by ChildAlignment.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float Spacing;
    public bool ControlChildWidth = true;
    public bool ControlChildHeight = true;
    public bool ChildForceExpandWidth = true;
    public bool ChildForceExpandHeight = true;

    protected abstract Axis MainAxis { get; }

    bool Controls(Axis a) => a == Axis.Horizontal ? ControlChildWidth : ControlChildHeight;
    bool Expands(Axis a) => a == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;

    (float min, float pref, float flex) ChildSizes(RectTransform child, Axis axis, bool withExpand = true)
    {
        float min, pref, flex;
        if (Controls(axis)) (min, pref, flex) = LayoutUtility.Get(child, axis);
        else
        {
            min = pref = child.LayoutRect.Size(axis);
            flex = LayoutUtility.GetFlexibleSize(child, axis);
        }
        if (withExpand && Expands(axis)) flex = Math.Max(flex, 1f);
        return (min, pref, flex);
    }

    internal override (float min, float preferred, float flexible) CalculateSizes(Axis axis)
    {
        var children = LayoutChildren();
        bool main = axis == MainAxis;
        float min = 0, pref = 0, flex = 0;
        foreach (var c in children)
        {
            // Force expand spreads this group's own room; it does not make the group ask for more.
            var (m, p, f) = ChildSizes(c, axis, withExpand: false);
            if (main) { min += m; pref += p; flex += f; }
            else { min = Math.Max(min, m); pref = Math.Max(pref, p); flex = Math.Max(flex, f); }
        }
        if (main && children.Count > 1) { min += Spacing * (children.Count - 1); pref += Spacing * (children.Count - 1); }
        float pad = Padding.Total(axis);
        return (min + pad, pref + pad, flex);
    }

    internal override void ApplyLayout()
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        // Widths first so wrapped texts report their heights at the width they get.
        LayoutAxis(children, Axis.Horizontal);
        LayoutAxis(children, Axis.Vertical);
    }

    void LayoutAxis(List<RectTransform> children, Axis axis)
    {
        float inner = InnerSize(axis);
        float start = Padding.Start(axis);
        float align = UiMath.Fraction(ChildAlignment, axis);
        bool control = Controls(axis);

        if (axis != MainAxis)
        {
            foreach (var c in children)
            {
                var (min, pref, flex) = ChildSizes(c, axis);
                float size = control ? Math.Clamp(inner, min, Math.Max(min, flex > 0 ? inner : pref)) : c.LayoutRect.Size(axis);
                c.SetInsetAndSize(axis, start + (inner - size) * align, size);
            }
            return;
        }

        int n = children.Count;
        Span<float> mins = n <= 64 ? stackalloc float[n] : new float[n];
        Span<float> prefs = n <= 64 ? stackalloc float[n] : new float[n];
        Span<float> flexes = n <= 64 ? stackalloc float[n] : new float[n];
        float sumMin = 0, sumPref = 0, sumFlex = 0;
        for (int i = 0; i < n; i++)
        {
            (mins[i], prefs[i], flexes[i]) = ChildSizes(children[i], axis);
            sumMin += mins[i]; sumPref += prefs[i]; sumFlex += flexes[i];
        }
        float available = inner - Spacing * (n - 1);
        float t = 1f, extra = 0f;
        if (available < sumPref) t = sumPref - sumMin <= 1e-4f ? 0f : Mathf.Clamp01((available - sumMin) / (sumPref - sumMin));
        else extra = available - sumPref;

        float pos = start;
        if (extra > 0 && sumFlex <= 0) pos += extra * align;
        for (int i = 0; i < n; i++)
        {
            float slot = Mathf.LerpUnclamped(mins[i], prefs[i], t);
            if (extra > 0 && sumFlex > 0) slot += extra * flexes[i] / sumFlex;
            var c = children[i];
            if (control) c.SetInsetAndSize(axis, pos, slot);
            else
            {
                float own = c.LayoutRect.Size(axis);
                c.SetInsetAndSize(axis, pos + (slot - own) * align, own);
            }
            pos += slot + Spacing;
        }
    }
}
