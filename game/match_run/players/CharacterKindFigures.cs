using Engine.Core;
using Game.Characters;

namespace Tarvik;

/// <summary>The football players of creature kinds and of creatures: the kind keeps its player template as a plain component.</summary>
public static class CharacterKindFigures
{
    public static CharacterController? GetTarvikDynamicCharacterTemplate(this CharacterSO kind) =>
        kind.tarvikDynamicCharacterTemplate as CharacterController;

    /// <summary>The football player of this creature; the match writes the shirt itself.</summary>
    public static CharacterController? GetTarvikDynamicCharacterInstance(this CharacterInstance creature, CharacterAvatar? cachedAvatar)
    {
        var template = creature.model?.GetTarvikDynamicCharacterTemplate();
        if (template == null) return creature.MissingTemplate<CharacterController>("football");
        var player = EngineObject.Instantiate(template);
        creature.PlaceFootballFigure(player.GameObject, cachedAvatar);
        return player;
    }
}
