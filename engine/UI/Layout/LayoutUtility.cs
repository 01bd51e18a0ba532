namespace Engine.UI;

/// <summary>Something that knows its own minimum, preferred and flexible size (texts, images, layout groups).</summary>
internal interface ILayoutSource
{
    /// <summary>Negative values mean "no opinion".</summary>
    (float min, float preferred, float flexible) GetLayoutSizes(Axis axis);
}

/// <summary>
/// The sizes a layout group reads from a child: the largest of its sources (texts, textured images, groups),
/// overridden by a LayoutElement. A child nothing has an opinion about keeps its current size.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rt, Axis axis) => Get(rt, axis).min;
    public static float GetPreferredSize(RectTransform rt, Axis axis) => Get(rt, axis).preferred;
    public static float GetFlexibleSize(RectTransform rt, Axis axis) => Get(rt, axis).flexible;

    public static bool IgnoresLayout(RectTransform rt)
    {
        var e = rt.GetComponent<LayoutElement>();
        return e != null && e.Enabled && e.IgnoreLayout;
    }

    internal static (float min, float preferred, float flexible) Get(RectTransform rt, Axis axis)
    {
        float min = 0, pref = -1, flex = 0;
        foreach (var c in rt.GameObject.Components)
        {
            if (c is not ILayoutSource src || !c.Enabled || c.IsDestroyed) continue;
            var (m, p, f) = src.GetLayoutSizes(axis);
            min = Math.Max(min, m);
            pref = Math.Max(pref, p);
            flex = Math.Max(flex, f);
        }
        var e = rt.GetComponent<LayoutElement>();
        if (e != null && e.Enabled)
        {
            if (e.Min(axis) >= 0) min = e.Min(axis);
            if (e.Preferred(axis) >= 0) pref = e.Preferred(axis);
            if (e.Flexible(axis) >= 0) flex = e.Flexible(axis);
        }
        if (pref < 0) pref = rt.LayoutRect.Size(axis);
        return (min, Math.Max(min, pref), flex);
    }
}
