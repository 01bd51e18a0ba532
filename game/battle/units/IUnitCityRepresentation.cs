using Engine.Assets;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// Where a player's unit takes on its city look: the unit's template carries the city miniature through a small
/// component of the battle implementing this, which calls the miniature's own set-up with the creature and the
/// miniature's data asset.
/// </summary>
public interface IUnitCityRepresentation
{
    void Setup(CharacterInstance character, DataAsset? cityRepresentationData);
}
