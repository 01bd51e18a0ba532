using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>The battle's unit of a creature kind: the kind keeps its stage template as a plain component.</summary>
public static class CharacterKindBattleUnits
{
    public static CharacterBattleController? GetBattleTemplate(this CharacterSO kind) =>
        kind.battleCharacterTemplate as CharacterBattleController;

    /// <summary>Puts the unit and its parts on the root of a kind's stage template, the one the characters make when the content gives none.</summary>
    public static Component AddStageUnit(GameObject stageRoot) => BattleUnitKit.AddTo(stageRoot);
}
