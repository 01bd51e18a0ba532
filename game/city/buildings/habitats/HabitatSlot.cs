global using HabitatSlotEvent = Engine.Core.GameEvent<Game.City.HabitatSlot>;
using Engine.Core;
using Game.Characters;

namespace Game.City;

/// <summary>
/// One place of a habitat: a creature, or an egg with the creature it will give. Whether the creature is away on
/// the map is not saved.
/// </summary>
public class HabitatSlot : TaskSlot
{
    public CharacterInstance? character;
    public bool isCharacterContainer;
    public CharacterContainerInstance? characterContainerInstance;
    public float characterContainerDuration;
    [NonSaved] public bool isCharacterOnMission;
}
