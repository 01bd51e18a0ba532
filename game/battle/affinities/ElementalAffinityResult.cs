/*
 * Carries an attacker and defender pair with the category of the graph that relates them;
 * ElementalAffinityGraphSO creates one on a match and returns null otherwise.
 */
using Game.Characters;

namespace Game.Battle;

/// <summary>The damage category a pair of elements gives.</summary>
public class ElementalAffinityResult
{
    public ElementSO? attackerElement;
    public ElementSO? deffenderElement;
    public BattleDamageCategorySO? elementalMultiplier;

    public ElementalAffinityResult() { }

    public ElementalAffinityResult(ElementSO? attacker, ElementSO? deffender, BattleDamageCategorySO? multiplier)
    {
        attackerElement = attacker;
        deffenderElement = deffender;
        elementalMultiplier = multiplier;
    }
}
