using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Draws a coloured rim around every mesh renderer under its object (selection, hover). Renderers added or
/// removed under it later are picked up at the next late frame; add and remove it freely at run time.
/// </summary>
public class Outline : Component
{
    public Color OutlineColor = new(1f, 0.86f, 0.25f);
    /// <summary>Rim width in logical screen pixels.</summary>
    public float OutlineWidth = 6f;
    /// <summary>Makes the width and alpha throb (on unscaled time, so it shows while paused).</summary>
    public bool Pulse;
    /// <summary>Pulses per second.</summary>
    public float PulseSpeed = 1.5f;

    [NonSaved] internal int registrySlot;
    [NonSaved] List<MeshRenderer> _renderers = new();
    [NonSaved] bool _clean;
    [NonSaved] int _signature;

    /// <summary>The renderers drawn with a rim (enabled mesh renderers under this object).</summary>
    public IReadOnlyList<MeshRenderer> Renderers
    {
        get
        {
            if (!_clean) Collect();
            return _renderers;
        }
    }

    /// <summary>Looks again for renderers at the next use.</summary>
    public void Refresh() => _clean = false;

    float PulseWave => Pulse ? 0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * PulseSpeed * MathF.PI * 2f) : 1f;

    /// <summary>The width to draw this frame, pulse included.</summary>
    public float CurrentWidth => Pulse ? OutlineWidth * (0.7f + 0.5f * PulseWave) : OutlineWidth;

    /// <summary>The colour to draw this frame, pulse included.</summary>
    public Color CurrentColor => Pulse ? OutlineColor.WithAlpha(OutlineColor.a * (0.55f + 0.45f * PulseWave)) : OutlineColor;

    protected override void OnEnable()
    {
        _renderers ??= new List<MeshRenderer>();
        _clean = false;
        RenderRegistry.Current.Outlines.Add(this);
    }

    protected override void OnDisable() => RenderRegistry.Current.Outlines.Remove(this);

    protected override void LateUpdate()
    {
        // Catches renderers moved in or out by re-parenting, which raises no enable event.
        if (_clean && Signature(GameObject) != _signature) _clean = false;
    }

    void Collect()
    {
        _renderers.Clear();
        Gather(GameObject, _renderers);
        _signature = Signature(GameObject);
        _clean = true;
    }

    static void Gather(GameObject go, List<MeshRenderer> into)
    {
        if (!go.ActiveInHierarchy) return;
        foreach (var c in go.Components)
            if (c is MeshRenderer r && r.IsActiveAndEnabled) into.Add(r);
        foreach (var child in go.Transform.Children) Gather(child.GameObject, into);
    }

    static int Signature(GameObject go)
    {
        if (!go.ActiveInHierarchy) return 0;
        int h = 17;
        foreach (var c in go.Components)
            if (c is MeshRenderer r && r.IsActiveAndEnabled) h = h * 31 + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(r);
        foreach (var child in go.Transform.Children) h = h * 31 + Signature(child.GameObject);
        return h;
    }

    /// <summary>Tells the outlines above a renderer that it came or went.</summary>
    internal static void RendererChanged(MeshRenderer renderer, RenderRegistry registry)
    {
        if (registry.Outlines.Count == 0) return;
        for (var t = renderer.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is Outline o) o._clean = false;
    }
}
