using Engine.Core;

namespace Game.Characters;

/// <summary>
/// The per-scene templates of a creature kind (the city, the sanctuary and the battle stage) when the content gives none: a root
/// with the scene's component and an avatar placeholder where the figure goes.
/// </summary>
public static class CreatureSceneTemplates
{
    /// <summary>
    /// Puts the battle's unit on the root of a stage template and gives it back; the composition plugs the battle
    /// in. Unplugged, a kind gets no stage template here.
    /// </summary>
    public static Func<GameObject, Component>? AddStageUnit { get; set; }

    public static void Ensure(CharacterSO? kind)
    {
        if (kind == null) return;
        kind.cityCharacterControllerTemplate ??= Make(kind.characterName + " City", root => root.AddComponent<CityCharacterController>());
        kind.sanctuaryCharacterTemplate ??= Make(kind.characterName + " Sanctuary", root => root.AddComponent<SanctuaryCharacterController>());
        if (AddStageUnit is { } addStageUnit) kind.battleCharacterTemplate ??= Make(kind.characterName + " Stage", addStageUnit);
    }

    public static void EnsureAll(IEnumerable<CharacterSO?> kinds)
    {
        foreach (var kind in kinds) Ensure(kind);
    }

    static T Make<T>(string name, Func<GameObject, T> addComponent) where T : Component
    {
        var root = GameObject.CreateTemplate(name);
        var component = addComponent(root);
        root.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        return component;
    }
}
