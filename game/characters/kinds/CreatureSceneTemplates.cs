using Engine.Core;
using Game.Battle;

namespace Game.Characters;

/// <summary>
/// The per-scene templates of a creature kind (the city and the battle stage) when the content gives none: a root
/// with the scene's component and an avatar placeholder where the figure goes.
/// </summary>
public static class CreatureSceneTemplates
{
    public static void Ensure(CharacterSO? kind)
    {
        if (kind == null) return;
        kind.cityCharacterControllerTemplate ??= Make<CityCharacterController>(kind.characterName + " City");
        kind.battleCharacterTemplate ??= Make<CharacterBattleController>(kind.characterName + " Stage");
    }

    public static void EnsureAll(IEnumerable<CharacterSO?> kinds)
    {
        foreach (var kind in kinds) Ensure(kind);
    }

    static T Make<T>(string name) where T : Component, new()
    {
        var root = GameObject.CreateTemplate(name);
        var component = root.AddComponent<T>();
        root.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        return component;
    }
}
