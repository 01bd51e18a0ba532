using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.CityInterface;

/// <summary>Tells whether a creature lives in a habitat of the city.</summary>
public class OccupiedCharactersManager : Component
{
    public BuildingsManager? buildingsManager;

    public bool IsOccupied(CharacterInstance? character) =>
        character != null && Habitats(buildingsManager).Any(h => h.ContainsCharacter(character));

    /// <summary>The city's habitats: the registry's when it is given, else the habitats' own manager's.</summary>
    internal static IEnumerable<HabitatBuilding> Habitats(BuildingsManager? buildings) =>
        buildings != null ? buildings.GetAllBuildingsOfType<HabitatBuilding>() : HabitatManager.Current?.GetBuildings() ?? Enumerable.Empty<HabitatBuilding>();
}
