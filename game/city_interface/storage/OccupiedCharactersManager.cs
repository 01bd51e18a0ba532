using Engine.Core;
using Game.Characters;
using Game.City;

namespace Game.CityInterface;

/// <summary>Tells whether a creature lives in a habitat.</summary>
public class OccupiedCharactersManager : Component
{
    public bool IsOccupied(CharacterInstance? character) =>
        character != null && (HabitatManager.Current?.GetBuildings().Any(h => h.ContainsCharacter(character)) ?? false);
}
