using Engine.Assets;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// Where a player's unit takes on its city look. The city miniature is not built yet: when it is, its component
/// joins the unit's template through a small component of the battle implementing this, which calls the miniature's
/// own set-up with the creature and the miniature's data asset. Until then no unit has one and nothing happens.
/// </summary>
public interface IUnitCityRepresentation
{
    void Setup(CharacterInstance character, DataAsset? cityRepresentationData);
}
