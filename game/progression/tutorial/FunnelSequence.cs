using Engine.Core;

namespace Game.Progression;

/// <summary>One tutorial sequence: the steps under it, collected once in hierarchy order from the active objects.</summary>
public class FunnelSequence : Component
{
    [NonSaved] public List<FunnelUnit> funnelUnits = new();

    protected override void Awake()
    {
        funnelUnits = new List<FunnelUnit>();
        Collect(GameObject);
    }

    void Collect(GameObject go)
    {
        if (!go.ActiveSelf) return;
        foreach (var unit in go.GetComponents<FunnelUnit>()) funnelUnits.Add(unit);
        foreach (var child in go.Transform.Children) Collect(child.GameObject);
    }

    public int GetFunnelCount() => funnelUnits.Count;

    public FunnelUnit GetFunnelUnit(int index) => funnelUnits[index];
}
