global using BreedingSlotEvent = Engine.Core.GameEvent<Game.City.BreedingSlot>;
using Game.Characters;

namespace Game.City;

/// <summary>The breeding of a building: its two parents, and the egg once the time is up.</summary>
public class BreedingSlot : TaskSlot
{
    public CharacterInstance? originCharacter;
    public CharacterInstance? targetCharacter;
    public CharacterContainerInstance? generatedCharacter;
}
