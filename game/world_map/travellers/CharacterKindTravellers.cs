using Game.Characters;

namespace Game.WorldMap;

/// <summary>The world map's traveller of a creature kind: the kind keeps the template as a plain component.</summary>
public static class CharacterKindTravellers
{
    public static MapTravellerCharacterController? GetMapTravellerTemplate(this CharacterSO kind) =>
        kind.mapCharacterTemplate as MapTravellerCharacterController;
}
