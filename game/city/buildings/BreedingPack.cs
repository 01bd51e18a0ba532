using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>A breeding building's saved breeding: its parents by identifier, its timer and, once bred, the egg.</summary>
public class BreedingPack
{
    public BuildingInstance? buildingInstance;
    public bool rewardClaimed = true;
    public UniqueIdentifierData? originCharacter;
    public UniqueIdentifierData? targetCharacter;
    public TaskInstance? taskInstance;
    public bool isFinished;
    public CharacterContainerInstance? generatedCharacter;
}
