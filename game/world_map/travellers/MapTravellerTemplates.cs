using Engine.Core;
using Game.Characters;

namespace Game.WorldMap;

/// <summary>The map's creature template of a kind, when the content gives none: the traveller, a figure placeholder and the city miniature.</summary>
public static class MapTravellerTemplates
{
    public static void Ensure(CharacterSO? kind)
    {
        if (kind == null || kind.GetMapTravellerTemplate() != null) return;
        var root = GameObject.CreateTemplate(kind.characterName + " Map");
        var controller = root.AddComponent<MapTravellerCharacterController>();
        root.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        var miniature = CityRepresentationKit.AddTo(root);
        miniature.avatarPlaceholder = root.GetComponentInChildren<CharacterAvatarPlaceholder>(true);
        kind.mapCharacterTemplate = controller;
    }

    /// <summary>The creature dressed in its figure, ready to fly; null (logged) for a record without kind.</summary>
    public static MapTravellerCharacterController? Spawn(CharacterInstance record, CityRepresentationDataSO? city)
    {
        Ensure(record.model);
        var template = record.model?.GetMapTravellerTemplate();
        if (template == null) return record.MissingTemplate<MapTravellerCharacterController>("map");
        var copy = EngineObject.Instantiate(template);
        copy.GameObject.SetActive(true);
        record.SetupAvatar(copy.GameObject);
        copy.SetupCityRepresentation(record, city);
        copy.Setup(record);
        return copy;
    }
}
