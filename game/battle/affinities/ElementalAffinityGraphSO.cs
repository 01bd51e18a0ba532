using Engine.Assets;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// One damage category's graph: on the node of a defending element, each relation names an attacking element
/// whose hits on it use this graph's category.
/// </summary>
public class ElementalAffinityGraphSO : NodeGraph
{
    public BattleDamageCategorySO? elementalAffinityMultiplier;

    public List<ElementNodeSO> ElementalNodes => GetAllNodes<ElementNodeSO>();

    public ElementalAffinityResult? GetAffinityResult(ElementSO? attacker, ElementSO? deffender)
    {
        ElementNodeSO? defending = null;
        foreach (var node in nodes)
            if (node is ElementNodeSO element && ReferenceEquals(element.selfElement, deffender))
            {
                defending = element;
                break;
            }
        if (defending == null) return null;
        foreach (var relation in defending.relations)
            if (ReferenceEquals(relation.element, attacker))
                return new ElementalAffinityResult(attacker, deffender, elementalAffinityMultiplier);
        return null;
    }
}
