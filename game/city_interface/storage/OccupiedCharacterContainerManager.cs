using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.CityInterface;

/// <summary>Tells whether an egg lies in a habitat.</summary>
public class OccupiedCharacterContainerManager : Component
{
    public bool IsOccupied(CharacterContainerInstance? egg) =>
        egg != null && (HabitatManager.Current?.GetBuildings().Any(h => h.ContainsCharacterContainer(egg)) ?? false);
}
