/*
 * Pairs an element with a sprite; matching is by reference, so null matches nothing.
 */
using Engine.Rendering;

namespace Game.Characters;

public class ElementToSprite
{
    public ElementSO? element;
    public Sprite? sprite;

    public bool IsElement(ElementSO? other) => other != null && ReferenceEquals(element, other);
}
