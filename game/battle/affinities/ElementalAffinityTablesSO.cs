using Engine.Assets;

namespace Game.Battle;

/// <summary>The affinity graphs, in the order that breaks ties when two relate the same pair.</summary>
public class ElementalAffinityTablesSO : DataAsset
{
    public List<ElementalAffinityGraphSO> affinityGraphs = new();
}
