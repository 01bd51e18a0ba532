using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Runs the layout controllers top-down (parents before children) in the Late stage, and again before the
/// interface handles input, so taps always meet the current layout.
/// </summary>
public sealed class LayoutRebuilder : IFrameSystem
{
    readonly List<LayoutController> _controllers = new();
    readonly List<(int depth, int phase, int index, LayoutController c)> _order = new();

    public FrameStage Stage => FrameStage.Late;
    public int Order => -100;

    internal void Register(LayoutController c) { if (!_controllers.Contains(c)) _controllers.Add(c); }
    internal void Unregister(LayoutController c) => _controllers.Remove(c);

    public void Tick() => Rebuild();

    public void Rebuild()
    {
        if (_controllers.Count == 0) return;
        _order.Clear();
        for (int i = 0; i < _controllers.Count; i++)
        {
            var c = _controllers[i];
            if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            _order.Add((Depth(c.Transform), c.Phase, i, c));
        }
        _order.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.phase != b.phase ? a.phase.CompareTo(b.phase) : a.index.CompareTo(b.index));
        foreach (var (_, _, _, c) in _order)
        {
            try { c.ApplyLayout(); }
            catch (Exception e) { Debug.LogError($"Layout of {c} failed: {e.Message}"); }
        }
    }

    static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }

    /// <summary>Lays out every active controller now.</summary>
    public static void ForceRebuild() => Runtime.Current.GetService<LayoutRebuilder>().Rebuild();
}
