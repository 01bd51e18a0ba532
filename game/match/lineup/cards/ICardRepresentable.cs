/*
 * Lets card faces draw a creature without knowing its class; ICardRepresentation.Setup pulls the
 * name, role, sprites and rarity through it, and must cope with null from the nullable getters.
 */
using Engine.Rendering;
using Game.Characters;

namespace Game.Match;

/// <summary>What a line-up card needs of the thing it shows.</summary>
public interface ICardRepresentable
{
    string GetCardName();
    PropertySO? GetCardPosition();
    float GetProperty(PropertySO? property);
    float GetOVR();
    void SetOVR(float value);
    List<PropertyAmount> GetPropertyAmounts(List<PropertySO> properties);
    IPropertyContainer GetPropertyContainer();
    CardAvatarController? GetCardAvatarTemplateInstance();
    List<ElementSO> GetElements();
    Sprite? GetSprite();
    Sprite? GetBackgroundSprite();
    RaritySO? GetRarity();
}
