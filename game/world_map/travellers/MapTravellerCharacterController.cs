using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>A creature travelling on the world map, with its figure and the city miniature on its back.</summary>
public class MapTravellerCharacterController : Component
{
    public CharacterInstance? characterInstance;
    [NonSaved] CharacterAvatar? avatar;
    [NonSaved] CityRepresentation? cityRepresentation;

    CharacterAvatar? Avatar => avatar != null && IsAlive(avatar) ? avatar : avatar = GetComponentInChildren<CharacterAvatar>(true);

    CityRepresentation? Representation =>
        cityRepresentation != null && IsAlive(cityRepresentation) ? cityRepresentation : cityRepresentation = GetComponentInChildren<CityRepresentation>(true);

    public void Setup(CharacterInstance record)
    {
        characterInstance = record;
        Avatar?.PlayAnimation("Fly");
    }

    public void SetupCityRepresentation(CharacterInstance record, CityRepresentationDataSO? data) => Representation?.Setup(record, data);

    public CharacterInstance? GetCharacterInstance() => characterInstance;
}
