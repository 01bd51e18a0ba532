/*
 * Pairs an element with a float multiplier; the empty constructor leaves the element null and the
 * value zero.
 */
using Game.Characters;

namespace Game.Battle;

/// <summary>An element with a multiplier value.</summary>
public class ElementEffect
{
    public ElementSO? element;
    public float multiplierValue;

    public ElementEffect() { }

    public ElementEffect(ElementSO? element, float value)
    {
        this.element = element;
        multiplierValue = value;
    }
}
