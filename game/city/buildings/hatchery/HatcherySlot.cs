global using HatcherySlotEvent = Engine.Core.GameEvent<Game.City.HatcherySlot>;
using Game.Characters;

namespace Game.City;

/// <summary>One place of a hatchery: the egg, and the creature once it has hatched.</summary>
public class HatcherySlot : TaskSlot
{
    public CharacterContainerInstance? characterContainerInstance;
    public CharacterInstance? generatedCharacter;
}
