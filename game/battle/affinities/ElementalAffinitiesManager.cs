using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>Looks up the damage category of an attack element on a creature through the affinity graphs.</summary>
public class ElementalAffinitiesManager : Component
{
    public ElementalAffinityTablesSO? elementalAffinitiesTable;

    /// <summary>Judged by the defender's first (main) element; a creature without elements has no elemental result.</summary>
    public ElementalAffinityResult? GetBestOfElementalAffinityResults(ElementSO? attackElement, IReadOnlyList<ElementSO>? deffenderElements)
    {
        if (deffenderElements == null || deffenderElements.Count == 0) return null;
        return GetElementalAffinityResult(attackElement, deffenderElements[0]);
    }

    public ElementalAffinityResult? GetElementalAffinityResult(ElementSO? attacker, ElementSO? deffender)
    {
        if (elementalAffinitiesTable == null) return null;
        foreach (var graph in elementalAffinitiesTable.affinityGraphs)
        {
            var result = graph?.GetAffinityResult(attacker, deffender);
            if (result != null) return result;
        }
        return null;
    }
}
