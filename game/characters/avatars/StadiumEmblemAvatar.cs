/*
 * Puts an element's sprite on the listed renderers whenever SetEmblems is called.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>Paints a team's emblem on a stadium.</summary>
public class StadiumEmblemAvatar : Component
{
    public List<SpriteRenderer> spritesEmblems = new();

    public void SetEmblems(ElementSO? element)
    {
        // A null element gives a null sprite, which is still written below.
        var sprite = element?.GetSprite();
        foreach (var r in spritesEmblems)
            if (r != null) r.Sprite = sprite;
    }
}
