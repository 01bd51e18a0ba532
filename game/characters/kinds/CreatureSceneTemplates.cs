using System.Numerics;
using Engine.Core;
using Engine.Rendering;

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

    /// <summary>An egg kind without a figure stands as an egg in its picture's colours, banded with its rarity's.</summary>
    public static void Ensure(CharacterContainerSO? kind)
    {
        if (kind == null || kind.sanctuaryCharacterController != null) return;
        kind.sanctuaryCharacterController = Make(kind.GetName() + " Sanctuary", root =>
        {
            var picture = kind.GetSprite();
            var shell = root.Child("Egg");
            shell.Transform.LocalPosition = new Vector3(0f, 0.55f, 0f);
            shell.Transform.LocalScale = new Vector3(0.8f, 1.05f, 0.8f);
            var body = shell.AddComponent<MeshRenderer>();
            body.Mesh = MeshFactory.Sphere();
            body.SharedMaterial = new Material(picture?.Fill ?? Color.White, kind.id + " shell");
            var band = root.Child("Band");
            band.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
            var ring = band.AddComponent<MeshRenderer>();
            ring.Mesh = MeshFactory.Torus(0.4f, 0.05f);
            ring.SharedMaterial = new Material(kind.GetRarity()?.GetColor() ?? picture?.Outline ?? Color.White, kind.id + " band");
            return root.AddComponent<SanctuaryCharacterController>();
        });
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
