using Game.Characters;
using Game.Foundation;

namespace Game.City;

/// <summary>A hatchery's saved places, in placing order.</summary>
public class HatcheryPack
{
    public BuildingInstance? buildingInstance;
    public List<HatcheryPlacePack> places = new();
}

/// <summary>One saved place: its egg by identifier, its timer and, once hatched, the creature.</summary>
public class HatcheryPlacePack
{
    public UniqueIdentifierData? characterContainer;
    public TaskInstance? taskInstance;
    public bool isFinished;
    public CharacterInstance? generatedCharacter;
}
