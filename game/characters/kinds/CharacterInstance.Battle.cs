using Game.Battle;

namespace Game.Characters;

/// <summary>A creature fights in the battle with the unit of its kind's stage template, its skills and its formation record.</summary>
public partial class CharacterInstance : IBattleCharacter
{
    CharacterBattleController? IBattleCharacter.GetBattleUnitTemplateInstance() => GetBattleTemplateInstance() as CharacterBattleController;

    BattleFormation IBattleCharacter.GetBattleFormation() => battleFormation;
}
