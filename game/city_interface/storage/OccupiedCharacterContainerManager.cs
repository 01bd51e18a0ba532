using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.CityInterface;

/// <summary>Tells whether an egg lies in a habitat of the city.</summary>
public class OccupiedCharacterContainerManager : Component
{
    public BuildingsManager? buildingsManager;

    public bool IsOccupied(CharacterContainerInstance? egg) =>
        egg != null && OccupiedCharactersManager.Habitats(buildingsManager).Any(h => h.ContainsCharacterContainer(egg));
}
